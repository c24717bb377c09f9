using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zhothar.Desktop.Window;

namespace Zhothar.WindowBenchmark;

/// <summary>
/// From launch to the first frame on screen, the game against a bare raylib window that opens, clears,
/// presents once and closes, launched in turns as fresh processes so both pay the runtime's start and a
/// cold JIT. Each says when its first frame was presented (<see cref="LaunchClock"/>); the time to exit is
/// measured from outside. The game runs one frame at 540x960 in a new data folder each time; several
/// builds of it (a published one beside the one built here, say) take their turns in the same rounds, in
/// an order that turns from round to round.
/// </summary>
internal static class LaunchTimes
{
    public const string BareWindowMode = "--bare-window";

    /// <summary>The bare window, run in a child process of the benchmark.</summary>
    public static int BareWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Console.WriteLine(LaunchClock.FirstFrameMessage());
        Raylib.CloseWindow();
        return 0;
    }

    /// <param name="games">The game's executables; none for the one built beside the benchmark.</param>
    public static void Measure(int rounds, IReadOnlyList<string> games)
    {
        var self = Environment.ProcessPath!;
        var selfArgs = Path.GetFileNameWithoutExtension(self) == "dotnet" ? typeof(LaunchTimes).Assembly.Location + " " : "";
        if (games.Count == 0)
        {
            games = [Path.Combine(AppContext.BaseDirectory, "zhothar-desktop")];
        }

        var bare = new List<(double First, double Exit)>();
        var ours = games.Select(_ => new List<(double First, double Exit)>()).ToArray();
        for (var round = 0; round < rounds; round++)
        {
            // The order turns each round, so no build is always the one launched right after another's exit.
            for (var turn = 0; turn <= games.Count; turn++)
            {
                var g = ((round + turn) % (games.Count + 1)) - 1;
                if (g < 0)
                {
                    bare.Add(Launch(self, selfArgs + BareWindowMode));
                    continue;
                }

                var folder = Directory.CreateTempSubdirectory("zhothar-launch-");
                try
                {
                    ours[g].Add(Launch(games[g], "--frames 1 --window 540x960 --data-dir " + folder.FullName));
                }
                finally
                {
                    folder.Delete(recursive: true);
                }
            }
        }

        Report("bare window", bare, bare);
        for (var g = 0; g < games.Count; g++)
        {
            Report(games[g], ours[g], bare);
        }
    }

    private static void Report(string name, List<(double First, double Exit)> times, List<(double First, double Exit)> bare)
    {
        var first = FrameTimes.Median(times.Select(t => t.First));
        var exit = FrameTimes.Median(times.Select(t => t.Exit));
        var ratio = FrameTimes.Median(times.Select((t, i) => t.First / bare[i].First));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"launch {name}: first frame on screen median {first,6:F0} ms (x{ratio:F2} the bare window, median of rounds), to exit {exit,6:F0} ms; {times.Count} launches: {string.Join(" ", times.Select(t => t.First.ToString("F0", CultureInfo.InvariantCulture)))}"));
    }

    private static (double First, double Exit) Launch(string file, string arguments)
    {
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(new ProcessStartInfo(file, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        })!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        var exit = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var text = output.Result + errors.Result;
        var at = text.IndexOf(LaunchClock.FirstFramePrefix, StringComparison.Ordinal);
        if (at < 0)
        {
            throw new InvalidOperationException(file + " never said when its first frame was on screen:\n" + text);
        }

        var number = text[(at + LaunchClock.FirstFramePrefix.Length)..].Split(' ')[0];
        return (double.Parse(number, CultureInfo.InvariantCulture), exit);
    }
}
