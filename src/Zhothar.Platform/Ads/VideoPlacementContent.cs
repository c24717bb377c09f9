namespace Zhothar.Platform.Ads;

/// <summary>
/// A placement's video. <see cref="Show"/> starts it and never calls back from inside itself: the
/// provider reports the end through its <see cref="VideoShow"/>, from any thread, and the service hands
/// the result to the finish callback once, on the main thread, during the next frame.
/// </summary>
public abstract class VideoPlacementContent : PlacementContent
{
    private readonly AdService _service;

    protected VideoPlacementContent(AdService service, string placementId)
        : base(placementId)
    {
        ArgumentNullException.ThrowIfNull(service);
        _service = service;
    }

    /// <summary>Plays the video. Content that is not ready reports a failure instead of playing.</summary>
    public void Show(VideoShowOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var show = _service.Begin(options);
        if (!IsReady)
        {
            show.Report(VideoResult.Failed);
            return;
        }

        Play(show);
    }

    /// <summary>The provider's part: start playing and, later, report the end through <paramref name="show"/>.</summary>
    protected abstract void Play(VideoShow show);
}
