/*
 * Draws a branching coral crown with a row of pearls along its base. Draw gathers five stems into
 * one path through the recursive Branch, strokes that path three times from wide to narrow, then
 * lays the pearls on top. DeepOneDrawing calls it before the head, which therefore covers the stem
 * roots.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A crown of pink coral grown right out of its head, from the sixth look, set with pearls.</summary>
internal static class DeepOneCrown
{
    public static void Draw(SKCanvas canvas, DeepOnePose pose)
    {
        if (pose.Look < 5)
        {
            return;
        }

        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        var baseY = c.Y - (h * 0.7f);
        var height = pose.CrownHeight;
        var thick = w * 0.09f;
        // The stems share this seeded generator in list order, so inserting a stem or an extra
        // draw changes the shape of those after it.
        var random = new ArtRandom(0xc0a1u);
        using var spines = new SKPath();
        (float X, float Angle, float Reach)[] stems =
        [
            (-0.72f, -128f, 0.62f), (-0.36f, -106f, 0.88f), (0.36f, -74f, 0.88f), (0.72f, -52f, 0.62f), (-0.02f, -92f, 1f),
        ];
        foreach (var (x, angle, reach) in stems)
        {
            // The longest chain of segments is 0.48 * (1 + 0.62 + 0.62 * 0.62), about 0.96 of
            // height * reach, so the centre lines stay under the crown top that DeepOnePose.Reach
            // reserves.
            Branch(spines, new SKPoint(c.X + (x * w), baseY), angle, height * reach * 0.48f, 2, random);
        }

        ArtKit.Glow(canvas, c.X, baseY - (height * 0.5f), MathF.Min(height * 1.1f, baseY - (height * 0.5f) - pose.Stage.Inside(5f).Top), DeepOnePalette.Coral, 0.3f);
        using (var edge = ArtKit.Stroke(ArtPalette.Outline, thick + (pose.Line * 2f)))
        {
            canvas.DrawPath(spines, edge);
        }

        using (var coral = ArtKit.Stroke(DeepOnePalette.Coral, thick))
        {
            canvas.DrawPath(spines, coral);
        }

        using (var light = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyRose, 0.9f), thick * 0.4f))
        {
            canvas.Save();
            canvas.Translate(-thick * 0.18f, -thick * 0.18f);
            canvas.DrawPath(spines, light);
            canvas.Restore();
        }

        // Pearls set along the band where the coral grows out of the head.
        var pearls = 5 + pose.Look;
        for (var i = 0; i < pearls; i++)
        {
            var t = i / (float)(pearls - 1);
            var x = c.X + (w * (-0.7f + (1.4f * t)));
            // The row bows: its middle sits at baseY, and the ends, where (t - 0.5) * 2 is -1 or
            // 1, drop by 0.12 of h.
            var y = baseY + (h * 0.12f * MathF.Pow((t - 0.5f) * 2f, 2f));
            var r = w * (i % 2 == 0 ? 0.075f : 0.06f);
            using var pearl = new SKPath();
            pearl.AddCircle(x, y, r);
            ArtKit.FillLit(canvas, pearl, DeepOnePalette.Pearl, 0.3f, 0.35f);
            ArtKit.Outline(canvas, pearl, pose.Line * 0.8f);
            CandyDrops.Shine(canvas, x - (r * 0.3f), y - (r * 0.35f), r * 0.35f, r * 0.25f);
        }
    }

    private static void Branch(SKPath path, SKPoint from, float angle, float length, int depth, ArtRandom random)
    {
        var to = ArtKit.Polar(from.X, from.Y, length, angle);
        var bend = ArtKit.Polar(from.X, from.Y, length * 0.55f, angle + random.Range(-12f, 12f));
        path.MoveTo(from);
        path.QuadTo(bend, to);
        // This segment is already in the path, so a start depth of 2 gives 1 + 2 + 4 = 7 curves
        // per stem.
        if (depth <= 0)
        {
            return;
        }

        Branch(path, to, angle - random.Range(18f, 32f), length * 0.62f, depth - 1, random);
        Branch(path, to, angle + random.Range(18f, 32f), length * 0.58f, depth - 1, random);
    }
}
