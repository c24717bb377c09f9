namespace Zhothar.Platform.Ads;

/// <summary>What a show of a video is given: the callback that hears how it ended.</summary>
public sealed class VideoShowOptions
{
    /// <summary>Called exactly once per show, on the main thread during a frame of the runtime.</summary>
    public Action<VideoResult>? Finished { get; init; }
}
