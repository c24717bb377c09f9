/*
 * Draws a mouth around its own origin, with every coordinate a multiple of the half width, after
 * moving and tilting the canvas, which it restores at the end.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>One of the shoggoth's little mouths: a happy open smile with a pink tongue and two tiny teeth.</summary>
internal static class ShoggothMouth
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float halfWidth, float tilt)
    {
        var line = Math.Clamp(halfWidth * 0.14f, 1.2f, 2.4f);
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(tilt);

        var w = halfWidth;
        using var mouth = new SKPath();
        mouth.MoveTo(-w, -w * 0.2f);
        mouth.QuadTo(0f, -w * 0.05f, w, -w * 0.2f);
        // The lower lip bottoms out about 0.63 w below the centre, because the curve doesn't reach
        // its control points at 0.9 w.
        mouth.CubicTo(w * 0.8f, w * 0.9f, -w * 0.8f, w * 0.9f, -w, -w * 0.2f);
        mouth.Close();

        using (var inside = ArtKit.Fill(new SKColor(0x3a, 0x10, 0x30)))
        {
            canvas.DrawPath(mouth, inside);
        }

        // Tongue and teeth are drawn larger than the opening and trimmed by this clip: the teeth
        // start at -0.3 w, above the lip, so no gap shows at their roots.
        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var tongue = ArtKit.Fill(ArtPalette.CandyPink))
        {
            canvas.DrawOval(new SKRect(-w * 0.55f, w * 0.2f, w * 0.55f, w * 0.95f), tongue);
        }

        using (var tooth = ArtKit.Fill(SKColors.White))
        {
            canvas.DrawRect(-w * 0.5f, -w * 0.3f, w * 0.3f, w * 0.38f, tooth);
            canvas.DrawRect(w * 0.2f, -w * 0.3f, w * 0.3f, w * 0.38f, tooth);
        }

        canvas.Restore();
        // The inner restore has dropped the clip but the tilt still applies, so the full stroke
        // lands on the turned mouth.
        ArtKit.Outline(canvas, mouth, line);
        canvas.Restore();
    }
}
