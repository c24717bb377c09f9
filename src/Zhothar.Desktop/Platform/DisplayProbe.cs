namespace Zhothar.Desktop.Platform;

/// <summary>
/// Whether a window can be opened at all. raylib crashes the process when its windowing layer finds
/// no display, so on X11 systems we knock on the display ourselves first.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Answers null when there is a display to open a window on, or why there is none.</summary>
    public static string? WhyNoDisplay()
    {
        if (!Xlib.MayHaveX11)
        {
            return null;
        }

        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "the DISPLAY variable is not set";
        }

        var handle = Xlib.TryOpenDisplay(out var missingLibrary);
        if (handle == 0)
        {
            return missingLibrary is null ? "the X display '" + display + "' cannot be opened" : "the X11 client library is missing (" + missingLibrary + ")";
        }

        _ = Xlib.XCloseDisplay(handle);
        return null;
    }
}
