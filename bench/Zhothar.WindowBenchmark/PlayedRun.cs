using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zhothar.Desktop.Drawing;
using Zhothar.Desktop.Hosting;
using Zhothar.Desktop.Window;
using Zhothar.Hosting;
using Zhothar.Hosting.Autoplay;
using Zhothar.Platform.Rendering;

namespace Zhothar.WindowBenchmark;

/// <summary>
/// A played run in the window: a fresh game from its first frame, the seeded autoplayer opening the
/// store and the popups, levelling and evolving monsters, opening chests and watching the video, each
/// frame timed. What counts is the spread: the longest frame against the median, with the pictures
/// painted ahead on workers as the game does and, in a second game of the same run, painted on the
/// frame that first shows them. The game's code is warmed up on a worker as the game does it.
/// </summary>
internal static class PlayedRun
{
    public static void Measure(string sizeName, int frames)
    {
        foreach (var ahead in new[] { true, false })
        {
            var runtime = ZhotharGame.Boot(new GameSettings { RandomSeed = 1 });
            CodeWarmUp.Start();
            using var prepainter = ahead ? new SpritePrepainter(runtime.Sprites.All, Math.Max(1, Environment.ProcessorCount - 2)) : null;
            using var renderer = new FrameRenderer(runtime, prepainter);
            var player = new Autoplayer(runtime, seed: 7);
            var times = new double[frames];
            for (var i = 0; i < frames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                renderer.UploadAhead(TimeSpan.FromMilliseconds(6));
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
            var tally = player.Tally;
            var worst = string.Join(", ", Enumerable.Range(0, frames).OrderByDescending(f => times[f]).Take(5).Select(f => string.Create(CultureInfo.InvariantCulture, $"{times[f]:F0} ms at {f}")));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{sizeName} played {(ahead ? "painted ahead" : "painted when shown"),-18} {frames} frames: median {median:F2} ms, p99 {sorted[(int)(frames * 0.99)]:F2} ms, longest {times[longest]:F1} ms (frame {longest}) = x{times[longest] / median:F1} the median; "
                + $"the five longest {worst}; store {tally.StoreOpenings}, popups {tally.PopupOpenings} ({tally.LevelClicks} levels), chests {tally.WanderingChestClicks}, ads {tally.AdClicks}"));
        }
    }
}
