using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The gold fittings of a chest: straps, corner caps, rivets and edge trims.</summary>
internal static class ChestGold
{
    public static void Fill(SKCanvas canvas, SKPath shape, float outline = 2.5f)
    {
        var b = shape.Bounds;
        using (var shader = InterfaceKit.GoldShader(b))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(shape, paint);
        }

        // A bright lip along the lit top edge and a darker one along the foot.
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.95f), 2f))
        {
            canvas.Save();
            canvas.Translate(2.5f, 2.5f);
            canvas.DrawPath(shape, lip);
            canvas.Restore();
        }

        using (var foot = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.9f), 2.5f))
        {
            canvas.Translate(-2.5f, -2.5f);
            canvas.DrawPath(shape, foot);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, shape, outline);
    }

    public static void Rect(SKCanvas canvas, SKRect rect, float radius, float outline = 2.5f)
    {
        using var path = new SKPath();
        path.AddRoundRect(new SKRoundRect(rect, radius));
        Fill(canvas, path, outline);
    }

    public static void Rivet(SKCanvas canvas, float x, float y, float r)
    {
        using (var shade = ArtKit.Fill(ArtKit.Alpha(ArtPalette.Abyss, 0.35f)))
        {
            canvas.DrawCircle(x + (r * 0.3f), y + (r * 0.4f), r, shade);
        }

        CandyMachineBody.GoldStud(canvas, x, y, r);
        using var dot = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.85f));
        canvas.DrawCircle(x - (r * 0.35f), y - (r * 0.35f), r * 0.28f, dot);
    }

    /// <summary>A gold strap over the lid and the box, clipped to the shape it runs over.</summary>
    public static void Strap(SKCanvas canvas, SKPath over, float left, float right, float top, float bottom)
    {
        canvas.Save();
        canvas.ClipPath(over, SKClipOperation.Intersect, true);
        using (var shade = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.4f), 3f))
        {
            canvas.DrawRect(new SKRect(left + 3f, top, right + 4f, bottom), shade);
        }

        Rect(canvas, new SKRect(left, top - 4f, right, bottom + 4f), 3f);
        canvas.Restore();
    }

    /// <summary>A corner cap folded over the corner of the box, pointing inwards.</summary>
    public static void Corner(SKCanvas canvas, float x, float y, float size, float sx, float sy)
    {
        using var path = new SKPath();
        path.MoveTo(x, y);
        path.LineTo(x + (sx * size), y);
        path.QuadTo(x + (sx * size * 0.55f), y + (sy * size * 0.55f), x, y + (sy * size));
        path.Close();
        Fill(canvas, path);
        Rivet(canvas, x + (sx * size * 0.28f), y + (sy * size * 0.28f), 4f);
    }
}
