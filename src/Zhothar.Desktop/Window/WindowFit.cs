using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Settings;

namespace Zhothar.Desktop.Window;

/// <summary>
/// Where the window opens. The first time: the game's 9:16 at about nine tenths of the work area's
/// height (what the screen leaves once panels and docks are off), centred, so the title bar and the
/// whole view are on the screen. Later: where the player left it, made smaller where it no longer
/// fits (another monitor, a lower resolution) and moved back onto the work area.
/// </summary>
internal static class WindowFit
{
    public const float ShareOfHeight = 0.9f;

    public static WindowPlacement First(ScreenArea work)
    {
        var height = (int)(work.Height * ShareOfHeight);
        var width = (int)MathF.Round(height * 9f / 16f);
        if (width > work.Width * ShareOfHeight)
        {
            width = (int)(work.Width * ShareOfHeight);
            height = (int)MathF.Round(width * 16f / 9f);
        }

        return Centred(width, height, work);
    }

    /// <summary>A size asked for on the command line is kept as asked (a screenshot wants exactly it), centred on the work area.</summary>
    public static WindowPlacement Asked(WindowSize size, ScreenArea work) => Centred(size.Width, size.Height, work);

    public static WindowPlacement Restore(WindowPlacement saved, ScreenArea work)
    {
        if (work.IsEmpty)
        {
            return saved;
        }

        var width = Math.Clamp(saved.Width, WindowSize.MinimumWidth, Math.Max(WindowSize.MinimumWidth, work.Width));
        var height = Math.Clamp(saved.Height, WindowSize.MinimumHeight, Math.Max(WindowSize.MinimumHeight, work.Height));
        var x = Math.Clamp(saved.X, work.X, Math.Max(work.X, work.Right - width));
        var y = Math.Clamp(saved.Y, work.Y, Math.Max(work.Y, work.Bottom - height));
        return new WindowPlacement(x, y, width, height, saved.Fullscreen);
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
