/*
 * Paints the icon as a soft ground shadow with a wrapped sweet over it, both centred and scaled
 * from the shorter side, so a wide or tall canvas gains margins without distortion.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The candy counter's icon: a pink wrapped sweet with yellow stripes.</summary>
internal static class CandyIcon
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var cx = width / 2f;
        var cy = height / 2f;

        ArtKit.GroundShadow(canvas, new SKRect(cx - (size * 0.36f), cy + (size * 0.08f), cx + (size * 0.34f), cy + (size * 0.24f)), 0.45f, size * 0.035f);
        CandyDrops.Wrapped(canvas, cx, cy - (size * 0.02f), size * 0.84f, -18f, ArtPalette.CandyPink, ArtPalette.CandyYellow, Math.Max(1.5f, size * 0.022f));
    }
}
