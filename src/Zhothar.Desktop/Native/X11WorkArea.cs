using System.Runtime.InteropServices;
using Zhothar.Desktop.Window;

namespace Zhothar.Desktop.Native;

/// <summary>
/// The work area the window manager announces on X11 (_NET_WORKAREA: the desktop less its panels and
/// docks). raylib only knows whole monitors; without a window manager, or elsewhere, the caller keeps
/// the monitor's own area.
/// </summary>
internal static unsafe partial class X11WorkArea
{
    private const nint XaCardinal = 6;

    /// <summary>The whole X screen, every monitor of it, or empty when the connection does not say.</summary>
    public static ScreenArea Screen(nint display)
    {
        var screen = Xlib.XDefaultScreen(display);
        return new ScreenArea(0, 0, Xlib.XDisplayWidth(display, screen), Xlib.XDisplayHeight(display, screen));
    }

    /// <summary>The work area of the first desktop, or null when none is announced.</summary>
    public static ScreenArea? Read()
    {
        var display = Xlib.TryOpenDisplay(out _);
        if (display == 0)
        {
            return null;
        }

        try
        {
            return Read(display);
        }
        finally
        {
            _ = Xlib.XCloseDisplay(display);
        }
    }

    /// <summary>As <see cref="Read()"/>, on a connection the caller holds.</summary>
    public static ScreenArea? Read(nint display)
    {
        nint atom;
        fixed (byte* name = "_NET_WORKAREA\0"u8)
        {
            atom = XInternAtom(display, name, 1);
        }

        if (atom == 0)
        {
            return null;
        }

        nint type;
        int format;
        nuint count, after;
        byte* data;
        var status = XGetWindowProperty(display, Xlib.XDefaultRootWindow(display), atom, 0, 4, 0, XaCardinal, &type, &format, &count, &after, &data);
        try
        {
            // 32-bit items come back as C longs, four of them: x, y, width, height.
            if (status != 0 || data is null || format != 32 || count < 4)
            {
                return null;
            }

            var values = (nint*)data;
            var area = new ScreenArea((int)values[0], (int)values[1], (int)values[2], (int)values[3]);
            return area.IsEmpty ? null : area;
        }
        finally
        {
            if (data is not null)
            {
                _ = Xlib.XFree(data);
            }
        }
    }

    [LibraryImport(Xlib.Library)]
    private static partial nint XInternAtom(nint display, byte* name, int onlyIfExists);

    [LibraryImport(Xlib.Library)]
    private static partial int XGetWindowProperty(nint display, nint window, nint property, nint offset, nint length, int delete, nint requestedType,
        nint* actualType, int* actualFormat, nuint* itemCount, nuint* bytesAfter, byte** data);
}
