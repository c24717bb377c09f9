using Zhothar.Platform.Ads;

namespace Zhothar.Ads;

/// <summary>
/// The game's own rewarded videos: a fifteen-second clip of a dancing candy creature, played on a
/// full-window screen of the game's interface (<see cref="VideoScreen"/>). The clip runs on frame
/// time from the frame after the show; it can be skipped once five seconds have played. A placement
/// is ready when the service is supported and initialised, a screen is there and no clip is playing.
/// </summary>
public sealed class LocalVideoProvider : AdService
{
    public const float ClipLength = 15f;
    public const float SkippableAfter = 5f;

    private readonly bool supported;
    private readonly LocalVideo[] videos;
    private VideoScreen? screen;
    private VideoShow? playing;
    private long startFrame;

    public LocalVideoProvider(bool supported, params string[] placementIds)
    {
        ArgumentNullException.ThrowIfNull(placementIds);
        this.supported = supported;
        videos = new LocalVideo[placementIds.Length];
        for (var i = 0; i < placementIds.Length; i++)
        {
            videos[i] = new LocalVideo(this, placementIds[i]);
        }
    }

    public override bool IsSupported => supported;

    public bool IsPlaying => playing is not null;

    /// <summary>Seconds of the clip played so far.</summary>
    public float Elapsed { get; private set; }

    public float Remaining => MathF.Max(0f, ClipLength - Elapsed);

    public bool CanSkip => IsPlaying && Elapsed >= SkippableAfter;

    public bool HasScreen => screen is { IsActiveAndEnabled: true };

    /// <summary>Leaves the clip before its end, once it may be skipped.</summary>
    public void Skip()
    {
        if (CanSkip)
        {
            End(VideoResult.Skipped);
        }
    }

    internal void Attach(VideoScreen videoScreen) => screen = videoScreen;

    internal void Detach(VideoScreen videoScreen)
    {
        if (ReferenceEquals(screen, videoScreen))
        {
            screen = null;
        }
    }

    internal void Play(VideoShow show)
    {
        if (IsPlaying || !HasScreen)
        {
            show.Report(VideoResult.Failed);
            return;
        }

        playing = show;
        Elapsed = 0f;
        startFrame = Runtime?.Clock.FrameCount ?? 0;
        screen!.Open();
    }

    protected override bool Accept(string gameId, bool testMode)
    {
        if (AdGameId.IsValid(gameId))
        {
            return true;
        }

        Runtime?.Log.Error("The video service refused the game identifier '" + gameId + "': it must be decimal digits.");
        return false;
    }

    protected override bool IsPlacementReady(string placementId) => Find(placementId) is not null && !IsPlaying && HasScreen;

    protected override PlacementContent? FindPlacement(string placementId) => Find(placementId);

    protected override void OnFrame(float frameTime)
    {
        if (playing is null)
        {
            return;
        }

        if (!HasScreen)
        {
            End(VideoResult.Failed);
            return;
        }

        if (Runtime is { } runtime && runtime.Clock.FrameCount == startFrame)
        {
            return;
        }

        Elapsed = MathF.Min(ClipLength, Elapsed + frameTime);
        if (Elapsed >= ClipLength)
        {
            End(VideoResult.Finished);
        }
    }

    private LocalVideo? Find(string placementId)
    {
        foreach (var video in videos)
        {
            if (string.Equals(video.PlacementId, placementId, StringComparison.Ordinal))
            {
                return video;
            }
        }

        return null;
    }

    private void End(VideoResult result)
    {
        var show = playing!;
        playing = null;
        screen?.Close();
        show.Report(result);
    }
}
