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

    /// <summary>How big the iris of an eye this wide and this open is: it fills the opening from lid to lid.</summary>
    public static float IrisRadius(float halfWidth, float openness) => halfWidth * openness * 0.98f;

    public static void DrawOpen(SKCanvas canvas, float cx, float cy, float halfWidth, SKColor iris, float outlineWidth, float openness = 0.62f)
    {
        using var almond = Almond(cx, cy, halfWidth, openness);
        DrawWhite(canvas, almond, cx, cy, halfWidth);
        canvas.Save();
        canvas.ClipPath(almond, SKClipOperation.Intersect, true);
        var irisR = IrisRadius(halfWidth, openness);
        DrawIris(canvas, cx, cy, irisR, ArtKit.Shade(iris, 0.55f), iris, ArtKit.Shade(iris, -0.45f));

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

        DrawLidShade(canvas, cx, cy, halfWidth, irisR, 0.75f);
        canvas.Restore();

        CandyDrops.Shine(canvas, cx - (irisR * 0.4f), cy - (irisR * 0.38f), irisR * 0.3f, irisR * 0.22f);
        using var line = ArtKit.Stroke(ArtPalette.Outline, outlineWidth);
        canvas.DrawPath(almond, line);
    }

    /// <summary>The white of the eye, brightest up and to the left where the light falls.</summary>
    public static void DrawWhite(SKCanvas canvas, SKPath almond, float cx, float cy, float halfWidth)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (halfWidth * 0.2f), cy - (halfWidth * 0.25f)),
            halfWidth * 1.1f,
            [InterfacePalette.Sclera, InterfacePalette.Sclera, InterfacePalette.ScleraShade],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var white = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(almond, white);
    }

    /// <summary>The iris at (<paramref name="x"/>, <paramref name="cy"/>), lit from a little below its middle.</summary>
    public static void DrawIris(SKCanvas canvas, float x, float cy, float irisR, SKColor bright, SKColor colour, SKColor deep) =>
        EyeKit.Iris(canvas, x, cy, irisR, new SKPoint(x, cy + (irisR * 0.15f)), irisR, bright, colour, deep, 0.5f);

    /// <summary>The upper lid shades the top of the eyeball a little, down to <paramref name="lowEdge"/> iris radii above the middle.</summary>
    public static void DrawLidShade(SKCanvas canvas, float cx, float cy, float halfWidth, float irisR, float lowEdge)
    {
        using var lid = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Outline, 0.35f), halfWidth * 0.12f);
        canvas.DrawOval(new SKRect(cx - (halfWidth * 1.2f), cy - (irisR * 2.1f), cx + (halfWidth * 1.2f), cy - (irisR * lowEdge)), lid);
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
