using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zhothar.Desktop.Input;

/// <summary>
/// The left button's events as AppKit dispatches them to the game, through a local event monitor
/// (NSEvent's addLocalMonitorForEventsMatchingMask:handler:) reached through the Objective-C runtime,
/// its handler a block laid out by hand. AppKit calls it on the main thread from inside sendEvent:,
/// where raylib's poll hands each event on, before the window sees it; events a tracking loop of its
/// own eats (dragging the window by its title bar, a menu) never come. raylib keeps only the button's
/// state at the poll's end, so a touchpad's tap (mouse-down and mouse-up at once) leaves no trace there.
/// Places come in points counted up from the inside's bottom edge, as the pointer raylib reads.
/// </summary>
internal sealed unsafe class AppKitMouseMonitor : IButtonSource
{
    /// <summary>NSEventTypeLeftMouseDown and NSEventTypeLeftMouseUp.</summary>
    public const ulong LeftMouseDown = 1;
    public const ulong LeftMouseUp = 2;

    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const string LibSystem = "/usr/lib/libSystem.B.dylib";

    /// <summary>BLOCK_IS_GLOBAL: the block lives for the run and is never copied to the heap.</summary>
    private const int BlockIsGlobal = 1 << 28;

    // The block's code is called by AppKit with no object: one game window, one monitor.
    private static NotedButtons? s_noted;
    private static nint s_window;
    private static nint s_send;
    private static nint s_type;
    private static nint s_eventWindow;
    private static nint s_locationInWindow;

    private readonly nint _monitor;
    private readonly nint _eventClass;
    private readonly nint _removeMonitor;
    private readonly nint _release;
    private bool _disposed;

    private AppKitMouseMonitor(nint monitor, nint eventClass, nint removeMonitor, nint release)
    {
        _monitor = monitor;
        _eventClass = eventClass;
        _removeMonitor = removeMonitor;
        _release = release;
    }

    /// <summary>Watches the window raylib opened; null where there is none or the runtime lacks what it needs.</summary>
    public static AppKitMouseMonitor? TryOpen()
    {
        if (!OperatingSystem.IsMacOS() || s_noted is not null)
        {
            return null;
        }

        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || !NativeLibrary.TryLoad(ObjectiveC, out var objc) || !NativeLibrary.TryLoad(LibSystem, out var system)
            || !NativeLibrary.TryGetExport(objc, "objc_msgSend", out var send)
            || !NativeLibrary.TryGetExport(objc, "objc_getClass", out var getClass)
            || !NativeLibrary.TryGetExport(objc, "sel_registerName", out var registerName)
            || !NativeLibrary.TryGetExport(system, "_NSConcreteGlobalBlock", out var globalBlock))
        {
            // Taps between polls stay lost, as they would in raylib alone.
            return null;
        }

        var selector = (delegate* unmanaged<byte*, nint>)registerName;
        nint eventClass, add, remove, retain, release;
        fixed (byte* name = "NSEvent\0"u8)
        {
            eventClass = ((delegate* unmanaged<byte*, nint>)getClass)(name);
        }

        fixed (byte* a = "addLocalMonitorForEventsMatchingMask:handler:\0"u8, r = "removeMonitor:\0"u8, k = "retain\0"u8,
            g = "release\0"u8, t = "type\0"u8, w = "window\0"u8, l = "locationInWindow\0"u8)
        {
            add = selector(a);
            remove = selector(r);
            retain = selector(k);
            release = selector(g);
            s_type = selector(t);
            s_eventWindow = selector(w);
            s_locationInWindow = selector(l);
        }

        if (eventClass == 0)
        {
            return null;
        }

        // The block is never freed: AppKit may hold it until the run ends.
        var block = (HandlerBlock*)NativeMemory.AllocZeroed((nuint)sizeof(HandlerBlock));
        block->Isa = globalBlock;
        block->Flags = BlockIsGlobal;
        block->Invoke = (nint)(delegate* unmanaged<nint, nint, nint>)&OnEvent;
        block->Descriptor = &block->DescriptorReserved;
        block->DescriptorSize = (nuint)(4 * sizeof(nint));

        s_send = send;
        s_window = window;
        s_noted = new NotedButtons(countsUp: true);
        const ulong mask = (1UL << (int)LeftMouseDown) | (1UL << (int)LeftMouseUp);
        var monitor = ((delegate* unmanaged<nint, nint, ulong, nint, nint>)send)(eventClass, add, mask, (nint)block);
        if (monitor == 0)
        {
            s_noted = null;
            return null;
        }

        // Kept past the autorelease pool it may have been handed back in.
        _ = ((delegate* unmanaged<nint, nint, nint>)send)(monitor, retain);
        return new AppKitMouseMonitor(monitor, eventClass, remove, release);
    }

    /// <summary>One event, by its NSEventType and its place in the window (points, up from the bottom).</summary>
    public static void Note(NotedButtons noted, ulong type, double x, double y)
    {
        ArgumentNullException.ThrowIfNull(noted);
        if (type is LeftMouseDown or LeftMouseUp)
        {
            noted.Add(type == LeftMouseDown, new Vector2((float)x, (float)y));
        }
    }

    public void Drain(LostTaps taps, PointerFrame frame) => s_noted?.Drain(taps, frame);

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _ = ((delegate* unmanaged<nint, nint, nint, nint>)s_send)(_eventClass, _removeMonitor, _monitor);
        _ = ((delegate* unmanaged<nint, nint, nint>)s_send)(_monitor, _release);
        s_noted = null;
    }

    /// <summary>The block's code: notes the game window's left-button events and hands every event on unchanged.</summary>
    [UnmanagedCallersOnly]
    private static nint OnEvent(nint block, nint nsEvent)
    {
        if (s_noted is { } noted && nsEvent != 0)
        {
            var type = ((delegate* unmanaged<nint, nint, ulong>)s_send)(nsEvent, s_type);
            if ((type is LeftMouseDown or LeftMouseUp) && ((delegate* unmanaged<nint, nint, nint>)s_send)(nsEvent, s_eventWindow) == s_window)
            {
                var place = ((delegate* unmanaged<nint, nint, Point>)s_send)(nsEvent, s_locationInWindow);
                Note(noted, type, place.X, place.Y);
            }
        }

        return nsEvent;
    }

    /// <summary>NSPoint: two doubles, handed back in registers on both Apple silicon and Intel.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Point
    {
        public double X;
        public double Y;
    }

    /// <summary>A block literal and its descriptor in one piece, as the blocks ABI lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct HandlerBlock
    {
        public nint Isa;
        public int Flags;
        public int Reserved;
        public nint Invoke;
        public nuint* Descriptor;
        public nuint DescriptorReserved;
        public nuint DescriptorSize;
    }
}
