namespace Zhothar.Desktop.Platform;

/// <summary>
/// Whether a window can be opened at all. raylib crashes the process when its windowing layer finds
/// no display, or cannot make a window with OpenGL on it, so on X11 systems we knock on the display
/// ourselves first and ask it for OpenGL (<see cref="GlxProbe"/>) on the same connection.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Answers null when a window can be opened (<paramref name="multisample"/> telling whether
    /// with four samples a pixel), or why it cannot.</summary>
    public static string? WhyNoWindow(out bool multisample)
    {
        multisample = true;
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

        try
        {
            return GlxProbe.Check(handle, out multisample);
        }
        finally
        {
            _ = Xlib.XCloseDisplay(handle);
        }
    }
}
