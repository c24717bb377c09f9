using Zhothar.Platform.Rendering;

namespace Zhothar.Platform.Tests.Rendering;

/// <summary>Pictures painted ahead on workers: each is painted once however the main thread and the
/// workers meet, what a painting threw reaches the one who takes it, and nothing is kept once taken.</summary>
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
            // Makes each painting last long enough for workers and taker to be busy at the same
            // time, which is when a double painting could happen.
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

            // Once taken, a picture is no longer offered for upload.
            Assert.Null(prepainter.NextReady());
        }

        // One counter per sprite: a total of 40 could hide one sprite painted twice and another
        // not at all.
        Assert.All(paints, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_painting_that_throws_throws_again_to_its_taker_and_spares_the_others()
    {
        var good = new Sprite("good", 1, 1, () => new RgbaImage(1, 1, new byte[4]));
        var bad = new Sprite("bad", 1, 1, () => throw new InvalidOperationException("no brush"));
        using var prepainter = new SpritePrepainter([bad, good], 2);

        // Assert.Throws accepts the exact type alone, so the exception must arrive as it was
        // thrown, without a wrapper such as AggregateException.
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

        // The first take accounts for one painting and the second for another, as the picture was
        // not kept. The stranger has its own callback and does not count here.
        Assert.Equal(2, paints);
    }
}
