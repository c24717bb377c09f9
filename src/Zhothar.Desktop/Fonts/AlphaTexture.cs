using Raylib_cs;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Fonts;

/// <summary>
/// Text's pictures, the glyphs and their baked outlines, are white with a coverage. They are drawn
/// premultiplied, as every other picture is, so text between pictures never switches the blending (each
/// switch flushes the batch): white premultiplied by a coverage is that coverage in every channel. raylib
/// keeps such a picture gray-alpha, two bytes a texel; uploaded as one byte a texel and read through a
/// swizzle as that byte in all four channels, it draws the same for half the memory (under software GL a
/// texture is the game's own memory: a dozen outline atlases took 24 MB). The swizzle is set through
/// <see cref="GlEntryPoints"/>, the GL entry point raylib's library exports (it does on Linux and macOS);
/// where it does not, the picture goes up two bytes a texel, its gray made equal to its alpha.
/// </summary>
internal static unsafe class AlphaTexture
{
    /// <summary>Keeps only the alpha of a gray-alpha picture (with its mipmaps), in place: the first half of
    /// <paramref name="grayAlpha"/> then holds it, a byte a texel; <see cref="Upload"/> takes it so.</summary>
    public static void KeepAlpha(Span<byte> grayAlpha)
    {
        for (var i = 0; i < grayAlpha.Length / 2; i++)
        {
            grayAlpha[i] = grayAlpha[(2 * i) + 1];
        }
    }

    /// <summary>Spreads what <see cref="KeepAlpha"/> packed back to two bytes a texel in place, premultiplied: the gray
    /// beside each alpha equal to it.</summary>
    public static void SpreadPremultiplied(Span<byte> grayAlpha)
    {
        for (var i = (grayAlpha.Length / 2) - 1; i >= 0; i--)
        {
            var alpha = grayAlpha[i];
            grayAlpha[(2 * i) + 1] = alpha;
            grayAlpha[2 * i] = alpha;
        }
    }

    /// <summary>Uploads a picture that <see cref="KeepAlpha"/> made, on the window's thread, as white with its alpha,
    /// premultiplied. <paramref name="data"/> keeps its gray-alpha length: where the swizzle cannot be set, it is made
    /// gray-alpha again in place and uploaded so.</summary>
    public static Texture2D Upload(byte* data, int width, int height, int mipmaps)
    {
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = mipmaps };
        var texParameteri = GlEntryPoints.TexParameteri;
        if (texParameteri == null)
        {
            SpreadPremultiplied(new Span<byte>(data, MipmapChain.ChainBytes(width, height, MipmapChain.GrayAlpha)));
            image.Format = PixelFormat.UncompressedGrayAlpha;
            return Raylib.LoadTextureFromImage(image);
        }

        image.Format = PixelFormat.UncompressedGrayscale;
        var texture = TextureStorage.IsAvailable ? Stored(data, width, height, mipmaps) : Raylib.LoadTextureFromImage(image);
        if (texture.Id != 0)
        {
            // raylib reads a grayscale texture as (gray, gray, gray, 1): this one is read as (gray, gray, gray, gray).
            Rlgl.EnableTexture(texture.Id);
            for (var channel = GlEnum.TextureSwizzleR; channel <= GlEnum.TextureSwizzleA; channel++)
            {
                texParameteri(GlEnum.Texture2D, channel, GlEnum.Red);
            }

            Rlgl.DisableTexture();
        }

        return texture;
    }

    /// <summary>The picture and its <paramref name="levels"/> levels, a byte a texel, in a texture made with room for
    /// exactly them (<see cref="TextureStorage"/>).</summary>
    private static Texture2D Stored(byte* data, int width, int height, int levels)
    {
        var id = TextureStorage.Create(width, height, levels, GlEnum.R8);
        if (id != 0)
        {
            for (var level = 0; level < levels; level++)
            {
                var (offset, levelWidth, levelHeight) = MipmapChain.Level(width, height, 1, level);
                TextureStorage.Write(id, level, levelWidth, levelHeight, GlEnum.R8, data + offset);
            }
        }

        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedGrayscale };
    }
}
