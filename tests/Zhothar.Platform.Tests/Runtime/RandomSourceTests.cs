/*
 * Checks the contract of RandomSource: whole-number draws stop one below the maximum, float draws
 * can yield both ends, and a seed fixes the whole sequence. The tests use fixed seeds, so the
 * number of draws and the results repeat from run to run. Draw takes a mixed sample from a source,
 * and the seed test compares such samples between sources, after InitState and against the Random
 * of a seeded GameRuntime.
 */
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Tests.Runtime;

public sealed class RandomSourceTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    [InlineData(7, 8)]
    [InlineData(int.MaxValue - 3, int.MaxValue)]
    [InlineData(int.MinValue, int.MinValue + 5)]
    public void A_whole_number_draw_covers_the_minimum_to_one_below_the_maximum_and_never_yields_the_maximum(int min, int max)
    {
        var random = new RandomSource(12345);
        var seen = new HashSet<int>();
        for (var i = 0; i < 5000; i++)
        {
            var v = random.Range(min, max);
            Assert.InRange(v, min, max - 1);
            seen.Add(v);
        }

        // With the range check above, an equal count proves that each value came up; (-3, 3) must
        // give the six values -3 to 2.
        Assert.Equal(max - min, seen.Count);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 4)]
    public void A_whole_number_draw_over_an_empty_range_answers_the_minimum(int min, int max)
    {
        var random = new RandomSource(1);
        Assert.Equal(min, random.Range(min, max));
        Assert.Equal(min, random.Range(min, max));
    }

    [Fact]
    public void A_float_draw_stays_within_its_range_and_reaches_both_ends()
    {
        // An end comes up about once in 2^23 draws; a fixed seed makes this a fixed number of draws.
        var random = new RandomSource(7);
        bool low = false, high = false;
        // The cap is 2^26 draws, eight times the expected wait for an end, so the loop stops even
        // if an end never comes.
        for (var i = 0; i < (1 << 26) && !(low && high); i++)
        {
            var v = random.Range(2f, 5f);
            if (v is < 2f or > 5f)
            {
                Assert.Fail("drew " + v + " at draw " + i);
            }

            low |= v == 2f;
            high |= v == 5f;
        }

        Assert.True(low, "the minimum was drawn");
        Assert.True(high, "the maximum was drawn");
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_reseeding_starts_it_again()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        var other = new RandomSource(43);
        var first = Draw(a);

        Assert.Equal(first, Draw(b));
        Assert.NotEqual(first, Draw(other));

        // By now a has moved on by 40 draws, so equality shows that InitState rewinds it.
        a.InitState(42);
        Assert.Equal(first, Draw(a));

        var runtime = new GameRuntime(new RuntimeOptions { Seed = 42 });
        Assert.Equal(first, Draw(runtime.Random));
    }

    private static List<float> Draw(RandomSource random)
    {
        var values = new List<float>();
        for (var i = 0; i < 20; i++)
        {
            // Integer arguments pick the whole-number overload; the next line picks the float one.
            values.Add(random.Range(0, 1000));
            values.Add(random.Range(-1f, 1f));
        }

        return values;
    }
}
