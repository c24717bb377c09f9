namespace Zhothar.Utils;

/// <summary>Which large chest is on screen: the one the wandering chest brings, or the one a rewarded video grants.</summary>
public enum ChestType
{
    NORMAL = 0,
    BONUS = 1,
}
