/*
 * Paints eyes in two forms: Draw makes a bare round eyeball, and DrawAlmond sets that eyeball in a
 * tilted, lashed opening by calling Draw under a clip. The orb's face uses the first and the
 * galaxy's scattered eyes use the second. Sizes follow the given radius or half width, while line
 * widths are clamped so that tiny eyes keep their lines and big ones do not grow heavy.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A blind eye of Azathoth: milky, pupil-less, with a faint swirl where the iris should be.</summary>
internal static class AzathothEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, SKColor tint)
    {
        // For example, r = 5 gives 0.7, raised to 1; r = 10 gives 1.4; r = 20 gives 2.8, lowered
        // to 2.2.
        var line = Math.Clamp(r * 0.14f, 1f, 2.2f);
        ArtKit.Glow(canvas, cx, cy, r * 1.8f, tint, 0.35f);

        using var ball = new SKPath();
        ball.AddCircle(cx, cy, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.25f), cy - (r * 0.3f)),
            r * 1.3f,
            [SKColors.White, ArtKit.Lerp(SKColors.White, tint, 0.35f), ArtKit.Lerp(tint, ArtPalette.StoneDusk, 0.35f)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var milk = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(ball, milk);
        }

        // Where a pupil would be there is only a slow pale swirl.
        using (var swirl = new SKPath())
        {
            swirl.MoveTo(cx, cy);
            for (var i = 1; i <= 24; i++)
            {
                // Radius and angle grow together, making a spiral of one and a half turns:
                // halfway, at i = 12, it is 0.25 r out at 270 degrees. Steps of 22.5 degrees are
                // short enough to look curved.
                var t = i / 24f;
                swirl.LineTo(ArtKit.Polar(cx, cy, r * 0.5f * t, t * 540f));
            }

            using var stroke = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(tint, -0.2f), 0.55f), Math.Max(0.8f, r * 0.09f));
            canvas.DrawPath(swirl, stroke);
        }

        ArtKit.Outline(canvas, ball, line);
        using var shine = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.95f));
        canvas.DrawOval(new SKRect(cx - (r * 0.62f), cy - (r * 0.62f), cx - (r * 0.16f), cy - (r * 0.3f)), shine);
    }

    /// <summary>An almond-shaped eye opening in the void, milky and lashed, glowing at its rim.</summary>
    public static void DrawAlmond(SKCanvas canvas, float cx, float cy, float halfWidth, float tilt, SKColor tint)
    {
        var w = halfWidth;
        // The lids' control points lie 1.25 h from the axis, but a cubic with such controls peaks
        // at three quarters of that, so the opening is about 0.94 h high on each side.
        var h = w * 0.62f;
        canvas.Save();
        // Turning the canvas about the eye's centre tilts all that follows, glow and lashes
        // included, until the last Restore.
        canvas.RotateDegrees(tilt, cx, cy);
        using var almond = new SKPath();
        almond.MoveTo(cx - w, cy);
        almond.CubicTo(cx - (w * 0.45f), cy - (h * 1.25f), cx + (w * 0.45f), cy - (h * 1.25f), cx + w, cy);
        almond.CubicTo(cx + (w * 0.45f), cy + (h * 1.25f), cx - (w * 0.45f), cy + (h * 1.25f), cx - w, cy);
        almond.Close();

        ArtKit.Glow(canvas, cx, cy, w * 1.7f, tint, 0.5f);
        using (var white = ArtKit.Fill(new SKColor(0xfb, 0xf6, 0xff)))
        {
            canvas.DrawPath(almond, white);
        }

        canvas.Save();
        // The ball, 0.78 h in radius, fits between the lids at the middle; the clip is needed for
        // the glow that Draw paints around it, which would spread over the lids.
        canvas.ClipPath(almond, SKClipOperation.Intersect, true);
        Draw(canvas, cx, cy + (h * 0.05f), h * 0.78f, tint);
        canvas.Restore();

        ArtKit.Outline(canvas, almond, Math.Clamp(w * 0.1f, 1.1f, 2.2f));
        using (var lash = ArtKit.Stroke(ArtPalette.Outline, Math.Clamp(w * 0.08f, 1f, 2f)))
        {
            for (var i = -1; i <= 1; i++)
            {
                // The outer lashes start 0.2 h lower to follow the lid's curve, and their tips
                // lean outwards; the middle one stands upright.
                var root = new SKPoint(cx + (i * w * 0.42f), cy - (h * 0.88f) + (MathF.Abs(i) * h * 0.2f));
                canvas.DrawLine(root, new SKPoint(root.X + (i * w * 0.18f), root.Y - (h * 0.45f)), lash);
            }
        }

        canvas.Restore();
    }
}
