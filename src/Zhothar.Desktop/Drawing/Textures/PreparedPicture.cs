using System.Runtime.InteropServices;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>A sprite's pixels made ready for upload: premultiplied, with whether every pixel was opaque; or the
/// reason it could not be painted. <see cref="Premultiplied"/> holds level <see cref="PictureLevels.First"/> of
/// <see cref="Kept"/>, <see cref="Width"/> by <see cref="Height"/> pixels, and with <see cref="Levels"/> above one
/// the mipmap chain from there (<see cref="MipmapChain"/>).</summary>
internal sealed record PreparedPicture(Sprite Sprite, byte[]? Premultiplied, bool Opaque, Exception? Failure, PictureLevels Kept, int Width, int Height, int Levels = 1)
{
    /// <summary>Reads (or paints) the sprite's pixels and premultiplies them in place (the array is this picture's
    /// alone), then keeps the <paramref name="levels"/> asked for: halved down to the first, and with the smaller
    /// ones after it when mipmapped and <paramref name="chainInMemory"/> (else the driver makes those). Without
    /// <paramref name="fromDisk"/> the prepainter's disk cache is left alone; with a <paramref name="patience"/>, a
    /// prepainter's worker painting the sprite is waited for only that long.</summary>
    public static PreparedPicture Make(Sprite sprite, SpritePrepainter? prepainter, PictureLevels levels = default, bool chainInMemory = true,
        bool fromDisk = true, TimeSpan? patience = null)
    {
        try
        {
            var image = prepainter is null ? sprite.Paint() : prepainter.Take(sprite, fromDisk, patience);
            var opaque = PixelPrep.IsOpaque(image.Pixels);
            var pixels = image.Pixels;
            PixelPrep.PremultiplyInPlace(pixels);
            var withChain = levels.Mipmapped && chainInMemory;
            if (levels.First == 0 && !withChain)
            {
                return new PreparedPicture(sprite, pixels, opaque, null, levels, image.Width, image.Height);
            }

            // Halved in place down to the first level kept, which then goes into an array of its own size.
            var words = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
            int width = image.Width, height = image.Height;
            for (var level = 0; level < levels.First; level++)
            {
                MipmapChain.HalveRgba(words, width, height, words);
                (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            }

            var kept = new byte[withChain ? MipmapChain.ChainBytes(width, height, MipmapChain.Rgba) : width * height * MipmapChain.Rgba];
            pixels.AsSpan(0, width * height * MipmapChain.Rgba).CopyTo(kept);
            if (withChain)
            {
                MipmapChain.Fill(kept, width, height, MipmapChain.Rgba);
            }

            return new PreparedPicture(sprite, kept, opaque, null, levels, width, height, withChain ? MipmapChain.LevelCount(width, height) : 1);
        }
#pragma warning disable CA1031 // One picture that fails to paint is left out and reported by the one who uploads it.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return new PreparedPicture(sprite, null, false, e, levels, 0, 0);
        }
    }
}
