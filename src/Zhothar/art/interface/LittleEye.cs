using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A small round-eyed peeper for glyphs and knobs: big green iris, slit pupil, a bright shine.</summary>
internal static class LittleEye
{
    public static SKPath Almond(float cx, float cy, float halfWidth, float openness)
    {
        var lift = halfWidth * openness * 1.3f;
        var path = new SKPath();
        path.MoveTo(cx - halfWidth, cy);
        path.CubicTo(cx - (halfWidth * 0.5f), cy - lift, cx + (halfWidth * 0.5f), cy - lift, cx + halfWidth, cy);
        path.CubicTo(cx + (halfWidth * 0.5f), cy + lift, cx - (halfWidth * 0.5f), cy + lift, cx - halfWidth, cy);
        path.Close();
        return path;
    }

    public static void DrawOpen(SKCanvas canvas, float cx, float cy, float halfWidth, SKColor iris, float outlineWidth, float openness = 0.62f)
    {
        using var almond = Almond(cx, cy, halfWidth, openness);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (halfWidth * 0.2f), cy - (halfWidth * 0.25f)),
            halfWidth * 1.1f,
            [InterfacePalette.Sclera, InterfacePalette.Sclera, InterfacePalette.ScleraShade],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var white = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(almond, white);
        }

        canvas.Save();
        canvas.ClipPath(almond, SKClipOperation.Intersect, true);
        var irisR = halfWidth * openness * 0.98f;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy + (irisR * 0.15f)),
            irisR,
            [ArtKit.Shade(iris, 0.55f), iris, ArtKit.Shade(iris, -0.45f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, irisR, paint);
        }

        using (var ring = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(iris, -0.6f), 0.8f), Math.Max(0.8f, outlineWidth * 0.6f)))
        {
            canvas.DrawCircle(cx, cy, irisR, ring);
        }

        using (var pupil = ArtKit.Fill(new SKColor(0x08, 0x0c, 0x10)))
        using (var slit = new SKPath())
        {
            slit.MoveTo(cx, cy - (irisR * 0.8f));
            slit.QuadTo(cx + (irisR * 0.42f), cy, cx, cy + (irisR * 0.8f));
            slit.QuadTo(cx - (irisR * 0.42f), cy, cx, cy - (irisR * 0.8f));
            slit.Close();
            canvas.DrawPath(slit, pupil);
        }

        // The upper lid shades the top of the eyeball a little.
        using (var lid = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Outline, 0.35f), halfWidth * 0.12f))
        {
            canvas.DrawOval(new SKRect(cx - (halfWidth * 1.2f), cy - (irisR * 2.1f), cx + (halfWidth * 1.2f), cy - (irisR * 0.75f)), lid);
        }

        canvas.Restore();

        CandyDrops.Shine(canvas, cx - (irisR * 0.4f), cy - (irisR * 0.38f), irisR * 0.3f, irisR * 0.22f);
        using var line = ArtKit.Stroke(ArtPalette.Outline, outlineWidth);
        canvas.DrawPath(almond, line);
    }

    /// <summary>The same eye asleep: a lid curving down into a smile, with three lashes.</summary>
    public static void DrawClosed(SKCanvas canvas, float cx, float cy, float halfWidth, SKColor color, float width)
    {
        using var path = new SKPath();
        var sag = halfWidth * 0.5f;
        path.MoveTo(cx - halfWidth, cy - (sag * 0.3f));
        path.QuadTo(cx, cy + sag, cx + halfWidth, cy - (sag * 0.3f));
        for (var i = -1; i <= 1; i++)
        {
            var t = 0.5f + (i * 0.3f);
            var x = cx - halfWidth + (t * halfWidth * 2f);
            var y = cy - (sag * 0.3f) + (4f * t * (1f - t) * sag * 0.65f);
            path.MoveTo(x, y);
            path.LineTo(x + (i * halfWidth * 0.18f), y + (halfWidth * 0.32f));
        }

        using var line = ArtKit.Stroke(color, width);
        canvas.DrawPath(path, line);
    }
}
