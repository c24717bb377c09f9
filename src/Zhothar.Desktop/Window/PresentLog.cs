using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Zhothar.Desktop.Window;

/// <summary>
/// For developers (<c>--frame-times FILE</c>): when each frame was presented, kept in an array made
/// before the first frame, so a played run is timed without a frame allocating; written at quit, one
/// line a frame, in milliseconds since the system started the process (the first line is the launch).
/// Minimised frames present nothing and are not in it. Past its room the rest is counted, not kept.
/// </summary>
internal sealed class PresentLog
{
    /// <summary>Half an hour at 60 frames a second: a played run is a few minutes.</summary>
    public const int DefaultCapacity = 60 * 60 * 30;

    private readonly long[] _ticks;
    private readonly long _launchTicks;
    private int _count;
    private long _dropped;

    public PresentLog(int capacity = DefaultCapacity)
    {
        _ticks = new long[capacity];
        using var self = Process.GetCurrentProcess();
        var sinceLaunch = DateTime.Now - self.StartTime;
        _launchTicks = Stopwatch.GetTimestamp() - (long)(sinceLaunch.TotalSeconds * Stopwatch.Frequency);
    }

    public int Count => _count;

    /// <summary>Called right after raylib's end of the frame: the buffer swap, the frame cap's wait and the input poll, so
    /// at a steady cap the presents are a cap apart and a late frame shows as a longer gap.</summary>
    public void Presented()
    {
        if (_count < _ticks.Length)
        {
            _ticks[_count++] = Stopwatch.GetTimestamp();
        }
        else
        {
            _dropped++;
        }
    }

    public double MillisecondsAt(int frame) => (_ticks[frame] - _launchTicks) * 1000.0 / Stopwatch.Frequency;

    /// <summary>Writes the times; a folder that is missing or cannot be written throws, for the caller to report.</summary>
    public void Write(string path)
    {
        var text = new StringBuilder(_count * 12);
        for (var i = 0; i < _count; i++)
        {
            text.Append(MillisecondsAt(i).ToString("F3", CultureInfo.InvariantCulture)).Append('\n');
        }

        if (_dropped > 0)
        {
            text.Append(CultureInfo.InvariantCulture, $"# {_dropped} later frames not kept\n");
        }

        File.WriteAllText(path, text.ToString());
    }
}
