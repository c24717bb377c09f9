/*
 * Three entry points share one painter and differ only in the glyph they pass in. The glyph is
 * drawn between the button's base and its gloss, so the shine lies over it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The three round buttons at the ends of the candy counter: options, store and reward video.</summary>
internal static class HudButtons
{
    public static void DrawMenu(SKCanvas canvas, int width, int height) =>
        Draw(canvas, width, height, GearEyeGlyph.Draw);

    public static void DrawStore(SKCanvas canvas, int width, int height) =>
        Draw(canvas, width, height, CandySackGlyph.Draw);

    public static void DrawAd(SKCanvas canvas, int width, int height) =>
        Draw(canvas, width, height, ClapperEyeGlyph.Draw);

    private static void Draw(SKCanvas canvas, int width, int height, Action<SKCanvas, float, float, float> glyph)
    {
        var cx = width / 2f;
        var cy = (height / 2f) - (height * 0.02f);
        var r = Math.Min(width, height) * 0.43f;
        RoundButton.Draw(canvas, cx, cy, r);
        // The glyph gets the button's own centre, slightly above the sprite's middle, and a size
        // taken from the face rather than the whole button.
        glyph(canvas, cx, cy, r * RoundButton.Face * 0.78f);
        RoundButton.Gloss(canvas, cx, cy, r);
    }
}
