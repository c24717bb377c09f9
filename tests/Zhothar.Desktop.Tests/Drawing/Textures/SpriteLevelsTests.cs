using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>An interface sprite goes up from the level the window shows it at until the world holds it too or it is
/// drawn more than a fifth larger than its texture: from then on it keeps every level. So does a picture of the whole
/// view in the world (the crypt's backdrop) in a window showing the view at less than a half, until a camera draws it
/// any larger; the world's other sprites always do.</summary>
public sealed class SpriteLevelsTests
{
    private static Sprite Picture(string kind) => kind == "backdrop"
        ? new("crypt", 1080, 1920, () => new RgbaImage(1080, 1920, new byte[1080 * 1920 * 4]))
        : new("plate", 960, 1500, () => new RgbaImage(960, 1500, new byte[960 * 1500 * 4])) { ForInterface = kind == "interface" };

    /// <param name="kind">"interface", "world" (a sprite of the world smaller than the view) or "backdrop" (the whole view's, in the world).</param>
    /// <param name="then">What befalls the sprite: "world" (held by the world), or the width it is drawn at in view units.</param>
    /// <param name="largerAtMost">How much larger than its texture it may be drawn; 0 for the interface's allowance.</param>
    [Theory]
    [InlineData("interface", "", 0f, 1)] // a 540 by 960 window shows the interface's pictures at their half
    [InlineData("world", "", 0f, 0)] // the world's keep their finest level
    [InlineData("interface", "world", 0f, 0)]
    [InlineData("world", "world", 0f, 0)]
    [InlineData("interface", "1100", 0f, 1)] // drawn 1100 units wide: 550 pixels from a 480-texel texture, within a fifth
    [InlineData("interface", "1200", 0f, 0)] // 600 pixels: a quarter larger, so every level from now on
    [InlineData("backdrop", "", 0f, 1, 0.4f)] // the main camera shows it at the view's scale, mipmapped from its half
    [InlineData("backdrop", "", 0f, 0, 0.5f)] // at a half it is filtered unmipmapped from its finest level
    [InlineData("backdrop", "world", 0f, 1, 0.4f)] // it is the world's to begin with
    [InlineData("backdrop", "1080", 1f, 1, 0.4f)] // the main camera: 432 pixels from 540 texels
    [InlineData("backdrop", "1350", 1f, 1, 0.4f)] // a close-up setting out: 540 pixels, level 1 still enough
    [InlineData("backdrop", "1360", 1f, 0, 0.4f)] // 544: the finest level would be sampled
    public void A_sprite_kept_at_the_views_resolution_keeps_every_level_once_held_by_the_world_or_drawn_larger(string kind, string then, float largerAtMost, int first, float viewScale = 0.5f)
    {
        var levels = new SpriteLevels { ViewScale = viewScale };
        var sprite = Picture(kind);
        var texture = levels.For(sprite);
        if (then == "world")
        {
            Assert.Equal(kind == "interface", levels.HeldByWorld(sprite));
            Assert.False(levels.HeldByWorld(sprite));
        }
        else if (then.Length > 0)
        {
            var (width, height) = (sprite.Width >> texture.First, sprite.Height >> texture.First);
            var shown = float.Parse(then, System.Globalization.CultureInfo.InvariantCulture);
            var allowance = largerAtMost > 0f ? largerAtMost : PictureLevels.ShownLargerAtMost;
            Assert.Equal(first == 0, levels.ShownTooLarge(sprite, width, height, shown, 0f, allowance));
            Assert.False(levels.ShownTooLarge(sprite, width, height, shown, 0f, allowance));
        }

        Assert.Equal(first, levels.For(sprite).First);
    }
}
