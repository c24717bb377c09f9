using System.Diagnostics;

namespace Zhothar.WindowBenchmark;

/// <summary>The lengths of measured frames in blocks, kept in a buffer made before the run so measuring
/// allocates nothing. A block's median shrugs off the odd frame another process on the machine spoils;
/// the pooled mean is kept beside it.</summary>
internal sealed class FrameTimes(int blocks, int perBlock)
{
    private readonly long[] _ticks = new long[blocks * perBlock];

    public int Count { get; private set; }

    public int PerBlock => perBlock;

    public int Blocks => Count / perBlock;

    public void Add(long ticks) => _ticks[Count++] = ticks;

    public double MeanMilliseconds() => Ms(_ticks.AsSpan(0, Count).ToArray().Average());

    public double BlockMedianMilliseconds(int block)
    {
        var sorted = _ticks.AsSpan(block * perBlock, perBlock).ToArray();
        Array.Sort(sorted);
        return Ms(sorted[perBlock / 2]);
    }

    /// <summary>The median of the blocks' medians.</summary>
    public double MedianMilliseconds() => Median(Enumerable.Range(0, Blocks).Select(BlockMedianMilliseconds));

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? double.NaN
            : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2]
            : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2.0;
    }

    private static double Ms(double ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
