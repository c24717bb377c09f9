/*
 * Paints the loose decoration around the hound in two independent passes, one for shards and one
 * for smoke. Both take their counts and sizes from the HoundPose and keep positions within the
 * width that its stage allows. Shards sit at places from a fixed table, while smoke puffs are
 * scattered by a generator with a constant seed. Neither pass keeps state between calls.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// What the hound brings with it from the corners of space: cut shards floating round it from the
/// third look, and a cold blue-green smoke curling up behind it from the fifth.
/// </summary>
internal static class HoundShards
{
    // Where each shard floats: an angle round the hound and a distance, in its own units.
    private static readonly (float Angle, float Distance, float Size, float Turn)[] Places =
    [
        (-150f, 62f, 7f, 15f), (-30f, 66f, 6f, 40f), (-100f, 78f, 5f, 70f), (200f, 70f, 5.5f, 10f),
        (-60f, 80f, 4.5f, 50f), (20f, 68f, 5f, 25f), (-125f, 88f, 4f, 80f), (165f, 60f, 4f, 60f),
    ];

    /// <summary>
    /// Uses the first pose.Shards rows of Places, so a shard keeps its angle as later looks add
    /// more. The largest count is 8, the length of the table; a higher count needs more rows or the
    /// index runs out of range.
    /// </summary>
    public static void Draw(SKCanvas canvas, HoundPose pose)
    {
        var centre = new SKPoint(-4f, -62f);
        var halfWidth = pose.Stage.Inside(10f).Right;
        var top = -HoundPose.Reach(pose.Look);
        for (var i = 0; i < pose.Shards; i++)
        {
            var (angle, distance, size, turn) = Places[i];
            // Shards start at look 2, so growth runs from 1.0 there to 1.4 at look 6, widening
            // both distance and size.
            var grow = 1f + (0.1f * (pose.Look - 2));
            var p = ArtKit.Polar(centre.X, centre.Y, distance * grow, angle);
            var s = size * grow;
            // The margin of 2.6 sizes matches the glow radius below, keeping the glow inside the
            // sides and top. Math.Clamp throws if its limits cross, so halfWidth must be at least
            // that margin, about 25.5 for a size 7 shard at look 6.
            p = new SKPoint(Math.Clamp(p.X, -halfWidth + (s * 2.6f), halfWidth - (s * 2.6f)), Math.Clamp(p.Y, top + (s * 2.6f), -s));
            ArtKit.Glow(canvas, p.X, p.Y, s * 2.6f, HoundPalette.Glow, 0.35f);
            var corners = i % 2 == 0
                ? new[] { ArtKit.Polar(p.X, p.Y, s * 1.3f, turn - 90f), ArtKit.Polar(p.X, p.Y, s * 0.7f, turn), ArtKit.Polar(p.X, p.Y, s * 1.3f, turn + 90f), ArtKit.Polar(p.X, p.Y, s * 0.7f, turn + 180f) }
                : new[] { ArtKit.Polar(p.X, p.Y, s, turn - 90f), ArtKit.Polar(p.X, p.Y, s, turn + 30f), ArtKit.Polar(p.X, p.Y, s, turn + 150f) };
            HoundFacets.Paint(canvas, corners, i % 3 == 2 ? HoundPalette.Rim : HoundPalette.Shard, pose.Line * 0.8f, 0.6f);
        }
    }

    public static void DrawSmoke(SKCanvas canvas, HoundPose pose)
    {
        if (!pose.HasSmoke)
        {
            return;
        }

        var random = new ArtRandom(0x5a0eu);
        var thick = pose.Look - 3;
        var halfWidth = pose.Stage.Inside(20f).Right;
        for (var i = 0; i < 10 + (thick * 4); i++)
        {
            var r = random.Range(12f, 24f);
            var x = Math.Clamp(random.Range(-60f, 60f), -halfWidth + (r * 2.4f), halfWidth - (r * 2.4f));
            // The second limit lifts big puffs off the floor: a radius of 24 stays at -38.4 or
            // higher.
            var y = MathF.Min(random.Range(-120f, -4f) * (0.6f + (0.1f * thick)), -r * 1.6f);
            var color = i % 3 == 0 ? HoundPalette.GlowDeep : HoundPalette.Smoke;
            using var puff = ArtKit.Blurred(ArtKit.Alpha(color, 0.12f + (0.04f * thick)), r * 0.55f);
            canvas.DrawCircle(x, y, r, puff);
        }

        // Curls of smoke rising from the floor at its sides.
        using var wisp = ArtKit.Blurred(ArtKit.Alpha(HoundPalette.Rim, 0.3f + (0.05f * thick)), 1.5f, SKPaintStyle.Stroke, 2.2f);
        foreach (var side in new[] { -1f, 1f })
        {
            // Integer division gives one curl a side at look 4 and two at looks 5 and 6.
            for (var k = 0; k < 1 + (thick / 2); k++)
            {
                var x = side * MathF.Min(46f + (k * 14f), halfWidth - 20f);
                using var curl = new SKPath();
                curl.MoveTo(x, -2f);
                curl.CubicTo(x + (side * 12f), -20f, x - (side * 10f), -34f, x + (side * 4f), -50f - (k * 10f));
                curl.QuadTo(x + (side * 12f), -58f - (k * 10f), x + (side * 6f), -64f - (k * 10f));
                canvas.DrawPath(curl, wisp);
            }
        }
    }
}
