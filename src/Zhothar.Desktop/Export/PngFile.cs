/*
 * Copies an image's pixels into a Skia bitmap of the same size, encodes that in memory, then saves
 * the result to disk.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Export;

/// <summary>Writes a sprite's straight-alpha pixels to a PNG file as they are, through Skia's encoder.</summary>
internal static class PngFile
{
    public static void Write(RgbaImage image, string path)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentException.ThrowIfNullOrEmpty(path);
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        // The copy's length comes from the array, so it must fit the bitmap's four bytes a pixel:
        // 1024 for 16x16.
        Marshal.Copy(image.Pixels, 0, bitmap.GetPixels(), image.Pixels.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("Skia could not encode a " + image.Width + "x" + image.Height + " picture as PNG.");
        // Opened only after encoding succeeds, since Create empties an existing file at once.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        data.SaveTo(file);
    }
}
