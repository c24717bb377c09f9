using Zhothar.Desktop.Fonts;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>Which levels an outline atlas keeps: the finest its largest label shows at, so a small window samples
/// exactly what it sampled with every level; and when a label drawn larger than that needs the atlas painted again.</summary>
public sealed class OutlineLevelsTests
{
    [Theory]
    [InlineData(64f, 0.5f, 1)] // labels up to the base size at 540 by 960: the atlas halved, drawn texel for pixel
    [InlineData(54f, 0.46875f, 1)] // 1600 by 900
    [InlineData(72f, 0.5f, 0)] // the candy counter: 36 pixels tall from glyphs of 32 would be magnified
    [InlineData(30f, 0.25f, 3)]
    [InlineData(64f, 1f, 0)]
    [InlineData(64f, 0f, 0)] // before the window's scale is known
    [InlineData(0f, 0.5f, 0)] // before any label is known
    public void An_atlas_starts_from_the_level_its_largest_label_shows_at(float largest, float viewScale, int first) =>
        Assert.Equal(first, OutlineAtlases.FirstLevelFor(largest, viewScale, 64));

    [Theory]
    [InlineData(1, 64f, 0.5f, true)] // 32 pixels from 32
    [InlineData(1, 72f, 0.5f, true)] // a popup's title at the top of its bounce: 12 % larger
    [InlineData(1, 76.8f, 0.5f, true)] // a fifth larger, the most allowed
    [InlineData(1, 80f, 0.5f, false)]
    [InlineData(1, 64f, 0.75f, false)] // the window grown past a half
    [InlineData(2, 40f, 0.5f, false)] // 20 pixels from 16
    [InlineData(0, 500f, 1f, true)] // nothing finer can be painted: the base size, magnified
    public void A_label_drawn_much_larger_than_its_atlas_holds_it_wants_it_painted_again(int first, float fontSize, float viewScale, bool holds) =>
        Assert.Equal(holds, OutlineAtlases.Holds(first, 64, fontSize, viewScale));
}
