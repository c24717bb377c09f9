using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// A picture's mipmaps made in memory, so a worker can make them: asking software GL to make them took a
/// large part of the window's frame for each level of a sprite or an outline atlas, as the driver draws
/// each level and waits for its rasteriser. Each level is half the one above on each
/// side (never less than a pixel) and each of its pixels the rounded average of the two by two above it,
/// the box filter GPUs use; the levels follow the picture in one array, the layout raylib uploads a
/// mipmapped picture from. Sprites have four bytes a pixel (premultiplied, so averaging them is right),
/// text's gray-alpha pictures two.
/// </summary>
internal static class MipmapChain
{
    /// <summary>Bytes a pixel of text's gray-alpha pictures.</summary>
    public const int GrayAlpha = 2;

    /// <summary>Bytes a pixel of a sprite's picture.</summary>
    public const int Rgba = 4;

    /// <summary>How many levels a picture of this size has, itself included, down to one pixel.</summary>
    public static int LevelCount(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }

        return levels;
    }

    /// <summary>Where level <paramref name="level"/> begins in the chain, and its size.</summary>
    public static (int Offset, int Width, int Height) Level(int width, int height, int bytesPerPixel, int level)
    {
        var offset = 0;
        for (var i = 0; i < level; i++)
        {
            offset += width * height * bytesPerPixel;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }

        return (offset, width, height);
    }

    /// <summary>Bytes the picture and all its levels take.</summary>
    public static int ChainBytes(int width, int height, int bytesPerPixel)
    {
        var (offset, lastWidth, lastHeight) = Level(width, height, bytesPerPixel, LevelCount(width, height) - 1);
        return offset + (lastWidth * lastHeight * bytesPerPixel);
    }

    /// <summary>Fills the levels after the first: <paramref name="chain"/> holds the picture at its start and has room
    /// for <see cref="ChainBytes"/>.</summary>
    public static void Fill(Span<byte> chain, int width, int height, int bytesPerPixel)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(chain.Length, ChainBytes(width, height, bytesPerPixel));
        if (bytesPerPixel == Rgba)
        {
            FillRgba(MemoryMarshal.Cast<byte, uint>(chain), width, height);
            return;
        }

        var from = 0;
        while (width > 1 || height > 1)
        {
            var to = from + (width * height * bytesPerPixel);
            var halfWidth = Math.Max(1, width / 2);
            var halfHeight = Math.Max(1, height / 2);
            for (var y = 0; y < halfHeight; y++)
            {
                var top = from + (2 * y * width * bytesPerPixel);
                var bottom = from + (Math.Min((2 * y) + 1, height - 1) * width * bytesPerPixel);
                for (var x = 0; x < halfWidth; x++)
                {
                    var left = 2 * x * bytesPerPixel;
                    var right = Math.Min((2 * x) + 1, width - 1) * bytesPerPixel;
                    var target = to + (((y * halfWidth) + x) * bytesPerPixel);
                    for (var c = 0; c < bytesPerPixel; c++)
                    {
                        var sum = chain[top + left + c] + chain[top + right + c] + chain[bottom + left + c] + chain[bottom + right + c];
                        chain[target + c] = (byte)((sum + 2) / 4);
                    }
                }
            }

            from = to;
            width = halfWidth;
            height = halfHeight;
        }
    }

    /// <summary>The same box filter, four channels of a pixel at once, a level at a time.</summary>
    private static void FillRgba(Span<uint> chain, int width, int height)
    {
        var from = 0;
        while (width > 1 || height > 1)
        {
            var to = from + (width * height);
            HalveRgba(chain[from..], width, height, chain[to..]);
            from = to;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
    }

    /// <summary>Writes the next level of a four-bytes-a-pixel picture to <paramref name="to"/>, which may be the picture's
    /// own start: each pixel written lies at or before every pixel still to be read, so a picture can be halved in
    /// place. The four channels are averaged at once, two by two in each of the two halves of a 32-bit word, whose
    /// 16-bit lanes hold a sum of four bytes with room to spare: a sprite loaded on the spot makes its levels on the
    /// window's thread, so this is three times faster than a byte at a time.</summary>
    public static void HalveRgba(ReadOnlySpan<uint> from, int width, int height, Span<uint> to)
    {
        const uint Lanes = 0x00FF00FF;
        const uint Half = 0x00020002;
        var halfWidth = Math.Max(1, width / 2);
        var halfHeight = Math.Max(1, height / 2);
        for (var y = 0; y < halfHeight; y++)
        {
            var top = from.Slice(2 * y * width, width);
            var bottom = from.Slice(Math.Min((2 * y) + 1, height - 1) * width, width);
            var target = to.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
            {
                var left = 2 * x;
                var right = Math.Min(left + 1, width - 1);
                uint a = top[left], b = top[right], c = bottom[left], d = bottom[right];
                var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
                var odd = ((a >> 8) & Lanes) + ((b >> 8) & Lanes) + ((c >> 8) & Lanes) + ((d >> 8) & Lanes) + Half;
                target[x] = ((even >> 2) & Lanes) | (((odd >> 2) & Lanes) << 8);
            }
        }
    }
}
