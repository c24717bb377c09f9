/*
 * Drives a PicturePreparer through Ask, Take, TryTake and Drop, with tiny sprites whose painting
 * is a lambda, so that each test sets the pixels, counts the paintings or throws. Each test makes
 * its own preparer without a prepainter and disposes of it at the end, so no state passes between
 * tests. A Take may come before, during or after the worker's turn at that sprite, and the
 * expected result is the same in all three cases. Expected bytes are written out by hand, or cut
 * from a chain that MipmapChain fills.
 */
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
        // Counted with Interlocked because a painting can run on the worker or on the thread that
        // calls Take.
        var paints = 0;
        var clear = new Sprite("clear", 1, 1, () => { Interlocked.Increment(ref paints); return new RgbaImage(1, 1, [200, 100, 50, 0]); });
        var solid = new Sprite("solid", 1, 1, () => { Interlocked.Increment(ref paints); return new RgbaImage(1, 1, [200, 100, 50, 255]); });
        using var preparer = new PicturePreparer(prepainter: null);
        preparer.Ask(clear);
        preparer.Ask(solid);
        preparer.Ask(solid); // asked twice, made once

        var c = preparer.Take(clear);
        var s = preparer.Take(solid);
        // Alpha 0 wipes the colour out (200 * 0 / 255 = 0), while alpha 255 leaves 200, 100, 50 as
        // they were.
        Assert.Equal(new byte[] { 0, 0, 0, 0 }, c.Premultiplied);
        Assert.False(c.Opaque);
        Assert.Equal(new byte[] { 200, 100, 50, 255 }, s.Premultiplied);
        Assert.True(s.Opaque);
        Assert.Equal(2, paints);
        // TryTake only reports what is ready, where Take would paint the sprite again.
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
        using var preparer = new PicturePreparer(prepainter: null);
        var mipmapped = new PictureLevels(0, Mipmapped: true);
        preparer.Ask(big, mipmapped);
        preparer.Ask(small);

        var withLevels = preparer.Take(big, mipmapped); // ready, being made, or made here: the same levels
        // A 2x2 picture halves once, to 1x1. The finest level fills 2 * 2 * 4 = 16 bytes, so the
        // second starts at byte 16.
        Assert.Equal(2, withLevels.Levels);
        Assert.Equal(new byte[] { 128, 0, 0, 128 }, withLevels.Premultiplied![..4]);
        Assert.Equal(new byte[] { 128, 0, 0, 128 }, withLevels.Premultiplied![16..]);
        var without = preparer.Take(small);
        Assert.Equal(1, without.Levels);
        Assert.Equal(16, without.Premultiplied!.Length);
    }

    [Theory]
    [InlineData(8, 8, 1, false)]
    [InlineData(8, 8, 1, true)]
    [InlineData(37, 23, 2, true)] // halved in place twice, odd sides each time
    [InlineData(37, 23, 3, false)]
    [InlineData(5, 1, 2, true)]
    [InlineData(16, 4, 4, false)] // past a side of one pixel
    public void A_picture_kept_from_a_coarser_level_holds_that_level_of_its_chain(int width, int height, int first, bool mipmapped)
    {
        var pixels = new byte[width * height * 4];
        new Random(width + height + first).NextBytes(pixels);
        for (var i = 3; i < pixels.Length; i += 4)
        {
            pixels[i] = 255; // opaque, so premultiplying leaves them as they are
        }

        var whole = new byte[MipmapChain.ChainBytes(width, height, MipmapChain.Rgba)];
        pixels.CopyTo(whole, 0);
        MipmapChain.Fill(whole, width, height, MipmapChain.Rgba);
        // For 37x23 from level 2 the sides go 37x23, 18x11, 9x5, and the offset is (851 + 198) * 4
        // = 4196 bytes.
        var (offset, levelWidth, levelHeight) = MipmapChain.Level(width, height, MipmapChain.Rgba, first);
        var sprite = new Sprite("s", width, height, () => new RgbaImage(width, height, (byte[])pixels.Clone()));
        using var preparer = new PicturePreparer(prepainter: null);

        var picture = preparer.Take(sprite, new PictureLevels(first, mipmapped));

        Assert.Equal((levelWidth, levelHeight), (picture.Width, picture.Height));
        Assert.Equal(new PictureLevels(first, mipmapped), picture.Kept);
        // Averaging keeps full alpha, (4 * 255 + 2) / 4 = 255, so the coarser level is opaque too.
        Assert.True(picture.Opaque);
        // Each level is made only from the one above it, so the tail of the whole chain equals a
        // chain built from the kept level. Without mipmaps only that level remains, 9 * 5 * 4 =
        // 180 bytes for 9x5.
        var expected = mipmapped ? whole[offset..] : whole[offset..(offset + (levelWidth * levelHeight * 4))];
        Assert.Equal(expected, picture.Premultiplied);
        Assert.Equal(mipmapped ? MipmapChain.LevelCount(levelWidth, levelHeight) : 1, picture.Levels);
    }

    [Fact]
    public void A_painting_that_fails_is_handed_over_with_its_reason()
    {
        var bad = new Sprite("bad", 1, 1, () => throw new InvalidOperationException("no brush"));
        using var preparer = new PicturePreparer(prepainter: null);
        preparer.Ask(bad);
        // Take returns normally although the painting threw: the exception travels in Failure, and
        // Premultiplied is null.
        var picture = preparer.Take(bad);
        Assert.Null(picture.Premultiplied);
        Assert.Equal("no brush", picture.Failure?.Message);
    }
}
