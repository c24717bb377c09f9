using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The pictograms' brushes: lit, outlined shapes and the few outlines several icons share.</summary>
internal static class IconShapes
{
    public const float Line = 2.5f;

    /// <summary>Fills a shape lit from the upper left and rims it in the crypt's dark.</summary>
    public static void Paint(SKCanvas canvas, SKPath path, SKColor colour, float light = 0.35f, float dark = 0.4f, float outline = Line)
    {
        ArtKit.FillLit(canvas, path, colour, light, dark);
        if (outline > 0f)
        {
            ArtKit.Outline(canvas, path, outline);
        }
    }

    public static void Circle(SKCanvas canvas, float cx, float cy, float r, SKColor colour, float light = 0.35f, float dark = 0.4f, float outline = Line)
    {
        using var path = new SKPath();
        path.AddCircle(cx, cy, r);
        Paint(canvas, path, colour, light, dark, outline);
    }

    public static void Oval(SKCanvas canvas, SKRect bounds, SKColor colour, float light = 0.35f, float dark = 0.4f, float outline = Line)
    {
        using var path = new SKPath();
        path.AddOval(bounds);
        Paint(canvas, path, colour, light, dark, outline);
    }

    public static void Box(SKCanvas canvas, SKRect bounds, float radius, SKColor colour, float light = 0.35f, float dark = 0.4f, float outline = Line)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRoundRect(bounds, radius));
        Paint(canvas, path, colour, light, dark, outline);
    }

    /// <summary>A round-capped line with a dark rim around it.</summary>
    public static void Stick(SKCanvas canvas, float x0, float y0, float x1, float y1, SKColor colour, float width, float outline = Line)
    {
        using (var under = ArtKit.Stroke(ArtPalette.Outline, width + (outline * 2f)))
        {
            canvas.DrawLine(x0, y0, x1, y1, under);
        }

        using var paint = ArtKit.Stroke(colour, width);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A falling drop, round at the bottom (centred on the round part) and pointed on top.</summary>
    public static SKPath Drop(float cx, float cy, float r)
    {
        var path = new SKPath();
        path.MoveTo(cx, cy - (r * 2.1f));
        path.CubicTo(cx + (r * 0.35f), cy - (r * 1.35f), cx + r, cy - (r * 0.75f), cx + r, cy);
        path.CubicTo(cx + r, cy + (r * 1.33f), cx - r, cy + (r * 1.33f), cx - r, cy);
        path.CubicTo(cx - r, cy - (r * 0.75f), cx - (r * 0.35f), cy - (r * 1.35f), cx, cy - (r * 2.1f));
        path.Close();
        return path;
    }

    /// <summary>A plump heart <paramref name="size"/> wide, centred on a point.</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var h = size / 2f;
        var path = new SKPath();
        path.MoveTo(cx, cy + (h * 0.95f));
        path.CubicTo(cx - (h * 0.45f), cy + (h * 0.55f), cx - h, cy + (h * 0.15f), cx - h, cy - (h * 0.3f));
        path.CubicTo(cx - h, cy - (h * 0.85f), cx - (h * 0.25f), cy - (h * 1.05f), cx, cy - (h * 0.5f));
        path.CubicTo(cx + (h * 0.25f), cy - (h * 1.05f), cx + h, cy - (h * 0.85f), cx + h, cy - (h * 0.3f));
        path.CubicTo(cx + h, cy + (h * 0.15f), cx + (h * 0.45f), cy + (h * 0.55f), cx, cy + (h * 0.95f));
        path.Close();
        return path;
    }

    /// <summary>A lightning bolt from a top point down to a bottom one.</summary>
    public static SKPath Bolt(float cx, float top, float height)
    {
        var w = height * 0.5f;
        ReadOnlySpan<SKPoint> corners =
        [
            new(cx + (w * 0.1f), top),
            new(cx + (w * 0.55f), top),
            new(cx + (w * 0.12f), top + (height * 0.4f)),
            new(cx + (w * 0.5f), top + (height * 0.4f)),
            new(cx - (w * 0.35f), top + height),
            new(cx - (w * 0.02f), top + (height * 0.52f)),
            new(cx - (w * 0.42f), top + (height * 0.52f)),
        ];
        return ArtKit.RoundedPolygon(corners, height * 0.04f);
    }

    /// <summary>Two short crossed strokes: the eyes of something that has had it.</summary>
    public static void CrossEye(SKCanvas canvas, float cx, float cy, float r, float width)
    {
        using var cross = IconLetters.Times(cx, cy, r * 2f);
        using var ink = ArtKit.Stroke(ArtPalette.Outline, width);
        canvas.DrawPath(cross, ink);
    }

    /// <summary>A glossy highlight.</summary>
    public static void Shine(SKCanvas canvas, float x, float y, float rx, float ry) => CandyDrops.Shine(canvas, x, y, rx, ry);
}
