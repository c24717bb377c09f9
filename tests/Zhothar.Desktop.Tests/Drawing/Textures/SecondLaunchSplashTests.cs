using Zhothar.Art;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>The loading cover a second launch reads back from the sprite cache is the picture a first launch painted,
/// pixel for pixel, as the window takes it: on the first launch it is wanted at once, while its worker is still
/// painting it, and made ready at the level a 540 by 960 window shows it at (halved in place).</summary>
public sealed class SecondLaunchSplashTests
{
    [Fact]
    public void The_cover_read_back_on_a_second_launch_is_the_one_the_first_painted()
    {
        var library = new SpriteLibrary();
        GameArt.Register(library);
        var cover = library.Get(SpriteNames.LoadingCover);
        var levels = PictureLevels.For(cover.Width, cover.Height, 0.5f, cover.ForInterface);
        Assert.Equal(1, levels.First);
        var fresh = PreparedPicture.Make(cover, null, levels);

        var folder = Path.Combine(Path.GetTempPath(), "zhothar-splash-" + Guid.NewGuid().ToString("N"));
        try
        {
            var first = Launch(cover, folder, levels);
            var painted = new SpriteFileCache(folder).TryRead(cover);
            var second = Launch(cover, folder, levels);

            Assert.Equal(fresh.Premultiplied, first.Premultiplied);
            Assert.True(painted is not null, "the first launch left no intact picture of the cover in the cache");
            Assert.Equal(cover.Paint().Pixels, painted.Pixels);
            Assert.Equal(fresh.Premultiplied, second.Premultiplied);
            Assert.Equal((fresh.Width, fresh.Height, fresh.Opaque), (second.Width, second.Height, second.Opaque));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What the window's first frame gets of the cover: painted ahead by the window's painters (or read back),
    /// taken at once.</summary>
    private static PreparedPicture Launch(Sprite cover, string folder, PictureLevels levels)
    {
        using var prepainter = WindowPainters.Start([cover], new SpriteFileCache(folder));
        using var preparer = new PicturePreparer(prepainter);
        return preparer.Take(cover, levels);
    }
}
