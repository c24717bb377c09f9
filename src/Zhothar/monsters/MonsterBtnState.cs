namespace Zhothar.Utils;

/// <summary>The three looks of a monster's buy button.</summary>
public enum MonsterBtnState
{
    /// <summary>Not owned and not affordable.</summary>
    BTN_BLACK = 0,

    /// <summary>Owned, next level not affordable.</summary>
    BTN_GRAY = 1,

    /// <summary>Affordable, or at the maximum level.</summary>
    BTN_OK = 2,
}
