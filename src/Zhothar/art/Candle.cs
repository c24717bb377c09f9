/*
 * Paints a candle from back to front: wax puddle, body, inner gloom and glow, drips, outline,
 * melted hollow, wick and flame. Draw works out the geometry and hands parts of it to DrawDrips
 * and DrawFlame; DrawFlame can also be called alone for a bare flame. Later layers cover the seams
 * of earlier ones, so the order matters. The drips take their numbers from the caller's ArtRandom,
 * which moves on with each candle.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A fat, dripping church candle with a cosy flame.</summary>
internal static class Candle
{
    /// <summary>Draws the candle standing at (x, baseY); returns where its flame burns.</summary>
    public static SKPoint Draw(SKCanvas canvas, float x, float baseY, float width, float height, ArtRandom random)
    {
        var half = width / 2f;
        // Canvas y grows downwards, so the top is the smaller number. With x 100, baseY 400, width
        // 50 and height 120, top is 280, the wick ends at (102, 266) and the returned point is
        // (102, 246).
        var top = baseY - height;
        var rimHeight = width * 0.16f;

        // A puddle of old wax around the foot.
        using (var puddle = new SKPath())
        {
            puddle.AddOval(new SKRect(x - (width * 0.85f), baseY - (width * 0.14f), x + (width * 0.85f), baseY + (width * 0.16f)));
            ArtKit.FillLit(canvas, puddle, ArtPalette.WaxShade, 0.2f, 0.3f);
            ArtKit.Outline(canvas, puddle, 1.8f);
        }

        using var body = new SKPath();
        body.MoveTo(x - half, top);
        body.LineTo(x - half, baseY - (rimHeight * 0.5f));
        body.QuadTo(x, baseY + (rimHeight * 0.9f), x + half, baseY - (rimHeight * 0.5f));
        body.LineTo(x + half, top);
        // The control point pulls this edge to 0.7 of rimHeight below top in the middle. The
        // hollow drawn later reaches a full rimHeight down and hides the dip.
        body.QuadTo(x, top + (rimHeight * 1.4f), x - half, top);
        body.Close();

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(x - half, 0f),
            new SKPoint(x + half, 0f),
            [ArtKit.Shade(ArtPalette.Wax, 0.2f), ArtPalette.Wax, ArtPalette.WaxShade, ArtKit.Shade(ArtPalette.WaxShade, -0.3f)],
            [0f, 0.3f, 0.75f, 1f],
            SKShaderTileMode.Clamp))
        using (var wax = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(body, wax);
        }

        // The flame warms the top of the candle from inside; the foot sinks into the crypt's gloom.
        canvas.Save();
        // Keeps gloom and glow inside the wax. The clip has to be lifted before the drips, which
        // may bulge past the body's sides.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, top),
            new SKPoint(0f, baseY),
            [ArtKit.Alpha(ArtPalette.Night, 0f), ArtKit.Alpha(ArtPalette.Night, 0.08f), ArtKit.Alpha(ArtPalette.Night, 0.4f)],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var gloom = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(x - half, top - width, width, height + width, gloom);
        }

        ArtKit.Glow(canvas, x, top, width * 1.1f, ArtPalette.Flame, 0.55f);
        canvas.Restore();

        DrawDrips(canvas, x, top, half, height, random);
        ArtKit.Outline(canvas, body, 2f);

        // The hollow the flame has melted into the top.
        using (var bowl = new SKPath())
        {
            bowl.AddOval(new SKRect(x - half, top - rimHeight, x + half, top + rimHeight));
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0f, top - rimHeight),
                new SKPoint(0f, top + rimHeight),
                [ArtKit.Shade(ArtPalette.Flame, 0.2f), ArtPalette.Wax],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(bowl, paint);
            ArtKit.Outline(canvas, bowl, 1.8f);
        }

        using (var wick = ArtKit.Stroke(ArtPalette.Outline, Math.Max(1.5f, width * 0.06f)))
        {
            canvas.DrawLine(x, top, x + (width * 0.04f), top - (width * 0.28f), wick);
        }

        var flame = new SKPoint(x + (width * 0.04f), top - (width * 0.28f));
        DrawFlame(canvas, flame.X, flame.Y, width * 0.42f);
        // Lies inside the fire, a little over a third of the way from the wick's end to the
        // flame's tip.
        return new SKPoint(flame.X, flame.Y - (width * 0.4f));
    }

    /// <summary>A teardrop of fire with a white-hot heart and a soft halo.</summary>
    public static void DrawFlame(SKCanvas canvas, float x, float baseY, float size)
    {
        var tipY = baseY - (size * 2.6f);
        // Screen blending can only lighten what is already there, so the halo does not dull the
        // background.
        ArtKit.Glow(canvas, x, baseY - (size * 1.1f), size * 3.2f, ArtPalette.Flame, 0.55f, SKBlendMode.Screen);

        using var drop = Teardrop(x, baseY, size, tipY);
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Ember, 0.75f), size * 0.35f))
        {
            canvas.DrawPath(drop, halo);
        }

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, baseY),
            new SKPoint(0f, tipY),
            [ArtPalette.FlameCore, ArtPalette.Flame, ArtPalette.Ember],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var fire = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(drop, fire);
        }

        // The heart starts 0.15 of size above the foot and ends at half the flame's height, 1.3
        // against 2.6, so the fire's colours show around it.
        using var core = Teardrop(x, baseY - (size * 0.15f), size * 0.45f, baseY - (size * 1.3f));
        using var white = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        canvas.DrawPath(core, white);
    }

    /// <summary>
    /// Runs from the tip down the right side and back up the left. The two sides have different
    /// control points, which makes the flame slightly lopsided, and the foot sinks 0.05 of size
    /// below baseY. The caller owns the path and disposes it.
    /// </summary>
    private static SKPath Teardrop(float x, float baseY, float size, float tipY)
    {
        var path = new SKPath();
        path.MoveTo(x, tipY);
        path.CubicTo(x + (size * 0.5f), baseY - (size * 1.4f), x + size, baseY - (size * 0.4f), x, baseY + (size * 0.05f));
        path.CubicTo(x - size, baseY - (size * 0.4f), x - (size * 0.35f), baseY - (size * 1.5f), x, tipY);
        path.Close();
        return path;
    }

    private static void DrawDrips(SKCanvas canvas, float x, float top, float half, float height, ArtRandom random)
    {
        using var wax = ArtKit.Fill(ArtKit.Shade(ArtPalette.Wax, 0.1f));
        using var line = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.WaxShade, 0.9f), 1.4f);
        // Pick(3) gives 0 to 2, so there are two to four drips. Each takes three numbers, so a
        // candle uses 7, 10 or 13 in all; changing that alters whatever is drawn next from the
        // same random.
        var drips = 2 + random.Pick(3);
        for (var i = 0; i < drips; i++)
        {
            var dx = x + random.Range(-half * 0.85f, half * 0.75f);
            var length = height * random.Range(0.12f, 0.45f);
            var w = half * random.Range(0.22f, 0.34f);
            var start = top + (half * 0.2f);
            using var drip = new SKPath();
            drip.AddRoundRect(new SKRect(dx - w, start - w, dx + w, start + length), w, w);
            canvas.DrawPath(drip, wax);
            canvas.DrawPath(drip, line);
        }
    }
}
