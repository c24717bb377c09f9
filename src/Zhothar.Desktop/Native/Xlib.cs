using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// The few Xlib calls the host makes on connections of its own (raylib's is out of reach): knocking
/// on the display, reading the screen's size and the work area, listening to raw button events.
/// </summary>
internal static unsafe partial class Xlib
{
    public const string Library = "libX11.so.6";

    public static bool MayHaveX11 => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();

    /// <summary>A connection to the display $DISPLAY names; 0 when it cannot be opened or there is no Xlib
    /// (<paramref name="missingLibrary"/> then says why).</summary>
    public static nint TryOpenDisplay(out string? missingLibrary)
    {
        missingLibrary = null;
        if (!MayHaveX11)
        {
            return 0;
        }

        try
        {
            return XOpenDisplay(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            missingLibrary = e.Message;
            return 0;
        }
    }

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    public static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport(Library)]
    public static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    [LibraryImport(Library)]
    public static partial int XFree(void* data);

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);
}
