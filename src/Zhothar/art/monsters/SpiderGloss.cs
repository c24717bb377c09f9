using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The shine of licorice: a deep dark fill, a lilac rim where the crypt's glow catches the edge and
/// a hard white gleam on the upper left, so the black spider still reads in the dark.
/// </summary>
internal static class SpiderGloss
{
    public static void Paint(SKCanvas canvas, SKPath shape, float depth, float line)
    {
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(SpiderPalette.Rim, 0.4f), depth * 0.8f))
        {
            canvas.DrawPath(shape, halo);
        }

        var b = shape.Bounds;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(b.Left + (b.Width * 0.35f), b.Top + (b.Height * 0.3f)),
            MathF.Max(b.Width, b.Height) * 0.8f,
            [ArtKit.Shade(SpiderPalette.Licorice, 0.2f), SpiderPalette.Licorice, SpiderPalette.LicoriceDeep],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(shape, fill);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        ArtKit.Crescent(canvas, shape, -depth * 0.35f, -depth * 0.2f, ArtKit.Alpha(SpiderPalette.Rim, 0.85f), depth * 0.12f);
        ArtKit.Crescent(canvas, shape, depth * 0.3f, depth * 0.35f, ArtKit.Alpha(SpiderPalette.Rim, 0.35f), depth * 0.2f);
        canvas.Restore();
        ArtKit.Outline(canvas, shape, line);
    }

    /// <summary>The hard gleam, a curved smear and a dot, on the upper left of a round shape.</summary>
    public static void Gleam(SKCanvas canvas, float cx, float cy, float r)
    {
        using var smear = new SKPath();
        smear.AddArc(new SKRect(cx - (r * 0.72f), cy - (r * 0.72f), cx + (r * 0.72f), cy + (r * 0.72f)), 200f, 50f);
        using (var soft = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.35f), r * 0.06f, SKPaintStyle.Stroke, r * 0.2f))
        {
            canvas.DrawPath(smear, soft);
        }

        using (var sharp = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.75f), r * 0.08f))
        {
            canvas.DrawPath(smear, sharp);
        }

        using var dot = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.85f));
        canvas.DrawCircle(ArtKit.Polar(cx, cy, r * 0.72f, 262f), r * 0.06f, dot);
    }
}
