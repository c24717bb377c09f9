/*
 * Paints a small round creature playing a flute, with a music note beside it, straight onto the
 * caller's canvas. Draw works from back to front: glow, flute, body, face, then DrawNote, so later
 * shapes cover earlier ones. Sizes scale with r, and facing multiplies the horizontal offsets, so
 * 1 and -1 give mirrored layouts.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>One of the little motes that dance around Azathoth piping on thin flutes, eyes shut in bliss.</summary>
internal static class AzathothPiper
{
    /// <param name="facing">-1 pipes to the left, 1 to the right.</param>
    public static void Draw(SKCanvas canvas, float x, float y, float r, SKColor color, float facing)
    {
        // Held between 1 and 2 whatever the size: r = 10 gives 1.4, while r = 20 would give 2.8
        // and is cut to 2.
        var line = Math.Clamp(r * 0.14f, 1f, 2f);
        ArtKit.Glow(canvas, x, y, r * 2.6f, color, 0.55f);

        // The flute first, so the mote's cheek sits over its end.
        var mouth = new SKPoint(x + (facing * r * 0.45f), y + (r * 0.35f));
        var end = new SKPoint(mouth.X + (facing * r * 1.6f), mouth.Y + (r * 0.55f));
        // One paint serves both passes: gold 0.26r wide over dark 0.42r leaves a 0.08r border
        // along each side.
        using (var flute = ArtKit.Stroke(ArtPalette.Outline, r * 0.42f))
        {
            canvas.DrawLine(mouth, end, flute);
            flute.Color = ArtPalette.Gold;
            flute.StrokeWidth = r * 0.26f;
            canvas.DrawLine(mouth, end, flute);
        }

        using (var hole = ArtKit.Fill(ArtPalette.GoldShade))
        {
            for (var i = 1; i <= 3; i++)
            {
                // Gives 0.52, 0.69 and 0.86 of the way along, which keeps the holes clear of the
                // end the body covers.
                var t = 0.35f + (i * 0.17f);
                canvas.DrawCircle(mouth.X + ((end.X - mouth.X) * t), mouth.Y + ((end.Y - mouth.Y) * t), r * 0.06f, hole);
            }
        }

        using var body = new SKPath();
        body.AddCircle(x, y, r);
        ArtKit.FillLit(canvas, body, color, 0.5f, 0.25f);
        ArtKit.Outline(canvas, body, line);

        // Eyes shut in bliss, and a pink blush.
        using (var lid = ArtKit.Stroke(ArtPalette.Outline, line * 0.9f))
        {
            foreach (var side in new[] { -0.38f, 0.2f })
            {
                var ex = x + (facing * r * side);
                // Angles run clockwise from the right, so 200 to 340 degrees traces the top of the
                // oval, a lid arched upwards.
                canvas.DrawArc(new SKRect(ex - (r * 0.17f), y - (r * 0.22f), ex + (r * 0.17f), y + (r * 0.05f)), 200f, 140f, false, lid);
            }
        }

        using (var blush = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyPink, 0.6f)))
        {
            canvas.DrawCircle(x - (facing * r * 0.55f), y + (r * 0.18f), r * 0.14f, blush);
        }

        DrawNote(canvas, end.X + (facing * r * 0.6f), end.Y - (r * 1.3f), r * 0.55f, facing, color);
    }

    /// <summary>A quaver drifting off the flute.</summary>
    private static void DrawNote(SKCanvas canvas, float x, float y, float s, float facing, SKColor color)
    {
        var ink = ArtKit.Shade(color, 0.5f);
        ArtKit.Glow(canvas, x, y, s * 2f, color, 0.4f);
        canvas.Save();
        // Turns about the note's own position, leaning the way the mote faces; the Restore below
        // keeps the tilt off later drawing.
        canvas.RotateDegrees(facing * 12f, x, y);
        using (var head = ArtKit.Fill(ink))
        {
            canvas.DrawOval(new SKRect(x - (s * 0.55f), y + (s * 0.55f), x + (s * 0.35f), y + (s * 1.15f)), head);
        }

        using (var stem = ArtKit.Stroke(ink, Math.Max(1f, s * 0.16f)))
        {
            canvas.DrawLine(x + (s * 0.3f), y + (s * 0.85f), x + (s * 0.3f), y - (s * 0.6f), stem);
            using var flag = new SKPath();
            flag.MoveTo(x + (s * 0.3f), y - (s * 0.6f));
            flag.QuadTo(x + (s * 0.9f), y - (s * 0.3f), x + (s * 0.75f), y + (s * 0.2f));
            canvas.DrawPath(flag, stem);
        }

        canvas.Restore();
    }
}
