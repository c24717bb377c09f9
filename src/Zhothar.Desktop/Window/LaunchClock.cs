using System.Diagnostics;
using System.Globalization;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Window;

/// <summary>How long the player waited for the first picture: the log says it once, and the window
/// benchmark reads the same line from the game and from a bare raylib window to compare them.</summary>
internal static class LaunchClock
{
    public const string FirstFramePrefix = "First frame on screen ";

    private static int _presented;

    /// <summary>Time since the system started the process (the runtime's own start-up included).</summary>
    public static double SinceLaunchMilliseconds()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    /// <summary>Says, the first time a frame is presented in this process, how long after launch it was.</summary>
    public static void Presented(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (Interlocked.Exchange(ref _presented, 1) == 0)
        {
            log.Info(FirstFrameMessage());
        }
    }

    public static string FirstFrameMessage() =>
        string.Create(CultureInfo.InvariantCulture, $"{FirstFramePrefix}{SinceLaunchMilliseconds():F0} ms after launch.");
}
