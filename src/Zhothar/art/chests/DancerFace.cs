/*
 * Draws the face in the mantle's own coordinates, with the foot at y = 0 and negative y going up,
 * so the caller must already have moved, leaned and stretched the canvas. Draw mirrors the cheeks
 * and big eyes through a side of -1 or 1, then adds the brow eye and the mouth. The pose picks the
 * variants: Blink swaps each big eye for an arc, and Sing lifts the pupils and opens the mouth.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The jelly squid's face: two big glossy eyes, a small third one on its brow, blushing cheeks and a mouth.</summary>
internal static class DancerFace
{
    public static void Draw(SKCanvas canvas, DancerPose pose)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * 44f;
            using (var blush = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyPink, 0.7f), 5f))
            {
                // The extra 12 pushes each cheek outward from its eye, to centres at -56 and 56.
                canvas.DrawOval(new SKRect(x + (side * 12f) - 18f, -78f, x + (side * 12f) + 18f, -64f), blush);
            }

            if (pose.Blink)
            {
                // Happy closed eyes, curved like little rainbows.
                using var arc = ArtKit.Stroke(ArtPalette.Outline, 5.5f);
                using var path = new SKPath();
                path.MoveTo(x - 18f, -104f);
                // The curve reaches only halfway to its control point, so the closed eye peaks at
                // y = -116.
                path.QuadTo(x, -128f, x + 18f, -104f);
                canvas.DrawPath(path, arc);
            }
            else
            {
                Eye(canvas, x, -108f, 25f, pose.Sing ? -5f : 0f);
            }
        }

        // The brow eye has no closed form here; a blink only lowers its last argument from 0.6 to
        // 0.35.
        LittleEye.DrawOpen(canvas, 0f, -160f, 14f, ArtPalette.Eldritch, 2.5f, pose.Blink ? 0.35f : 0.6f);
        Mouth(canvas, pose.Sing);
    }

    /// <summary>
    /// The look offset moves the pupil, glint and highlights together, while the white stays put;
    /// negative values look up.
    /// </summary>
    private static void Eye(SKCanvas canvas, float x, float y, float r, float look)
    {
        using var white = new SKPath();
        white.AddOval(new SKRect(x - r, y - (r * 1.1f), x + r, y + (r * 1.1f)));
        using (var fill = ArtKit.Fill(InterfacePalette.Sclera))
        {
            canvas.DrawPath(white, fill);
        }

        canvas.Save();
        // Holds the pupil and glint inside the white whatever the look offset is.
        canvas.ClipPath(white, SKClipOperation.Intersect, true);
        using (var pupil = ArtKit.Fill(new SKColor(0x24, 0x0c, 0x3a)))
        {
            canvas.DrawOval(new SKRect(x - (r * 0.72f), y + look - (r * 0.82f), x + (r * 0.72f), y + look + (r * 0.82f)), pupil);
        }

        using (var glint = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyTeal, 0.7f)))
        {
            canvas.DrawOval(new SKRect(x - (r * 0.45f), y + look + (r * 0.2f), x + (r * 0.45f), y + look + (r * 0.7f)), glint);
        }

        canvas.Restore();
        using (var shine = ArtKit.Fill(SKColors.White))
        {
            canvas.DrawCircle(x - (r * 0.28f), y + look - (r * 0.35f), r * 0.28f, shine);
            canvas.DrawCircle(x + (r * 0.3f), y + look + (r * 0.25f), r * 0.12f, shine);
        }

        // Comes last so that the line covers the edge where the clipped pupil may meet the rim.
        ArtKit.Outline(canvas, white, 4f);
    }

    private static void Mouth(SKCanvas canvas, bool sing)
    {
        using var mouth = new SKPath();
        if (sing)
        {
            mouth.AddOval(new SKRect(-13f, -80f, 13f, -52f));
        }
        else
        {
            mouth.MoveTo(-22f, -74f);
            mouth.QuadTo(0f, -72f, 22f, -74f);
            // The lower lip returns to the start; its middle lies at y = -59, halfway to the
            // control point.
            mouth.QuadTo(0f, -44f, -22f, -74f);
            mouth.Close();
        }

        using (var dark = ArtKit.Fill(new SKColor(0x5a, 0x12, 0x3a)))
        {
            canvas.DrawPath(mouth, dark);
        }

        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var tongue = ArtKit.Fill(ArtPalette.CandyPink))
        {
            // Only the part inside the mouth survives the clip: the upper 8 units in the singing
            // oval, which ends at -52, and a sliver about one unit high in the smile.
            canvas.DrawOval(new SKRect(-12f, -60f, 12f, -44f), tongue);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, mouth, 3.5f);
    }
}
