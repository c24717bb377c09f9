using Zhothar.Platform.Ads;

namespace Zhothar.Platform.Tests.Ads;

/// <summary>A placement's video that plays until the test reports its end through <see cref="Shows"/>.</summary>
internal sealed class ScriptedVideo : VideoPlacementContent
{
    private readonly ScriptedAdService _service;

    public ScriptedVideo(ScriptedAdService service, string placementId)
        : base(service, placementId) => _service = service;

    public bool Loaded { get; set; } = true;

    public List<VideoShow> Shows { get; } = [];

    public override bool IsReady => _service.IsReady(PlacementId);

    protected override void Play(VideoShow show) => Shows.Add(show);
}
