using Raylib_cs;
using Zhothar.Art;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Native;
using Zhothar.Desktop.Settings;
using Zhothar.Platform.Rendering;

namespace Zhothar.Desktop.Window;

/// <summary>
/// The native window: resizable, vertical sync, sharp on high-density screens, with the game's icon.
/// No multisampling: every sprite is anti-aliased when it is painted and the quads are axis-aligned or
/// turned only a little, so four samples a pixel cost a third to a half of a frame for edges that look
/// the same. It opens hidden, is sized and placed on the monitor it landed on (see
/// <see cref="WindowFit"/>), and only then shown, so it never flashes at a size that does not fit.
/// F11 and Alt+Enter switch it to and from borderless fullscreen. Maximised, it keeps the normal
/// placement it had before, so that a window left maximised opens there next time and is maximised
/// again: un-maximising it then gives back the size the player chose.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    public const int MinimumWidth = WindowSize.MinimumWidth;
    public const int MinimumHeight = WindowSize.MinimumHeight;
    public const string Title = "Zhothar";

    /// <summary>How often, in frames, the normal window's place is read again while its size stays (a read
    /// asks the window system and waits for its answer).</summary>
    private const int NormalCheckFrames = 15;

    private readonly ScreenArea _desktop;
    private WindowPlacement _windowed;
    private WindowPlacement _normal;
    private WindowPlacement _beforeNormal;
    private long _frames;
    private bool _open;

    private GameWindow(WindowPlacement placement, ScreenArea desktop)
    {
        _windowed = placement with { Fullscreen = false };
        _normal = placement with { Fullscreen = false, Maximized = false };
        _beforeNormal = _normal;
        _desktop = desktop;
        _open = true;
    }

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public static bool IsMaximized => Raylib.IsWindowMaximized();

    /// <summary>Where the window is, or its normal placement while it is maximised or fullscreen, with both
    /// switches; what the next start restores, kept within the screens.</summary>
    public WindowPlacement Placement => WindowFit.ForKeeping(
        IsFullscreen ? _windowed with { Fullscreen = true }
        : IsMaximized ? Normal() with { Maximized = true }
        : Current(),
        _desktop);

    /// <summary>Opens the window, or answers null (with the reason) when there is no display or no OpenGL to open it with.</summary>
    /// <param name="asked">A size from the command line: kept exactly, never fullscreen.</param>
    /// <param name="saved">Where the last run left the window; null the first time.</param>
    /// <param name="verticalSync">False only to measure frames rather than wait for the screen.</param>
    /// <param name="multisampling">4x multisampling where the display offers it: only for the window benchmark, to compare.</param>
    /// <param name="prepared">The display's answer and the icon, started earlier; null to start them now.</param>
    /// <param name="made">Whether <see cref="MakeEarly"/> already made it, hidden.</param>
    public static GameWindow? Open(WindowSize? asked, WindowPlacement? saved, out string? problem, bool verticalSync = true, bool multisampling = false, WindowPreparation? prepared = null, bool made = false)
    {
        prepared ??= WindowPreparation.Start();
        problem = prepared.WhyNoWindow(out var multisample);
        if (problem is not null)
        {
            return null;
        }

        // Made hidden at the saved size, no larger than the screens, so that it is already about right when
        // it is fitted to its monitor below; never at whatever settings.ini says.
        var desktop = prepared.Desktop;
        if (!made && !Make(WindowFit.Creation(asked, saved, desktop), verticalSync, multisampling && multisample, prepared))
        {
            problem = "the display offers no OpenGL context raylib can use";
            return null;
        }

        // Escape belongs to the game (it closes panels), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetTargetFPS(0);

        var placement = WindowFit.Place(asked, saved, WorkArea());
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        if (OperatingSystem.IsWindows())
        {
            // The pointer in raylib's window units, the units the window procedure's places are read in
            // too: raylib keeps any scale it gave the pointer while making the window for the whole run.
            Raylib.SetMouseOffset(0, 0);
            Raylib.SetMouseScale(WindowUnitsPerPixel(), WindowUnitsPerPixel());
        }

        SetIcon(prepared.Icon);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        var window = new GameWindow(placement, desktop);
        if (asked is null && placement.Fullscreen)
        {
            // Leaving fullscreen brings back the normal placement, maximised again if it was.
            Raylib.ToggleBorderlessWindowed();
        }
        else if (asked is null && placement.Maximized)
        {
            // Made at its normal placement first, so the window manager un-maximises it to that.
            Raylib.MaximizeWindow();
        }

        return window;
    }

    /// <summary>Makes the window, hidden, before the command line and the settings are read (they are read on a
    /// worker meanwhile): at the first window's size for the screen, as neither the size asked nor the saved one is
    /// known yet; <see cref="Open"/> sizes and places it before it is shown. False when no window could be made.</summary>
    public static bool MakeEarly(WindowPreparation prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        return prepared.WhyNoWindow(out _) is null && Make(WindowFit.Creation(null, null, prepared.Desktop), verticalSync: true, multisample: false, prepared);
    }

    /// <summary>Closes a window made early for a run that turned out to need none (or to need the notice's instead).</summary>
    public static void Unmake() => Raylib.CloseWindow();

    /// <summary>Makes the window, hidden, then lets the display probe's connection go (raylib's own is open by then).</summary>
    private static bool Make(WindowSize size, bool verticalSync, bool multisample, WindowPreparation prepared)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // Without "always run" raylib's input poll waits for the next event while the window is
        // minimised, which stops the game until the window comes back.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        if (multisample)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        Raylib.SetConfigFlags(verticalSync ? flags | ConfigFlags.VSyncHint : flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        prepared.LetDisplayGo();
        return Raylib.IsWindowReady();
    }

    /// <summary>raylib's window units per pixel of the window's inside (1 unless a system scales the window).</summary>
    public static float WindowUnitsPerPixel()
    {
        var pixels = Raylib.GetRenderWidth();
        return pixels > 0 ? (float)Raylib.GetScreenWidth() / pixels : 1f;
    }

    public static Letterbox CurrentLetterbox() => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void ToggleFullscreen()
    {
        if (!IsFullscreen)
        {
            _windowed = IsMaximized ? Normal() with { Maximized = true } : Current();
            Raylib.ToggleBorderlessWindowed();
            return;
        }

        Raylib.ToggleBorderlessWindowed();
        if (_windowed.Maximized)
        {
            // The window manager un-maximises to what the window was last given: the normal placement.
            Raylib.SetWindowSize(_windowed.Width, _windowed.Height);
            Raylib.SetWindowPosition(_windowed.X, _windowed.Y);
            Raylib.MaximizeWindow();
        }
    }

    /// <summary>Called once a frame: notes the normal placement while the window has one (neither maximised,
    /// fullscreen nor minimised), read again when its size changes and every few frames for a move.</summary>
    public void Follow()
    {
        _frames++;
        if (IsFullscreen || IsMaximized || Raylib.IsWindowMinimized())
        {
            return;
        }

        var sized = Raylib.GetScreenWidth() != _normal.Width || Raylib.GetScreenHeight() != _normal.Height;
        if (!sized && _frames % NormalCheckFrames != 0)
        {
            return;
        }

        // A window on its way to the task bar can show no inside for a frame before it says it is minimised.
        var now = Current();
        if (now != _normal && now.Width > 0 && now.Height > 0)
        {
            _beforeNormal = _normal;
            _normal = now;
        }
    }

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            Raylib.CloseWindow();
        }
    }

    /// <summary>The monitor the window is on, less the panels and docks where the window manager says where they are.</summary>
    private static ScreenArea WorkArea()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var position = Raylib.GetMonitorPosition(monitor);
        var area = new ScreenArea((int)position.X, (int)position.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (area.IsEmpty)
        {
            area = new ScreenArea(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }

        var work = X11WorkArea.Read() is { } announced ? area.Intersect(announced) : default;
        return work.IsEmpty ? area : work;
    }

    /// <summary>The normal placement of the maximised window. A frame can see the maximised size before the
    /// word that the window is maximised, and note it as the normal one: the size the window has now is
    /// never the one it un-maximises to.</summary>
    private WindowPlacement Normal()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        return _normal.Width == width && _normal.Height == height ? _beforeNormal : _normal;
    }

    private static WindowPlacement Current()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    /// <summary>The game's icon on the open window, in the title bar and the task switcher.</summary>
    public static void SetIcon() => SetIcon(GameIcon.Paint(WindowPreparation.IconSize));

    private static unsafe void SetIcon(RgbaImage icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            // The window system copies the pixels; they need only live through the call.
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
