using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The halo of light that turns slowly behind a large chest: broad and narrow rays of pale gold,
/// whitening towards the middle and fading to nothing well inside the picture's edge, so it can spin.
/// </summary>
internal static class ChestRays
{
    private const int Count = 16;

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var cy = height / 2f;
        var reach = Math.Min(width, height) * 0.49f;

        ArtKit.Glow(canvas, cx, cy, reach * 0.7f, ArtPalette.GoldLight, 0.38f);

        // Broad soft rays, every other one shorter, and thin bright ones between them.
        var step = 360f / Count;
        Rays(canvas, cx, cy, reach, 5.5f, 0f, step * 2f, ArtPalette.GoldLight, 0.5f, 9f);
        Rays(canvas, cx, cy, reach * 0.78f, 4.5f, step, step * 2f, ArtPalette.GoldLight, 0.45f, 8f);
        Rays(canvas, cx, cy, reach * 0.9f, 1.6f, step / 2f, step, SKColors.White, 0.5f, 3f);

        ArtKit.Glow(canvas, cx, cy, reach * 0.3f, SKColors.White, 0.45f);
    }

    private static void Rays(SKCanvas canvas, float cx, float cy, float length, float halfAngle, float offset, float step, SKColor color, float alpha, float blur)
    {
        using var path = new SKPath();
        for (var a = offset; a < offset + 360f - 0.1f; a += step)
        {
            path.MoveTo(cx, cy);
            path.LineTo(ArtKit.Polar(cx, cy, length, a - halfAngle));
            path.QuadTo(ArtKit.Polar(cx, cy, length * 1.03f, a), ArtKit.Polar(cx, cy, length, a + halfAngle));
            path.Close();
        }

        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy),
            length,
            [ArtKit.Alpha(SKColors.White, alpha), ArtKit.Alpha(color, alpha * 0.65f), ArtKit.Alpha(color, alpha * 0.2f), ArtKit.Alpha(color, 0f)],
            [0f, 0.3f, 0.65f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = ArtKit.WithBlur(new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
        }, blur);
        canvas.DrawPath(path, paint);
    }
}
