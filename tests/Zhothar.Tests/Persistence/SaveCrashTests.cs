using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Tests.Persistence;

/// <summary>
/// A game saving in a tight loop in a process of its own, killed at moments drawn from a fixed seed,
/// again and again on the same folder: after every kill the save file, or else its backup, reads as a
/// whole save, nothing is kept aside as damaged, and no progress saved before is lost.
/// </summary>
public sealed class SaveCrashTests
{
    private const int Kills = 8;

    [Fact]
    public async Task A_game_killed_while_saving_always_leaves_a_complete_save_and_never_goes_back()
    {
        var child = ChildPath();
        Assert.True(File.Exists(child), "the saving game is built beside the tests: " + child);
        var random = new Random(20240611);
        using var folder = new TempFolder();
        var lastSaved = 0.0;

        for (var kill = 0; kill < Kills; kill++)
        {
            var started = await RunAndKill(child, folder, TimeSpan.FromMilliseconds(random.Next(0, 200)));
            Assert.Equal(lastSaved, started);

            var onDisk = ReadSave(folder.SaveFile) ?? ReadSave(folder.Backup);
            Assert.NotNull(onDisk);
            Complete(onDisk);
            Assert.True(onDisk.candyCurrent >= started, "kill " + kill + ": " + onDisk.candyCurrent + " saved, " + started + " at the start");

            var sink = new CaptureLogSink();
            var log = new Log();
            log.AddSink(sink);
            var loaded = new SaveFileStore(folder.SaveFile, log).Load();
            Assert.NotNull(loaded);
            Complete(loaded);
            Assert.True(loaded.candyCurrent >= onDisk.candyCurrent);
            Assert.Empty(folder.Kept());
            Assert.Empty(folder.Kept("save.dat.bak"));
            Assert.DoesNotContain(sink.Entries, e => e.Level == LogLevel.Error);
            lastSaved = loaded.candyCurrent;
        }

        Assert.True(lastSaved > 0, "the game saved some progress before its kills");
    }

    /// <summary>What the saving game writes: eleven monsters by id, 134 flags, and candies, candies of
    /// all time and clicks equal.</summary>
    private static void Complete(Zhothar.Model.Save save)
    {
        Assert.Equal(Enumerable.Range(0, 11), save.monsters!.Select(m => m!.id));
        Assert.Equal(134, save.upgrades!.Length);
        Assert.Equal((save.candyCurrent, save.candyCurrent), (save.candyAllTime, (double)save.clickCount));
    }

    private static Zhothar.Model.Save? ReadSave(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        return SaveReader.Read(File.ReadAllBytes(path));
    }

    /// <summary>Starts the saving game, waits for its first save, lets it save on for the delay and
    /// kills it. Answers the candies it started with.</summary>
    private static async Task<double> RunAndKill(string child, TempFolder folder, TimeSpan delay)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(child);
        info.ArgumentList.Add(folder.Path);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("the saving game did not start");
        try
        {
            var line = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.NotNull(line);
            Assert.StartsWith("ready ", line, StringComparison.Ordinal);
            await Task.Delay(delay);
            Assert.False(process.HasExited, "the saving game stopped by itself");
            return double.Parse(line["ready ".Length..], CultureInfo.InvariantCulture);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }
    }

    /// <summary>The saving game's assembly, built with the tests: its build names the path.</summary>
    private static string ChildPath() =>
        typeof(SaveCrashTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "SaveCrashChild").Value!;
}
