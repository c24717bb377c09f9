using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Ads;

/// <summary>Runs the runtime's ad service once per frame, which is how finish callbacks reach the main
/// thread: only here, inside a frame, are they called.</summary>
internal sealed class AdServicePump : Component
{
    protected internal override void OnFrame() => Runtime.TypeState<AdServiceSlot>().Service?.RunFrame(Clock.FrameTime);
}
