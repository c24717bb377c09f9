using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// A sleep finer than a millisecond where the system offers one: .NET's sleeps round to whole
/// milliseconds, which at 60 frames a second leaves up to a millisecond of every frame to spin.
/// Elsewhere (Windows, where raylib asks for a 1 ms timer) whole milliseconds it is.
/// </summary>
internal static partial class ShortSleep
{
    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public nint Seconds;
        public nint Nanoseconds;
    }

    /// <summary>Sleeps about <paramref name="nanoseconds"/>; a signal may end it early, which only leaves more to spin.</summary>
    public static void For(long nanoseconds)
    {
        if (nanoseconds <= 0)
        {
            return;
        }

        if (OperatingSystem.IsWindows())
        {
            Thread.Sleep((int)(nanoseconds / 1_000_000));
            return;
        }

        var span = new TimeSpec { Seconds = (nint)(nanoseconds / 1_000_000_000), Nanoseconds = (nint)(nanoseconds % 1_000_000_000) };
        _ = NanoSleep(in span, out _);
    }

    [LibraryImport("libc", EntryPoint = "nanosleep")]
    private static partial int NanoSleep(in TimeSpec wanted, out TimeSpec left);
}
