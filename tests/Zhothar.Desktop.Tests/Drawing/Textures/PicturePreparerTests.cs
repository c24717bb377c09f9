using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>The worker hands over each asked picture premultiplied, once; taking one it has not reached makes it
/// on the spot; a failed painting is handed over as such; and no taker waits for ever, neither on a named pipe
/// in the disk cache nor on a worker held up.</summary>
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
        using var preparer = new PicturePreparer(prepainter: null);
        var mipmapped = new PictureLevels(0, Mipmapped: true);
        preparer.Ask(big, mipmapped);
        preparer.Ask(small);

        var withLevels = preparer.Take(big, mipmapped); // ready, being made, or made here: the same levels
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
        var (offset, levelWidth, levelHeight) = MipmapChain.Level(width, height, MipmapChain.Rgba, first);
        var sprite = new Sprite("s", width, height, () => new RgbaImage(width, height, (byte[])pixels.Clone()));
        using var preparer = new PicturePreparer(prepainter: null);

        var picture = preparer.Take(sprite, new PictureLevels(first, mipmapped));

        Assert.Equal((levelWidth, levelHeight), (picture.Width, picture.Height));
        Assert.Equal(new PictureLevels(first, mipmapped), picture.Kept);
        Assert.True(picture.Opaque);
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
        var picture = preparer.Take(bad);
        Assert.Null(picture.Premultiplied);
        Assert.Equal("no brush", picture.Failure?.Message);
    }

    /// <summary>Far longer than any picture here takes: reached only by a wait that never ends.</summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    /// <summary>A call that may block, on a thread of its own: on the shared pool, a machine busy with other
    /// tests could keep it from starting until the hang guard ran out.</summary>
    private static Task<T> OnItsOwnThread<T>(Func<T> call) =>
        Task.Factory.StartNew(call, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    [UnixProcessFact]
    public async Task A_named_pipe_at_a_pictures_name_in_the_cache_is_painted_instead_and_never_opened()
    {
        using var folder = new TempFolder();
        var cache = new SpriteFileCache(folder.File("build"));
        var sprite = new Sprite("crypt", 1, 1, () => new RgbaImage(1, 1, [10, 20, 30, 255]));
        Assert.True(cache.TryWrite(sprite, new RgbaImage(1, 1, [0, 0, 0, 255])));
        var path = Directory.GetFiles(cache.Folder).Single();
        File.Delete(path);
        OddEntries.MakeFifo(path);

        // The worker reads the cache for a picture asked for: with no writer on the pipe an open would never return,
        // nor would the taker waiting for the worker.
        using var prepainter = new SpritePrepainter([sprite], 1, cache);
        using var preparer = new PicturePreparer(prepainter);
        preparer.Ask(sprite);
        var picture = await OnItsOwnThread(() => preparer.Take(sprite)).WaitAsync(HangGuard);

        Assert.Equal(new byte[] { 10, 20, 30, 255 }, picture.Premultiplied);
    }

    [Fact]
    public async Task A_worker_held_up_is_waited_for_only_so_long_then_the_picture_is_made_here_without_the_disk()
    {
        using var folder = new TempFolder();
        using var held = new HeldPainting("stuck");
        var stuck = held.Sprite;
        var kept = new Sprite("kept", 1, 1, () => new RgbaImage(1, 1, [3, 3, 3, 255]));
        var later = new Sprite("later", 1, 1, () => new RgbaImage(1, 1, [5, 5, 5, 255]));
        var next = new Sprite("next", 1, 1, () => new RgbaImage(1, 1, [4, 4, 4, 255]));

        // The prepainter's one worker is kept on a sprite nobody asks for, so the one held up painting "stuck" is
        // always this preparer's worker, whichever thread a busy machine runs first.
        using var busy = new ManualResetEventSlim();
        var elsewhere = new Sprite("elsewhere", 1, 1, () =>
        {
            busy.Wait();
            return new RgbaImage(1, 1, [6, 6, 6, 255]);
        });
        var cache = new SpriteFileCache(folder.File("build"));
        Assert.True(cache.TryWrite(kept, new RgbaImage(1, 1, [9, 9, 9, 255])));
        Assert.True(cache.TryWrite(later, new RgbaImage(1, 1, [8, 8, 8, 255])));
        var log = new CaptureLogSink();
        var logged = new Log();
        logged.AddSink(log);
        try
        {
            using var prepainter = new SpritePrepainter([elsewhere, stuck, kept, later], 1, cache);
            using var preparer = new PicturePreparer(prepainter, log: logged, patience: TimeSpan.FromMilliseconds(200));
            preparer.Ask(stuck);
            Assert.True(held.Began(HangGuard));

            var picture = await OnItsOwnThread(() => preparer.Take(stuck)).WaitAsync(HangGuard);
            Assert.Equal(HeldPainting.QuickPixels, picture.Premultiplied);
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'stuck'", StringComparison.Ordinal));

            // While that worker is held, the disk is left alone: a picture kept there is painted, and the one given up
            // on is not waited for a second time.
            Assert.Equal(new byte[] { 3, 3, 3, 255 }, preparer.Take(kept).Premultiplied);
            Assert.Equal(HeldPainting.QuickPixels, preparer.Take(stuck).Premultiplied);
            Assert.Single(log.Entries);

            // Back, the worker's late picture is dropped, it goes on with what is asked next, and the disk is read again.
            held.Release();
            preparer.Ask(next);
            Assert.True(SpinWait.SpinUntil(() => preparer.TryTake(next, out _), HangGuard));
            Assert.False(preparer.TryTake(stuck, out _));
            Assert.Equal(new byte[] { 8, 8, 8, 255 }, preparer.Take(later).Premultiplied);
            busy.Set();
        }
        finally
        {
            busy.Set();
        }
    }

    [Fact]
    public async Task Disposing_does_not_wait_for_ever_on_a_worker_held_up()
    {
        using var entered = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var held = new Sprite("held", 1, 1, () => { entered.Set(); release.Wait(); return new RgbaImage(1, 1, new byte[4]); });
        try
        {
            var preparer = new PicturePreparer(prepainter: null);
            preparer.Ask(held);
            Assert.True(entered.Wait(HangGuard));

            await OnItsOwnThread(() => { preparer.Dispose(); return true; }).WaitAsync(HangGuard);
        }
        finally
        {
            release.Set();
        }
    }
}
