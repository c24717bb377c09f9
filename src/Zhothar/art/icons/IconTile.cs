using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The enamel tile every upgrade icon is painted on: a rounded square in the family's colour,
/// lit from above with a soft glow in its heart, a bevelled lip and a thin dark outline.
/// </summary>
internal static class IconTile
{
    public const int Size = 128;
    public const float Radius = 26f;

    public static readonly SKRect Bounds = new(7f, 6f, 121f, 120f);

    public static SKRoundRect Shape => new(Bounds, Radius);

    /// <summary>The tile's face: shadow, enamel and the glow the motif stands in.</summary>
    public static void DrawBack(SKCanvas canvas, SKColor colour, SKColor glow)
    {
        var shape = Shape;
        InterfaceKit.DropShadow(canvas, shape, 2.5f, 2.5f, 0.65f);

        var b = Bounds;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(b.MidX, b.Top + (b.Height * 0.3f)),
            b.Width * 0.85f,
            [ArtKit.Shade(colour, 0.16f), colour, ArtKit.Shade(colour, -0.55f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(shape, paint);
        }

        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        ArtKit.Glow(canvas, b.MidX, b.MidY + 4f, b.Width * 0.5f, glow, 0.5f);

        // The rim sinks into shade, so the middle of the tile seems to bulge towards the light.
        using (var rim = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 5f, SKPaintStyle.Stroke, 9f))
        {
            var inner = b;
            inner.Offset(0f, 2f);
            canvas.DrawRoundRect(new SKRoundRect(inner, Radius), rim);
        }

        canvas.Restore();
    }

    /// <summary>Gloss, lip and outline, laid over the motif.</summary>
    public static void DrawFront(SKCanvas canvas, SKColor colour)
    {
        var shape = Shape;
        var b = Bounds;
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, b.Top),
            new SKPoint(0f, b.Top + (b.Height * 0.42f)),
            [ArtKit.Alpha(SKColors.White, 0.2f), ArtKit.Alpha(SKColors.White, 0f)],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawOval(new SKRect(b.Left + 8f, b.Top - 14f, b.Right - 8f, b.Top + (b.Height * 0.42f)), paint);
        }

        canvas.Restore();

        using (var lip = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(colour, 0.55f), 0.6f), 1.5f))
        {
            var inner = b;
            inner.Inflate(-2.5f, -2.5f);
            canvas.DrawRoundRect(new SKRoundRect(inner, Radius - 2.5f), lip);
        }

        using var line = ArtKit.Stroke(ArtPalette.Outline, 3f);
        canvas.DrawRoundRect(shape, line);
    }

    /// <summary>Keeps what follows inside the tile; pair with <see cref="SKCanvas.Restore"/>.</summary>
    public static void Clip(SKCanvas canvas)
    {
        canvas.Save();
        var inner = Bounds;
        inner.Inflate(-1.5f, -1.5f);
        canvas.ClipRoundRect(new SKRoundRect(inner, Radius - 1.5f), SKClipOperation.Intersect, true);
    }
}
