/*
 * Checks how the runtime's clock turns the step lengths it is given into credited game time, and
 * which caps it accepts.
 */
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Tests.Runtime;

public sealed class FrameClockTests
{
    /// <summary>
    /// Lengths above the default cap of a third of a second are cut to it, infinity included;
    /// negative lengths and NaN are credited as 0.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.02f)]
    [InlineData(1f / 3f, 1f / 3f)]
    [InlineData(0.5f, 1f / 3f)]
    [InlineData(3600f, 1f / 3f)]
    [InlineData(float.PositiveInfinity, 1f / 3f)]
    [InlineData(-0.1f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    public void The_frame_time_is_capped_and_negative_or_unknown_lengths_count_as_nothing(float given, float credited)
    {
        var runtime = new GameRuntime();
        // An earlier step gives the total something to keep: a step credited with 0 must leave
        // Time at 0.1 and still raise FrameCount to 2.
        runtime.Step(0.1f);

        runtime.Step(given);

        Assert.Equal(credited, runtime.Clock.FrameTime);
        // The sum is formed in double, as the clock's total is; adding in float would round
        // differently and break the exact comparison.
        Assert.Equal(0.1f + (double)credited, runtime.Clock.Time);
        Assert.Equal(2, runtime.Clock.FrameCount);
    }

    [Fact]
    public void Game_time_is_the_sum_of_the_credited_frame_times_under_the_cap_the_runtime_was_made_with()
    {
        var runtime = new GameRuntime(new RuntimeOptions { MaxFrameTime = 0.05f });
        float[] frames = [0.01f, 0.2f, -1f, float.NaN, 0.03f];

        foreach (var f in frames)
        {
            runtime.Step(f);
        }

        Assert.Equal(0.05f, runtime.Clock.MaxFrameTime);
        // 0.2 is cut to 0.05 while -1 and NaN add nothing, which makes about 0.09 over five
        // counted frames.
        Assert.Equal(0.01f + (double)0.05f + 0.03f, runtime.Clock.Time, 12);
        Assert.Equal(5, runtime.Clock.FrameCount);
    }

    /// <summary>
    /// NaN needs its own case, because a plain "cap &lt;= 0" test is false for it.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void A_cap_that_is_not_positive_is_refused(float cap) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new FrameClock(cap));
}
