using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zhothar.Desktop.CommandLine;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Input;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;
using Zhothar.Platform.Runtime;

namespace Zhothar.WindowBenchmark;

/// <summary>
/// The game's frame in the real window against a bare loop that only clears and presents the same
/// window, measured in one run and in alternating blocks, so both see the same machine, driver and
/// window. Vertical sync is off: the figures are the work of a frame, not the wait for the screen.
/// Usage: [FRAMES_PER_BLOCK] [BLOCKS] [WIDTHxHEIGHT] [SCENARIO].
/// </summary>
public static class Program
{
    private const float GameFrameTime = 1f / 60f;

    public static int Main(string[] args)
    {
        var perBlock = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 600;
        var blocks = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5;
        var size = args.Length > 2 && WindowSize.TryParse(args[2], out var asked) ? asked : WindowSize.Portrait;
        var scenario = args.Length > 3 && ShowcaseScenario.IsKnown(args[3]) ? args[3] : "crypt";

        using var window = GameWindow.Open(size, saved: null, out var problem, verticalSync: false);
        if (window is null)
        {
            Console.Error.WriteLine("No window: " + problem);
            return 1;
        }

        var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });
        using var renderer = new FrameRenderer(runtime);
        using var input = new InputBridge();
        WarmUp(runtime, renderer, input, scenario);

        var bare = new FrameTimes(perBlock * blocks);
        var game = new FrameTimes(perBlock * blocks);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var allocatedByGame = 0L;
        for (var block = 0; block < blocks; block++)
        {
            for (var i = 0; i < perBlock; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                Raylib.EndDrawing();
                bare.Add(Stopwatch.GetTimestamp() - start);
            }

            var gameStart = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < perBlock; i++)
            {
                var start = Stopwatch.GetTimestamp();
                GameFrame(runtime, renderer, input);
                game.Add(Stopwatch.GetTimestamp() - start);
            }

            allocatedByGame += GC.GetAllocatedBytesForCurrentThread() - gameStart;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        runtime.Quit();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, scenario {scenario}, {blocks} alternating blocks of {perBlock} frames, vertical sync off"));
        Console.WriteLine(bare.Describe("bare raylib loop"));
        Console.WriteLine(game.Describe("game frame"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"the game adds {game.MeanMilliseconds() - bare.MeanMilliseconds():F3} ms a frame; its frames allocated {allocatedByGame} B ({allocated} B in all measured frames)"));
        return 0;
    }

    /// <summary>Starts the game, sets up a scenario (every monster at a different look, and a panel open) and plays on
    /// until every sprite on screen has been painted and uploaded, which is start-up work, not a frame's.</summary>
    private static void WarmUp(GameRuntime runtime, FrameRenderer renderer, InputBridge input, string scenario)
    {
        var applied = false;
        for (var frame = 0; frame < 2_000 && !applied; frame++)
        {
            GameFrame(runtime, renderer, input);
            applied = ShowcaseScenario.TryApply(runtime, scenario);
        }

        for (var frame = 0; frame < 600; frame++)
        {
            GameFrame(runtime, renderer, input);
        }
    }

    /// <summary>What the window's loop does each frame, with a fixed frame time and no sound device.</summary>
    private static void GameFrame(GameRuntime runtime, FrameRenderer renderer, InputBridge input)
    {
        var letterbox = GameWindow.CurrentLetterbox();
        _ = input.Update(runtime.Pointer, letterbox);
        runtime.Step(GameFrameTime);
        Raylib.BeginDrawing();
        renderer.Draw(letterbox);
        Raylib.EndDrawing();
    }
}
