using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A round glowing eye of the hunting horror: candy-yellow iris, cat's slit, big shine.</summary>
internal static class HuntingHorrorEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, float line)
    {
        ArtKit.Glow(canvas, cx, cy, r * 1.9f, ArtPalette.CandyYellow, 0.35f);

        using var ball = new SKPath();
        ball.AddCircle(cx, cy, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.2f), cy - (r * 0.3f)),
            r * 1.2f,
            [ArtPalette.GoldLight, ArtPalette.CandyYellow, ArtPalette.CandyOrange],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var iris = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(ball, iris);
        }

        using (var pupil = ArtKit.Fill(ArtPalette.Outline))
        {
            canvas.DrawOval(new SKRect(cx - (r * 0.22f), cy - (r * 0.72f), cx + (r * 0.22f), cy + (r * 0.72f)), pupil);
        }

        ArtKit.Outline(canvas, ball, line);

        // Drawn here rather than with the candy shine, which is sized in whole pixels.
        using var spark = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.92f));
        canvas.DrawOval(new SKRect(cx - (r * 0.62f), cy - (r * 0.62f), cx - (r * 0.12f), cy - (r * 0.24f)), spark);
        canvas.DrawCircle(cx + (r * 0.38f), cy + (r * 0.36f), r * 0.12f, spark);
    }
}
