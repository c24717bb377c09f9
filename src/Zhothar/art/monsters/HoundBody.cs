using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hound's lean, sitting body, all cut angles: haunch and hind paw, deep chest, two straight
/// front legs and a lightning-bolt tail that zigzags more as it grows.
/// </summary>
internal static class HoundBody
{
    public static void DrawFar(SKCanvas canvas, HoundPose pose)
    {
        // The far front leg, a step behind and in shadow.
        HoundFacets.Paint(canvas, [new(-8f, -40f), new(1f, -38f), new(-1f, -6f), new(-7f, -6f)], HoundPalette.CoatFar, pose.Line, 2f);
        HoundFacets.Paint(canvas, [new(-11f, 0f), new(-9f, -8f), new(1f, -8f), new(3f, 0f)], HoundPalette.CoatFar, pose.Line, 2f);
    }

    public static void DrawTail(SKCanvas canvas, HoundPose pose)
    {
        // Each zig of the tail is a cut piece of its own.
        var bends = 3 + (pose.Look / 2);
        var from = new SKPoint(32f, -26f);
        var width = 7f;
        for (var i = 0; i < bends; i++)
        {
            var up = 13f - (i * 0.8f);
            var to = new SKPoint(from.X + (i % 2 == 0 ? 11f : -6f), from.Y - up);
            var next = width * 0.78f;
            var n = Normal(from, to);
            ReadOnlySpan<SKPoint> piece =
            [
                new(from.X + (n.X * width / 2f), from.Y + (n.Y * width / 2f)),
                new(to.X + (n.X * next / 2f), to.Y + (n.Y * next / 2f)),
                new(to.X - (n.X * next / 2f), to.Y - (n.Y * next / 2f)),
                new(from.X - (n.X * width / 2f), from.Y - (n.Y * width / 2f)),
            ];
            HoundFacets.Paint(canvas, piece, HoundPalette.Coat, pose.Line, 1.5f);
            from = to;
            width = next;
        }

        // A little glowing diamond at the tip.
        var tip = ArtKit.Polar(from.X, from.Y, 4f, -70f);
        ArtKit.Glow(canvas, tip.X, tip.Y, 10f, HoundPalette.Glow, 0.6f);
        HoundFacets.Paint(canvas, [new(tip.X, tip.Y - 6f), new(tip.X + 4f, tip.Y), new(tip.X, tip.Y + 6f), new(tip.X - 4f, tip.Y)], HoundPalette.Rim, pose.Line, 0.5f);
    }

    public static void DrawNear(SKCanvas canvas, HoundPose pose)
    {
        var line = pose.Line;
        HoundFacets.Paint(canvas, [new(-2f, 0f), new(2f, -8f), new(24f, -8f), new(27f, 0f)], HoundPalette.Coat, line, 2f);
        HoundFacets.Paint(canvas, [new(6f, -6f), new(12f, -32f), new(30f, -38f), new(41f, -22f), new(38f, -5f)], HoundPalette.Coat, line, 5f);
        HoundFacets.Paint(canvas, [new(-22f, -46f), new(0f, -62f), new(14f, -58f), new(22f, -48f), new(31f, -32f), new(12f, -18f), new(-14f, -24f)], HoundPalette.Coat, line, 5f);
        HoundFacets.Paint(canvas, [new(-20f, -40f), new(-10f, -38f), new(-11f, -6f), new(-17f, -6f)], HoundPalette.Coat, line, 2f);
        HoundFacets.Paint(canvas, [new(-23f, 0f), new(-21f, -8f), new(-9f, -8f), new(-7f, 0f)], HoundPalette.Coat, line, 2f);
        HoundFacets.Paint(canvas, [new(-22f, -50f), new(12f, -58f), new(8f, -82f), new(-12f, -90f), new(-27f, -70f)], HoundPalette.Coat, line, 4f);
    }

    private static SKPoint Normal(SKPoint a, SKPoint b)
    {
        var d = b - a;
        var length = MathF.Max(0.001f, d.Length);
        return new SKPoint(-d.Y / length, d.X / length);
    }
}
