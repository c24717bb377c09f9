/*
 * Adds the hound's back spikes and the glowing lines on its body, each in its own pass that
 * returns early at looks too low to have them. Spikes are placed by measuring along a fixed
 * polyline, so their number can change without new coordinates. Lines use fixed coordinates and
 * only gain strokes as the look rises.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Jagged spikes along the hound's spine, more and longer each look, and from the fourth look
/// glowing angles etched into its cut sides.
/// </summary>
internal static class HoundSpikes
{
    private static readonly SKPoint[] Spine = [new(4f, -90f), new(12f, -60f), new(23f, -48f), new(37f, -30f)];

    public static void Draw(SKCanvas canvas, HoundPose pose)
    {
        var count = pose.BackSpikes;
        if (count == 0)
        {
            return;
        }

        using var spine = new SKPath();
        spine.AddPoly(Spine, false);
        using var measure = new SKPathMeasure(spine, false);
        var total = measure.Length;
        // Runs from the lower back up to the neck, so each spike overlaps the one below it.
        for (var i = count - 1; i >= 0; i--)
        {
            // Spreads the spikes from 12% to 92% of the spine's length; three spikes land at 12%,
            // 52% and 92%.
            var d = total * (0.12f + (0.8f * i / Math.Max(1, count - 1)));
            if (!measure.GetPositionAndTangent(d, out var p, out var t))
            {
                continue;
            }

            // Outwards from the spine is to the upper right; the spikes lean back like fur.
            var n = new SKPoint(-t.Y, t.X);
            // Flips the normal if it points down and left. A tangent of (0.26, 0.97) gives (-0.97,
            // 0.26), whose sum is -1.23, so it becomes (0.97, -0.26).
            if (n.X + (-n.Y) < 0f)
            {
                n = new SKPoint(-n.X, -n.Y);
            }

            // Odd spikes are shorter and all taper down the back: at look 1 the lengths are 8.2,
            // 5.2 and 6.6.
            var length = pose.SpikeLength * (i % 2 == 0 ? 1f : 0.7f) * (1f - (0.3f * i / Math.Max(1, count)));
            var half = 3.2f + (0.3f * pose.Look);
            var tip = new SKPoint(p.X + (n.X * length) + (t.X * length * 0.45f), p.Y + (n.Y * length) + (t.Y * length * 0.45f));
            ReadOnlySpan<SKPoint> spike =
            [
                new(p.X - (t.X * half) - (n.X * 2f), p.Y - (t.Y * half) - (n.Y * 2f)), tip, new(p.X + (t.X * half) - (n.X * 2f), p.Y + (t.Y * half) - (n.Y * 2f)),
            ];
            HoundFacets.Paint(canvas, spike, ArtKit.Lerp(HoundPalette.Coat, HoundPalette.Shard, 0.3f), pose.Line, 0.8f);
        }
    }

    public static void DrawRunes(SKCanvas canvas, HoundPose pose)
    {
        if (pose.Look < 3)
        {
            return;
        }

        using var rune = new SKPath();
        rune.AddPoly([new SKPoint(18f, -32f), new SKPoint(29f, -30f), new SKPoint(24f, -20f)], true);
        rune.MoveTo(20f, -12f);
        rune.LineTo(34f, -16f);
        // Later strokes join the same path, so one glow call paints them all alike.
        if (pose.Look >= 4)
        {
            rune.MoveTo(-16f, -30f);
            rune.LineTo(-4f, -44f);
            rune.LineTo(8f, -38f);
            rune.MoveTo(-18f, -60f);
            rune.LineTo(-6f, -66f);
        }

        if (pose.Look >= 6)
        {
            rune.MoveTo(-15f, -34f);
            rune.LineTo(-14f, -12f);
        }

        ArtKit.GlowStroke(canvas, rune, HoundPalette.Glow, pose.Line * 0.8f, pose.Line * 1.5f, 0.95f, 0.7f);
    }
}
