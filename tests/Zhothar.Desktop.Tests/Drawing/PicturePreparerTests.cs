using Zhothar.Desktop.Drawing;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Tests.Drawing;

/// <summary>The worker hands over each asked picture premultiplied, once; taking one it has not reached makes it
/// on the spot; a failed painting is handed over as such.</summary>
public sealed class PicturePreparerTests
{
    [Fact]
    public void Asked_pictures_come_premultiplied_with_their_opacity()
    {
        var paints = 0;
        var clear = new Sprite("clear", 1, 1, () => { Interlocked.Increment(ref paints); return new RgbaImage(1, 1, [200, 100, 50, 0]); });
        var solid = new Sprite("solid", 1, 1, () => { Interlocked.Increment(ref paints); return new RgbaImage(1, 1, [200, 100, 50, 255]); });
        using var preparer = new PicturePreparer(prepainter: null);
        preparer.Ask(clear);
        preparer.Ask(solid);
        preparer.Ask(solid); // asked twice, made once

        var c = preparer.Take(clear);
        var s = preparer.Take(solid);
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, c.Premultiplied);
        Assert.False(c.Opaque);
        Assert.Equal(new byte[] { 200, 100, 50, 255 }, s.Premultiplied);
        Assert.True(s.Opaque);
        Assert.Equal(2, paints);
        Assert.False(preparer.TryTake(solid, out _)); // handed over once
    }

    [Fact]
    public void A_picture_never_asked_for_is_made_when_taken_and_a_dropped_one_is_not_kept()
    {
        var sprite = new Sprite("s", 1, 1, () => new RgbaImage(1, 1, [1, 2, 3, 255]));
        using var preparer = new PicturePreparer(prepainter: null);
        Assert.NotNull(preparer.Take(sprite).Premultiplied);

        preparer.Ask(sprite);
        _ = preparer.Take(sprite);
        preparer.Drop(sprite);
        Assert.False(preparer.TryTake(sprite, out _));
    }

    [Fact]
    public void The_pictures_chosen_come_with_their_mipmaps_made_after_the_premultiplied_pixels()
    {
        // 2x2 of half-transparent red: premultiplied to 128, 0, 0, 128, and so is the one pixel of the level below.
        var big = new Sprite("big", 2, 2, () => new RgbaImage(2, 2, [.. Enumerable.Repeat<byte[]>([255, 0, 0, 128], 4).SelectMany(p => p)]));
        var small = new Sprite("small", 2, 2, () => new RgbaImage(2, 2, new byte[16]));
        using var preparer = new PicturePreparer(prepainter: null, withMipmaps: sprite => sprite == big);
        preparer.Ask(big);
        preparer.Ask(small);

        var withLevels = preparer.Take(big);
        Assert.Equal(2, withLevels.Levels);
        Assert.Equal(new byte[] { 128, 0, 0, 128 }, withLevels.Premultiplied![..4]);
        Assert.Equal(new byte[] { 128, 0, 0, 128 }, withLevels.Premultiplied![16..]);
        var without = preparer.Take(small);
        Assert.Equal(1, without.Levels);
        Assert.Equal(16, without.Premultiplied!.Length);
    }

    [Fact]
    public void A_painting_that_fails_is_handed_over_with_its_reason()
    {
        var bad = new Sprite("bad", 1, 1, () => throw new InvalidOperationException("no brush"));
        using var preparer = new PicturePreparer(prepainter: null);
        preparer.Ask(bad);
        var picture = preparer.Take(bad);
        Assert.Null(picture.Premultiplied);
        Assert.Equal("no brush", picture.Failure?.Message);
    }
}
