using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Zhothar.BareWindow;

/// <summary>
/// A raylib window that only clears and presents, paced as the game's window paces itself: at the
/// monitor's rate (60 when it reports none) with the player's attention, 30 frames a second behind
/// another window, 10 minimised, polling events and sleeping without drawing. It opens resizable,
/// hidden until made, with vertical sync asked, as the game's does. It says when its first frame
/// was presented in the words the game's log uses, so the launch benchmark reads both alike.
/// Usage: [--window WIDTHxHEIGHT] [--frames N] (quit after N presented frames) [--seconds S] (quit after S seconds)
/// </summary>
public static class Program
{
    private const int UnfocusedFramesPerSecond = 30;
    private const int MinimisedFramesPerSecond = 10;
    private const int DefaultRefreshRate = 60;

    public static int Main(string[] args)
    {
        var (width, height) = (1229, 691);
        var frames = long.MaxValue;
        var seconds = double.PositiveInfinity;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--window" when i + 1 < args.Length && TryParseSize(args[i + 1], out width, out height): i++; break;
                case "--frames" when i + 1 < args.Length: frames = long.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--seconds" when i + 1 < args.Length: seconds = double.Parse(args[++i], CultureInfo.InvariantCulture); break;
                default: Console.Error.WriteLine("bare window: unknown or incomplete argument '" + args[i] + "'"); return 2;
            }
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "bare");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("bare window: the display offers no OpenGL context raylib can use");
            return 4;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        var start = Stopwatch.GetTimestamp();
        var cap = -1;
        long presented = 0;
        while (!Raylib.WindowShouldClose() && presented < frames && Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            var frameStart = Stopwatch.GetTimestamp();
            var minimised = Raylib.IsWindowMinimized();
            var next = minimised ? MinimisedFramesPerSecond
                : Raylib.IsWindowFocused() ? RefreshRate()
                : UnfocusedFramesPerSecond;
            if (next != cap)
            {
                cap = next;
                Raylib.SetTargetFPS(cap);
            }

            if (minimised)
            {
                Raylib.PollInputEvents();
                var rest = TimeSpan.FromSeconds(1.0 / MinimisedFramesPerSecond) - Stopwatch.GetElapsedTime(frameStart);
                if (rest > TimeSpan.Zero)
                {
                    Thread.Sleep(rest);
                }

                continue;
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
            if (++presented == 1)
            {
                Console.WriteLine(FirstFrameMessage());
            }
        }

        Raylib.CloseWindow();
        return 0;
    }

    private static int RefreshRate()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate > 0 ? rate : DefaultRefreshRate;
    }

    /// <summary>The same words and clock as the game's launch line: time since the system started the process.</summary>
    private static string FirstFrameMessage()
    {
        using var self = Process.GetCurrentProcess();
        return string.Create(CultureInfo.InvariantCulture, $"First frame on screen {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after launch.");
    }

    private static bool TryParseSize(string text, out int width, out int height)
    {
        var parts = text.Split('x');
        width = height = 0;
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width > 0 && height > 0;
    }
}
