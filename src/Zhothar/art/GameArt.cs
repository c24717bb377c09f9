using System.Numerics;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// Every picture of the crypt. Registering only describes the sprites; each one is painted
/// the first time the window asks for its pixels.
/// </summary>
public static class GameArt
{
    private const float ScreenPixelsPerUnit = 120f;

    public static void Register(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);

        var centre = new Vector2(0.5f, 0.5f);
        var bottomCentre = new Vector2(0.5f, 0f);

        // The window paints in this order: the start-up covers are on its first frames, the crypt two
        // seconds later.
        Add(sprites, SpriteNames.LoadingCover, 1080, 1920, LoadingCover.Draw, centre, ScreenPixelsPerUnit, forInterface: true);
        Add(sprites, SpriteNames.LoadingSigil, 1080, 1920, LoadingSigil.Draw, centre, ScreenPixelsPerUnit, forInterface: true);
        Add(sprites, SpriteNames.CryptBackdrop, 1080, 1920, CryptBackdrop.Draw, centre, ScreenPixelsPerUnit);
        Add(sprites, SpriteNames.CandyMachine, 432, 576, CandyMachineDrawing.Draw, bottomCentre, ScreenPixelsPerUnit);
        Add(sprites, SpriteNames.HudPanel, 1000, 230, HudPanel.Draw, centre, 100f, forInterface: true);
        Add(sprites, SpriteNames.CandyIcon, 128, 128, CandyIcon.Draw, centre, 100f, forInterface: true);
        Add(sprites, SpriteNames.ParticleCandy, 48, 48, ParticleArt.DrawCandy, centre, 100f);
        Add(sprites, SpriteNames.ParticleGlow, 64, 64, ParticleArt.DrawGlow, centre, 100f);
        Add(sprites, SpriteNames.ParticleSpark, 32, 32, ParticleArt.DrawSpark, centre, 100f);
        // The wall beside the view is drawn at the view's scale and never closer, as the interface is.
        Add(sprites, SpriteNames.WindowWing, WindowWing.Width, WindowWing.Height, WindowWing.Draw, centre, ScreenPixelsPerUnit, forInterface: true);
        // Most needed first, the order they are painted and uploaded in: what the crypt shows as the covers
        // lift (its buttons and effects), then the panels and chests that open soon after, and only then
        // the monsters' many looks and the store's icons, each wanted at an evolution or a purchase.
        EffectArt.Register(sprites);
        InterfaceArt.Register(sprites);
        ChestArt.Register(sprites);
        MonsterArt.Register(sprites);
        UpgradeIconArt.Register(sprites);
    }

    private static void Add(SpriteLibrary sprites, string name, int width, int height, Action<SKCanvas, int, int> draw, Vector2 pivot, float pixelsPerUnit, bool forInterface = false) =>
        sprites.Add(new Sprite(name, width, height, () => SkiaPainter.Paint(width, height, canvas => draw(canvas, width, height)), pivot, pixelsPerUnit) { ForInterface = forInterface });
}
