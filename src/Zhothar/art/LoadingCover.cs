/*
 * Paints a whole night scene in layers from back to front, and offers its edge darkening and its
 * small glint to other callers. Draw covers the canvas with an opaque gradient, adds nebula, stars
 * and tentacles, and darkens the edges last. One seeded generator serves the nebula and then the
 * stars, so the order of those calls shapes the picture. The tentacles use fixed numbers instead.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The curtain the game fades through: violet night sinking to black, a dusting of cold stars,
/// and the silhouettes of enormous tentacles rising from below.
/// </summary>
internal static class LoadingCover
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(0f, height),
            [new SKColor(0x26, 0x12, 0x44), new SKColor(0x14, 0x09, 0x26), new SKColor(0x04, 0x02, 0x08)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, width, height, paint);
        }

        // The nebula consumes numbers first, so one extra draw in DrawNebula changes the values
        // the stars receive.
        var random = new ArtRandom(0x5eed0001);
        DrawNebula(canvas, width, height, random);
        DrawStars(canvas, width, height, random);
        DrawTentacles(canvas, width, height);
        Vignette(canvas, width, height, 0.75f);
    }

    public static void Vignette(SKCanvas canvas, int width, int height, float strength)
    {
        // Nothing darkens within 0.55 of the radius, and Clamp holds full strength beyond it. On a
        // canvas 1000 high the centre is at 450 and the clear zone reaches 341 out; the bottom
        // edge, 550 out, gets about three quarters of the strength.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height * 0.45f),
            height * 0.62f,
            [ArtKit.Alpha(SKColors.Black, 0f), ArtKit.Alpha(SKColors.Black, 0f), ArtKit.Alpha(SKColors.Black, strength)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, width, height, paint);
    }

    private static void DrawNebula(SKCanvas canvas, int width, int height, ArtRandom random)
    {
        SKColor[] tints = [ArtPalette.CandyLilac, ArtPalette.CandyTeal, ArtPalette.CandyPink];
        for (var i = 0; i < 9; i++)
        {
            var x = random.Range(0f, width);
            var y = random.Range(0f, height * 0.7f);
            var rx = random.Range(width * 0.2f, width * 0.45f);
            var ry = rx * random.Range(0.3f, 0.6f);
            // Blur grows with the oval, so large clouds are as soft as small ones: rx 200 blurs by
            // 70, rx 400 by 140.
            using var paint = ArtKit.Blurred(ArtKit.Alpha(tints[i % tints.Length], random.Range(0.04f, 0.08f)), rx * 0.35f);
            canvas.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), paint);
        }
    }

    private static void DrawStars(SKCanvas canvas, int width, int height, ArtRandom random)
    {
        SKColor[] tints = [SKColors.White, ArtPalette.CandyRose, ArtPalette.CandyMint, ArtPalette.CandyLilac];
        using var dot = ArtKit.Fill(SKColors.White);
        for (var i = 0; i < 260; i++)
        {
            var x = random.Range(0f, width);
            var y = random.Range(0f, height);

            // Stars thin out towards the bottom, where the deep swallows them.
            var fade = 1f - (y / height);
            // The 0.2 floor keeps the lowest stars from vanishing: a drawn alpha of 0.5 stays 0.5
            // at the top and drops to 0.1 at the bottom.
            dot.Color = ArtKit.Alpha(tints[random.Pick(tints.Length)], random.Range(0.15f, 0.7f) * ((fade * 0.8f) + 0.2f));
            canvas.DrawCircle(x, y, random.Range(0.8f, 2.4f), dot);
        }

        for (var i = 0; i < 14; i++)
        {
            // The margin leaves room for the largest glint, whose glow radius is 16 * 1.4 = 22.4.
            // Below a width of 80 the ends of this range would swap.
            var x = random.Range(40f, width - 40f);
            var y = random.Range(40f, height * 0.65f);
            Twinkle(canvas, x, y, random.Range(7f, 16f), random.Range(0.35f, 0.75f));
        }
    }

    /// <summary>A little four-pointed glint.</summary>
    public static void Twinkle(SKCanvas canvas, float x, float y, float size, float alpha)
    {
        ArtKit.Glow(canvas, x, y, size * 1.4f, ArtPalette.CandyLilac, alpha * 0.35f);
        using var path = new SKPath();
        path.MoveTo(x, y - size);
        // Each curve has the centre as its control point, which pulls the sides inwards: with size
        // 8 this one passes 2 right and 2 up from the centre, where a straight edge would pass 4
        // and 4.
        path.QuadTo(x, y, x + size, y);
        path.QuadTo(x, y, x, y + size);
        path.QuadTo(x, y, x - size, y);
        path.QuadTo(x, y, x, y - size);
        path.Close();
        using var paint = ArtKit.Fill(ArtKit.Alpha(SKColors.White, alpha));
        canvas.DrawPath(path, paint);
    }

    private static void DrawTentacles(SKCanvas canvas, int width, int height)
    {
        // Far ones first: softer and dimmer, then the nearer, darker shapes in front.
        (float X, float Y, float Angle, float Length, float Width, float Curl, float Blur, SKColor Color)[] reach =
        [
            (width * 0.14f, height + 60f, -96f, 820f, 130f, 320f, 7f, new SKColor(0x30, 0x1c, 0x56, 0x80)),
            (width * 0.88f, height + 60f, -84f, 900f, 140f, -330f, 7f, new SKColor(0x30, 0x1c, 0x56, 0x80)),
            (-40f, height * 0.78f, -50f, 560f, 110f, 300f, 3f, new SKColor(0x22, 0x12, 0x3c, 0xc0)),
            (width + 40f, height * 0.84f, -130f, 600f, 115f, -310f, 3f, new SKColor(0x22, 0x12, 0x3c, 0xc0)),
            (width * 0.36f, height + 50f, -80f, 420f, 95f, -300f, 1.5f, new SKColor(0x10, 0x08, 0x1c, 0xf0)),
            (width * 0.66f, height + 50f, -100f, 400f, 90f, 300f, 1.5f, new SKColor(0x10, 0x08, 0x1c, 0xf0)),
        ];

        foreach (var t in reach)
        {
            // Curl power 3 saves the turn for the tip: the first tentacle starts at -96 degrees,
            // has turned only 58 of its 320 halfway along, and ends at 224. Its base lies below
            // the canvas, which hides the flat cut end.
            using var tentacle = new Tentacle(t.X, t.Y, t.Angle, t.Length, t.Width, t.Curl, 3f);
            using var paint = ArtKit.Blurred(t.Color, t.Blur);
            tentacle.DrawSilhouette(canvas, paint);

            // A faint violet rim where the starlight grazes the upper edge.
            using var rim = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.07f), 3f, SKPaintStyle.Stroke, 3f);
            tentacle.DrawSilhouette(canvas, rim);
            tentacle.DrawSuckers(canvas, ArtKit.Alpha(ArtPalette.CandyLilac, 0.04f), ArtKit.Alpha(ArtPalette.CandyLilac, 0.04f));
        }
    }
}
