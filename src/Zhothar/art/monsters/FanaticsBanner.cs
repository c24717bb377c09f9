/*
 * Paints one cult banner straight onto the canvas, back to front: pole and crossbar, knob, cloth,
 * then the eye. Nearly all sizes are fractions of the width passed in, so the banner scales as one
 * piece. FanaticsDrawing draws a pair with opposite sway before any cultist, which puts them
 * behind the crowd.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A cult banner on a pole: a swallow-tailed purple cloth with pink trim and a great eye sewn on it.</summary>
internal static class FanaticsBanner
{
    public static void Draw(SKCanvas canvas, float x, float floorY, float topY, float width, float sway, int stage)
    {
        var pole = Math.Max(3f, width * 0.08f);
        // The outline goes down 3 pixels wider than the wood, so 1.5 pixels of it show on either
        // side.
        using (var poleLine = ArtKit.Stroke(ArtPalette.Outline, pole + 3f))
        using (var wood = ArtKit.Stroke(new SKColor(0x5a, 0x36, 0x40), pole))
        {
            canvas.DrawLine(x, floorY, x, topY, poleLine);
            canvas.DrawLine(x, floorY, x, topY, wood);
            canvas.DrawLine(x - (width * 0.6f), topY + (width * 0.14f), x + (width * 0.6f), topY + (width * 0.14f), poleLine);
            wood.Color = ArtPalette.GoldShade;
            canvas.DrawLine(x - (width * 0.6f), topY + (width * 0.14f), x + (width * 0.6f), topY + (width * 0.14f), wood);
        }

        // A golden knob on top.
        using (var knob = new SKPath())
        {
            knob.AddCircle(x, topY - (pole * 0.6f), pole * 1.1f);
            ArtKit.FillLit(canvas, knob, ArtPalette.Gold, 0.5f, 0.3f);
            ArtKit.Outline(canvas, knob, 1.6f);
        }

        var half = width * 0.5f;
        var clothTop = topY + (width * 0.14f);
        var length = width * 1.7f;
        using var cloth = new SKPath();
        cloth.MoveTo(x - half, clothTop);
        cloth.LineTo(x + half, clothTop);
        // The left edge below repeats these shifts at the same heights, so the cloth bends without
        // changing width. At width 100 and sway 1 both edges pull 10 right at 0.4 of the length
        // and 10 left at 0.7, and the tails end 5 right.
        cloth.CubicTo(x + half + (sway * width * 0.1f), clothTop + (length * 0.4f), x + half - (sway * width * 0.1f), clothTop + (length * 0.7f), x + half + (sway * width * 0.05f), clothTop + length);
        cloth.LineTo(x + (sway * width * 0.05f), clothTop + (length * 0.8f));
        cloth.LineTo(x - half + (sway * width * 0.05f), clothTop + length);
        cloth.CubicTo(x - half - (sway * width * 0.1f), clothTop + (length * 0.7f), x - half + (sway * width * 0.1f), clothTop + (length * 0.4f), x - half, clothTop);
        cloth.Close();
        ArtKit.FillLit(canvas, cloth, FanaticsCultist.Robe, 0.3f, 0.4f);

        canvas.Save();
        // The trim stroke is centred on the cloth's edge, so the clip leaves only its inner half,
        // 0.04 of the width. The outline must wait for the Restore or it would be halved too.
        canvas.ClipPath(cloth, SKClipOperation.Intersect, true);
        using (var trim = ArtKit.Stroke(ArtPalette.CandyPink, width * 0.08f))
        {
            canvas.DrawPath(cloth, trim);
        }

        canvas.Restore();
        RimLight.Draw(canvas, cloth, ArtPalette.CandyLilac, 2f, 2f, 0.6f);
        ArtKit.Outline(canvas, cloth, 1.8f);

        DrawEmblem(canvas, x, clothTop + (length * 0.38f), width * 0.3f, stage);
    }

    private static void DrawEmblem(SKCanvas canvas, float cx, float cy, float r, int stage)
    {
        var color = stage >= 6 ? ArtPalette.Eldritch : ArtPalette.GoldLight;
        ArtKit.Glow(canvas, cx, cy, r * 2f, color, 0.3f + (stage * 0.05f));
        using var eye = new SKPath();
        eye.MoveTo(cx - r, cy);
        eye.QuadTo(cx, cy - (r * 0.9f), cx + r, cy);
        eye.QuadTo(cx, cy + (r * 0.9f), cx - r, cy);
        eye.Close();
        // The iris joins the lids' path so that one GlowStroke call traces both.
        eye.AddCircle(cx, cy, r * 0.28f);
        ArtKit.GlowStroke(canvas, eye, color, Math.Max(1.2f, r * 0.1f), Math.Max(1.5f, r * 0.15f));
        using var pupil = ArtKit.Fill(color);
        canvas.DrawCircle(cx, cy, r * 0.12f, pupil);
    }
}
