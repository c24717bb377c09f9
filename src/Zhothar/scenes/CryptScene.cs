/*
 * Sets up a still backdrop and one looping particle effect, which then run on their own settings
 * with no further code here.
 */
using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>Scene "Crypt": the crypt around the candy machine, with motes of sickly light drifting up.</summary>
public static class CryptScene
{
    public const string Name = "Crypt";

    public static void Build(Scene scene)
    {
        var backdrop = Place<SpriteRenderer>(scene, "Crypt");
        backdrop.Sprite = Sprite(scene, SpriteNames.CryptBackdrop);
        backdrop.SortingOrder = DrawOrder.World.Crypt;

        // With the emitter at y -2 and half sizes of 4.4 by 5.5, motes start between x -4.4 and
        // 4.4 and y -7.5 and 3.5.
        var motes = Place<ParticleEffect>(scene, "Motes", new Vector3(0f, -2f, 0f));
        // At 3.5 motes a second living at most 9 s, about 32 exist at once, below the cap of 48.
        // Raising rate or lifetime means checking that cap. The end colour has alpha 0, so motes
        // fade out instead of vanishing.
        motes.Settings = new ParticleSettings
        {
            Sprite = Sprite(scene, SpriteNames.ParticleGlow),
            MaxParticles = 48,
            Looping = true,
            Duration = 10f,
            EmissionRate = 3.5f,
            LifetimeMin = 5f,
            LifetimeMax = 9f,
            SpeedMin = 0.15f,
            SpeedMax = 0.45f,
            DirectionDegrees = 90f,
            SpreadDegrees = 70f,
            EmitHalfSize = new Vector2(4.4f, 5.5f),
            StartSizeMin = 0.08f,
            StartSizeMax = 0.22f,
            EndSizeFactor = 0.4f,
            StartColor = Palette.SicklyGreen.WithAlpha(0.55f),
            EndColor = Palette.SicklyGreen.WithAlpha(0f),
            SortingOrder = DrawOrder.World.Motes,
            PlayOnEnable = true,
        };
    }
}
