namespace Zhothar.Utils;

/// <summary>What a large chest held. <see cref="NONE"/> until a chest has been opened.</summary>
public enum BonusType
{
    NONE = 0,
    LUCKY = 1,
    LOSS = 2,
    FRENZY = 3,
    SHIELD = 4,
    CLICK_FRENZY = 5,
    BLAB = 6,
}
