using System.Runtime.InteropServices;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// Paints a picture with Skia and hands it back as plain pixels: rows top to bottom,
/// red, green, blue, alpha, with alpha not premultiplied.
/// </summary>
public static class SkiaPainter
{
    public static RgbaImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ArgumentNullException.ThrowIfNull(draw);

        // Skia only draws into premultiplied surfaces; the read-back below converts.
        var drawInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(drawInfo)
            ?? throw new InvalidOperationException("Skia could not make a " + width + "x" + height + " surface.");
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        draw(canvas);
        canvas.Flush();

        var readInfo = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[width * height * 4];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (!surface.ReadPixels(readInfo, pin.AddrOfPinnedObject(), width * 4, 0, 0))
            {
                throw new InvalidOperationException("Skia could not read back the painted pixels.");
            }
        }
        finally
        {
            pin.Free();
        }

        return new RgbaImage(width, height, pixels);
    }
}
