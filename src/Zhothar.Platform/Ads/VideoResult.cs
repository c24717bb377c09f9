namespace Zhothar.Platform.Ads;

/// <summary>How a shown video ended, as its finish callback hears it.</summary>
public enum VideoResult
{
    /// <summary>The video could not be played (nothing ready, the screen went away).</summary>
    Failed,

    /// <summary>The player left the video before its end.</summary>
    Skipped,

    /// <summary>The video played to its end: the reward is earned.</summary>
    Finished,
}
