/*
 * Fills bare scene objects with the components of a monster effect or a sound player. The three
 * effect methods take the sprite library and return an action; the library lookup and the new
 * settings happen inside that action, so each copy it is run on gets its own settings object.
 * SoundPlayer has the shape of such an action itself. The effects share one drawing order, and
 * their end colours have zero alpha, so particles fade out.
 */
using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Audio;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;

namespace Zhothar.Scenes;

/// <summary>
/// What the pooled copies are made of. The level-up and summoning effects play once when taken and
/// put themselves back; the evolve effect swirls until the monster's evolution stops it.
/// </summary>
internal static class EffectTemplates
{
    private static readonly Color Gold = Color.FromHex(0xFFE27A);
    private static readonly Color Eldritch = Color.FromHex(0x8DFF7A);
    private static readonly Color Violet = Color.FromHex(0xB88CFF);
    private static readonly Color Pink = Color.FromHex(0xFF6FB5);

    /// <summary>
    /// One burst of 16 stars, with no emission rate set. Thrown straight up at the slowest 1.4, a
    /// star loses 2.5 per second and peaks after 0.56 s, just inside the shortest life of 0.6 s.
    /// </summary>
    public static Action<SceneObject> LevelUp(SpriteLibrary sprites) => copy => copy.AddComponent<ParticleEffect>().Settings = new ParticleSettings
    {
        Sprite = sprites.Get(EffectSpriteNames.Star),
        MaxParticles = 24,
        Burst = 16,
        Duration = 0.1f,
        LifetimeMin = 0.6f,
        LifetimeMax = 1f,
        SpeedMin = 1.4f,
        SpeedMax = 3f,
        DirectionDegrees = 90f,
        SpreadDegrees = 110f,
        Gravity = new Vector2(0f, -2.5f),
        EmitHalfSize = new Vector2(0.5f, 0.1f),
        EmitOffset = new Vector2(0f, 0.4f),
        StartSizeMin = 0.16f,
        StartSizeMax = 0.32f,
        EndSizeFactor = 0.4f,
        StartColor = Gold,
        EndColor = Gold.WithAlpha(0f),
        SpinMaxDegrees = 240f,
        SortingOrder = DrawOrder.World.MonsterEffects,
        PlayOnEnable = true,
        DeactivateWhenDone = true,
    };

    /// <summary>
    /// The burst of 10 plus 26 per second over 0.9 s makes about 33 runes, within the limit of 40;
    /// raise the limit along with either number.
    /// </summary>
    public static Action<SceneObject> Invoke(SpriteLibrary sprites) => copy => copy.AddComponent<ParticleEffect>().Settings = new ParticleSettings
    {
        Sprite = sprites.Get(EffectSpriteNames.Rune),
        MaxParticles = 40,
        Burst = 10,
        EmissionRate = 26f,
        Duration = 0.9f,
        LifetimeMin = 1f,
        LifetimeMax = 1.6f,
        SpeedMin = 0.6f,
        SpeedMax = 1.5f,
        DirectionDegrees = 90f,
        SpreadDegrees = 40f,
        Damping = 0.7f,
        EmitHalfSize = new Vector2(0.75f, 0.08f),
        StartSizeMin = 0.22f,
        StartSizeMax = 0.4f,
        EndSizeFactor = 1.3f,
        StartColor = Eldritch,
        EndColor = Violet.WithAlpha(0f),
        SpinMaxDegrees = 90f,
        SortingOrder = DrawOrder.World.MonsterEffects,
        PlayOnEnable = true,
        DeactivateWhenDone = true,
    };

    /// <summary>
    /// Loops because the evolve animation lasts 1.8 s, longer than the 1 s duration here. A looping
    /// effect has no end of its own, so DeactivateWhenDone is left unset.
    /// </summary>
    public static Action<SceneObject> Evolve(SpriteLibrary sprites) => copy => copy.AddComponent<ParticleEffect>().Settings = new ParticleSettings
    {
        Sprite = sprites.Get(EffectSpriteNames.Star),
        MaxParticles = 90,
        Looping = true,
        Burst = 20,
        EmissionRate = 45f,
        Duration = 1f,
        LifetimeMin = 0.7f,
        LifetimeMax = 1.3f,
        SpeedMin = 0.4f,
        SpeedMax = 2.2f,
        SpreadDegrees = 360f,
        Gravity = new Vector2(0f, 1.2f),
        Damping = 0.6f,
        EmitHalfSize = new Vector2(0.7f, 0.8f),
        EmitOffset = new Vector2(0f, 0.9f),
        StartSizeMin = 0.14f,
        StartSizeMax = 0.34f,
        EndSizeFactor = 0.2f,
        StartColor = Pink,
        EndColor = Eldritch.WithAlpha(0f),
        SpinMaxDegrees = 360f,
        SortingOrder = DrawOrder.World.MonsterEffects,
        PlayOnEnable = true,
    };

    /// <summary>A sound player: an audio player and the component that hands it back when its sound ends.</summary>
    public static void SoundPlayer(SceneObject copy)
    {
        var player = copy.AddComponent<AudioPlayer>();
        // Needs the player created just above, on the same copy.
        copy.AddComponent<SoundDisable>().audioSource = player;
    }
}
