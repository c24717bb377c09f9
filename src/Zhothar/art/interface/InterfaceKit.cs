using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The gold trim, drop shadows and twinkles every button and panel is finished with.</summary>
internal static class InterfaceKit
{
    /// <summary>A gold stroke that is brightest where the light from the upper left falls.</summary>
    public static SKPaint GoldStroke(SKRect bounds, float width)
    {
        using var shader = GoldShader(bounds);
        return new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Shader = shader };
    }

    public static SKShader GoldShader(SKRect bounds) => SKShader.CreateLinearGradient(
        new SKPoint(bounds.Left, bounds.Top),
        new SKPoint(bounds.Left + (bounds.Width * 0.6f), bounds.Bottom + (bounds.Height * 0.6f)),
        [ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldShade],
        [0f, 0.4f, 1f],
        SKShaderTileMode.Clamp);

    /// <summary>A soft shadow a little below the shape, so it floats over whatever is behind.</summary>
    public static void DropShadow(SKCanvas canvas, SKRoundRect shape, float drop, float blur, float alpha)
    {
        var r = shape.Rect;
        r.Offset(0f, drop);
        using var paint = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, alpha), blur);
        canvas.DrawRoundRect(new SKRoundRect(r, shape.Radii[0].X), paint);
    }

    /// <summary>A vertical fill from one colour to another through a middle one.</summary>
    public static void FillVertical(SKCanvas canvas, SKRoundRect shape, SKColor top, SKColor middle, SKColor bottom)
    {
        var r = shape.Rect;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, r.Top),
            new SKPoint(0f, r.Bottom),
            [top, middle, bottom],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(shape, paint);
    }

    /// <summary>A four-pointed glint, for the gloss on candy and gold.</summary>
    public static void Twinkle(SKCanvas canvas, float x, float y, float r, SKColor color)
    {
        using var star = new SKPath();
        star.MoveTo(x, y - r);
        star.QuadTo(x, y, x + (r * 0.7f), y);
        star.QuadTo(x, y, x, y + r);
        star.QuadTo(x, y, x - (r * 0.7f), y);
        star.QuadTo(x, y, x, y - r);
        star.Close();
        ArtKit.Glow(canvas, x, y, r * 1.2f, color, 0.35f);
        using var paint = ArtKit.Fill(color);
        canvas.DrawPath(star, paint);
    }
}
