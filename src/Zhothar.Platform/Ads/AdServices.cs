using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Ads;

/// <summary>
/// Which ad service a runtime uses. <see cref="Use"/> puts one in place (replacing any before it) and
/// keeps an object across scene loads that runs it every frame; a runtime given none answers an
/// unsupported service.
/// </summary>
public static class AdServices
{
    public const string PumpObjectName = "AdService";

    public static void Use(GameRuntime runtime, AdService service)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(service);
        service.AttachTo(runtime);
        var slot = runtime.TypeState<AdServiceSlot>();
        slot.Service = service;
        if (slot.Pump is not { IsDestroyed: false })
        {
            slot.Pump = runtime.Scenes.Kept.CreateObject(PumpObjectName);
            slot.Pump.AddComponent<AdServicePump>();
        }
    }

    /// <summary>The runtime's service; an unsupported one when none was put in place.</summary>
    public static AdService Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var slot = runtime.TypeState<AdServiceSlot>();
        if (slot.Service is null)
        {
            slot.Service = new UnsupportedAdService();
            slot.Service.AttachTo(runtime);
        }

        return slot.Service;
    }
}
