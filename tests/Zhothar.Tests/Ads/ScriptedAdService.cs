using Zhothar.Platform.Ads;

namespace Zhothar.Tests.Ads;

/// <summary>A video service the test steers: whether it is supported, what its placement answers, and
/// when and how each show ends.</summary>
internal sealed class ScriptedAdService : AdService
{
    private readonly bool _supported;

    public ScriptedAdService(bool supported = true) => _supported = supported;

    public override bool IsSupported => _supported;

    public List<(string GameId, bool TestMode)> Initialisations { get; } = [];

    /// <summary>Whether the placement says it is ready.</summary>
    public bool Ready { get; set; } = true;

    /// <summary>What the placement's content is at the moment it is asked for; a video by default.</summary>
    public Func<ScriptedAdService, string, PlacementContent?> Content { get; set; } = static (s, id) => s.VideoFor(id);

    public List<VideoShow> Shows { get; } = [];

    public ScriptedVideo VideoFor(string placementId) => new(this, placementId);

    protected override bool Accept(string gameId, bool testMode)
    {
        Initialisations.Add((gameId, testMode));
        return true;
    }

    protected override bool IsPlacementReady(string placementId) => Ready;

    protected override PlacementContent? FindPlacement(string placementId) => Content(this, placementId);
}
