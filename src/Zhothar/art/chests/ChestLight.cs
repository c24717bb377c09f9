/*
 * Paints the glow of an open chest in two independent steps: Well lights the mouth around the
 * seam, and Beams sends eight blurred wedges upwards, with the caller setting their strength.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The light that pours out of an open chest: a bright well in its mouth and soft beams fanning up.</summary>
internal static class ChestLight
{
    public static void Well(SKCanvas canvas, ChestStyle style)
    {
        ArtKit.Glow(canvas, ChestShape.CentreX, ChestShape.Seam - 30f, 210f, style.Glow, 0.55f);
        ArtKit.GlowEllipse(canvas, new SKRect(ChestShape.Left - 10f, ChestShape.BackEdge - 40f, ChestShape.Right + 10f, ChestShape.Seam + 30f), ArtPalette.FlameCore, 0.8f);
    }

    public static void Beams(SKCanvas canvas, ChestStyle style, float alpha)
    {
        var origin = new SKPoint(ChestShape.CentreX, ChestShape.Seam - 10f);
        float[] angles = [-160f, -136f, -114f, -98f, -82f, -64f, -42f, -20f];
        using var beams = new SKPath();
        for (var i = 0; i < angles.Length; i++)
        {
            // Even beams are wider, and every third is longer. The near end doubles the angle
            // because it lies only 30 from the origin: the first beam grows from about 15 across
            // there to about 56 at 230.
            var spread = i % 2 == 0 ? 7f : 4.5f;
            var length = i % 3 == 0 ? 230f : 190f;
            beams.MoveTo(ArtKit.Polar(origin.X, origin.Y, 30f, angles[i] - (spread * 2f)));
            beams.LineTo(ArtKit.Polar(origin.X, origin.Y, length, angles[i] - spread));
            beams.LineTo(ArtKit.Polar(origin.X, origin.Y, length, angles[i] + spread));
            beams.LineTo(ArtKit.Polar(origin.X, origin.Y, 30f, angles[i] + (spread * 2f)));
            beams.Close();
        }

        // The gradient's radius matches the longest beams, so they fade out fully at their tips.
        // The shorter ones stop at 190 with a little colour left, which the blur softens.
        using var shader = SKShader.CreateRadialGradient(
            origin,
            230f,
            [ArtKit.Alpha(ArtPalette.FlameCore, alpha), ArtKit.Alpha(ArtKit.Shade(style.Glow, 0.4f), alpha * 0.5f), ArtKit.Alpha(style.Glow, 0f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = ArtKit.WithBlur(new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            BlendMode = SKBlendMode.Screen,
        }, 5f);
        canvas.DrawPath(beams, paint);
    }
}
