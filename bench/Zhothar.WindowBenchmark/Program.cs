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
/// window, and against one frame of the game's drawing calls replayed without the game (what the
/// content itself costs), measured in one run and in alternating blocks, so all see the same machine,
/// driver and window; where the drawing has a way of doing a thing the old way, both ways take turns too. Vertical
/// sync is off: the figures are the work of a frame, not the wait for the screen. Each scene gets its
/// own fresh game, seeded the same every run.
/// Usage: [--frames PER_BLOCK] [--blocks N] [--window WIDTHxHEIGHT] [--scenes crypt,store] [--msaa]
///        [--shots DIR] (instead of measuring: a PNG of the same frame drawn each way, after 400 frames of 0.05 s)
///        [--played FRAMES [--paced]] (instead: a fresh game played by the autoplayer, its longest frame against its
///        median; paced: at 60 frames a second as in the window, the time between presented frames)
///        [--bare SECONDS] (instead: only the bare loop, at 60 frames a second with vertical sync, for so long; the
///        baseline resident.sh holds the game's resident memory against).
///        [--launch ROUNDS [--game EXE]... [--bare-exe EXE]] (instead: launch to the first frame on screen, the game against
///        the bare raylib program bench/Zhothar.BareWindow, both at --window's size, 1229x691 when none is given).
/// </summary>
public static class Program
{
    private const float GameFrameTime = 1f / 60f;
    private const int ShotFrames = 400;
    private const float ShotFrameTime = 0.05f;

    public static int Main(string[] args)
    {
        var perBlock = 300;
        var blocks = 5;
        var size = WindowSize.Portrait;
        string[] scenes = ["crypt", "store"];
        var multisampling = false;
        string? shots = null;
        var played = 0;
        var paced = false;
        var bareSeconds = 0.0;
        var launches = 0;
        var games = new List<string>();
        string? bareExe = null;
        string? sizeAsked = null;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--frames": perBlock = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--blocks": blocks = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--window": sizeAsked = args[++i]; size = WindowSize.TryParse(sizeAsked, out var asked) ? asked : size; break;
                case "--scenes": scenes = args[++i].Split(','); break;
                case "--msaa": multisampling = true; break;
                case "--shots": shots = args[++i]; break;
                case "--played": played = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--paced": paced = true; break;
                case "--bare": bareSeconds = double.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--launch": launches = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--game": games.Add(args[++i]); break;
                case "--bare-exe": bareExe = args[++i]; break;
                default: Console.Error.WriteLine("Unknown argument " + args[i]); return 2;
            }
        }

        foreach (var scene in scenes)
        {
            if (!ShowcaseScenario.IsKnown(scene))
            {
                Console.Error.WriteLine("Unknown scenario " + scene);
                return 2;
            }
        }

        if (launches > 0)
        {
            LaunchTimes.Measure(launches, games, bareExe, sizeAsked ?? LaunchTimes.FirstWindow);
            return 0;
        }

        using var window = GameWindow.Open(size, saved: null, out var problem, verticalSync: bareSeconds > 0, multisampling: multisampling);
        if (window is null)
        {
            Console.Error.WriteLine("No window: " + problem);
            return 1;
        }

        var sizeName = string.Create(CultureInfo.InvariantCulture, $"{Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}");
        if (bareSeconds > 0)
        {
            BareWindow(TimeSpan.FromSeconds(bareSeconds));
            return 0;
        }

        if (played > 0)
        {
            PlayedRun.Measure(sizeName, played, paced);
            return 0;
        }

        if (shots is not null)
        {
            foreach (var scene in scenes)
            {
                Shoot(scene, Path.Combine(shots, scene + "-" + sizeName));
            }

            return 0;
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"window {sizeName}, multisampling {(multisampling ? "asked" : "off")}, {blocks} rounds of alternating blocks of {perBlock} frames, vertical sync off"));
        foreach (var scene in scenes)
        {
            Measure(scene, sizeName, perBlock, blocks);
        }

        return 0;
    }

    /// <summary>A window that only clears and presents, paced as the game's loop paces itself.</summary>
    private static void BareWindow(TimeSpan length)
    {
        Raylib.SetTargetFPS(60);
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < length && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }
    }

    /// <summary>Ways of drawing to compare; the first is how the game draws now.</summary>
    private static readonly (string Name, Action<FrameRenderer> Apply)[] Variants =
    [
        ("game", r => Choose(r, skipHiddenBackground: true, bakedOutlines: true, grouped: true, still: true)),
        ("layer as a quad", r => { Choose(r, skipHiddenBackground: true, bakedOutlines: true, grouped: true, still: true); r.Choices.BlitStillLayer = false; }),
        ("no still layer", r => Choose(r, skipHiddenBackground: true, bakedOutlines: true, grouped: true, still: false)),
        ("background filled", r => Choose(r, skipHiddenBackground: false, bakedOutlines: true, grouped: true, still: false)),
        ("ring outlines", r => Choose(r, skipHiddenBackground: true, bakedOutlines: false, grouped: true, still: true)),
        ("ungrouped", r => Choose(r, skipHiddenBackground: true, bakedOutlines: true, grouped: false, still: true)),
        ("none of them", r => Choose(r, skipHiddenBackground: false, bakedOutlines: false, grouped: false, still: false)),
    ];

    private static void Choose(FrameRenderer renderer, bool skipHiddenBackground, bool bakedOutlines, bool grouped, bool still)
    {
        renderer.Choices.SkipHiddenBackground = skipHiddenBackground;
        renderer.Choices.BakedOutlines = bakedOutlines;
        renderer.Choices.GroupInterfaceQuads = grouped;
        renderer.Choices.StillLayer = still;
        renderer.Choices.BlitStillLayer = true;
    }

    private static void Measure(string scene, string sizeName, int perBlock, int blocks)
    {
        var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });
        using var renderer = new FrameRenderer(runtime);
        using var input = new InputBridge();
        WarmUp(runtime, renderer, input, scene, GameFrameTime, 600);
        var content = new FrameRecording();
        renderer.Tally.Recording = content;
        GameFrame(runtime, renderer, input, GameFrameTime);
        renderer.Tally.Recording = null;

        var bare = new FrameTimes(blocks, perBlock);
        var replayed = new FrameTimes(blocks, perBlock);
        var games = Variants.Select(_ => new FrameTimes(blocks, perBlock)).ToArray();
        var allocated = new long[Variants.Length];
        var cpu = new TimeSpan[Variants.Length];
        var tallies = new (int Quads, int Textures, int Blends, int Calls, float Filled)[Variants.Length];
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

            for (var i = 0; i < perBlock; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Raylib.BeginDrawing();
                content.Replay();
                Raylib.EndDrawing();
                replayed.Add(Stopwatch.GetTimestamp() - start);
            }

            for (var v = 0; v < Variants.Length; v++)
            {
                Variants[v].Apply(renderer);
                GameFrame(runtime, renderer, input, GameFrameTime);
                var cpuBefore = ProcessorTime();
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < perBlock; i++)
                {
                    var start = Stopwatch.GetTimestamp();
                    GameFrame(runtime, renderer, input, GameFrameTime);
                    games[v].Add(Stopwatch.GetTimestamp() - start);
                }

                allocated[v] += GC.GetAllocatedBytesForCurrentThread() - before;
                cpu[v] += ProcessorTime() - cpuBefore;
                var t = renderer.Tally;
                tallies[v] = (t.Quads, t.TextureSwitches, t.BlendSwitches, t.DrawCalls, t.FilledViews);
            }
        }

        runtime.Quit();
        var bareMedian = bare.MedianMilliseconds();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{sizeName} {scene,-6} bare loop          median {bareMedian,7:F3} ms  mean {bare.MeanMilliseconds(),7:F3} ms"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{sizeName} {scene,-6} content replayed   median {replayed.MedianMilliseconds(),7:F3} ms  mean {replayed.MeanMilliseconds(),7:F3} ms  x{FrameTimes.Median(Enumerable.Range(0, blocks).Select(b => replayed.BlockMedianMilliseconds(b) / bare.BlockMedianMilliseconds(b))):F2} the bare loop (one frame of the game's calls, {content.Count} of them, drawn again without the game)"));
        for (var v = 0; v < Variants.Length; v++)
        {
            var g = games[v];
            var ratios = Enumerable.Range(0, blocks).Select(b => g.BlockMedianMilliseconds(b) / bare.BlockMedianMilliseconds(b));
            var (quads, textures, blends, calls, filled) = tallies[v];
            var againstReplay = FrameTimes.Median(Enumerable.Range(0, blocks).Select(b => g.BlockMedianMilliseconds(b) / replayed.BlockMedianMilliseconds(b)));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{sizeName} {scene,-6} {Variants[v].Name,-18} median {g.MedianMilliseconds(),7:F3} ms  mean {g.MeanMilliseconds(),7:F3} ms  x{FrameTimes.Median(ratios):F2} the bare loop, x{againstReplay:F2} the content replayed (medians of rounds)  per frame: CPU {cpu[v].TotalMilliseconds / (blocks * perBlock):F2} ms (all threads), {quads} quads, {textures} texture switches, {blends} blend switches, ~{calls} draw calls, {filled:F2} views of pixels filled; allocated {allocated[v]} B"));
        }
    }

    /// <summary>The CPU time of the whole process so far, every thread (the software rasteriser's among them).</summary>
    private static TimeSpan ProcessorTime()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The same game state drawn each way, written side by side as PNGs for an exact comparison.</summary>
    private static void Shoot(string scene, string stem)
    {
        var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });
        using var renderer = new FrameRenderer(runtime);
        using var input = new InputBridge();
        WarmUp(runtime, renderer, input, scene, ShotFrameTime, 0, ShotFrames);
        foreach (var (name, apply) in Variants)
        {
            apply(renderer);
            Raylib.BeginDrawing();
            renderer.Draw(GameWindow.CurrentLetterbox());
            var path = stem + "-" + name + ".png";
            Console.WriteLine((ScreenCapture.WritePng(path) ? "wrote " : "could not write ") + path);
            Raylib.EndDrawing();
        }

        runtime.Quit();
    }

    /// <summary>Starts the game, sets up a scenario (every monster at a different look, and a panel open) and plays on
    /// until every sprite on screen has been painted and uploaded, which is start-up work, not a frame's.</summary>
    private static void WarmUp(GameRuntime runtime, FrameRenderer renderer, InputBridge input, string scenario, float frameTime, int after, int total = 0)
    {
        var applied = false;
        var frame = 0;
        for (; frame < 2_000 && !applied; frame++)
        {
            GameFrame(runtime, renderer, input, frameTime);
            applied = ShowcaseScenario.TryApply(runtime, scenario);
        }

        for (var i = 0; i < after || frame < total; i++, frame++)
        {
            GameFrame(runtime, renderer, input, frameTime);
        }
    }

    /// <summary>What the window's loop does each frame, with a fixed frame time and no sound device.</summary>
    private static void GameFrame(GameRuntime runtime, FrameRenderer renderer, InputBridge input, float frameTime)
    {
        var letterbox = GameWindow.CurrentLetterbox();
        runtime.Room = letterbox.Room;
        _ = input.Update(runtime.Pointer, letterbox);
        runtime.Step(frameTime);
        Raylib.BeginDrawing();
        renderer.Draw(letterbox);
        Raylib.EndDrawing();
    }
}
