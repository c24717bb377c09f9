using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Drawing;

/// <summary>A sprite's pixels made ready for upload: premultiplied, with whether every pixel was opaque; or the
/// reason it could not be painted.</summary>
internal sealed record PreparedPicture(Sprite Sprite, byte[]? Premultiplied, bool Opaque, Exception? Failure)
{
    /// <summary>Reads (or paints) the sprite's pixels and premultiplies them in place: the array is this picture's alone.</summary>
    public static PreparedPicture Make(Sprite sprite, SpritePrepainter? prepainter)
    {
        try
        {
            var image = prepainter is null ? sprite.Paint() : prepainter.Take(sprite);
            var opaque = PixelPrep.IsOpaque(image.Pixels);
            PixelPrep.PremultiplyInPlace(image.Pixels);
            return new PreparedPicture(sprite, image.Pixels, opaque, null);
        }
#pragma warning disable CA1031 // One picture that fails to paint is left out and reported by the one who uploads it.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return new PreparedPicture(sprite, null, false, e);
        }
    }
}
