namespace Zhothar.Art;

/// <summary>The names of the buy buttons and the effect particles painted by <see cref="EffectArt"/>.</summary>
public static class EffectSpriteNames
{
    /// <summary>A monster nobody has met yet, and cannot pay for.</summary>
    public const string ButtonLocked = "btn_black";

    /// <summary>A monster already summoned, but the candies fall short of the next one.</summary>
    public const string ButtonOwned = "btn_gray";

    /// <summary>Enough candies: the button glows.</summary>
    public const string ButtonAffordable = "btn_ok";

    public const string Rune = "fx_rune";
    public const string Ring = "fx_ring";
    public const string Star = "fx_star";
    public const string Smoke = "fx_smoke";
}
