namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>Pixel work done once per sprite before upload.</summary>
internal static class PixelPrep
{
    /// <summary>Premultiplies straight RGBA8 pixels where they are.</summary>
    public static void PremultiplyInPlace(Span<byte> rgba)
    {
        for (var i = 0; i + 3 < rgba.Length; i += 4)
        {
            var a = rgba[i + 3];
            if (a == 255)
            {
                continue;
            }

            rgba[i] = Scale(rgba[i], a);
            rgba[i + 1] = Scale(rgba[i + 1], a);
            rgba[i + 2] = Scale(rgba[i + 2], a);
        }
    }

    /// <summary>Whether every pixel of straight RGBA8 pixels is fully opaque: such a picture hides whatever is under it.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length < 4)
        {
            return false;
        }

        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A white dot that fades smoothly to nothing at its rim, premultiplied: the look of a particle without a sprite.</summary>
    public static byte[] SoftDot(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        var pixels = new byte[size * size * 4];
        var centre = (size - 1) / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x - centre) / (size / 2f);
                var dy = (y - centre) / (size / 2f);
                var t = ColorBytes.Clamp01(1f - MathF.Sqrt((dx * dx) + (dy * dy)));
                var a = (byte)((t * t * (3f - (2f * t)) * 255f) + 0.5f);
                var i = ((y * size) + x) * 4;
                pixels[i] = a;
                pixels[i + 1] = a;
                pixels[i + 2] = a;
                pixels[i + 3] = a;
            }
        }

        return pixels;
    }

    private static byte Scale(byte channel, byte alpha) => (byte)(((channel * alpha) + 127) / 255);
}
