/*
 * Paints a glass ball of sweets in layers: a translucent haze, the pile, a shadow over the pile,
 * reflections, then an inner ring and the outline. Draw clips the middle layers to the glass, and
 * DrawPile counts on that clip, since it places sweets that reach past the circle. The pile comes
 * from an ArtRandom with a fixed seed, so the same position and radius give the same picture.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The machine's glass globe, heaped three quarters full with sweets.</summary>
internal static class CandyGlobe
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float radius)
    {
        using var glass = new SKPath();
        glass.AddCircle(cx, cy, radius);

        // The inside of the glass: a faint teal haze, darker at the rim.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (radius * 0.2f), cy - (radius * 0.25f)),
            radius * 1.1f,
            [new SKColor(0x4a, 0x7e, 0x96, 0x90), new SKColor(0x2c, 0x3a, 0x66, 0xc0), new SKColor(0x1e, 0x16, 0x40, 0xe0)],
            [0f, 0.65f, 1f],
            SKShaderTileMode.Clamp))
        using (var haze = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(glass, haze);
        }

        canvas.Save();
        canvas.ClipPath(glass, SKClipOperation.Intersect, true);
        DrawPile(canvas, cx, cy, radius);

        // Sphere shading over the sweets: the lower right sinks into shadow.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (radius * 0.3f), cy - (radius * 0.35f)),
            radius * 1.45f,
            [ArtKit.Alpha(ArtPalette.Abyss, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0.08f), ArtKit.Alpha(ArtPalette.Abyss, 0.55f)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var shade = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(glass, shade);
        }

        DrawReflections(canvas, cx, cy, radius);
        canvas.Restore();

        // The ring covers radius - 5 to radius - 3 and the outline radius - 2 to radius + 2, which
        // leaves a thin gap between them. Both come after Restore, as the clip would cut away the
        // outline's outer half.
        using (var inner = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyMint, 0.35f), 2f))
        {
            canvas.DrawCircle(cx, cy, radius - 4f, inner);
        }

        ArtKit.Outline(canvas, glass, 4f);
    }

    private static void DrawPile(SKCanvas canvas, float cx, float cy, float radius)
    {
        var random = new ArtRandom(0xc4a0d1);
        const float step = 30f;
        const float rowHeight = 26f;
        var bottom = cy + radius;
        var sweets = new List<(float X, float Y, float R, int Kind, SKColor Color, float Turn)>();
        // Rows climb from the bottom until they pass 0.62 of the radius above the centre. With cy
        // 200 and radius 150 they run from y 336 to 128, nine in all, since the next, 102, is
        // above the limit of 107.
        for (var row = 0; ; row++)
        {
            var y = bottom - 14f - (row * rowHeight);
            if (y < cy - (radius * 0.62f))
            {
                break;
            }

            // Odd rows start half a step to the left, so sweets sit over the gaps of the row
            // beneath.
            var offset = row % 2 == 0 ? 0f : step / 2f;
            for (var x = cx - radius - offset; x < cx + radius + step; x += step)
            {
                // Both jitters are drawn before the tests below, so a rejected spot uses two
                // random numbers and a kept one six. Changing a test or the order of draws
                // reshuffles the sweets that follow.
                var px = x + random.Range(-4f, 4f);
                var py = y + random.Range(-4f, 4f);

                // The heap is higher in the middle, and lumpy.
                var top = cy - (radius * 0.3f) - (MathF.Cos((px - cx) / radius * 1.4f) * radius * 0.16f) + (MathF.Sin(px * 0.09f) * 7f);
                // A smaller y is higher, so this drops spots above the heap's surface. With radius
                // 150 the surface is 69 above the centre in the middle and about 49 at the glass,
                // give or take 7.
                if (py < top)
                {
                    continue;
                }

                var dx = px - cx;
                var dy = py - cy;
                // The slack of 12 keeps sweets whose centre is just outside the glass; cut by the
                // clip, they fill the rim where gaps would show.
                if ((dx * dx) + (dy * dy) > (radius + 12f) * (radius + 12f))
                {
                    continue;
                }

                var kind = random.Next() < 0.16f ? 1 : 0;
                sweets.Add((px, py, random.Range(14f, 18.5f), kind, ArtPalette.Candies[random.Pick(ArtPalette.Candies.Length)], random.Range(0f, 360f)));
            }
        }

        // Upper rows first, so each lower sweet sits over the ones resting on it.
        sweets.Sort((a, b) => a.Y.CompareTo(b.Y));
        foreach (var candy in sweets)
        {
            if (candy.Kind == 1)
            {
                // Yellow stripes would vanish on a yellow body, so that one gets pink.
                var stripe = candy.Color == ArtPalette.CandyYellow ? ArtPalette.CandyPink : ArtPalette.CandyYellow;
                CandyDrops.Wrapped(canvas, candy.X, candy.Y, candy.R * 3.3f, candy.Turn, candy.Color, stripe, 1.6f);
            }
            else
            {
                CandyDrops.Round(canvas, candy.X, candy.Y, candy.R, candy.Color, candy.Turn, 1.8f);
            }
        }
    }

    private static void DrawReflections(SKCanvas canvas, float cx, float cy, float radius)
    {
        // A broad window of light on the upper left, the way glass catches a lamp.
        using (var arc = new SKPath())
        {
            var ring = new SKRect(cx - (radius * 0.8f), cy - (radius * 0.8f), cx + (radius * 0.8f), cy + (radius * 0.8f));
            // Skia measures angles clockwise from the right, so this runs from just above the left
            // side, at 180, to 254, short of the top at 270.
            arc.AddArc(ring, 192f, 62f);
            using var soft = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.45f), 5f, SKPaintStyle.Stroke, radius * 0.12f);
            canvas.DrawPath(arc, soft);
            using var crisp = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.75f), radius * 0.04f);
            canvas.DrawPath(arc, crisp);
        }

        CandyDrops.Shine(canvas, cx - (radius * 0.25f), cy - (radius * 0.72f), radius * 0.1f, radius * 0.06f);

        // Warm candle light caught on the far right, and a cool teal rim below.
        using (var warm = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandleGlow, 0.35f), 6f, SKPaintStyle.Stroke, radius * 0.05f))
        using (var rim = new SKPath())
        {
            rim.AddArc(new SKRect(cx - (radius * 0.9f), cy - (radius * 0.9f), cx + (radius * 0.9f), cy + (radius * 0.9f)), -20f, 40f);
            canvas.DrawPath(rim, warm);
        }

        using (var cool = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyTeal, 0.4f), 4f, SKPaintStyle.Stroke, radius * 0.04f))
        using (var rim = new SKPath())
        {
            rim.AddArc(new SKRect(cx - (radius * 0.93f), cy - (radius * 0.93f), cx + (radius * 0.93f), cy + (radius * 0.93f)), 40f, 80f);
            canvas.DrawPath(rim, cool);
        }
    }
}
