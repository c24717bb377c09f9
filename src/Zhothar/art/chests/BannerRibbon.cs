/*
 * Draws a notched ribbon tail on either side of a plaque, using one loop body mirrored by a side
 * factor of -1 or 1. Each pass paints the dark fold first, then the tail's shadow, gradient,
 * stitching, sheen and outline over it. The inner ends lie inside the plaque's edges, so they are
 * hidden only if the plaque is painted afterwards.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The two notched ribbon tails that hang out from behind a banner's plaque.</summary>
internal static class BannerRibbon
{
    public static void Draw(SKCanvas canvas, SKRect plaque, float width, BannerTone tone)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var inner = side < 0 ? plaque.Left + 70f : plaque.Right - 70f;
            // The outer ends are measured from x = 0 and from width, so width must be that of the
            // whole canvas, not of the plaque.
            var outer = side < 0 ? 8f : width - 8f;
            var top = plaque.MidY - 30f;
            var bottom = plaque.MidY + 74f;

            // Where the ribbon folds back under the plaque it is in shade.
            using (var fold = new SKPath())
            {
                var edge = side < 0 ? plaque.Left + 24f : plaque.Right - 24f;
                fold.MoveTo(edge, top + 6f);
                // The fold's foot lies 12 to 16 below the tail's lower edge, so that strip still
                // shows once the tail covers the rest.
                fold.LineTo(edge + (side * 50f), bottom + 16f);
                fold.LineTo(edge - (side * 4f), bottom + 16f);
                fold.Close();
                using var dark = ArtKit.Fill(ArtKit.Shade(tone.Ribbon, -0.55f));
                canvas.DrawPath(fold, dark);
                ArtKit.Outline(canvas, fold, 3f);
            }

            using var tail = new SKPath();
            tail.MoveTo(inner, top);
            tail.LineTo(outer, top + 8f);
            // The notch cuts 46 inwards, at x = 54 on the left. Its height, MidY + 28, is exactly
            // midway between the outer corners at MidY - 22 and MidY + 78.
            tail.LineTo(outer + (side * -46f), ((top + bottom) / 2f) + 6f);
            tail.LineTo(outer, bottom + 4f);
            tail.LineTo(inner, bottom);
            tail.Close();

            using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 6f))
            {
                canvas.Save();
                canvas.Translate(4f, 8f);
                canvas.DrawPath(tail, shadow);
                canvas.Restore();
            }

            using (var shader = SKShader.CreateLinearGradient(
                new SKPoint(0f, top),
                new SKPoint(0f, bottom),
                [ArtKit.Shade(tone.Ribbon, 0.3f), tone.Ribbon, ArtKit.Shade(tone.Ribbon, -0.45f)],
                [0f, 0.4f, 1f],
                SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            {
                canvas.DrawPath(tail, paint);
            }

            // Stitching along both edges, and a sheen along the top.
            using (var stitch = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(tone.Ribbon, 0.6f), 0.75f), 2f))
            {
                ArtKit.Dash(stitch, [7f, 6f], 0f);
                // Stopping 10 short of the end keeps the stitches on the cloth: the upper row ends
                // at MidY - 13, where the notch's edge is at about MidY - 11. A deeper notch needs
                // shorter rows.
                canvas.DrawLine(inner, top + 10f, outer + (side * -10f), top + 17f, stitch);
                canvas.DrawLine(inner, bottom - 10f, outer + (side * -10f), bottom - 6f, stitch);
            }

            using (var sheen = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.3f), 4f))
            {
                canvas.DrawLine(inner, top + 4f, outer + (side * -16f), top + 10f, sheen);
            }

            ArtKit.Outline(canvas, tail, 3.5f);
        }
    }
}
