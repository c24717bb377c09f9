/*
 * Adds each show to its service's list instead of playing anything, leaving the result to the
 * test; its readiness follows the service's.
 */
using Zhothar.Platform.Ads;

namespace Zhothar.Tests.Ads;

internal sealed class ScriptedVideo : VideoPlacementContent
{
    private readonly ScriptedAdService _service;

    public ScriptedVideo(ScriptedAdService service, string placementId)
        : base(service, placementId) => _service = service;

    public override bool IsReady => _service.Ready;

    protected override void Play(VideoShow show) => _service.Shows.Add(show);
}
