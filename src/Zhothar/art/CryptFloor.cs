using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Flagstones running back to the wall in perspective: wide and near at the bottom of the
/// picture, narrow and far where they meet the wall.
/// </summary>
internal static class CryptFloor
{
    // Eye level and lens for the flagstones: a floor point at depth z lands Lens / z below the horizon.
    private const float Horizon = 800f;
    private const float Lens = 1120f;
    private const float TileWide = 0.39f;
    private const float TileDeep = 0.33f;

    public static void Draw(SKCanvas canvas, float width, float top, float bottom)
    {
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, top),
            new SKPoint(0f, bottom),
            [new SKColor(0x0e, 0x08, 0x18), new SKColor(0x08, 0x05, 0x10)],
            SKShaderTileMode.Clamp))
        using (var grout = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, top, width, bottom - top, grout);
        }

        var random = new ArtRandom(0xf1a95);
        var far = Lens / (top - Horizon);
        var centre = width / 2f;
        var rows = new List<float>();
        for (var z = far; z > 0.6f; z -= TileDeep)
        {
            rows.Add(z);
        }

        // Far rows first, so the nearer, bigger stones overlap their shadows.
        for (var r = 0; r < rows.Count; r++)
        {
            var zFar = rows[r];
            var zNear = zFar - TileDeep;
            var offset = r % 2 == 0 ? 0f : TileWide / 2f;
            var reach = (width / 2f) * zFar / Lens;
            for (var u = -MathF.Ceiling(reach / TileWide) * TileWide - offset; u < reach + TileWide; u += TileWide)
            {
                DrawFlag(canvas, centre, u, u + TileWide, zNear, zFar, top, random);
            }
        }

        // The wall meets the floor in a line of deep shadow.
        using var seam = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.85f), 14f);
        canvas.DrawRect(new SKRect(-20f, top - 14f, width + 20f, top + 16f), seam);
    }

    private static SKPoint Project(float centre, float u, float z) => new(centre + (u * Lens / z), Horizon + (Lens / z));

    private static void DrawFlag(SKCanvas canvas, float centre, float u0, float u1, float zNear, float zFar, float top, ArtRandom random)
    {
        const float gap = 0.018f;
        var nearGap = gap * 0.8f;
        ReadOnlySpan<SKPoint> corners =
        [
            Project(centre, u0 + gap, zFar - nearGap),
            Project(centre, u1 - gap, zFar - nearGap),
            Project(centre, u1 - gap, zNear + nearGap),
            Project(centre, u0 + gap, zNear + nearGap),
        ];
        var scale = 1.4f / (zNear + zFar);
        using var flag = ArtKit.RoundedPolygon(corners, 22f * scale);
        if (flag.Bounds.Bottom < top)
        {
            return;
        }

        var tone = ArtKit.Lerp(new SKColor(0x3a, 0x30, 0x58), new SKColor(0x2c, 0x3e, 0x52), random.Next());
        tone = ArtKit.Shade(tone, random.Range(-0.18f, 0.02f) - ((zNear + zFar) * 0.06f));
        StoneBlock.Draw(canvas, flag, tone, random, Math.Clamp(scale * 1.1f, 0.5f, 1.6f));
    }
}
