using Raylib_cs;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Platform;

namespace Zhothar.Desktop.Window;

/// <summary>The native window: portrait unless asked otherwise, resizable, vertical sync, 4x multisampling, sharp on high-density screens.</summary>
internal sealed class GameWindow : IDisposable
{
    public const int MinimumWidth = WindowSize.MinimumWidth;
    public const int MinimumHeight = WindowSize.MinimumHeight;
    public const string Title = "Zhothar";

    public static readonly WindowSize DefaultSize = WindowSize.Portrait;

    private bool _open;

    private GameWindow() => _open = true;

    /// <summary>Opens the window, or answers null (with the reason) when there is no display to open it on.</summary>
    /// <param name="verticalSync">False only to measure frames rather than wait for the screen.</param>
    public static GameWindow? Open(WindowSize size, out string? problem, bool verticalSync = true)
    {
        problem = DisplayProbe.WhyNoDisplay();
        if (problem is not null)
        {
            return null;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.HighDpiWindow;
        Raylib.SetConfigFlags(verticalSync ? flags | ConfigFlags.VSyncHint : flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            problem = "raylib could not open it";
            return null;
        }

        // Escape belongs to the game (it will close panels), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetTargetFPS(0);
        return new GameWindow();
    }

    public static Letterbox CurrentLetterbox() => Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            Raylib.CloseWindow();
        }
    }
}
