using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The deep one's wet skin: a sheen on the upper left, a deep-sea shade on the lower right, a pale
/// aqua rim, and (as it grows) rows of scales.
/// </summary>
internal static class DeepOneSkin
{
    public static void Paint(SKCanvas canvas, SKPath shape, SKColor color, float depth, float line)
    {
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(DeepOnePalette.Rim, 0.25f), depth * 0.7f))
        {
            canvas.DrawPath(shape, halo);
        }

        ArtKit.FillLit(canvas, shape, color, 0.3f, 0.35f);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        ArtKit.Crescent(canvas, shape, -depth, -depth, ArtKit.Alpha(new SKColor(0x08, 0x20, 0x3a), 0.4f), depth * 0.45f);
        ArtKit.Crescent(canvas, shape, depth * 0.45f, depth * 0.55f, ArtKit.Alpha(SKColors.White, 0.3f), depth * 0.25f);
        ArtKit.Crescent(canvas, shape, -depth * 0.2f, -depth * 0.05f, ArtKit.Alpha(DeepOnePalette.Rim, 0.7f), depth * 0.08f);
        canvas.Restore();
        ArtKit.Outline(canvas, shape, line);
    }

    /// <summary>Overlapping rows of scales inside the shape, fading in from the given area's top.</summary>
    public static void Scales(SKCanvas canvas, SKPath shape, SKRect area, float size, float line, float alpha)
    {
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var edge = ArtKit.Stroke(ArtKit.Alpha(DeepOnePalette.Scale, alpha), line * 0.8f);
        using var shine = ArtKit.Stroke(ArtKit.Alpha(DeepOnePalette.Rim, alpha * 0.5f), line * 0.6f);
        var row = 0;
        // size must be above zero, since both loops advance by it. Rows overlap because they step
        // by only 0.62 of it.
        for (var y = area.Top; y < area.Bottom + size; y += size * 0.62f, row++)
        {
            // Odd rows shift by half a scale, so each scale sits over the joint between two
            // others.
            var offset = row % 2 == 0 ? 0f : size * 0.5f;
            for (var x = area.Left - size + offset; x < area.Right + size; x += size)
            {
                var oval = new SKRect(x - (size * 0.5f), y - (size * 0.5f), x + (size * 0.5f), y + (size * 0.5f));
                canvas.DrawArc(oval, 10f, 160f, false, edge);
                canvas.DrawArc(new SKRect(oval.Left + (line * 1.2f), oval.Top, oval.Right - (line * 1.2f), oval.Bottom - (line * 1.5f)), 120f, 40f, false, shine);
            }
        }

        canvas.Restore();
    }
}
