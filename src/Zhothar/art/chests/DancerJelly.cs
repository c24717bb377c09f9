using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The jelly squid's round mantle: glossy pink gummy, glowing softly from inside, dusted with sugar.</summary>
internal static class DancerJelly
{
    private static readonly SKColor Jelly = new(0xff, 0x7e, 0xc2);

    /// <summary>Drawn around the foot of the mantle at (0, 0), growing upwards.</summary>
    public static void Draw(SKCanvas canvas)
    {
        using var mantle = new SKPath();
        mantle.MoveTo(-110f, -6f);
        mantle.CubicTo(-124f, -120f, -72f, -212f, 0f, -212f);
        mantle.CubicTo(72f, -212f, 124f, -120f, 110f, -6f);
        for (var i = 0; i < 5; i++)
        {
            var x0 = 110f - (i * 44f);
            var x1 = x0 - 44f;
            mantle.QuadTo((x0 + x1) / 2f, 22f, x1, -6f);
        }

        mantle.Close();

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.35f), 8f))
        {
            canvas.Save();
            canvas.Translate(6f, 8f);
            canvas.DrawPath(mantle, shadow);
            canvas.Restore();
        }

        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(-40f, -150f),
            230f,
            [new SKColor(0xff, 0xd2, 0xec), Jelly, new SKColor(0xc8, 0x3c, 0x96)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(mantle, paint);
        }

        canvas.Save();
        canvas.ClipPath(mantle, SKClipOperation.Intersect, true);

        // Light passing through the jelly pools as a warm glow near its foot.
        ArtKit.GlowEllipse(canvas, new SKRect(-90f, -80f, 90f, 20f), ArtPalette.CandyYellow, 0.35f);

        // Sugar crystals.
        var random = new ArtRandom(0x5a9au);
        using (var sugar = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.75f)))
        {
            for (var i = 0; i < 26; i++)
            {
                var x = random.Range(-100f, 100f);
                var y = random.Range(-200f, -10f);
                canvas.DrawRect(new SKRect(x, y, x + 3f, y + 3f), sugar);
            }
        }

        canvas.Restore();

        // The gummy's gloss: a long soft streak and a bright spot, up where the light falls.
        using (var streak = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.55f), 6f))
        {
            canvas.DrawOval(new SKRect(-88f, -178f, -46f, -120f), streak);
        }

        using (var spot = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f)))
        {
            canvas.DrawCircle(-56f, -172f, 8f, spot);
        }

        ArtKit.Outline(canvas, mantle, 4.5f);
    }
}
