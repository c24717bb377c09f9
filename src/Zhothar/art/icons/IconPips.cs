using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Little gold stars in a row: one more on each later upgrade of a row of doublings.</summary>
internal static class IconPips
{
    /// <summary>A row of <paramref name="count"/> stars centred on a point.</summary>
    public static void Row(SKCanvas canvas, float cx, float cy, int count, float r, SKColor colour)
    {
        var gap = r * 2.15f;
        var x0 = cx - ((count - 1) * gap / 2f);
        for (var i = 0; i < count; i++)
        {
            Star(canvas, x0 + (i * gap), cy, r, colour);
        }
    }

    /// <summary>A row of stars climbing from a point towards the right, the first one nearest.</summary>
    public static void Column(SKCanvas canvas, float x, float bottom, int count, float r, SKColor colour)
    {
        var gap = r * 2.15f;
        for (var i = 0; i < count; i++)
        {
            Star(canvas, x, bottom - (i * gap), r, colour);
        }
    }

    public static void Star(SKCanvas canvas, float cx, float cy, float r, SKColor colour)
    {
        using var star = Shape(cx, cy, r, 0.45f);
        using (var under = ArtKit.Stroke(ArtPalette.Outline, Math.Max(2f, r * 0.45f)))
        {
            canvas.DrawPath(star, under);
        }

        ArtKit.FillLit(canvas, star, colour, 0.5f, 0.3f);
    }

    /// <summary>A five-pointed star with softly rounded points.</summary>
    public static SKPath Shape(float cx, float cy, float r, float waist)
    {
        Span<SKPoint> corners = stackalloc SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            corners[i] = ArtKit.Polar(cx, cy, i % 2 == 0 ? r : r * waist, -90f + (i * 36f));
        }

        return ArtKit.RoundedPolygon(corners, r * 0.12f);
    }
}
