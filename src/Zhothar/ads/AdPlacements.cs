namespace Zhothar.Ads;

/// <summary>The placements the game asks its video service for.</summary>
public static class AdPlacements
{
    /// <summary>The rewarded video that grants a bonus chest.</summary>
    public const string RewardedVideo = "rewardedVideo";
}
