using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The small things that fly out of the machine: a sweet, a soft glow and a spark.
/// The glow and the spark are pure white so they can be tinted any colour.</summary>
internal static class ParticleArt
{
    public static void DrawCandy(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        CandyDrops.Wrapped(canvas, width / 2f, height / 2f, size * 0.82f, -25f, ArtPalette.CandyPink, ArtPalette.CandyYellow, Math.Max(1.2f, size * 0.03f));
    }

    public static void DrawGlow(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var cy = height / 2f;
        var radius = Math.Min(width, height) / 2f;

        // A gaussian-like fall-off so overlapping glows blend without a visible rim.
        var stops = new float[9];
        var colors = new SKColor[9];
        for (var i = 0; i < stops.Length; i++)
        {
            var t = i / (float)(stops.Length - 1);
            stops[i] = t;
            colors[i] = ArtKit.Alpha(SKColors.White, t >= 1f ? 0f : MathF.Exp(-t * t * 4.5f) * (1f - (t * t * t)));
        }

        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius, colors, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    public static void DrawSpark(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var cy = height / 2f;
        var r = Math.Min(width, height) / 2f;

        ArtKit.Glow(canvas, cx, cy, r * 0.7f, SKColors.White, 0.45f);

        // Four long thin points with pinched waists between them.
        using var star = new SKPath();
        for (var i = 0; i < 4; i++)
        {
            var tip = ArtKit.Polar(cx, cy, r * 0.96f, -90f + (i * 90f));
            var waist = ArtKit.Polar(cx, cy, r * 0.16f, -45f + (i * 90f));
            if (i == 0)
            {
                star.MoveTo(tip);
            }
            else
            {
                star.LineTo(tip);
            }

            star.QuadTo(ArtKit.Polar(cx, cy, r * 0.12f, -90f + (i * 90f) + 30f), waist);
            star.QuadTo(ArtKit.Polar(cx, cy, r * 0.12f, -90f + (i * 90f) + 60f), ArtKit.Polar(cx, cy, r * 0.96f, (i * 90f)));
        }

        star.Close();
        using (var soft = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.6f), r * 0.08f))
        {
            canvas.DrawPath(star, soft);
        }

        using var core = ArtKit.Fill(SKColors.White);
        canvas.DrawPath(star, core);
        ArtKit.Glow(canvas, cx, cy, r * 0.32f, SKColors.White, 1f);
    }
}
