using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>An interface sprite goes up from the level the window shows it at until the world holds it too or it is
/// drawn more than a fifth larger than its texture: from then on it keeps every level. The world's sprites always do.</summary>
public sealed class SpriteLevelsTests
{
    private static Sprite Picture(bool forInterface) =>
        new("plate", 960, 1500, () => new RgbaImage(960, 1500, new byte[960 * 1500 * 4])) { ForInterface = forInterface };

    /// <param name="then">What befalls the sprite: "world" (held by the world), or the width it is drawn at in view units.</param>
    [Theory]
    [InlineData(true, "", 1)] // a 540 by 960 window shows the interface's pictures at their half
    [InlineData(false, "", 0)] // the world's keep their finest level
    [InlineData(true, "world", 0)]
    [InlineData(false, "world", 0)]
    [InlineData(true, "1100", 1)] // drawn 1100 units wide: 550 pixels from a 480-texel texture, within a fifth
    [InlineData(true, "1200", 0)] // 600 pixels: a quarter larger, so every level from now on
    public void An_interface_sprite_keeps_every_level_once_held_by_the_world_or_drawn_larger(bool forInterface, string then, int first)
    {
        var levels = new SpriteLevels { ViewScale = 0.5f };
        var sprite = Picture(forInterface);
        var texture = levels.For(sprite);
        if (then == "world")
        {
            Assert.Equal(forInterface, levels.HeldByWorld(sprite));
            Assert.False(levels.HeldByWorld(sprite));
        }
        else if (then.Length > 0)
        {
            var (width, height) = (960 >> texture.First, 1500 >> texture.First);
            var shown = float.Parse(then, System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(first == 0, levels.ShownTooLarge(sprite, width, height, shown, 0f));
            Assert.False(levels.ShownTooLarge(sprite, width, height, shown, 0f));
        }

        Assert.Equal(first, levels.For(sprite).First);
    }
}
