using System.Runtime.InteropServices;
using Raylib_cs;
using Zhothar.Desktop.Hosting;

namespace Zhothar.Desktop.Drawing.StateWarming;

/// <summary>
/// The helper's whole run (<see cref="StateWarmingCommand"/>): a hidden window of the game's own kind, the warm-up's
/// steps taken one after another as fast as the driver compiles them, and a clean close, in which Mesa finishes
/// writing its disk cache from its queue. It touches no data folder, takes no lock, writes no save and no log: what it
/// has to say goes to standard error, which the game reads. It never outlives the game: a watch ends it the moment
/// its parent is gone, or after <see cref="Lifetime"/> whatever happens.
/// </summary>
internal static partial class StateWarmingHelper
{
    /// <summary>Far past the compiles' second or so: only a helper stuck in the driver comes near it.</summary>
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan WatchInterval = TimeSpan.FromMilliseconds(50);

    /// <summary>Small and odd on both sides, as a window's size is: the still layer made at it samples as the game's does.</summary>
    private const int Width = 321;
    private const int Height = 181;

    public static int Run()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
        {
            Console.Error.WriteLine(StateWarmingCommand.Option + ": only Mesa's software rasteriser is warmed, and this system has none.");
            return ExitCodes.Failure;
        }

        Watch(ParentId());
        RasteriserThreads.Choose();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // The game's window's flags but the frame cap: the framebuffer's format is part of every drawing state.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(Width, Height, "Zhothar's drawing states");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine(StateWarmingCommand.Option + ": the display offers no OpenGL context raylib can use.");
            return ExitCodes.NoWindow;
        }

        var renderer = StateWarmingLaunch.GlString(GlEnum.Renderer);
        if (!StateWarmingDecision.IsSoftware(renderer))
        {
            Raylib.CloseWindow();
            Console.Error.WriteLine(StateWarmingCommand.Option + ": the renderer is '" + renderer + "', not Mesa's software rasteriser: nothing to warm.");
            return ExitCodes.Failure;
        }

        // Mesa 22's software rasteriser keys a drawing state a little differently before the first state it compiles in
        // a process than after: the window has compiled its covers' states by its first step, so the helper compiles
        // one first too (raylib's own blending, which the window's first frame uses), or the window's first step would
        // find nothing under its key and compile again. bench/README.md has the look that found it.
        Raylib.BeginDrawing();
        Raylib.DrawRectangleRec(new Rectangle(0f, 0f, 2f, 2f), Color.Blank);
        Raylib.EndDrawing();

        var blit = new DrawingChoices().BlitStillLayer;
        using (var layer = new StillLayer())
        using (var warmUp = new DrawingStateWarmUp(framesBeforeFirstStep: 0))
        {
            while (!warmUp.Done)
            {
                Raylib.BeginDrawing();
                warmUp.Next(layer, blit);
                Raylib.EndDrawing();
            }
        }

        // Closing the display destroys the driver's screen, which waits for its cache's queue to be written out.
        Raylib.CloseWindow();
        return ExitCodes.Success;
    }

    /// <summary>Ends the process at once (no finalisers, no driver teardown) when the game that started it is gone or the
    /// lifetime is over: reparented means the parent died, however it died.</summary>
    private static void Watch(int parent)
    {
        var thread = new Thread(() =>
        {
            var until = DateTime.UtcNow + Lifetime;
            while (ParentId() == parent && DateTime.UtcNow < until)
            {
                Thread.Sleep(WatchInterval);
            }

            ExitNow(ExitCodes.Failure);
        })
        {
            IsBackground = true,
            Name = "drawing states' watch",
        };
        thread.Start();
    }

    [LibraryImport("libc", EntryPoint = "getppid")]
    private static partial int ParentId();

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void ExitNow(int code);
}
