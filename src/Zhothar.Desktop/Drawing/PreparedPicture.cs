using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing;

/// <summary>A sprite's pixels made ready for upload: premultiplied, with whether every pixel was opaque; or the
/// reason it could not be painted. With <see cref="Levels"/> above one, <see cref="Premultiplied"/> holds the
/// picture's whole mipmap chain (<see cref="MipmapChain"/>).</summary>
internal sealed record PreparedPicture(Sprite Sprite, byte[]? Premultiplied, bool Opaque, Exception? Failure, int Levels = 1)
{
    /// <summary>Reads (or paints) the sprite's pixels and premultiplies them in place (the array is this picture's
    /// alone); with <paramref name="withMipmaps"/>, makes their mipmaps after them.</summary>
    public static PreparedPicture Make(Sprite sprite, SpritePrepainter? prepainter, bool withMipmaps = false)
    {
        try
        {
            var image = prepainter is null ? sprite.Paint() : prepainter.Take(sprite);
            var opaque = PixelPrep.IsOpaque(image.Pixels);
            PixelPrep.PremultiplyInPlace(image.Pixels);
            if (!withMipmaps)
            {
                return new PreparedPicture(sprite, image.Pixels, opaque, null);
            }

            var chain = new byte[MipmapChain.ChainBytes(image.Width, image.Height, MipmapChain.Rgba)];
            image.Pixels.CopyTo(chain, 0);
            MipmapChain.Fill(chain, image.Width, image.Height, MipmapChain.Rgba);
            return new PreparedPicture(sprite, chain, opaque, null, MipmapChain.LevelCount(image.Width, image.Height));
        }
#pragma warning disable CA1031 // One picture that fails to paint is left out and reported by the one who uploads it.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return new PreparedPicture(sprite, null, false, e);
        }
    }
}
