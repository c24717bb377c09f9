using Zhothar.Platform.Ads;

namespace Zhothar.Platform.Tests.Ads;

/// <summary>
/// A video service the test steers: whether it is supported, which placements it has and whether
/// each one's video is loaded, what a placement's content is when it is asked for, and when and how
/// each show ends. It records the initialisations it accepted and the frames it ran. The game's
/// tests steer this same one (their project compiles this file too).
/// </summary>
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

    public List<(string GameId, bool TestMode)> Initialisations { get; } = [];

    public int FramesRun { get; private set; }

    /// <summary>What a placement's content is at the moment it is asked for: by default its video,
    /// and nothing for a placement the service does not have.</summary>
    public Func<ScriptedAdService, string, PlacementContent?> Content { get; set; } = static (s, id) => s._videos.GetValueOrDefault(id);

    public ScriptedVideo Video(string placementId) => _videos[placementId];

    protected override bool Accept(string gameId, bool testMode)
    {
        Initialisations.Add((gameId, testMode));
        return true;
    }

    protected override bool IsPlacementReady(string placementId) => _videos.TryGetValue(placementId, out var v) && v.Loaded;

    protected override PlacementContent? FindPlacement(string placementId) => Content(this, placementId);

    protected override void OnFrame(float frameTime) => FramesRun++;
}
