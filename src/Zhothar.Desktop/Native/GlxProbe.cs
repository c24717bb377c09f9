using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// Whether the X display can give the window an OpenGL surface. raylib does not survive a window its
/// windowing layer failed to make (it reads the missing window's place and the process dies), so on
/// X11 we ask GLX ourselves first, on the display connection <see cref="DisplayProbe"/> opened: is the
/// extension there, and is there a double-buffered RGBA configuration, with four samples or without.
/// The configurations are read from the server's own list where the XCB libraries are there
/// (<see cref="GlxServerConfigs"/>), which leaves the OpenGL driver unloaded until raylib needs it.
/// </summary>
internal static unsafe partial class GlxProbe
{
    private const string Gl = "libGL.so.1";

    /// <summary>Answers null when a window on <paramref name="display"/> can have OpenGL (<paramref name="multisample"/>
    /// telling whether with four samples), or why it cannot.</summary>
    public static string? Check(nint display, out bool multisample)
    {
        multisample = false;
        try
        {
            int error, eventBase;
            if (glXQueryExtension(display, &error, &eventBase) == 0)
            {
                return "the X display has no OpenGL (GLX) extension";
            }

            var screen = Xlib.XDefaultScreen(display);
            var (usable, fourSamples) = GlxServerConfigs.Offers(display, screen) ?? AskTheLibrary(display, screen);
            multisample = fourSamples;
            return usable ? null : "the X display offers no double-buffered colour OpenGL configuration";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the OpenGL library is missing (" + e.Message + ")";
        }
    }

    /// <summary>The OpenGL library's own choice, which loads and starts its driver for this connection.</summary>
    private static (bool Window, bool FourSamples) AskTheLibrary(nint display, int screen)
    {
        var fourSamples = HasConfig(display, screen, samples: 4);
        return (fourSamples || HasConfig(display, screen, samples: 0), fourSamples);
    }

    private static bool HasConfig(nint display, int screen, int samples)
    {
        var attributes = stackalloc int[]
        {
            GlxAttribute.DrawableType, GlxAttribute.WindowBit,
            GlxAttribute.RenderType, GlxAttribute.RgbaBit,
            GlxAttribute.DoubleBuffer, 1,
            GlxAttribute.RedSize, 8,
            GlxAttribute.GreenSize, 8,
            GlxAttribute.BlueSize, 8,
            GlxAttribute.SampleBuffers, samples > 0 ? 1 : 0,
            GlxAttribute.Samples, samples,
            0,
        };
        int count;
        var configs = glXChooseFBConfig(display, screen, attributes, &count);
        if (configs is null)
        {
            return false;
        }

        _ = Xlib.XFree(configs);
        return count > 0;
    }

    [LibraryImport(Gl)]
    private static partial int glXQueryExtension(nint display, int* errorBase, int* eventBase);

    [LibraryImport(Gl)]
    private static partial void* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);
}
