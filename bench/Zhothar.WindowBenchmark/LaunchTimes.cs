using System.Diagnostics;
using System.Globalization;
using Zhothar.Desktop.Window;

namespace Zhothar.WindowBenchmark;

/// <summary>
/// From launch to the first frame on screen, the game against the bare raylib program
/// (bench/Zhothar.BareWindow, raylib and nothing of the game's) that opens a window of the same size,
/// clears, presents once and closes, launched in turns as fresh processes so both pay the runtime's start
/// and a cold JIT. Each says when its first frame was presented (<see cref="LaunchClock"/>); the time to exit is
/// measured from outside. The game runs one frame at the first window's size on a 1366x768 screen (or the
/// size asked) in a new data folder each time, with its
/// caches filled before the rounds, as every launch but a player's first finds them; several
/// builds of it (a published one beside the one built here, say) take their turns in the same rounds, in
/// an order that turns from round to round.
/// </summary>
internal static class LaunchTimes
{
    /// <summary>The first window on a 1366x768 screen, where the game opens wide.</summary>
    public const string FirstWindow = "1229x691";

    /// <param name="games">The game's executables; none for the one built beside the benchmark.</param>
    /// <param name="bareWindow">The bare program; null for the one built beside the benchmark.</param>
    /// <param name="size">The window's size for both, as WIDTHxHEIGHT.</param>
    public static void Measure(int rounds, IReadOnlyList<string> games, string? bareWindow, string size)
    {
        var bare = bareWindow ?? Path.Combine(AppContext.BaseDirectory, "Zhothar.BareWindow");
        if (!File.Exists(bare))
        {
            throw new FileNotFoundException("No bare window program at '" + bare + "': build bench/Zhothar.BareWindow, or name one with --bare-exe.", bare);
        }

        if (games.Count == 0)
        {
            games = [Path.Combine(AppContext.BaseDirectory, "zhothar-desktop")];
        }

        // Each build keeps its painted sprites (and the driver's compiled shaders) in a cache folder of its own,
        // filled before the rounds: a build clears the caches of other builds when it starts, so builds sharing
        // a folder would each find it emptied by the one before and paint again while they launch.
        var caches = games.Select(_ => Directory.CreateTempSubdirectory("zhothar-launch-cache-")).ToArray();
        try
        {
            for (var g = 0; g < games.Count; g++)
            {
                FillCache(games[g], caches[g].FullName);
            }

            MeasureRounds(rounds, games, caches.Select(c => c.FullName).ToArray(), bare, size);
        }
        finally
        {
            foreach (var cache in caches)
            {
                cache.Delete(recursive: true);
            }
        }
    }

    private static void MeasureRounds(int rounds, IReadOnlyList<string> games, string[] caches, string bareWindow, string size)
    {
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
                    bare.Add(Launch(bareWindow, "--frames 1 --window " + size));
                    continue;
                }

                ours[g].Add(LaunchGame(games[g], caches[g], size));
            }
        }

        Report("bare window " + bareWindow, bare, bare);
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

    /// <summary>Runs the game until every sprite is painted into <paramref name="cache"/>: until the pictures there
    /// have held still in number for three seconds. A launch of one frame quits long before its painters are done.</summary>
    private static void FillCache(string game, string cache)
    {
        var data = Directory.CreateTempSubdirectory("zhothar-launch-");
        var (process, _) = Start(game, "--window " + FirstWindow + " --data-dir " + data.FullName, cache);
        using var running = process;
        try
        {
            var (count, still) = (-1, 0);
            while (still < 3 && !process.HasExited)
            {
                Thread.Sleep(1000);
                var now = Directory.Exists(cache) ? Directory.EnumerateFiles(cache, "*", SearchOption.AllDirectories).Count() : 0;
                still = now == count && now > 0 ? still + 1 : 0;
                count = now;
            }
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }

            process.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>One frame in a new data folder, with the build's own cache folder.</summary>
    private static (double First, double Exit) LaunchGame(string game, string cache, string size)
    {
        var folder = Directory.CreateTempSubdirectory("zhothar-launch-");
        try
        {
            return Launch(game, "--frames 1 --window " + size + " --data-dir " + folder.FullName, cache);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (double First, double Exit) Launch(string file, string arguments, string? cache = null)
    {
        var start = Stopwatch.GetTimestamp();
        var (process, said) = Start(file, arguments, cache);
        using var running = process;
        process.WaitForExit();
        var exit = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var text = said.Result;
        var at = text.IndexOf(LaunchClock.FirstFramePrefix, StringComparison.Ordinal);
        if (at < 0)
        {
            throw new InvalidOperationException(file + " never said when its first frame was on screen:\n" + text);
        }

        var number = text[(at + LaunchClock.FirstFramePrefix.Length)..].Split(' ')[0];
        return (double.Parse(number, CultureInfo.InvariantCulture), exit);
    }

    /// <summary>Starts a program with its output read as it comes (so it never waits on a full pipe), with
    /// <paramref name="cache"/> for its cache folder if given; what it said, standard output then errors, once it ends.</summary>
    private static (Process Process, Task<string> Said) Start(string file, string arguments, string? cache)
    {
        var info = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (cache is not null)
        {
            info.Environment["XDG_CACHE_HOME"] = cache;
        }

        var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        return (process, Task.WhenAll(output, errors).ContinueWith(_ => output.Result + errors.Result, TaskScheduler.Default));
    }
}
