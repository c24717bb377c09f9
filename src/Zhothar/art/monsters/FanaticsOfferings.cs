/*
 * Paints what a cultist carries, anchored at the point between the sleeves that FanaticsCultist
 * passes in. Draw picks one painter by the enum value, and sizes come from the cultist's height h,
 * with limits that keep thin lines visible on small figures. The hands are added afterwards by the
 * caller, so anything near the anchor may be partly covered.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Paints the things the cultists hold, sized to the cultist holding them.</summary>
internal static class FanaticsOfferings
{
    /// <summary>Draws the offering held at (x, y), where the two sleeves meet.</summary>
    public static void Draw(SKCanvas canvas, FanaticsOffering offering, float x, float y, float h)
    {
        switch (offering)
        {
            case FanaticsOffering.Candle:
                DrawCandle(canvas, x, y, h);
                break;
            case FanaticsOffering.Lollipop:
                DrawLollipop(canvas, x, y, h);
                break;
            case FanaticsOffering.Sweet:
                // Glow and sweet share the same lift, so they stay centred on each other.
                var lift = h * 0.02f;
                ArtKit.Glow(canvas, x, y - lift, h * 0.2f, ArtPalette.CandyYellow, 0.5f);
                CandyDrops.Wrapped(canvas, x, y - lift, h * 0.27f, -12f, ArtPalette.CandyPink, ArtPalette.CandyYellow, Math.Clamp(h * 0.012f, 1.2f, 2f));
                break;
            // None lands here and paints nothing, as would a value added to the enum without a
            // case of its own.
            default:
                break;
        }
    }

    private static void DrawCandle(SKCanvas canvas, float x, float y, float h)
    {
        var w = h * 0.075f;
        var tall = h * 0.17f;
        var top = y - tall;
        using var stick = new SKPath();
        // The stick reaches a little below the grip, so it seems to pass between the hands. At h =
        // 200 it is 15 wide, rises 34 above y and ends 4.5 below it.
        stick.AddRoundRect(new SKRect(x - (w / 2f), top, x + (w / 2f), y + (w * 0.3f)), w * 0.3f, w * 0.3f);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(x - (w / 2f), 0f),
            new SKPoint(x + (w / 2f), 0f),
            [ArtKit.Shade(ArtPalette.Wax, 0.25f), ArtPalette.Wax, ArtPalette.WaxShade],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var wax = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(stick, wax);
        }

        // One drip down the side.
        using (var drip = ArtKit.Fill(ArtKit.Shade(ArtPalette.Wax, 0.15f)))
        {
            canvas.DrawRoundRect(new SKRect(x - (w * 0.3f), top, x - (w * 0.05f), top + (tall * 0.4f)), w * 0.12f, w * 0.12f, drip);
        }

        ArtKit.Outline(canvas, stick, Math.Clamp(h * 0.012f, 1.2f, 2f));
        using (var wick = ArtKit.Stroke(ArtPalette.Outline, Math.Max(1f, w * 0.12f)))
        {
            canvas.DrawLine(x, top, x, top - (w * 0.35f), wick);
        }

        // Candle here is a separate drawing class, not the enum value. The flame is anchored just
        // under the wick's tip, so the two overlap.
        Candle.DrawFlame(canvas, x, top - (w * 0.3f), w * 0.5f);
    }

    private static void DrawLollipop(SKCanvas canvas, float x, float y, float h)
    {
        // Held out to one side, so the sweet does not hide the eyes.
        var r = h * 0.08f;
        var top = new SKPoint(x + (h * 0.1f), y - (h * 0.13f));
        // The two minimums keep at least half a pixel of outline on each side of the stick,
        // however small the cultist is.
        using (var stickLine = ArtKit.Stroke(ArtPalette.Outline, Math.Max(2f, h * 0.026f)))
        using (var stick = ArtKit.Stroke(ArtPalette.Wax, Math.Max(1f, h * 0.014f)))
        {
            canvas.DrawLine(x, y + (h * 0.02f), top.X, top.Y, stickLine);
            canvas.DrawLine(x, y + (h * 0.02f), top.X, top.Y, stick);
        }

        // The candy's centre is about 0.72 r beyond the stick's end, so the candy is painted over
        // that end.
        CandyDrops.Round(canvas, top.X + (r * 0.4f), top.Y - (r * 0.6f), r, ArtPalette.CandyTeal, 30f, Math.Clamp(h * 0.012f, 1.2f, 2f));
    }
}
