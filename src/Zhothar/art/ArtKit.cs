using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Little brushes shared by every drawing: fills, strokes, glows and soft shadows.</summary>
internal static class ArtKit
{
    public static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Blurred(SKColor color, float sigma, SKPaintStyle style = SKPaintStyle.Fill, float strokeWidth = 1f) => WithBlur(new SKPaint
    {
        IsAntialias = true,
        Style = style,
        Color = color,
        StrokeWidth = strokeWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    }, sigma);

    /// <summary>Softens what the paint draws. The paint holds the blur itself, so our handle on it is let
    /// go at once: left to the finalizer, the hundreds the art makes cost seconds at start-up.</summary>
    public static SKPaint WithBlur(SKPaint paint, float sigma)
    {
        ArgumentNullException.ThrowIfNull(paint);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    /// <summary>Makes the paint's lines dashed; the paint holds the dash, as with <see cref="WithBlur"/>.</summary>
    public static void Dash(SKPaint paint, float[] intervals, float phase)
    {
        ArgumentNullException.ThrowIfNull(paint);
        using var dash = SKPathEffect.CreateDash(intervals, phase);
        paint.PathEffect = dash;
    }

    public static SKColor Lerp(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }

    /// <summary>Towards white for a positive amount, towards the crypt's dark for a negative one.</summary>
    public static SKColor Shade(SKColor color, float amount) =>
        amount >= 0 ? Lerp(color, SKColors.White.WithAlpha(color.Alpha), amount) : Lerp(color, ArtPalette.Abyss.WithAlpha(color.Alpha), -amount);

    public static SKColor Alpha(SKColor color, float alpha) => color.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>A round pool of light that fades smoothly to nothing at its rim.</summary>
    public static void Glow(SKCanvas canvas, float x, float y, float radius, SKColor color, float strength = 1f, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y),
            radius,
            [Alpha(color, strength), Alpha(color, strength * 0.55f), Alpha(color, strength * 0.18f), Alpha(color, 0f)],
            [0f, 0.25f, 0.6f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, BlendMode = blend };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>The same pool of light, squashed into an ellipse (light spilling on a floor).</summary>
    public static void GlowEllipse(SKCanvas canvas, SKRect bounds, SKColor color, float strength = 1f, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        canvas.Save();
        canvas.Translate(bounds.MidX, bounds.MidY);
        canvas.Scale(1f, bounds.Height / bounds.Width);
        Glow(canvas, 0f, 0f, bounds.Width / 2f, color, strength, blend);
        canvas.Restore();
    }

    /// <summary>A soft, blurred shadow that sits under something resting on the ground.</summary>
    public static void GroundShadow(SKCanvas canvas, SKRect bounds, float alpha, float blur)
    {
        using var paint = Blurred(Alpha(ArtPalette.Abyss, alpha), blur);
        canvas.DrawOval(bounds, paint);
    }

    /// <summary>Strokes a path with a blurred halo and a crisp core line, the way runes and sigils shine.</summary>
    public static void GlowStroke(SKCanvas canvas, SKPath path, SKColor color, float width, float glowSigma, float coreAlpha = 1f, float glowAlpha = 0.8f)
    {
        using (var halo = Blurred(Alpha(color, glowAlpha), glowSigma, SKPaintStyle.Stroke, width * 2.5f))
        {
            canvas.DrawPath(path, halo);
        }

        using (var core = Stroke(Alpha(color, coreAlpha), width))
        {
            canvas.DrawPath(path, core);
        }
    }

    public static SKPoint Polar(float cx, float cy, float radius, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new SKPoint(cx + (radius * MathF.Cos(radians)), cy + (radius * MathF.Sin(radians)));
    }

    /// <summary>A closed polygon whose corners are rounded off with (at most) the given radius.</summary>
    public static SKPath RoundedPolygon(ReadOnlySpan<SKPoint> corners, float radius)
    {
        var path = new SKPath();
        for (var i = 0; i < corners.Length; i++)
        {
            var previous = corners[(i + corners.Length - 1) % corners.Length];
            var corner = corners[i];
            var next = corners[(i + 1) % corners.Length];
            var toPrevious = previous - corner;
            var toNext = next - corner;
            var cut = Math.Min(radius, Math.Min(toPrevious.Length, toNext.Length) / 2f);
            var enter = corner + Scale(toPrevious, cut / toPrevious.Length);
            var leave = corner + Scale(toNext, cut / toNext.Length);
            if (i == 0)
            {
                path.MoveTo(enter);
            }
            else
            {
                path.LineTo(enter);
            }

            path.QuadTo(corner, leave);
        }

        path.Close();
        return path;
    }

    private static SKPoint Scale(SKPoint v, float factor) => new(v.X * factor, v.Y * factor);

    /// <summary>Fills a shape with a diagonal gradient, bright where the light from the upper left falls.</summary>
    public static void FillLit(SKCanvas canvas, SKPath path, SKColor color, float light = 0.3f, float dark = 0.4f)
    {
        var b = path.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, b.Top),
            new SKPoint(b.Left + (b.Width * 0.6f), b.Bottom),
            [Shade(color, light), color, Shade(color, -dark)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(path, paint);
    }

    public static void Outline(SKCanvas canvas, SKPath path, float width)
    {
        using var paint = Stroke(ArtPalette.Outline, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Paints what is left of the shape once a copy nudged by (dx, dy) is cut out of it, blurred:
    /// the rim light or the shade along one side of a rounded body.</summary>
    public static void Crescent(SKCanvas canvas, SKPath shape, float dx, float dy, SKColor color, float blur)
    {
        using var nudged = new SKPath(shape);
        nudged.Offset(dx, dy);
        using var crescent = shape.Op(nudged, SKPathOp.Difference);
        if (crescent is null)
        {
            return;
        }

        using var paint = Blurred(color, Math.Max(0.3f, blur));
        canvas.DrawPath(crescent, paint);
    }
}
