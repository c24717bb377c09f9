using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Ads;

/// <summary>
/// A rewarded-video service as the game sees it: whether it runs here, its initialisation with the
/// game's identifier and test mode, readiness per placement, and each placement's content. Every call
/// is made on the main thread. A service serves one runtime, which runs its per-frame step and delivers
/// the finish callbacks (see <see cref="AdServices"/>).
/// </summary>
public abstract class AdService
{
    private readonly FinishRelay _relay = new();

    /// <summary>True when videos can run on this device.</summary>
    public abstract bool IsSupported { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>The game identifier the service was initialised with, or null.</summary>
    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    /// <summary>The runtime the service serves, once it has been put to use.</summary>
    protected GameRuntime? Runtime { get; private set; }

    /// <summary>Shows begun whose callback has not been called yet.</summary>
    public int PendingShows => _relay.OpenCount;

    /// <summary>Prepares the placements of the game <paramref name="gameId"/>. An unsupported service,
    /// a second call or an identifier the provider refuses leaves it as it was.</summary>
    public void Initialize(string gameId, bool testMode)
    {
        ArgumentNullException.ThrowIfNull(gameId);
        if (!IsSupported)
        {
            Runtime?.Log.Warning("Rewarded videos are not supported here; the service was not initialised.");
            return;
        }

        if (IsInitialized)
        {
            return;
        }

        if (!Accept(gameId, testMode))
        {
            return;
        }

        GameId = gameId;
        TestMode = testMode;
        IsInitialized = true;
        Runtime?.Log.Info("Rewarded videos initialised for game " + gameId + (testMode ? ", in test mode." : "."));
    }

    /// <summary>True when a video of <paramref name="placementId"/> can be shown now.</summary>
    public bool IsReady(string placementId) => IsSupported && IsInitialized && placementId is not null && IsPlacementReady(placementId);

    /// <summary>The content of <paramref name="placementId"/>; null when the service has no such placement
    /// (or is not supported or not initialised).</summary>
    public PlacementContent? GetPlacementContent(string placementId) =>
        IsSupported && IsInitialized && placementId is not null ? FindPlacement(placementId) : null;

    internal void AttachTo(GameRuntime runtime)
    {
        if (Runtime is not null && !ReferenceEquals(Runtime, runtime))
        {
            throw new InvalidOperationException("An ad service serves one runtime only.");
        }

        Runtime = runtime;
    }

    internal VideoShow Begin(VideoShowOptions options) => _relay.Begin(options);

    /// <summary>Once per frame, on the main thread: the provider's own step, then the finish callbacks due.</summary>
    internal void RunFrame(float frameTime)
    {
        OnFrame(frameTime);
        _relay.DeliverReported();
    }

    /// <summary>The provider's check of the identifier; false refuses the initialisation.</summary>
    protected virtual bool Accept(string gameId, bool testMode) => true;

    protected abstract bool IsPlacementReady(string placementId);

    protected abstract PlacementContent? FindPlacement(string placementId);

    /// <summary>The provider's per-frame step (a video's clock, for one), before the callbacks are delivered.</summary>
    protected virtual void OnFrame(float frameTime)
    {
    }
}
