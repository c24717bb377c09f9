using System.Diagnostics;
using System.Globalization;

namespace Zhothar.WindowBenchmark;

/// <summary>The lengths of measured frames, kept in a buffer made before the run so measuring allocates nothing.</summary>
internal sealed class FrameTimes(int capacity)
{
    private readonly long[] _ticks = new long[capacity];

    public int Count { get; private set; }

    public void Add(long ticks) => _ticks[Count++] = ticks;

    public string Describe(string name)
    {
        var sorted = _ticks[..Count];
        Array.Sort(sorted);
        return string.Create(CultureInfo.InvariantCulture,
            $"{name,-18} {Count,6} frames  mean {Ms(sorted.Average()),7:F3} ms  median {Ms(sorted[Count / 2]),7:F3} ms  p95 {Ms(sorted[Count * 95 / 100]),7:F3} ms  p99 {Ms(sorted[Count * 99 / 100]),7:F3} ms");
    }

    public double MeanMilliseconds() => Ms(_ticks[..Count].Average());

    private static double Ms(double ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
