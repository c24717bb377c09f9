using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>Pictures painted ahead on workers: each is painted once however the main thread and the
/// workers meet, what a painting threw reaches the one who takes it, nothing is kept once taken, and
/// with a disk cache the pictures wait there and are not painted again.</summary>
public sealed class SpritePrepainterTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Every_sprite_is_painted_exactly_once_whether_a_worker_or_the_taker_gets_there_first(int workers)
    {
        var paints = new int[40];
        var sprites = Enumerable.Range(0, paints.Length).Select(i => new Sprite("s" + i, 2, 2, () =>
        {
            Interlocked.Increment(ref paints[i]);
            Thread.SpinWait(20_000);
            return new RgbaImage(2, 2, new byte[16]);
        })).ToArray();

        using (var prepainter = new SpritePrepainter(sprites, workers))
        {
            // Taken from the end while the workers start from the front: the two meet in the middle.
            foreach (var sprite in sprites.Reverse())
            {
                Assert.Equal(2, prepainter.Take(sprite).Width);
            }

            Assert.Null(prepainter.NextReady());
        }

        Assert.All(paints, count => Assert.Equal(1, count));
    }

    [Fact]
    public void Each_worker_runs_the_hosts_start_on_its_own_thread_before_it_paints()
    {
        var started = new System.Collections.Concurrent.ConcurrentDictionary<int, bool>();
        var paintedOn = new System.Collections.Concurrent.ConcurrentBag<int>();
        var sprites = Enumerable.Range(0, 12).Select(i => new Sprite("s" + i, 1, 1, () =>
        {
            paintedOn.Add(Environment.CurrentManagedThreadId);
            return new RgbaImage(1, 1, new byte[4]);
        })).ToArray();

        using (var prepainter = new SpritePrepainter(sprites, 3, workerStarts: () => started[Environment.CurrentManagedThreadId] = true))
        {
            // Nothing is taken, so the workers paint every picture themselves.
            Assert.True(SpinWait.SpinUntil(() => paintedOn.Count == sprites.Length, TimeSpan.FromSeconds(30)));
        }

        Assert.Equal(3, started.Count);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, started.Keys);
        Assert.Equal(12, paintedOn.Count);
        Assert.All(paintedOn, thread => Assert.True(started.ContainsKey(thread)));
    }

    [Fact]
    public void A_painting_that_throws_throws_again_to_its_taker_and_spares_the_others()
    {
        var good = new Sprite("good", 1, 1, () => new RgbaImage(1, 1, new byte[4]));
        var bad = new Sprite("bad", 1, 1, () => throw new InvalidOperationException("no brush"));
        using var prepainter = new SpritePrepainter([bad, good], 2);

        Assert.Equal("no brush", Assert.Throws<InvalidOperationException>(() => prepainter.Take(bad)).Message);
        Assert.Equal(1, prepainter.Take(good).Width);
    }

    [Fact]
    public void A_sprite_taken_twice_or_never_listed_is_painted_again_on_the_spot()
    {
        var paints = 0;
        var sprite = new Sprite("again", 1, 1, () =>
        {
            Interlocked.Increment(ref paints);
            return new RgbaImage(1, 1, new byte[4]);
        });
        var stranger = new Sprite("stranger", 1, 1, () => new RgbaImage(1, 1, new byte[4]));
        using var prepainter = new SpritePrepainter([sprite], 1);

        prepainter.Take(sprite);
        prepainter.Take(sprite);
        prepainter.Take(stranger);

        Assert.Equal(2, paints);
    }

    [Fact]
    public void With_a_cache_pictures_wait_on_disk_and_the_next_launch_paints_nothing()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zhothar-prepaint-" + Guid.NewGuid().ToString("N"));
        try
        {
            var paints = 0;
            var sprites = Enumerable.Range(0, 6).Select(i => new Sprite("s" + i, 2, 2, () =>
            {
                Interlocked.Increment(ref paints);
                return new RgbaImage(2, 2, Enumerable.Repeat((byte)i, 16).ToArray());
            })).ToArray();

            using (var first = new SpritePrepainter(sprites, 2, new SpriteFileCache(folder)))
            {
                SpinWait.SpinUntil(() => first.IsDone, TimeSpan.FromSeconds(30));
                // Nothing is held in memory for upload: every picture went to disk.
                Assert.True(first.IsDone);
                Assert.All(sprites, s => Assert.True(first.CanTakeAgain(s)));
                Assert.Equal(3, first.Take(sprites[3]).Pixels[0]);
                Assert.Equal(3, first.Take(sprites[3]).Pixels[0]);
            }

            Assert.Equal(sprites.Length, paints);
            using (var second = new SpritePrepainter(sprites, 2, new SpriteFileCache(folder)))
            {
                Assert.All(sprites, s => Assert.Equal(s.Name[1] - '0', second.Take(s).Pixels[15]));
            }

            Assert.Equal(sprites.Length, paints);

            // A file damaged since is painted again, once, and the sprite no longer counts as kept.
            var file = Directory.GetFiles(folder, "s2*").Single();
            var bytes = File.ReadAllBytes(file);
            bytes[20] ^= 0xFF;
            File.WriteAllBytes(file, bytes);
            using var third = new SpritePrepainter(sprites, 1, new SpriteFileCache(folder));
            Assert.Equal(2, third.Take(sprites[2]).Pixels[0]);
            Assert.Equal(sprites.Length + 1, paints);
            Assert.False(third.CanTakeAgain(sprites[2]));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_picture_taken_while_its_worker_paints_it_is_the_takers_to_change_and_reaches_the_disk_as_painted()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zhothar-prepaint-" + Guid.NewGuid().ToString("N"));
        try
        {
            // A large picture, so writing it to disk takes a while: a taker that changed the pixels in place while
            // the worker wrote them left a file torn between the two. Noise that repeats, so deflate takes it.
            const int Side = 1024;
            var noise = new byte[1 << 14];
            new Random(7).NextBytes(noise);
            var painted = new byte[Side * Side * 4];
            for (var i = 0; i < painted.Length; i += noise.Length)
            {
                noise.CopyTo(painted, i);
            }
            using var painting = new ManualResetEventSlim();
            using var go = new ManualResetEventSlim();
            var sprite = new Sprite("noise", Side, Side, () =>
            {
                painting.Set();
                go.Wait();
                return new RgbaImage(Side, Side, painted.ToArray());
            });

            using (var prepainter = new SpritePrepainter([sprite], 1, new SpriteFileCache(folder)))
            {
                painting.Wait();
                _ = Task.Run(() =>
                {
                    // Lets the painting end once the taker below waits for it, as a first frame waits for the cover.
                    Thread.Sleep(50);
                    go.Set();
                });
                var taken = prepainter.Take(sprite);
                Assert.Equal(painted, taken.Pixels);
                PixelPrep.PremultiplyInPlace(taken.Pixels);
                Array.Fill(taken.Pixels, (byte)0);
            }

            Assert.Equal(painted, new SpriteFileCache(folder).TryRead(sprite)?.Pixels);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_cache_that_takes_no_files_leaves_the_pictures_in_memory_ready_for_upload()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            var sprite = new Sprite("held", 1, 1, () => new RgbaImage(1, 1, new byte[4]));
            using var prepainter = new SpritePrepainter([sprite], 1, new SpriteFileCache(Path.Combine(blocker, "build")));

            SpinWait.SpinUntil(() => prepainter.NextReady() is not null, TimeSpan.FromSeconds(30));
            Assert.Same(sprite, prepainter.NextReady());
            Assert.False(prepainter.CanTakeAgain(sprite));
            Assert.Equal(1, prepainter.Take(sprite).Width);
            Assert.True(prepainter.IsDone);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [UnixTheory]
    [MemberData(nameof(OddEntries.Kinds), MemberType = typeof(OddEntries))]
    public void A_picture_whose_name_holds_anything_but_a_file_is_painted_by_the_taker(string kind)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zhothar-prepaint-" + Guid.NewGuid().ToString("N"));
        using var busy = new ManualResetEventSlim();
        try
        {
            // The one worker is held on the first sprite, so the second is the taker's alone: the read of the cache
            // that once waited forever on a named pipe.
            var holder = new Sprite("holder", 1, 1, () => { busy.Wait(); return new RgbaImage(1, 1, new byte[4]); });
            var paints = 0;
            var sprite = new Sprite("crypt", 2, 2, () => { Interlocked.Increment(ref paints); return new RgbaImage(2, 2, Enumerable.Repeat((byte)9, 16).ToArray()); });
            var cache = new SpriteFileCache(folder);
            Assert.True(cache.TryWrite(sprite, new RgbaImage(2, 2, Enumerable.Repeat((byte)1, 16).ToArray())));
            var path = Directory.GetFiles(folder).Single();
            var good = File.ReadAllBytes(path);
            File.Delete(path);
            OddEntries.Make(kind, path, folder + "-target", good);

            using var prepainter = new SpritePrepainter([holder, sprite], 1, cache);
            var picture = OddEntries.WithinGuard(() => prepainter.Take(sprite));

            Assert.Equal(9, picture.Pixels[0]);
            Assert.Equal(1, paints);
            busy.Set();
        }
        finally
        {
            busy.Set();
            Directory.Delete(folder, recursive: true);
            File.Delete(folder + "-target");
        }
    }

    [Fact]
    public void Disposing_does_not_wait_for_ever_on_a_worker_held_up()
    {
        using var entered = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var held = new Sprite("held", 1, 1, () => { entered.Set(); release.Wait(); return new RgbaImage(1, 1, new byte[4]); });
        try
        {
            var prepainter = new SpritePrepainter([held], 1);
            Assert.True(entered.Wait(OddEntries.HangGuard));

            // The quit path disposes the painters after the save: a worker stuck in the system must not hold the exit.
            _ = OddEntries.WithinGuard(() =>
            {
                prepainter.Dispose();
                return true;
            });
        }
        finally
        {
            release.Set();
        }
    }

    [Fact]
    public void A_worker_held_up_painting_is_waited_for_only_as_long_as_the_taker_allows_then_painted_here()
    {
        using var held = new HeldPainting("held");
        var quick = new Sprite("quick", 1, 1, () => new RgbaImage(1, 1, [3, 3, 3, 255]));
        using var prepainter = new SpritePrepainter([held.Sprite, quick], 1);
        Assert.True(held.Began(OddEntries.HangGuard));

        var picture = OddEntries.WithinGuard(() => prepainter.Take(held.Sprite, patience: TimeSpan.FromMilliseconds(100)));
        Assert.Equal(HeldPainting.QuickPixels, picture.Pixels);

        // Back, the worker's late picture is dropped and it goes on; a painting it finishes in time is waited for.
        held.Release();
        Assert.Equal(new byte[] { 3, 3, 3, 255 }, OddEntries.WithinGuard(() => prepainter.Take(quick, patience: OddEntries.HangGuard)).Pixels);
        Assert.Equal(2, held.Calls);
    }
}
