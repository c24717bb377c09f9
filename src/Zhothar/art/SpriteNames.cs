namespace Zhothar.Art;

/// <summary>The names of the sprites painted by <see cref="GameArt"/>.</summary>
public static class SpriteNames
{
    public const string CryptBackdrop = "crypt_backdrop";
    public const string CandyMachine = "candy_machine";
    public const string LoadingCover = "loading_cover";
    public const string LoadingSigil = "loading_sigil";
    public const string HudPanel = "hud_panel";
    public const string CandyIcon = "candy_icon";
    public const string ParticleCandy = "particle_candy";
    public const string ParticleGlow = "particle_glow";
    public const string ParticleSpark = "particle_spark";

    /// <summary>Shown beside the view by a window wider than the game.</summary>
    public const string WindowWing = "window_wing";
}
