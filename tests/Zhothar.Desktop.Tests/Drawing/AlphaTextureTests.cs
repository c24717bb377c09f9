using Zhothar.Desktop.Fonts;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>Text's white-with-alpha pictures go up one byte a texel: the alpha is packed to the front in place,
/// and where the swizzle cannot be set it is spread back to gray-alpha in place, premultiplied.</summary>
public sealed class AlphaTextureTests
{
    [Fact]
    public void Keeping_the_alpha_packs_it_to_the_front_and_spreading_it_gives_the_picture_premultiplied()
    {
        byte[] picture = [255, 0, 255, 17, 255, 128, 255, 255, 255, 3, 255, 200];
        var bytes = picture.ToArray();

        AlphaTexture.KeepAlpha(bytes);
        Assert.Equal(new byte[] { 0, 17, 128, 255, 3, 200 }, bytes[..6]);

        AlphaTexture.SpreadPremultiplied(bytes);
        Assert.Equal(new byte[] { 0, 0, 17, 17, 128, 128, 255, 255, 3, 3, 200, 200 }, bytes);
    }
}
