using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Ads;

/// <summary>What a runtime keeps of its ad service: the service and the object that runs it every frame.</summary>
internal sealed class AdServiceSlot
{
    public AdService? Service { get; set; }

    public SceneObject? Pump { get; set; }
}
