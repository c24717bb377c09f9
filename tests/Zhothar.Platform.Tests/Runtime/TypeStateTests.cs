/*
 * Checks that GameRuntime.TypeState hands out one object per type and per runtime. Counter and
 * Other carry a value, so a mix-up between types or runtimes shows as a wrong number, while the
 * empty S types only serve to fill the table through Touch. State is created on the first request
 * and kept, so the tests write through one call and read through a later one.
 */
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Tests.Runtime;

public sealed class TypeStateTests
{
    [Fact]
    public void Each_runtime_keeps_its_own_state_per_type()
    {
        var first = new GameRuntime();
        var second = new GameRuntime();

        first.TypeState<Counter>().Value = 5;
        first.TypeState<Other>().Value = 9;

        Assert.Same(first.TypeState<Counter>(), first.TypeState<Counter>());
        Assert.Equal(5, first.TypeState<Counter>().Value);
        Assert.NotSame(first.TypeState<Counter>(), second.TypeState<Counter>());
        // Asking the second runtime creates a fresh Counter, which starts at 0 whatever the first
        // runtime holds.
        Assert.Equal(0, second.TypeState<Counter>().Value);
        Assert.Equal(9, first.TypeState<Other>().Value);
        Assert.Equal(0, second.TypeState<Other>().Value);
    }

    [Fact]
    public void Many_state_types_on_one_runtime_stay_apart()
    {
        var runtime = new GameRuntime();
        runtime.TypeState<Counter>().Value = 1;

        // Enough other types to make the runtime grow its table of states.
        Touch<S1>(runtime); Touch<S2>(runtime); Touch<S3>(runtime); Touch<S4>(runtime); Touch<S5>(runtime);
        Touch<S6>(runtime); Touch<S7>(runtime); Touch<S8>(runtime); Touch<S9>(runtime); Touch<S10>(runtime);
        Touch<S11>(runtime); Touch<S12>(runtime); Touch<S13>(runtime); Touch<S14>(runtime); Touch<S15>(runtime);
        Touch<S16>(runtime); Touch<S17>(runtime);

        // The 1 was stored before the 17 other types were added, so it must survive the growth
        // under the same type.
        Assert.Equal(1, runtime.TypeState<Counter>().Value);
        Assert.Equal(0, runtime.TypeState<Other>().Value);
    }

    /// <summary>
    /// The new() constraint lets the runtime build the state itself; the type argument is the only
    /// key passed.
    /// </summary>
    private static void Touch<T>(GameRuntime runtime)
        where T : class, new() => Assert.NotNull(runtime.TypeState<T>());

    private sealed class Counter
    {
        public int Value { get; set; }
    }

    private sealed class Other
    {
        public int Value { get; set; }
    }

    /// <summary>
    /// These types differ in identity alone. Removing some could leave the table too small to grow,
    /// and the test would then pass without covering growth.
    /// </summary>
    private sealed class S1;
    private sealed class S2;
    private sealed class S3;
    private sealed class S4;
    private sealed class S5;
    private sealed class S6;
    private sealed class S7;
    private sealed class S8;
    private sealed class S9;
    private sealed class S10;
    private sealed class S11;
    private sealed class S12;
    private sealed class S13;
    private sealed class S14;
    private sealed class S15;
    private sealed class S16;
    private sealed class S17;
}
