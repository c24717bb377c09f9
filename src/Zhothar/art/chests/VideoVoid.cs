/*
 * Fills the whole canvas with an opaque gradient and then adds dust clouds, stars and the moon, so
 * it has to run before anything else in the scene, as VideoBackdrop does. Placement is by
 * fractions of width and height, but cloud, star and moon sizes are fixed pixels, so another
 * canvas size changes how full the sky looks. The moon comes after the stars and covers those
 * behind it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The starry violet void behind the sponsor's stage: nebulae, stars, and a moon that watches the show.</summary>
internal static class VideoVoid
{
    public static void Draw(SKCanvas canvas, float width, float height)
    {
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height * 0.42f),
            height * 0.75f,
            [new SKColor(0x4a, 0x24, 0x7e), new SKColor(0x26, 0x10, 0x4a), new SKColor(0x0e, 0x06, 0x1e)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0f, 0f, width, height, paint);
        }

        // Soft clouds of candy-coloured dust.
        Nebula(canvas, width * 0.2f, height * 0.22f, 300f, ArtPalette.CandyPink, 0.2f);
        Nebula(canvas, width * 0.85f, height * 0.36f, 340f, ArtPalette.CandyTeal, 0.16f);
        Nebula(canvas, width * 0.3f, height * 0.55f, 260f, ArtPalette.CandyLilac, 0.16f);
        Nebula(canvas, width * 0.75f, height * 0.12f, 220f, ArtPalette.CandyLilac, 0.14f);

        Stars(canvas, width, height);
        Moon(canvas, width * 0.7f, height * 0.3f, 62f);
    }

    private static void Nebula(SKCanvas canvas, float x, float y, float r, SKColor color, float alpha)
    {
        ArtKit.Glow(canvas, x, y, r, color, alpha);
        // A smaller, paler second glow off to the lower right keeps the cloud from looking like a
        // plain disc. With r at 300 it lies 105 across and 60 down, with radius 180.
        ArtKit.Glow(canvas, x + (r * 0.35f), y + (r * 0.2f), r * 0.6f, ArtKit.Shade(color, 0.3f), alpha * 0.8f);
    }

    private static void Stars(SKCanvas canvas, float width, float height)
    {
        // Starts from a constant, and each star takes its values in turn. Adding, removing or
        // reordering a draw changes the stars that follow.
        var random = new ArtRandom(0x5ad0u);
        using var dot = ArtKit.Fill(SKColors.White);
        for (var i = 0; i < 190; i++)
        {
            var x = random.Range(0f, width);
            // Stars stop at 72 percent of the height.
            var y = random.Range(0f, height * 0.72f);
            var r = random.Range(0.8f, 2.6f);
            var roll = random.Next();
            // One roll settles the kind: below 0.08 a twinkle, from there to 0.3 a rose dot,
            // otherwise a white one. A twinkle skips the brightness draw further down, so changing
            // this limit also shifts the later stars.
            if (roll < 0.08f)
            {
                InterfaceKit.Twinkle(canvas, x, y, r * 4.5f, ArtKit.Alpha(i % 3 == 0 ? ArtPalette.GoldLight : SKColors.White, 0.9f));
                continue;
            }

            // One paint serves all the dots, so its colour has to be set before each circle.
            dot.Color = ArtKit.Alpha(roll < 0.3f ? ArtPalette.CandyRose : SKColors.White, random.Range(0.35f, 0.95f));
            canvas.DrawCircle(x, y, r, dot);
        }
    }

    /// <summary>A sleepy pale moon with a single green eye half-open, keeping watch over the show.</summary>
    private static void Moon(SKCanvas canvas, float cx, float cy, float r)
    {
        // Painted before the disc, which covers its middle and leaves a halo.
        ArtKit.Glow(canvas, cx, cy, r * 2.6f, ArtPalette.EldritchPale, 0.25f);
        using var moon = new SKPath();
        moon.AddCircle(cx, cy, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.35f), cy - (r * 0.4f)),
            r * 1.6f,
            [new SKColor(0xf6, 0xf0, 0xff), new SKColor(0xd2, 0xc4, 0xf0), new SKColor(0x8e, 0x7c, 0xc4)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            // The light is centred up and to the left. The far edge is about 1.53 r away, just
            // inside the gradient's 1.6 r, so the lower right comes close to the darkest colour.
            canvas.DrawPath(moon, paint);
        }

        using (var crater = ArtKit.Fill(ArtKit.Alpha(new SKColor(0x8e, 0x7c, 0xc4), 0.45f)))
        {
            // All three craters lie wholly within the disc, the furthest reaching about 0.81 r, so
            // no clip is needed. Keep that in mind when moving them.
            canvas.DrawCircle(cx + (r * 0.42f), cy + (r * 0.4f), r * 0.16f, crater);
            canvas.DrawCircle(cx - (r * 0.5f), cy + (r * 0.5f), r * 0.1f, crater);
            canvas.DrawCircle(cx + (r * 0.5f), cy - (r * 0.45f), r * 0.09f, crater);
        }

        LittleEye.DrawOpen(canvas, cx - (r * 0.05f), cy - (r * 0.02f), r * 0.42f, ArtPalette.Eldritch, 3f, 0.36f);
        // Comes last so the line stays whole over the edge of the shaded disc.
        ArtKit.Outline(canvas, moon, 3.5f);
    }
}
