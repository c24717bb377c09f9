using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The few chunky, hand-lettered signs the icons need, built from strokes so they read the same on
/// every machine whatever fonts it has. Each is drawn in a box <c>size</c> high from its top-left corner.
/// </summary>
internal static class IconLetters
{
    public static SKPath Two(float x, float y, float size)
    {
        var w = size * 0.68f;
        var path = new SKPath();
        path.MoveTo(x + (w * 0.06f), y + (size * 0.3f));
        path.CubicTo(x + (w * 0.1f), y - (size * 0.04f), x + (w * 0.98f), y - (size * 0.06f), x + (w * 0.94f), y + (size * 0.32f));
        path.CubicTo(x + (w * 0.9f), y + (size * 0.58f), x + (w * 0.3f), y + (size * 0.72f), x + (w * 0.02f), y + size);
        path.LineTo(x + w, y + size);
        return path;
    }

    public static SKPath Times(float cx, float cy, float size)
    {
        var h = size / 2f;
        var path = new SKPath();
        path.MoveTo(cx - h, cy - h);
        path.LineTo(cx + h, cy + h);
        path.MoveTo(cx + h, cy - h);
        path.LineTo(cx - h, cy + h);
        return path;
    }

    public static SKPath Plus(float cx, float cy, float size)
    {
        var h = size / 2f;
        var path = new SKPath();
        path.MoveTo(cx - h, cy);
        path.LineTo(cx + h, cy);
        path.MoveTo(cx, cy - h);
        path.LineTo(cx, cy + h);
        return path;
    }

    /// <summary>A question mark; its dot is a separate circle for the caller.</summary>
    public static SKPath Question(float x, float y, float size)
    {
        var w = size * 0.6f;
        var path = new SKPath();
        path.MoveTo(x + (w * 0.04f), y + (size * 0.26f));
        path.CubicTo(x + (w * 0.06f), y - (size * 0.04f), x + w, y - (size * 0.06f), x + (w * 0.98f), y + (size * 0.26f));
        path.CubicTo(x + (w * 0.96f), y + (size * 0.46f), x + (w * 0.5f), y + (size * 0.44f), x + (w * 0.5f), y + (size * 0.68f));
        return path;
    }

    /// <summary>Strokes a sign with a dark outline first, then its colour on top.</summary>
    public static void Ink(SKCanvas canvas, SKPath path, SKColor colour, float width, float outline)
    {
        if (outline > 0f)
        {
            using var under = ArtKit.Stroke(ArtPalette.Outline, width + (outline * 2f));
            canvas.DrawPath(path, under);
        }

        using var ink = ArtKit.Stroke(colour, width);
        canvas.DrawPath(path, ink);
    }
}
