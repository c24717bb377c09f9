using Zhothar.Desktop.Drawing;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>Which pictures get mipmaps: the larger ones, except pictures of the whole view while the view is
/// shown at half its size or more (bilinear filtering then samples them as well as the mipmaps would).</summary>
public sealed class MipmapChoiceTests
{
    [Theory]
    [InlineData(1080, 1920, 0.5f, false)] // a window of 540 by 960: exactly a half
    [InlineData(1080, 1920, 1f, false)]
    [InlineData(1080, 1920, 0.49f, true)] // smaller than a half: texels would be skipped
    [InlineData(1080, 1920, 0f, true)] // before the window's scale is known: the safe choice
    [InlineData(720, 1920, 1f, true)] // the wing beside the view is drawn at other scales
    [InlineData(320, 320, 1f, true)] // a monster
    [InlineData(63, 63, 0.3f, false)] // too small to be worth it at any scale
    [InlineData(64, 40, 1f, true)]
    public void Larger_pictures_get_them_but_not_the_view_shown_at_half_or_more(int width, int height, float viewScale, bool mipmapped) =>
        Assert.Equal(mipmapped, TextureCache.NeedsMipmaps(width, height, viewScale));
}
