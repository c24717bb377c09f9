using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// A monster's own drawing, framed to fill a small box. Each monster stands somewhere different on
/// its big canvas, so the first time one is asked for it is sketched small and measured, and the
/// solid part of it (not its faint glow) is fitted into the box.
/// </summary>
internal static class MonsterLikeness
{
    private const int Canvas = 320;
    private const int Sketch = 80;

    private static readonly ConcurrentDictionary<(string Key, int Look), SKRect> Measured = new();

    /// <summary>
    /// Paints the monster in <paramref name="box"/>. With <paramref name="keep"/> under 1 only the
    /// top part of it is fitted (a bust), and the rest is left to fall below the box.
    /// </summary>
    public static void Draw(SKCanvas canvas, MonsterIconBlock block, int look, SKRect box, float keep = 1f)
    {
        var figure = Measured.GetOrAdd((block.Key, look), _ => Measure(block.Draw, look));
        var shown = figure.Height * keep;
        var scale = Math.Min(box.Width / figure.Width, box.Height / shown);
        var top = keep < 1f ? box.Top : box.MidY - (shown * scale / 2f);

        canvas.Save();
        canvas.Translate(box.MidX - (figure.MidX * scale), top - (figure.Top * scale));
        canvas.Scale(scale);
        block.Draw(canvas, Canvas, Canvas, look);
        canvas.Restore();
    }

    /// <summary>The box around the pixels that are more than faintly covered.</summary>
    private static SKRect Measure(Action<SKCanvas, int, int, int> draw, int look)
    {
        var info = new SKImageInfo(Sketch, Sketch, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException("Skia could not make a surface to measure a monster on.");
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(Sketch / (float)Canvas);
        draw(surface.Canvas, Canvas, Canvas, look);
        surface.Canvas.Flush();

        var pixels = new byte[Sketch * Sketch * 4];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(info, pin.AddrOfPinnedObject(), Sketch * 4, 0, 0);
        }
        finally
        {
            pin.Free();
        }

        int left = Sketch, top = Sketch, right = -1, bottom = -1;
        for (var y = 0; y < Sketch; y++)
        {
            for (var x = 0; x < Sketch; x++)
            {
                if (pixels[(((y * Sketch) + x) * 4) + 3] < 150)
                {
                    continue;
                }

                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }

        if (right < left)
        {
            return new SKRect(0f, 0f, Canvas, Canvas);
        }

        var unit = Canvas / (float)Sketch;
        return new SKRect(left * unit, top * unit, (right + 1) * unit, (bottom + 1) * unit);
    }
}
