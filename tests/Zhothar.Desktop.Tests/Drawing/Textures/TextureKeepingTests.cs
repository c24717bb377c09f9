using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>Which undrawn textures are let go at a sweep: only those not drawn for a while whose picture can be read
/// back; of a hidden object, only the large ones; and which changes of the window's scale send textures back for other
/// levels.</summary>
public sealed class TextureKeepingTests
{
    /// <param name="seconds">How long the texture has gone undrawn.</param>
    /// <param name="shown">An active object holds its sprite.</param>
    /// <param name="held">Any object holds it.</param>
    [Theory]
    [InlineData(30, false, true, 256, 256, true, false)] // a store icon of a closed panel: small, kept
    [InlineData(30, false, true, 256, 512, true, false)] // exactly 512 KiB: still kept
    [InlineData(30, false, true, 257, 512, true, true)] // a column more: goes
    [InlineData(30, false, true, 960, 1500, true, true)] // a closed panel's plate
    [InlineData(30, true, true, 1080, 1920, true, true)] // a lifted cover: its object is active and draws nothing
    [InlineData(30, true, true, 64, 64, true, true)] // any texture of an active object that draws nothing
    [InlineData(30, false, false, 64, 64, true, true)] // no object holds it any more
    [InlineData(30, false, true, 960, 1500, false, false)] // could only be painted again: kept
    [InlineData(30, true, true, 1080, 1920, false, false)]
    [InlineData(20, true, true, 1080, 1920, true, false)] // undrawn for exactly the time allowed: kept
    [InlineData(21, true, true, 1080, 1920, true, true)]
    [InlineData(5, false, false, 1080, 1920, true, false)] // drawn a moment ago
    public void An_undrawn_texture_goes_when_it_is_large_or_unheld_and_can_be_read_back(int seconds, bool shown, bool held, int width, int height, bool canTakeAgain, bool letsGo) =>
        Assert.Equal(letsGo, TextureKeeping.LetsGo(TimeSpan.FromSeconds(seconds), shown, held, width, height, canTakeAgain));

    [Theory]
    [InlineData(0f, 0.5f, true)] // the first scale known: the covers were made before it
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.5f, 0.51f, true)] // past a half: the interface wants its finest level
    [InlineData(0.51f, 0.9f, false)]
    [InlineData(0.6f, 0.49f, true)] // under a half: the whole view's pictures want mipmaps
    [InlineData(0.3f, 0.26f, false)]
    [InlineData(0.26f, 0.25f, true)] // a quarter: the interface's next level down
    public void Textures_go_back_for_other_levels_only_when_the_scale_changes_what_they_hold(float from, float to, bool changes) =>
        Assert.Equal(changes, TextureKeeping.LevelsChange(from, to));
}
