using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Drawing.Textures;
using Zhothar.Desktop.Hosting;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;
using Zhothar.Hosting.Autoplay;
using Zhothar.Platform.Rendering;

namespace Zhothar.WindowBenchmark;

/// <summary>
/// A played run in the window: a fresh game from its first frame, the seeded autoplayer opening the
/// store and the popups, levelling and evolving monsters, opening chests and watching the video, each
/// frame timed. What counts is the spread: the longest frame against the median. Pictures are painted
/// ahead on workers into a disk cache as the window does: a first launch paints into an empty cache
/// folder, a second launch finds them all there. Each launch is played twice, alternating: with the
/// textures uploaded ahead in steps, as the window does, and with each one loaded whole on the frame
/// that first draws it. The game's code is warmed up on a worker as the game does it, once per run.
/// </summary>
internal static class PlayedRun
{
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(6);

    /// <summary>The covers lift at frame 120 and the crypt is built; its first frames (the scene made, labels laid out
    /// and their outlines baked) are start-up work, so the spread is also given from here on.</summary>
    private const int StartUpFrames = 150;

    private const int PacedFramesPerSecond = 60;

    public static void Measure(string sizeName, int frames, bool paced)
    {
        NativeHeap.KeepArenasFew();
        var folders = new[] { TemporaryFolder(), TemporaryFolder() };
        CodeWarmUp.Start();
        try
        {
            foreach (var launch in new[] { "first launch", "second launch" })
            {
                for (var way = 0; way < (paced ? 1 : 2); way++)
                {
                    if (paced)
                    {
                        PlayPaced(sizeName, frames, launch, new SpriteFileCache(folders[way]));
                    }
                    else
                    {
                        Play(sizeName, frames, launch, new SpriteFileCache(folders[way]), ahead: way == 0);
                    }
                }
            }
        }
        finally
        {
            foreach (var folder in folders)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static void Play(string sizeName, int frames, string launch, SpriteFileCache cache, bool ahead)
    {
        var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });
        using var prepainter = WindowPainters.Start(runtime.Sprites.All, cache);
        using var renderer = new FrameRenderer(runtime, prepainter);
        var player = new Autoplayer(runtime, seed: 7);
        var times = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            if (ahead)
            {
                renderer.UploadAhead(UploadBudget);
            }

            player.Step();
            Raylib.BeginDrawing();
            renderer.Draw(GameWindow.CurrentLetterbox());
            Raylib.EndDrawing();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        runtime.Quit();
        var longest = Array.IndexOf(times, times.Max());
        var sorted = times.Order().ToArray();
        var median = sorted[frames / 2];
        var afterFirst = times.Skip(1).Max();
        var settled = times.Skip(StartUpFrames).DefaultIfEmpty(0).Max();
        var tally = player.Tally;
        var worst = string.Join(", ", Enumerable.Range(0, frames).OrderByDescending(f => times[f]).Take(5).Select(f => string.Create(CultureInfo.InvariantCulture, $"{times[f]:F0} ms at {f}")));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{sizeName} played {launch,-13} {(ahead ? "uploaded ahead" : "loaded when drawn"),-17} {frames} frames: median {median:F2} ms, p99 {sorted[(int)(frames * 0.99)]:F2} ms, longest {times[longest]:F1} ms (frame {longest}) = x{times[longest] / median:F1} the median, longest after the first frame x{afterFirst / median:F1}, from frame {StartUpFrames} on {settled:F1} ms = x{settled / median:F1}; "
            + $"the five longest {worst}; store {tally.StoreOpenings}, popups {tally.PopupOpenings} ({tally.LevelClicks} levels), chests {tally.WanderingChestClicks}, ads {tally.AdClicks}"));
    }

    /// <summary>The window's way at the window's pace: each presented frame's distance from the one before.</summary>
    private static void PlayPaced(string sizeName, int frames, string launch, SpriteFileCache cache)
    {
        var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });
        using var prepainter = WindowPainters.Start(runtime.Sprites.All, cache);
        using var renderer = new FrameRenderer(runtime, prepainter);
        var player = new Autoplayer(runtime, seed: 7);
        var intervals = new double[frames];
        var work = new double[frames];
        Raylib.SetTargetFPS(PacedFramesPerSecond);
        var previous = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            renderer.UploadAhead(UploadBudget);
            player.Step();
            Raylib.BeginDrawing();
            renderer.Draw(GameWindow.CurrentLetterbox());
            work[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Raylib.EndDrawing();
            var presented = Stopwatch.GetTimestamp();
            intervals[i] = Stopwatch.GetElapsedTime(previous, presented).TotalMilliseconds;
            previous = presented;
        }

        Raylib.SetTargetFPS(0);
        runtime.Quit();

        // The first frame's interval is the launch itself (the launch benchmark's figure), not a frame of play.
        var played = intervals.AsSpan(1).ToArray();
        var sorted = played.Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var longest = Array.IndexOf(played, played.Max());
        var refresh = 1000.0 / PacedFramesPerSecond;
        var late = played.Count(t => t > refresh * 1.5);
        var workSorted = work.Order().ToArray();
        var worst = string.Join(", ", Enumerable.Range(0, played.Length).OrderByDescending(f => played[f]).Take(5).Select(f => string.Create(CultureInfo.InvariantCulture, $"{played[f]:F0} ms at {f + 1} (work {work[f + 1]:F0})")));
        var tally = player.Tally;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{sizeName} paced at {PacedFramesPerSecond} fps, {launch,-13} {frames} frames: median interval {median:F2} ms, p99 {sorted[(int)(sorted.Length * 0.99)]:F2} ms, longest {played[longest]:F1} ms (frame {longest + 1}) = x{played[longest] / median:F2} the median; "
            + $"{late} frames shown a refresh late or more; work per frame median {workSorted[frames / 2]:F2} ms, longest {workSorted[^1]:F1} ms; the five longest intervals {worst}; "
            + $"store {tally.StoreOpenings}, popups {tally.PopupOpenings} ({tally.LevelClicks} levels), chests {tally.WanderingChestClicks}, ads {tally.AdClicks}"));
    }

    private static string TemporaryFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "zhothar-played-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
