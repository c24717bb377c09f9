using System.Numerics;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The background fill is left out only under a sprite that hides it everywhere: one that reaches
/// every edge of the view unturned, with no pixel that lets anything through.</summary>
public sealed class HiddenBackgroundTests
{
    private const float W = 1080f;
    private const float H = 1920f;

    [Theory]
    [InlineData(540f, 960f, 1080f, 1920f, 0.5f, 0.5f, 0f, false, true)] // exactly the view, centred pivot
    [InlineData(540f, 960f, 1080f, -1920f, 0.5f, 0.5f, 0f, false, true)] // mirrored still covers
    [InlineData(0f, 1920f, 1080f, 1920f, 0f, 0f, 0f, false, true)] // bottom-left pivot at the view's bottom-left
    [InlineData(540f, 900f, 1300f, 2200f, 0.5f, 0.5f, 0f, false, true)] // larger, off centre but still over every edge
    [InlineData(540f, 961f, 1080f, 1920f, 0.5f, 0.5f, 0f, false, false)] // one unit low: the top row shows
    [InlineData(539.5f, 960f, 1080f, 1920f, 0.5f, 0.5f, 0f, false, false)] // half a unit left: the right edge shows
    [InlineData(540f, 960f, 1079f, 1920f, 0.5f, 0.5f, 0f, false, false)] // a unit too narrow
    [InlineData(540f, 960f, 3000f, 3000f, 0.5f, 0.5f, 1f, false, false)] // turned: not decided, drawn as ever
    [InlineData(540f, 960f, 1080f, 1920f, 0.5f, 0.5f, 0f, true, false)] // covers, but some pixel lets through
    public void Only_an_unturned_opaque_sprite_over_every_edge_hides_the_background(
        float x, float y, float width, float height, float pivotX, float pivotY, float turn, bool seeThroughPixel, bool hides)
    {
        var quad = QuadPlacement.ForSprite(new Vector2(x, y), new Vector2(width, height), new Vector2(pivotX, pivotY), turn);
        var pixels = new byte[4 * 4 * 4];
        Array.Fill(pixels, (byte)255);
        if (seeThroughPixel)
        {
            pixels[(9 * 4) + 3] = 254;
        }

        Assert.Equal(hides, quad.Covers(W, H) && PixelPrep.IsOpaque(pixels));
    }

    [Fact]
    public void A_picture_without_pixels_hides_nothing() => Assert.False(PixelPrep.IsOpaque([]));
}
