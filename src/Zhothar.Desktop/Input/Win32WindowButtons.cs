using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zhothar.Desktop.Input;

/// <summary>
/// The left button's messages as Windows sends them to the game's window: its window procedure is
/// subclassed, so every WM_LBUTTONDOWN and WM_LBUTTONUP is noted with its place before the one raylib
/// installed handles it as before. Both arrive inside raylib's poll, on the window's thread; raylib
/// keeps only the button's state at the poll's end, so a touchpad's tap (both at once) leaves no trace
/// there. Windows swaps the buttons itself for a left-handed player: these are the primary button's.
/// </summary>
internal sealed unsafe partial class Win32WindowButtons : IButtonSource
{
    public const uint WmLButtonDown = 0x0201;
    public const uint WmLButtonUp = 0x0202;
    public const uint WmLButtonDoubleClick = 0x0203;

    private const int GwlpWndProc = -4;

    // The window procedure is called by the system with no object: one game window, one hook.
    private static NotedButtons? s_noted;
    private static nint s_previous;

    private readonly nint _window;
    private bool _disposed;

    private Win32WindowButtons(nint window) => _window = window;

    /// <summary>Hooks the window raylib opened; null where it has none or the system refuses.</summary>
    public static Win32WindowButtons? TryOpen()
    {
        if (!OperatingSystem.IsWindows() || s_noted is not null)
        {
            return null;
        }

        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0)
        {
            return null;
        }

        s_noted = new NotedButtons(countsUp: false);
        var previous = SetWindowLongPtrW(window, GwlpWndProc, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&WindowProcedure);
        if (previous == 0)
        {
            // Taps between polls stay lost, as they would in raylib alone.
            s_noted = null;
            return null;
        }

        s_previous = previous;
        return new Win32WindowButtons(window);
    }

    /// <summary>One message to the window, by its number and its lParam (the client place, 16 signed bits each).</summary>
    public static void Note(NotedButtons noted, uint message, nint lParam)
    {
        ArgumentNullException.ThrowIfNull(noted);
        if (message is WmLButtonDown or WmLButtonUp or WmLButtonDoubleClick)
        {
            // A double click's second press comes as WM_LBUTTONDBLCLK where the window's class asks for it.
            var at = new Vector2((short)(lParam & 0xFFFF), (short)((lParam >> 16) & 0xFFFF));
            noted.Add(message != WmLButtonUp, at);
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
        // Put raylib's procedure back only if no one hooked the window after us; messages still coming
        // through ours then go straight on.
        if (GetWindowLongPtrW(_window, GwlpWndProc) == (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&WindowProcedure)
        {
            _ = SetWindowLongPtrW(_window, GwlpWndProc, s_previous);
        }

        s_noted = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint WindowProcedure(nint window, uint message, nint wParam, nint lParam)
    {
        if (s_noted is { } noted)
        {
            Note(noted, message, lParam);
        }

        return CallWindowProcW(s_previous, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", SetLastError = true)]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint GetWindowLongPtrW(nint window, int index);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
