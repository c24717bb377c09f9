/*
 * Paints a shape as planked wood in layers: lit base colour, grain and knots, plank seams, then an
 * optional gleam. Fill owns the order and the clip, while Grain scatters its marks from a seed, so
 * the same seed and bounds give the same board. Everything after the base is clipped to the shape,
 * which lets strands and seams run past its edges. The seams are y positions in canvas
 * coordinates, not offsets from the top of the shape.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Planked wood for the chests: lit from the upper left, with grain, knots and bevelled seams.</summary>
internal static class ChestWood
{
    public static void Fill(SKCanvas canvas, SKPath shape, SKColor wood, ReadOnlySpan<float> seams, uint seed, bool lacquer)
    {
        ArtKit.FillLit(canvas, shape, wood, 0.22f, 0.5f);
        var b = shape.Bounds;
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        Grain(canvas, b, wood, seed, lacquer);

        using (var dark = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(wood, -0.7f), 0.85f), 2.5f))
        using (var lit = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(wood, 0.45f), 0.45f), 1.5f))
        {
            foreach (var y in seams)
            {
                canvas.DrawLine(b.Left, y, b.Right, y, dark);
                // The light line sits 2.5 below the dark one, the dark stroke's own width, so the
                // pair reads as a groove with a lit lower lip.
                canvas.DrawLine(b.Left, y + 2.5f, b.Right, y + 2.5f, lit);
            }
        }

        if (lacquer)
        {
            // A lacquered finish: a long soft gleam where the candle light lands.
            using var gleam = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.16f), 10f);
            // For bounds 200 wide and 100 high at the origin the gleam spans x 20 to 110 and y 6
            // to 38.
            canvas.DrawOval(new SKRect(b.Left + 20f, b.Top + 6f, b.Left + (b.Width * 0.55f), b.Top + (b.Height * 0.38f)), gleam);
        }

        canvas.Restore();
    }

    private static void Grain(SKCanvas canvas, SKRect b, SKColor wood, uint seed, bool lacquer)
    {
        // One generator feeds the strands and then the knots, so changing the strand count or the
        // order of the draws also moves the knots.
        var random = new ArtRandom(seed);
        using var grain = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(wood, -0.55f), lacquer ? 0.22f : 0.35f), 1.2f);
        using var path = new SKPath();
        for (var i = 0; i < 26; i++)
        {
            var y = random.Range(b.Top, b.Bottom);
            // A strand may start 40 left of the shape, but it is at least 50 long and so still
            // shows.
            var x = random.Range(b.Left - 40f, b.Right - 40f);
            var length = random.Range(50f, 150f);
            var wave = random.Range(-3f, 3f);
            path.MoveTo(x, y);
            path.CubicTo(x + (length * 0.3f), y + wave, x + (length * 0.6f), y - wave, x + length, y + (wave * 0.5f));
        }

        canvas.DrawPath(path, grain);

        using var knot = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(wood, -0.6f), lacquer ? 0.25f : 0.45f), 1.4f);
        for (var i = 0; i < 4; i++)
        {
            // The margins keep knots off the edges; they need bounds wider than 40 and taller than
            // 20 for each range to stay in order.
            var x = random.Range(b.Left + 20f, b.Right - 20f);
            var y = random.Range(b.Top + 10f, b.Bottom - 10f);
            canvas.DrawOval(new SKRect(x - 7f, y - 3f, x + 7f, y + 3f), knot);
            canvas.DrawOval(new SKRect(x - 12f, y - 5.5f, x + 12f, y + 5.5f), knot);
        }
    }
}
