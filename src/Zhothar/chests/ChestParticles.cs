/*
 * Builds the settings of four looping particle effects, one for the open chest and three for the
 * boosts. Each call returns a new settings object that takes its sprite from the given library.
 * All four end on a colour with zero alpha, so particles fade out instead of popping away. The
 * rays have a sorting order of their own, while the boost effects share one.
 */
using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;

namespace Zhothar.Scenes;

/// <summary>
/// What the chests' and the boosts' particles look like: light rays turning behind an open chest,
/// amber sparks rising off the machine in a frenzy, pink rings bursting from the globe in a click
/// frenzy, and icy flakes drifting down over the crypt while the shield cuts production.
/// </summary>
internal static class ChestParticles
{
    private static readonly Color RayGold = Color.FromHex(0xFFF3B0);
    /// <summary>
    /// The two ends of the click frenzy's colour; the frenzy and the shield take theirs from
    /// Palette.
    /// </summary>
    private static readonly Color Pink = Color.FromHex(0xFF6FB5);
    private static readonly Color Violet = Color.FromHex(0xB88CFF);

    /// <summary>
    /// Zero speed keeps the rays where they appear, so only spin, growth and fading move them: a
    /// ray of size 7.5 ends at 7.5 x 1.15, about 8.6.
    /// </summary>
    public static ParticleSettings Rays(SpriteLibrary sprites) => new()
    {
        Sprite = sprites.Get(ChestSpriteNames.Rays),
        MaxParticles = 8,
        Looping = true,
        Duration = 1f,
        Burst = 2,
        EmissionRate = 1.4f,
        LifetimeMin = 2.2f,
        LifetimeMax = 2.8f,
        SpeedMin = 0f,
        SpeedMax = 0f,
        StartSizeMin = 6.5f,
        StartSizeMax = 7.5f,
        EndSizeFactor = 1.15f,
        StartColor = RayGold.WithAlpha(0.75f),
        EndColor = RayGold.WithAlpha(0f),
        SpinMaxDegrees = 25f,
        SortingOrder = DrawOrder.World.ChestRays,
    };

    /// <summary>
    /// Gravity points up here, along the 90 degree direction, so sparks gain speed as they rise. At
    /// 16 a second living up to 2.6 seconds, about 42 are alive at once, under the cap of 64.
    /// </summary>
    public static ParticleSettings Frenzy(SpriteLibrary sprites) => new()
    {
        Sprite = sprites.Get(ChestSpriteNames.FxFrenzy),
        MaxParticles = 64,
        Looping = true,
        Duration = 1f,
        EmissionRate = 16f,
        LifetimeMin = 1.6f,
        LifetimeMax = 2.6f,
        SpeedMin = 0.8f,
        SpeedMax = 1.8f,
        DirectionDegrees = 90f,
        SpreadDegrees = 30f,
        EmitHalfSize = new Vector2(2.2f, 0.3f),
        Gravity = new Vector2(0f, 0.6f),
        StartSizeMin = 0.3f,
        StartSizeMax = 0.5f,
        EndSizeFactor = 0.35f,
        StartColor = Palette.FrenzyAmber.WithAlpha(0.95f),
        EndColor = Palette.CandyGold.WithAlpha(0f),
        SpinMaxDegrees = 180f,
        SortingOrder = DrawOrder.World.BoostEffects,
    };

    /// <summary>
    /// The full 360 degree spread sends rings out every way, and they grow as they fade: 0.3
    /// becomes 0.48.
    /// </summary>
    public static ParticleSettings ClickFrenzy(SpriteLibrary sprites) => new()
    {
        Sprite = sprites.Get(ChestSpriteNames.FxClickFrenzy),
        MaxParticles = 64,
        Looping = true,
        Duration = 0.5f,
        Burst = 6,
        EmissionRate = 10f,
        LifetimeMin = 0.6f,
        LifetimeMax = 1f,
        SpeedMin = 2.5f,
        SpeedMax = 4.5f,
        SpreadDegrees = 360f,
        Damping = 0.3f,
        EmitHalfSize = new Vector2(0.3f, 0.3f),
        StartSizeMin = 0.18f,
        StartSizeMax = 0.3f,
        EndSizeFactor = 1.6f,
        StartColor = Pink,
        EndColor = Violet.WithAlpha(0f),
        SpinMaxDegrees = 360f,
        SortingOrder = DrawOrder.World.BoostEffects,
    };

    /// <summary>
    /// The wide, flat emitter lets flakes fall as a curtain. The long life needs the higher cap: 12
    /// a second for up to 6 seconds is 72 alive, so raise MaxParticles along with either value.
    /// </summary>
    public static ParticleSettings Shield(SpriteLibrary sprites) => new()
    {
        Sprite = sprites.Get(ChestSpriteNames.FxShield),
        MaxParticles = 96,
        Looping = true,
        Duration = 2f,
        EmissionRate = 12f,
        LifetimeMin = 4f,
        LifetimeMax = 6f,
        SpeedMin = 1.2f,
        SpeedMax = 2f,
        DirectionDegrees = 270f,
        SpreadDegrees = 25f,
        EmitHalfSize = new Vector2(4.5f, 0.2f),
        Gravity = new Vector2(0f, -0.2f),
        StartSizeMin = 0.16f,
        StartSizeMax = 0.34f,
        EndSizeFactor = 0.6f,
        StartColor = Palette.ShieldIce.WithAlpha(0.85f),
        EndColor = Palette.ShieldIce.WithAlpha(0f),
        SpinMaxDegrees = 60f,
        SortingOrder = DrawOrder.World.BoostEffects,
    };
}
