using System.Numerics;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// The buy buttons and the little glyphs, rings, stars and puffs that fly around a summoning.
/// The particles are white so they can be tinted any colour.
/// </summary>
public static class EffectArt
{
    private const float PixelsPerUnit = 100f;

    public static void Register(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);

        Add(sprites, EffectSpriteNames.ButtonLocked, BuyButton.Width, BuyButton.Height, BuyButton.DrawLocked, forInterface: true);
        Add(sprites, EffectSpriteNames.ButtonOwned, BuyButton.Width, BuyButton.Height, BuyButton.DrawOwned, forInterface: true);
        Add(sprites, EffectSpriteNames.ButtonAffordable, BuyButton.Width, BuyButton.Height, BuyButton.DrawAffordable, forInterface: true);
        Add(sprites, EffectSpriteNames.Rune, 64, 64, RuneParticle.Draw);
        Add(sprites, EffectSpriteNames.Ring, 128, 128, RingParticle.Draw);
        Add(sprites, EffectSpriteNames.Star, 48, 48, StarParticle.Draw);
        Add(sprites, EffectSpriteNames.Smoke, 96, 96, SmokeParticle.Draw);
    }

    private static void Add(SpriteLibrary sprites, string name, int width, int height, Action<SKCanvas, int, int> draw, bool forInterface = false) =>
        sprites.Add(new Sprite(name, width, height, () => SkiaPainter.Paint(width, height, canvas => draw(canvas, width, height)), new Vector2(0.5f, 0.5f), PixelsPerUnit) { ForInterface = forInterface });
}
