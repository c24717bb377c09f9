using Zhothar.Platform.Ads;

namespace Zhothar.Platform.Tests.Ads;

/// <summary>A service whose placements are videos the test ends by hand.</summary>
internal sealed class ScriptedAdService : AdService
{
    private readonly bool _supported;
    private readonly Dictionary<string, ScriptedVideo> _videos = new(StringComparer.Ordinal);

    public ScriptedAdService(bool supported = true, params string[] placementIds)
    {
        _supported = supported;
        foreach (var id in placementIds)
        {
            _videos.Add(id, new ScriptedVideo(this, id));
        }
    }

    public override bool IsSupported => _supported;

    public List<string> FramesSeen { get; } = [];

    public ScriptedVideo Video(string placementId) => _videos[placementId];

    protected override bool IsPlacementReady(string placementId) => _videos.TryGetValue(placementId, out var v) && v.Loaded;

    protected override PlacementContent? FindPlacement(string placementId) => _videos.GetValueOrDefault(placementId);

    protected override void OnFrame(float frameTime) => FramesSeen.Add("frame");
}
