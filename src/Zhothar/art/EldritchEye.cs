/*
 * Paints one glowing eye in layers from back to front: rays and halo, dark eyeball, iris with
 * streaks, slit pupil, lid shade, then highlight and bright rim. The almond path built at the
 * start serves as halo, body, clip and rim, so a change to its curve moves them all together.
 * Nearly every size is a fraction of halfWidth, which lets the same code serve a small icon or a
 * large picture.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The great eye at the heart of the sigil: almond-shaped, slit-pupilled, glowing green.</summary>
internal static class EldritchEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float halfWidth)
    {
        // The lids' control points sit 1.3 half-heights out, but a cubic with both controls level
        // reaches three quarters of that, 0.975. With halfWidth 100, halfHeight is 52 and the lids
        // peak about 50.7 from the centre, just clear of the iris radius of 46.8.
        var halfHeight = halfWidth * 0.52f;
        using var almond = new SKPath();
        almond.MoveTo(cx - halfWidth, cy);
        almond.CubicTo(cx - (halfWidth * 0.45f), cy - (halfHeight * 1.3f), cx + (halfWidth * 0.45f), cy - (halfHeight * 1.3f), cx + halfWidth, cy);
        almond.CubicTo(cx + (halfWidth * 0.45f), cy + (halfHeight * 1.3f), cx - (halfWidth * 0.45f), cy + (halfHeight * 1.3f), cx - halfWidth, cy);
        almond.Close();

        // Rays of light spilling out around the lids.
        using (var rays = new SKPath())
        {
            for (var i = 0; i < 16; i++)
            {
                // Rays are 22.5 degrees apart, and the half-step offset keeps them off the axes,
                // so none springs straight from a corner of the eye.
                var a = (i * 360f / 16f) + 11.25f;
                var inner = ArtKit.Polar(cx, cy, halfWidth * 1.12f, a);
                var outer = ArtKit.Polar(cx, cy, halfWidth * (i % 2 == 0 ? 1.42f : 1.28f), a);
                rays.MoveTo(inner.X, cy + ((inner.Y - cy) * 0.8f));
                rays.LineTo(outer.X, cy + ((outer.Y - cy) * 0.8f));
            }

            ArtKit.GlowStroke(canvas, rays, ArtPalette.Eldritch, halfWidth * 0.018f, halfWidth * 0.05f, 0.8f, 0.6f);
        }

        // Must precede the opaque eyeball, which covers the middle of this blur and leaves only
        // the halo outside the lids.
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Eldritch, 0.55f), halfWidth * 0.12f))
        {
            canvas.DrawPath(almond, glow);
        }

        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy),
            halfWidth,
            [new SKColor(0x1e, 0x3a, 0x2a), new SKColor(0x0c, 0x16, 0x12)],
            SKShaderTileMode.Clamp))
        using (var white = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(almond, white);
        }

        canvas.Save();
        // The iris glow reaches 1.7 iris radii, well past the lids, and the lid shade is wider
        // than the eye, so both rely on this clip.
        canvas.ClipPath(almond, SKClipOperation.Intersect, true);
        var irisR = halfHeight * 0.9f;
        ArtKit.Glow(canvas, cx, cy, irisR * 1.7f, ArtPalette.Eldritch, 0.6f);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy),
            irisR,
            [ArtPalette.EldritchPale, ArtPalette.Eldritch, ArtPalette.EldritchDeep, new SKColor(0x0e, 0x4a, 0x2c)],
            [0f, 0.35f, 0.8f, 1f],
            SKShaderTileMode.Clamp))
        using (var iris = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, irisR, iris);
        }

        // Fine streaks in the iris.
        using (var streak = ArtKit.Stroke(ArtKit.Alpha(new SKColor(0x0e, 0x4a, 0x2c), 0.45f), Math.Max(1f, irisR * 0.03f)))
        {
            for (var i = 0; i < 24; i++)
            {
                // 24 steps of 15 degrees make one full turn.
                var a = i * 15f;
                canvas.DrawLine(ArtKit.Polar(cx, cy, irisR * 0.42f, a), ArtKit.Polar(cx, cy, irisR * 0.92f, a), streak);
            }
        }

        using (var pupil = ArtKit.Fill(new SKColor(0x05, 0x0a, 0x06)))
        using (var slit = new SKPath())
        {
            // The curves bulge to half their control offset, so the slit is 0.16 of the iris
            // radius to each side.
            slit.MoveTo(cx, cy - (irisR * 0.92f));
            slit.QuadTo(cx + (irisR * 0.32f), cy, cx, cy + (irisR * 0.92f));
            slit.QuadTo(cx - (irisR * 0.32f), cy, cx, cy - (irisR * 0.92f));
            slit.Close();
            canvas.DrawPath(slit, pupil);
        }

        // The lids cast a little shade over the top of the eyeball.
        using (var lidShade = ArtKit.Blurred(ArtKit.Alpha(SKColors.Black, 0.5f), halfHeight * 0.2f))
        {
            canvas.DrawOval(new SKRect(cx - (halfWidth * 1.1f), cy - (halfHeight * 1.9f), cx + (halfWidth * 1.1f), cy - (halfHeight * 0.7f)), lidShade);
        }

        // The clip ends before the rim is stroked, otherwise the outer half of its line and glow
        // would be lost.
        canvas.Restore();

        CandyDrops.Shine(canvas, cx - (irisR * 0.38f), cy - (irisR * 0.42f), irisR * 0.2f, irisR * 0.13f);

        ArtKit.GlowStroke(canvas, almond, ArtPalette.Eldritch, halfWidth * 0.03f, halfWidth * 0.04f, 1f, 0.8f);
    }
}
