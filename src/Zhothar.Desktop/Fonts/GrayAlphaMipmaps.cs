namespace Zhothar.Desktop.Fonts;

/// <summary>
/// The mipmaps of a gray-alpha picture, made in memory so a worker can make them: asking the GPU to
/// make them took 7 to 60 ms of the window's frame with a software renderer. Each level is half the one
/// above on each side (never less than a pixel) and each of its pixels the rounded average of the two by
/// two above it, the box filter GPUs use; the levels follow the picture in one array, the layout raylib
/// uploads a mipmapped picture from.
/// </summary>
internal static class GrayAlphaMipmaps
{
    private const int BytesPerPixel = 2;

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

    /// <summary>Bytes the picture and all its levels take.</summary>
    public static int ChainBytes(int width, int height)
    {
        var bytes = 0;
        for (var level = LevelCount(width, height); level > 0; level--)
        {
            bytes += width * height * BytesPerPixel;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }

        return bytes;
    }

    /// <summary>Fills the levels after the first: <paramref name="chain"/> holds the picture at its start and has room
    /// for <see cref="ChainBytes"/>.</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(chain.Length, ChainBytes(width, height));
        var from = 0;
        while (width > 1 || height > 1)
        {
            var to = from + (width * height * BytesPerPixel);
            var halfWidth = Math.Max(1, width / 2);
            var halfHeight = Math.Max(1, height / 2);
            for (var y = 0; y < halfHeight; y++)
            {
                var top = from + (2 * y * width * BytesPerPixel);
                var bottom = from + (Math.Min((2 * y) + 1, height - 1) * width * BytesPerPixel);
                for (var x = 0; x < halfWidth; x++)
                {
                    var left = 2 * x * BytesPerPixel;
                    var right = Math.Min((2 * x) + 1, width - 1) * BytesPerPixel;
                    var target = to + (((y * halfWidth) + x) * BytesPerPixel);
                    for (var c = 0; c < BytesPerPixel; c++)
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
}
