/*
 * Paints two overlapping rows of dark figures, the smaller far row first so the nearer one covers
 * its lower parts. Row builds each figure as a path, strokes a rim, fills the body over it and
 * then calls Eyes, which must come last or the body would hide them. One generator, started from a
 * constant, is passed along to pick sizes, shapes and eyes.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The audience in the dark at the foot of the screen: round little heads and horns, nothing but their eyes lit.</summary>
internal static class VideoAudience
{
    private static readonly SKColor Near = new(0x12, 0x06, 0x20);
    private static readonly SKColor Far = new(0x22, 0x10, 0x3a);

    public static void Draw(SKCanvas canvas, float width, float height)
    {
        var random = new ArtRandom(0xa0d1u);
        Row(canvas, random, width, height - 190f, 70f, 11, Far, 0.7f);
        Row(canvas, random, width, height - 90f, 92f, 8, Near, 1f);
    }

    private static void Row(SKCanvas canvas, ArtRandom random, float width, float y, float size, int count, SKColor color, float light)
    {
        // Spacing follows the width: at 1080 wide, size 70 and 11 heads it is about 104.5, so
        // centres run from 0 to 1045 before the jitter.
        var step = (width + size) / count;
        using var body = ArtKit.Fill(color);
        using var rim = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.3f * light), 3f);
        for (var i = 0; i < count; i++)
        {
            var x = (i * step) + random.Range(-14f, 14f);
            var r = size * random.Range(0.5f, 0.62f);
            var top = y + random.Range(-12f, 12f);
            using var head = new SKPath();
            head.AddCircle(x, top, r);
            // The shoulders reach 400 below the row line, past the canvas foot for both rows, so
            // no lower edge shows.
            head.AddRect(new SKRect(x - (r * 1.1f), top, x + (r * 1.1f), y + 400f));
            // Values other than 1 and 2 leave the head plain. An extra draw from the generator
            // here would change the figures after it.
            var kind = random.Pick(3);
            if (kind == 1)
            {
                // Two little horns.
                foreach (var side in new[] { -1f, 1f })
                {
                    head.MoveTo(x + (side * r * 0.35f), top - (r * 0.8f));
                    head.QuadTo(x + (side * r * 0.7f), top - (r * 1.5f), x + (side * r * 0.85f), top - (r * 1.45f));
                    head.QuadTo(x + (side * r * 0.8f), top - (r * 0.9f), x + (side * r * 0.7f), top - (r * 0.55f));
                    head.Close();
                }
            }
            else if (kind == 2)
            {
                // A stalk with a bobble on top.
                head.AddRect(new SKRect(x - 3f, top - (r * 1.7f), x + 3f, top - (r * 0.8f)));
                head.AddCircle(x, top - (r * 1.75f), r * 0.22f);
            }

            // Simplify gives null when it fails, so a copy of the path stands in; either way this
            // is a second path to dispose.
            using var whole = head.Simplify() ?? new SKPath(head);
            canvas.Save();
            // Shifted by 2 and then covered by the unshifted body, the 3 wide stroke stays visible
            // mainly along the right-hand edges, like light from one side.
            canvas.Translate(2f, 2f);
            canvas.DrawPath(whole, rim);
            canvas.Restore();
            canvas.DrawPath(whole, body);
            Eyes(canvas, random, x, top, r, light);
        }
    }

    private static void Eyes(SKCanvas canvas, ArtRandom random, float x, float y, float r, float light)
    {
        var color = random.Next() < 0.6f ? ArtPalette.Eldritch : ArtPalette.CandyYellow;
        var count = random.Next() < 0.2f ? 3 : 2;
        var gap = r * 0.36f;
        for (var k = 0; k < count; k++)
        {
            // Centres the eyes on the head: with r at 50 the gap is 18, giving offsets of -9 and 9
            // for two eyes, or -18, 0 and 18 for three, before the jitter.
            var ex = x + ((k - ((count - 1) / 2f)) * gap) + random.Range(-2f, 2f);
            var ey = y - (r * 0.05f);
            ArtKit.Glow(canvas, ex, ey, r * 0.3f, color, 0.6f * light);
            using var eye = ArtKit.Fill(ArtKit.Alpha(ArtKit.Shade(color, 0.4f), light));
            canvas.DrawOval(new SKRect(ex - (r * 0.09f), ey - (r * 0.12f), ex + (r * 0.09f), ey + (r * 0.12f)), eye);
        }
    }
}
