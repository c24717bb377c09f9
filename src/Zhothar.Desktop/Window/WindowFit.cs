using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Settings;

namespace Zhothar.Desktop.Window;

/// <summary>
/// Where the window opens. The first time, centred on the work area (what the screen leaves once panels
/// and docks are off) so the title bar and the whole view are on the screen: on a landscape area nine
/// tenths of its width and of its height, room for the crypt and the panels beside it; on a portrait
/// one the game's 9:16 at about nine tenths of its height. Later: where the player left it, made smaller where it no longer
/// fits (another monitor, a lower resolution) and moved back onto the work area. Whatever settings.ini
/// holds, no size larger than the screen ever reaches the window system: a window of 32767 pixels a
/// side aborts inside xcb, and one of 16384 takes gigabytes for its buffers.
/// </summary>
internal static class WindowFit
{
    /// <summary>How much of the work area's sides the first window takes.</summary>
    public const float Share = 0.9f;

    public static WindowPlacement First(ScreenArea work)
    {
        if (work.Width > work.Height)
        {
            return Centred((int)(work.Width * Share), (int)(work.Height * Share), work);
        }

        var height = (int)(work.Height * Share);
        var width = (int)MathF.Round(height * 9f / 16f);
        if (width > work.Width * Share)
        {
            width = (int)(work.Width * Share);
            height = (int)MathF.Round(width * 16f / 9f);
        }

        return Centred(width, height, work);
    }

    /// <summary>A size asked for on the command line is kept as asked (a screenshot wants exactly it), centred on the work area.</summary>
    public static WindowPlacement Asked(WindowSize size, ScreenArea work) => Centred(size.Width, size.Height, work);

    /// <summary>The saved placement made to fit <paramref name="work"/>. With no area known at all nothing
    /// tells how large a window the screen takes, so the saved size is kept only up to the usual one.</summary>
    public static WindowPlacement Restore(WindowPlacement saved, ScreenArea work)
    {
        if (work.IsEmpty)
        {
            work = new ScreenArea(0, 0, WindowSize.Portrait.Width, WindowSize.Portrait.Height);
        }

        var width = Math.Clamp(saved.Width, WindowSize.MinimumWidth, Math.Max(WindowSize.MinimumWidth, work.Width));
        var height = Math.Clamp(saved.Height, WindowSize.MinimumHeight, Math.Max(WindowSize.MinimumHeight, work.Height));
        var x = Math.Clamp(saved.X, work.X, Math.Max(work.X, work.Right - width));
        var y = Math.Clamp(saved.Y, work.Y, Math.Max(work.Y, work.Bottom - height));
        return new WindowPlacement(x, y, width, height, saved.Fullscreen, saved.Maximized);
    }

    /// <summary>The size the window is first made at, hidden, before it knows its monitor: the size asked
    /// for, or the saved one (the first window's for the screens the first time), no larger than
    /// <paramref name="desktop"/>, what the display said its screens hold; the smallest where it said nothing.</summary>
    public static WindowSize Creation(WindowSize? asked, WindowPlacement? saved, ScreenArea desktop)
    {
        if (asked is { } size)
        {
            return size;
        }

        if (desktop.IsEmpty)
        {
            // Windows and macOS say nothing of their screens before a window is open, and a first window
            // taller than its monitor (960 lines on a 768-line laptop) makes raylib scale its pointer and
            // its drawing for the whole run: the hidden window starts at the smallest size instead.
            return new WindowSize(WindowSize.MinimumWidth, WindowSize.MinimumHeight);
        }

        var fitted = Restore(saved ?? First(desktop), desktop);
        return new WindowSize(fitted.Width, fitted.Height);
    }

    /// <summary>Where the window goes once its monitor's work area is known.</summary>
    public static WindowPlacement Place(WindowSize? asked, WindowPlacement? saved, ScreenArea work) =>
        asked is { } size ? Asked(size, work)
        : saved is { } last ? Restore(last, work)
        : First(work);

    /// <summary>The placement written to settings.ini at exit: the window's own, kept within the screens
    /// (<paramref name="desktop"/>, or where the display does not say, within any screen there is), so
    /// whatever the window system reported, the file holds only what the next start can open.</summary>
    public static WindowPlacement ForKeeping(WindowPlacement current, ScreenArea desktop)
    {
        if (!desktop.IsEmpty)
        {
            return Restore(current, desktop);
        }

        var side = WindowSize.MaximumSide;
        return new WindowPlacement(
            Math.Clamp(current.X, -side, side),
            Math.Clamp(current.Y, -side, side),
            Math.Clamp(current.Width, WindowSize.MinimumWidth, side),
            Math.Clamp(current.Height, WindowSize.MinimumHeight, side),
            current.Fullscreen,
            current.Maximized);
    }

    private static WindowPlacement Centred(int width, int height, ScreenArea work)
    {
        width = Math.Max(width, WindowSize.MinimumWidth);
        height = Math.Max(height, WindowSize.MinimumHeight);
        var x = work.X + ((work.Width - width) / 2);
        var y = work.Y + ((work.Height - height) / 2);
        return new WindowPlacement(Math.Max(work.X, x), Math.Max(work.Y, y), width, height, false);
    }
}
