/*
 * Gathers sprite names as constants, so that code using a picture need not repeat its text. Being
 * public constants, they are copied into any assembly that uses them, which must be rebuilt after
 * a change.
 */
namespace Zhothar.Art;

/// <summary>The names of the chests, the banner, the boosts' particles and the video's pictures.</summary>
public static class ChestSpriteNames
{
    public const string ChestSmall = "chest_small";
    public const string ChestNormalClosed = "chest_normal_closed";
    public const string ChestNormalOpen = "chest_normal_open";
    public const string ChestBonusClosed = "chest_bonus_closed";
    public const string ChestBonusOpen = "chest_bonus_open";
    public const string Rays = "chest_rays";
    public const string BannerGood = "banner_good";
    public const string BannerBad = "banner_bad";
    public const string BannerNeutral = "banner_neutral";
    public const string FxFrenzy = "fx_frenzy";
    public const string FxClickFrenzy = "fx_click_frenzy";
    public const string FxShield = "fx_shield";
    public const string VideoBackdrop = "video_backdrop";
    /// <summary>
    /// Ends in an underscore, unlike the other names: it is a prefix to be completed for each
    /// frame.
    /// </summary>
    public const string VideoDancer = "video_dancer_";
    public const int VideoDancerFrames = 4;
    public const string VideoSkip = "video_skip";
}
