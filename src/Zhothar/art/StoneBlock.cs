/*
 * Paints one stone in whatever outline the caller supplies, then wears it down at random. Draw
 * lays a shadow, a lit fill and a bevel, calls Weather for the wear, and finishes with the rim.
 * Bevel and wear are drawn under a clip to the shape, so their strokes and blurs cannot spill onto
 * the surroundings. Weather takes a varying number of draws, so one stone's wear affects later
 * ones that share the generator.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// One plump, rounded crypt stone: it sits in its mortar with a soft shadow, catches the light on
/// its upper-left edge, and now and then carries a crack or a smear of moss.
/// </summary>
internal static class StoneBlock
{
    public static void Draw(SKCanvas canvas, SKPath shape, SKColor color, ArtRandom random, float bevel = 1f)
    {
        var b = shape.Bounds;

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.7f), 4f * bevel))
        {
            canvas.Save();
            canvas.Translate(3f * bevel, 5f * bevel);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, shape, color, 0.14f, 0.32f);

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);

        // The pillowy bevel: light along the upper-left rim, shade along the lower-right.
        using (var light = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.16f), 3f * bevel, SKPaintStyle.Stroke, 9f * bevel))
        {
            canvas.Save();
            // At bevel 1, shifting this 9 wide stroke by 4 leaves 8.5 of it inside the upper and
            // left edges but only 0.5 inside the opposite ones, before blur. The dark pass does
            // the reverse with -5 and 12.
            canvas.Translate(4f * bevel, 4f * bevel);
            canvas.DrawPath(shape, light);
            canvas.Restore();
        }

        using (var dark = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.38f), 5f * bevel, SKPaintStyle.Stroke, 12f * bevel))
        {
            canvas.Save();
            canvas.Translate(-5f * bevel, -5f * bevel);
            canvas.DrawPath(shape, dark);
            canvas.Restore();
        }

        Weather(canvas, b, color, random);
        canvas.Restore();

        using var rim = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.85f), 2.2f);
        canvas.DrawPath(shape, rim);
    }

    /// <summary>Pits, cracks and moss, so no two stones look alike.</summary>
    private static void Weather(SKCanvas canvas, SKRect b, SKColor color, ArtRandom random)
    {
        using (var pit = ArtKit.Fill(ArtKit.Alpha(ArtPalette.Abyss, 0.18f)))
        {
            // Pick(5) yields 0 to 4, so a stone gets 3 to 7 pits. Their centres keep 10 from the
            // bounds, which needs a stone more than 20 wide and high.
            var pits = 3 + random.Pick(5);
            for (var i = 0; i < pits; i++)
            {
                pit.Color = random.Next() < 0.5f ? ArtKit.Alpha(ArtPalette.Abyss, 0.2f) : ArtKit.Alpha(ArtKit.Shade(color, 0.4f), 0.14f);
                canvas.DrawCircle(random.Range(b.Left + 10f, b.Right - 10f), random.Range(b.Top + 10f, b.Bottom - 10f), random.Range(1.5f, 4.5f), pit);
            }
        }

        if (random.Next() < 0.22f)
        {
            using var crack = new SKPath();
            var x = random.Range(b.Left + (b.Width * 0.2f), b.Right - (b.Width * 0.2f));
            var y = b.Top;
            crack.MoveTo(x, y);
            var segments = 3 + random.Pick(3);
            for (var i = 0; i < segments; i++)
            {
                x += random.Range(-14f, 14f);
                // Three to five steps of 0.12 to 0.22 of the height end the crack between 0.36 and
                // 1.1 of the way down; past the bottom the clip cuts it.
                y += b.Height * random.Range(0.12f, 0.22f);
                crack.LineTo(x, y);
            }

            using var edge = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(color, 0.35f), 0.3f), 2.5f);
            canvas.Save();
            // The lighter line goes first, down and right of the dark one, so it shows as a lit
            // lip beside the crack.
            canvas.Translate(1.5f, 1.5f);
            canvas.DrawPath(crack, edge);
            canvas.Restore();
            using var line = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Abyss, 0.7f), 2f);
            canvas.DrawPath(crack, line);
        }

        if (random.Next() < 0.18f)
        {
            // Damp moss creeps along the lower edge.
            using var moss = ArtKit.Blurred(ArtKit.Alpha(ArtKit.Lerp(ArtPalette.Moss, color, 0.45f), 0.45f), 7f);
            var mx = random.Range(b.Left + 30f, b.Right - 30f);
            for (var i = 0; i < 5; i++)
            {
                var r = random.Range(12f, 24f);
                // Centres sit within a few units of the lower bound, so on a flat-bottomed stone
                // the clip keeps roughly the upper half of each blob.
                canvas.DrawCircle(mx + random.Range(-40f, 40f), b.Bottom + random.Range(-4f, 6f), r, moss);
            }
        }
    }
}
