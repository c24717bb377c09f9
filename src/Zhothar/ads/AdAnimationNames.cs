namespace Zhothar.Ads;

/// <summary>The states of the video screen's animation.</summary>
public static class AdAnimationNames
{
    /// <summary>The dancer's loop, played from its start with each clip.</summary>
    public const string Dance = "DANCE";
}
