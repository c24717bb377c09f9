using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Platform;

/// <summary>
/// Whether a window can be opened at all. raylib crashes the process when its windowing layer finds
/// no display, so on X11 systems we knock on the display ourselves first.
/// </summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>Answers null when there is a display to open a window on, or why there is none.</summary>
    public static string? WhyNoDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "the DISPLAY variable is not set";
        }

        try
        {
            var handle = XOpenDisplay(0);
            if (handle == 0)
            {
                return "the X display '" + display + "' cannot be opened";
            }

            _ = XCloseDisplay(handle);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 client library is missing (" + e.Message + ")";
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
