using System.Diagnostics;
using Zhothar.Desktop.Native;

namespace Zhothar.Desktop.Window;

/// <summary>
/// Keeps frames to a rate by sleeping to each frame's deadline. raylib's own frame cap spins part of
/// every wait on the main thread; here the thread sleeps all but the last fraction of a millisecond and
/// only spins that, so a game waiting out most of its frame costs next to nothing. Deadlines follow one
/// another a period apart, so a short sleep's error is not carried into the next frame.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The part of a wait spun rather than slept: what a sleep may overshoot by on this system.</summary>
    private static readonly long SpinTicks = Stopwatch.Frequency / (OperatingSystem.IsWindows() ? 1_000 : 4_000);

    private long _deadline;

    /// <summary>Waits until this frame's deadline at <paramref name="framesPerSecond"/>; the first frame does not wait.</summary>
    public void Wait(int framesPerSecond)
    {
        var now = Stopwatch.GetTimestamp();
        _deadline = NextDeadline(_deadline, now, Stopwatch.Frequency / Math.Max(1, framesPerSecond));
        var sleep = _deadline - now - SpinTicks;
        if (sleep > 0)
        {
            ShortSleep.For(sleep * 1_000_000_000 / Stopwatch.Frequency);
        }

        while (Stopwatch.GetTimestamp() < _deadline)
        {
            Thread.SpinWait(20);
        }
    }

    /// <summary>
    /// The deadline of the frame after one due at <paramref name="previous"/> (0: none yet, the frame is
    /// due now). A frame a little late keeps the cadence (the next one is due sooner); one late by a whole
    /// period or more, after a hitch or a stretch minimised, starts counting again from now, because
    /// catching up would run frames out back to back.
    /// </summary>
    internal static long NextDeadline(long previous, long now, long period)
    {
        if (previous == 0)
        {
            return now;
        }

        var next = previous + period;
        return now - next >= period ? now : next;
    }
}
