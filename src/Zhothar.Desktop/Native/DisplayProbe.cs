using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Native;

/// <summary>
/// Whether a window can be opened at all. raylib crashes the process when its windowing layer finds
/// no display, or cannot make a window with OpenGL on it, so on X11 systems we knock on the display
/// ourselves first and ask it for OpenGL (<see cref="GlxProbe"/>) on the same connection. Before any of
/// that, a C library older than raylib's (<see cref="GlibcFloor"/>) would fail it at loading.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Answers null when a window can be opened (<paramref name="multisample"/> telling whether
    /// with four samples a pixel), or why it cannot.</summary>
    public static string? WhyNoWindow(out bool multisample) => WhyNoWindow(out multisample, out _);

    /// <summary>As <see cref="WhyNoWindow(out bool)"/>, with <paramref name="desktop"/> the most any window can
    /// cover before one is open: the X screen (all its monitors), less the panels where the window manager
    /// says; empty where no X display tells.</summary>
    public static string? WhyNoWindow(out bool multisample, out ScreenArea desktop)
    {
        var problem = WhyNoWindow(out multisample, out desktop, out var held);
        LetGo(held);
        return problem;
    }

    /// <summary>As <see cref="WhyNoWindow(out bool, out ScreenArea)"/>, with the connection left open in
    /// <paramref name="held"/> (0 when there is none) where a window can be opened, for <see cref="LetGo"/> once the
    /// window is made: an X server whose last client leaves starts itself anew (Xvfb, a session of the game alone),
    /// and a window asked for meanwhile waits for that, so the probe's connection stays until raylib's is open.</summary>
    public static string? WhyNoWindow(out bool multisample, out ScreenArea desktop, out nint held)
    {
        multisample = true;
        desktop = default;
        held = 0;
        if (GlibcFloor.WhyNoWindow() is { } tooOld)
        {
            return tooOld;
        }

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

        var keep = false;
        try
        {
            var screen = X11WorkArea.Screen(handle);
            var work = X11WorkArea.Read(handle) is { } announced ? screen.Intersect(announced) : default;
            desktop = work.IsEmpty ? screen : work;
            var problem = GlxProbe.Check(handle, out multisample);
            keep = problem is null;
            return problem;
        }
        finally
        {
            if (keep)
            {
                held = handle;
            }
            else
            {
                LetGo(handle);
            }
        }
    }

    /// <summary>Closes a connection <see cref="WhyNoWindow(out bool, out ScreenArea, out nint)"/> held; 0 is none.</summary>
    public static void LetGo(nint held)
    {
        if (held != 0)
        {
            _ = Xlib.XCloseDisplay(held);
        }
    }
}
