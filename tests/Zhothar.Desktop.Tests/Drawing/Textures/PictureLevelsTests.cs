using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>Which levels of a picture its texture holds: the larger pictures are mipmapped, except pictures of the
/// whole view drawn at half their size or more (bilinear filtering then samples them as well as the mipmaps would);
/// the interface's start from the level the window shows them at, the world's keep their finest.</summary>
public sealed class PictureLevelsTests
{
    [Theory]
    [InlineData(1080, 1920, 0.5f, false, 0, false)] // the crypt's backdrop in a window of 540 by 960: exactly a half
    [InlineData(1080, 1920, 1f, false, 0, false)]
    [InlineData(1080, 1920, 0.49f, false, 0, true)] // smaller than a half: texels would be skipped
    [InlineData(1080, 1920, 0f, false, 0, true)] // before the window's scale is known: the safe choice
    [InlineData(720, 1920, 1f, false, 0, true)] // the wing beside the view is drawn at other scales
    [InlineData(320, 320, 0.5f, false, 0, true)] // a monster: close-ups draw it larger
    [InlineData(63, 63, 0.3f, true, 0, false)] // too small to be worth it at any scale
    [InlineData(64, 40, 1f, false, 0, true)]
    [InlineData(1080, 1920, 0.5f, true, 1, false)] // a loading cover at 540 by 960: its half, drawn texel for pixel
    [InlineData(1080, 1920, 0.47f, true, 1, false)] // 1600 by 900: that half drawn at 94 %, no mipmaps needed
    [InlineData(1080, 1920, 0.25f, true, 2, false)]
    [InlineData(1080, 1920, 0.51f, true, 0, false)] // a little over a half needs the picture itself
    [InlineData(960, 1500, 0.5f, true, 1, true)] // the store's panel: its half, still mipmapped
    [InlineData(128, 128, 0.2f, true, 2, true)]
    [InlineData(960, 1500, 0f, true, 0, true)]
    public void Levels_follow_the_size_the_window_shows_a_picture_at(int width, int height, float viewScale, bool ofInterface, int first, bool mipmapped) =>
        Assert.Equal(new PictureLevels(first, mipmapped), PictureLevels.For(width, height, viewScale, ofInterface));

    [Theory]
    [InlineData(0, true, 1, true, true)] // finer than wanted: kept until let go for want of use
    [InlineData(1, true, 1, true, true)]
    [InlineData(1, true, 0, true, false)] // the window grew past a half: too coarse
    [InlineData(0, false, 0, true, false)] // the window shrank under a half: the backdrop wants its mipmaps
    [InlineData(0, true, 0, false, true)]
    public void A_texture_fits_when_as_fine_and_mipmapped_where_wanted(int keptFirst, bool keptMipmapped, int wantedFirst, bool wantedMipmapped, bool fits) =>
        Assert.Equal(fits, new PictureLevels(keptFirst, keptMipmapped).Fits(new PictureLevels(wantedFirst, wantedMipmapped)));

    [Theory]
    [InlineData(480, 550, 480f, 550f, false)] // the popup's panel, texel for pixel
    [InlineData(480, 550, 493f, 565f, false)] // at the top of its bounce
    [InlineData(240, 240, 269f, 269f, false)] // a dancer's leap, 12 % larger
    [InlineData(240, 240, 300f, 200f, true)] // stretched wide: its texels would show
    [InlineData(240, 240, -300f, 240f, true)] // mirrored counts by its size
    [InlineData(64, 64, 64f, 77f, true)]
    public void An_interface_picture_drawn_more_than_a_fifth_larger_than_its_texture_wants_its_finest_level(int width, int height, float pixelsWide, float pixelsHigh, bool tooLarge) =>
        Assert.Equal(tooLarge, PictureLevels.ShownTooLarge(width, height, pixelsWide, pixelsHigh));
}
