/*
 * Draws four jagged cracks on a plaque, clipped to the outline from BannerPlaque.Shape. Draw
 * passes one fixed-seed random source through four calls to Crack, which walks a path from a start
 * point and strokes it. The sequence is shared, so changing one crack's step count reshapes the
 * cracks after it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Cracks running in from the rim of the bad-news banner, kept away from its middle.</summary>
internal static class BannerCracks
{
    public static void Draw(SKCanvas canvas, SKRect plaque, BannerTone tone)
    {
        var random = new ArtRandom(0xc4ac5u);
        canvas.Save();
        using (var clip = BannerPlaque.Shape(plaque, BannerPlaque.Radius))
        {
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        Crack(canvas, random, new SKPoint(plaque.Left + 30f, plaque.Top + 4f), 30f, 7, tone);
        Crack(canvas, random, new SKPoint(plaque.Left + 4f, plaque.Bottom - 60f), -18f, 6, tone);
        Crack(canvas, random, new SKPoint(plaque.Right - 8f, plaque.Bottom - 30f), 200f, 8, tone);
        Crack(canvas, random, new SKPoint(plaque.Right - 150f, plaque.Top + 2f), 110f, 4, tone);
        canvas.Restore();
    }

    private static void Crack(SKCanvas canvas, ArtRandom random, SKPoint start, float heading, int steps, BannerTone tone)
    {
        using var main = new SKPath();
        using var branches = new SKPath();
        main.MoveTo(start);
        var p = start;
        for (var i = 0; i < steps; i++)
        {
            // The turn of up to 35 degrees is added to the running heading, so bends accumulate
            // and a crack wanders.
            heading += random.Range(-35f, 35f);
            p = ArtKit.Polar(p.X, p.Y, random.Range(10f, 18f), heading);
            main.LineTo(p);
            // Steps 1, 4 and 7 sprout a twig, so seven steps give two twigs and four give one.
            if (i % 3 == 1)
            {
                branches.MoveTo(p);
                var b = ArtKit.Polar(p.X, p.Y, random.Range(8f, 14f), heading + (random.Next() < 0.5f ? -55f : 55f));
                branches.LineTo(b);
                branches.LineTo(ArtKit.Polar(b.X, b.Y, random.Range(5f, 9f), heading));
            }
        }

        // A lit lip below and right of each crack, as if the face had split and sunk.
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(tone.Accent, 0.45f), 1.5f))
        {
            // The lip must go down before the dark strokes, which cover most of it and leave a
            // thin edge showing.
            canvas.Save();
            canvas.Translate(1.5f, 1.8f);
            canvas.DrawPath(main, lip);
            canvas.DrawPath(branches, lip);
            canvas.Restore();
        }

        using (var dark = ArtKit.Stroke(ArtPalette.Abyss, 3f))
        {
            dark.StrokeJoin = SKStrokeJoin.Miter;
            canvas.DrawPath(main, dark);
        }

        using var thin = ArtKit.Stroke(ArtPalette.Abyss, 1.8f);
        canvas.DrawPath(branches, thin);
    }
}
