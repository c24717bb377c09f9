/*
 * Paints one circle in three passes, from a wide blurred stroke to a thin solid one, so brightness
 * falls off on both sides of the line. The sizes are fractions of the shorter side, which keeps
 * the ring round on a canvas that is not square.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A thin white ring with a soft halo on both sides, for shock waves and summoning circles.</summary>
internal static class RingParticle
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var cx = width / 2f;
        var cy = height / 2f;
        // Leaves room for the halo: at 128 the radius is 51.2 and the stroke reaches 55.68 of the
        // available 64, the rest being for its blur.
        var radius = size * 0.4f;

        using (var halo = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.45f), size * 0.035f, SKPaintStyle.Stroke, size * 0.07f))
        {
            canvas.DrawCircle(cx, cy, radius, halo);
        }

        using (var soft = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.8f), size * 0.01f, SKPaintStyle.Stroke, size * 0.03f))
        {
            canvas.DrawCircle(cx, cy, radius, soft);
        }

        // The floor of 1 keeps the core visible on sprites smaller than about 84 pixels.
        using var core = ArtKit.Stroke(SKColors.White, Math.Max(1f, size * 0.012f));
        canvas.DrawCircle(cx, cy, radius, core);
    }
}
