using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Zhothar.Desktop.Native;

namespace Zhothar.Desktop.Input;

/// <summary>
/// The left button's presses and releases as the X server sees them, through a connection of our own
/// that listens to XInput2's raw button events on the root window. raylib keeps only the button's
/// state at each poll, so a press and its release that arrive together (a touchpad tap) leave no
/// trace there; the raw events still count both. Raw events come from every window and carry no
/// place, so only those while the pointer is on the focused game window count, at the pointer.
/// </summary>
internal sealed unsafe partial class X11RawButtons : IButtonSource
{
    public const int XiRawButtonPress = 15;
    public const int XiRawButtonRelease = 16;

    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XiAllMasterDevices = 1;

    // Offsets into the 64-bit layouts of XGenericEventCookie and XIRawEvent.
    private const int CookieExtension = 32;
    private const int CookieEvtype = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    /// <summary>XEvent is a union of 24 longs.</summary>
    private const int EventBytes = 24 * 8;

    /// <summary>Set by <see cref="OnError"/> while <see cref="Select"/> waits for the server's answer (all on the main thread).</summary>
    private static bool s_refused;

    private readonly nint _display;
    private readonly int _opcode;
    private readonly byte _leftButton;
    private readonly byte* _event;
    private bool _disposed;

    private X11RawButtons(nint display, int opcode, byte leftButton)
    {
        _display = display;
        _opcode = opcode;
        _leftButton = leftButton;
        _event = (byte*)NativeMemory.AllocZeroed(EventBytes);
    }

    /// <summary>Listens on the display the window is on; null where there is no X server or no XInput2.</summary>
    public static X11RawButtons? TryOpen()
    {
        var display = Xlib.TryOpenDisplay(out _);
        if (display == 0)
        {
            return null;
        }

        try
        {
            int opcode, firstEvent, firstError;
            int major = 2, minor = 2;
            fixed (byte* name = "XInputExtension\0"u8)
            {
                // Raw events of the master pointer came with XInput 2.1.
                if (XQueryExtension(display, name, &opcode, &firstEvent, &firstError) == 0 || XIQueryVersion(display, &major, &minor) != 0
                    || major < 2 || (major == 2 && minor < 1) || !Select(display))
                {
                    _ = Xlib.XCloseDisplay(display);
                    return null;
                }
            }

            return new X11RawButtons(display, opcode, LeftButton(display));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Xlib without XInput2: taps between polls stay lost, as they would in raylib alone.
            _ = Xlib.XCloseDisplay(display);
            return null;
        }
    }

    /// <summary>Hands every left-button event that arrived since the last call to <paramref name="taps"/>,
    /// oldest first, without waiting. Raw events come from every window and carry no place of their own:
    /// they count only while the pointer is on the focused game window, at the pointer's place.</summary>
    public void Drain(LostTaps taps, PointerFrame frame)
    {
        if (_disposed)
        {
            return;
        }

        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, _event);
            if (*(int*)_event != GenericEvent || *(int*)(_event + CookieExtension) != _opcode || XGetEventData(_display, _event) == 0)
            {
                continue;
            }

            var type = *(int*)(_event + CookieEvtype);
            var data = *(byte**)(_event + CookieData);
            if (data is not null && *(int*)(data + RawDetail) == _leftButton)
            {
                Hand(taps, type, frame);
            }

            XFreeEventData(_display, _event);
        }
    }

    /// <summary>One raw event of the left button, by its XInput2 type, to the tap logic.</summary>
    public static void Hand(LostTaps taps, int type, PointerFrame frame)
    {
        ArgumentNullException.ThrowIfNull(taps);
        if (type is XiRawButtonPress or XiRawButtonRelease)
        {
            taps.OnButton(type == XiRawButtonPress, frame.Playing && frame.OnFocusedWindow, frame.Pointer);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _ = Xlib.XCloseDisplay(_display);
        NativeMemory.Free(_event);
    }

    /// <summary>Asks for the raw button events. Xlib's usual answer to a refused request is to end the
    /// process, so a handler of our own catches it for the length of this one round trip.</summary>
    private static bool Select(nint display)
    {
        var mask = stackalloc byte[4];
        mask[XiRawButtonPress >> 3] |= (byte)(1 << (XiRawButtonPress & 7));
        mask[XiRawButtonRelease >> 3] |= (byte)(1 << (XiRawButtonRelease & 7));
        var selection = new XIEventMask { DeviceId = XiAllMasterDevices, MaskLength = 4, Mask = mask };
        s_refused = false;
        var previous = XSetErrorHandler(&OnError);
        try
        {
            _ = XISelectEvents(display, Xlib.XDefaultRootWindow(display), &selection, 1);
            _ = XSync(display, 0);
        }
        finally
        {
            _ = XSetErrorHandler(previous);
        }

        return !s_refused;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        s_refused = true;
        return 0;
    }

    /// <summary>The physical button that acts as the left one (a left-handed mapping swaps it).</summary>
    private static byte LeftButton(nint display)
    {
        var map = stackalloc byte[32];
        var count = XGetPointerMapping(display, map, 32);
        for (var i = 0; i < count; i++)
        {
            if (map[i] == 1)
            {
                return (byte)(i + 1);
            }
        }

        return 1;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(Xlib.Library)]
    private static partial int XQueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    [LibraryImport(Xlib.Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib.Library)]
    private static partial int XNextEvent(nint display, byte* xevent);

    [LibraryImport(Xlib.Library)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(Xlib.Library)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(Xlib.Library)]
    private static partial int XGetPointerMapping(nint display, byte* map, int count);

    [LibraryImport(Xlib.Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib.Library)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Xi)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(Xi)]
    private static partial int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
}
