/*
 * Builds a star outline in Shape and paints it in Draw as a blurred copy under a solid one,
 * between a wide faint glow and a small strong one. The last glow must come after the solid star,
 * or the star would cover the bright centre.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A soft white twinkle: four long points, four short ones between them, and a bright heart.</summary>
internal static class StarParticle
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var cy = height / 2f;
        var r = Math.Min(width, height) / 2f;

        ArtKit.Glow(canvas, cx, cy, r * 0.85f, SKColors.White, 0.4f);

        using var star = Shape(cx, cy, r);
        using (var soft = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.7f), r * 0.09f))
        {
            canvas.DrawPath(star, soft);
        }

        using (var core = ArtKit.Fill(SKColors.White))
        {
            canvas.DrawPath(star, core);
        }

        ArtKit.Glow(canvas, cx, cy, r * 0.3f, SKColors.White, 1f);
    }

    /// <summary>The twinkle's outline: long points up, down and sideways, short ones between.</summary>
    public static SKPath Shape(float cx, float cy, float r)
    {
        var star = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            var angle = -90f + (i * 45f);
            // Even steps give the long tips at -90, 0, 90 and 180 degrees, odd steps the short
            // ones on the diagonals. With r = 24 they reach 22.08 and 12.
            var tip = ArtKit.Polar(cx, cy, r * (i % 2 == 0 ? 0.92f : 0.5f), angle);
            var waist = ArtKit.Polar(cx, cy, r * 0.2f, angle + 22.5f);
            if (i == 0)
            {
                star.MoveTo(tip);
            }
            else
            {
                star.LineTo(tip);
            }

            // Curves in from the tip to a waist halfway to the next one; the next LineTo, or Close
            // after the last step, leads straight out again.
            star.QuadTo(ArtKit.Polar(cx, cy, r * 0.16f, angle + 10f), waist);
        }

        star.Close();
        return star;
    }
}
