using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The back wall of the crypt: courses of big rounded stones in violet and teal.</summary>
internal static class CryptWall
{
    public static void Draw(SKCanvas canvas, float width, float bottom)
    {
        using (var mortar = ArtKit.Fill(ArtPalette.Mortar))
        {
            canvas.DrawRect(0, 0, width, bottom, mortar);
        }

        var random = new ArtRandom(0x57011e);
        var y = bottom;
        var row = 0;
        while (y > -20f)
        {
            var rowHeight = random.Range(112f, 132f);
            var top = y - rowHeight;
            var x = row % 2 == 0 ? -random.Range(40f, 110f) : -random.Range(120f, 190f);
            while (x < width)
            {
                var blockWidth = random.Range(170f, 270f);
                var rect = new SKRect(x + 5f, top + 5f, x + blockWidth - 5f, y - 5f);
                using var shape = new SKPath();
                shape.AddRoundRect(rect, 24f, 24f);
                StoneBlock.Draw(canvas, shape, StoneColor(random, rect.MidY / bottom), random);
                x += blockWidth;
            }

            y = top;
            row++;
        }
    }

    /// <summary>Stones drift from dusk-violet up high to a damp teal near the floor.</summary>
    public static SKColor StoneColor(ArtRandom random, float depth)
    {
        var hue = Math.Clamp((depth * 0.7f) + random.Range(-0.3f, 0.35f), 0f, 1f);
        var tone = ArtKit.Lerp(ArtPalette.StoneViolet, ArtPalette.StoneTeal, hue);
        if (random.Next() < 0.25f)
        {
            tone = ArtKit.Lerp(tone, ArtPalette.StoneDusk, 0.6f);
        }

        return ArtKit.Shade(tone, random.Range(-0.12f, 0.06f));
    }

    /// <summary>The vault above is lost in shadow; the top of the wall fades into it.</summary>
    public static void DrawCeilingGloom(SKCanvas canvas, float width, float depth)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(0f, depth),
            [ArtKit.Alpha(ArtPalette.Abyss, 0.9f), ArtKit.Alpha(ArtPalette.Abyss, 0.55f), ArtKit.Alpha(ArtPalette.Abyss, 0f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, depth, paint);
    }
}
