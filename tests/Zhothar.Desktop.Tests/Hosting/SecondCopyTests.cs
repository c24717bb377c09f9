using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Persistence;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>
/// A second copy of the game on a folder a running one holds would read a save about to be overwritten
/// and then overwrite it in turn, losing one game's progress. It must stop before it touches anything,
/// with its own exit code and words that tell the player what to do: also when the lock file was deleted
/// under the first, or the whole folder deleted and made again (Linux; the folder's name is held apart
/// from any file). The first then saves nothing more into a folder it no longer holds, and says why.
/// </summary>
public sealed class SecondCopyTests
{
    public static TheoryData<string> Tamperings => ["the lock deleted", "the folder deleted and made again"];

    [UnixProcessFact]
    public async Task A_second_copy_on_a_folder_in_use_exits_with_code_3_and_leaves_the_first_ones_save_alone()
    {
        using var folder = new TempFolder();
        var savePath = folder.File(SaveLoadManager.SaveFileName);
        File.WriteAllBytes(savePath, SaveWriter.ToBytes(Played()));
        using var first = GameProcess.Start("--headless", "--data-dir", folder.Root);
        await first.WaitForLineAsync(GameProcess.CryptUp);
        var save = File.ReadAllBytes(savePath);
        var saved = File.GetLastWriteTimeUtc(savePath);
        var log = File.ReadAllText(folder.File("zhothar.log"));
        var folderWritten = Directory.GetLastWriteTimeUtc(folder.Root);

        var (code, output) = await GameProcess.RunAsync("--headless", "--data-dir", folder.Root);

        Assert.True(code == 3, "exit code 3, got " + code + ":\n" + output);
        Assert.Contains("is in use by another copy", output, StringComparison.Ordinal);
        Assert.False(first.HasExited, "the first copy plays on");
        Assert.Equal(save, File.ReadAllBytes(savePath));
        Assert.Equal(saved, File.GetLastWriteTimeUtc(savePath));
        Assert.Equal(log, File.ReadAllText(folder.File("zhothar.log")));
        Assert.True(folderWritten == Directory.GetLastWriteTimeUtc(folder.Root), "no file was made or removed in the folder, not even a probe");

        await first.SignalAsync("TERM");
        Assert.Equal(0, await first.WaitForExitAsync());
        var (printCode, printed) = await GameProcess.RunAsync("--print-save", "--data-dir", folder.Root);
        Assert.True(printCode == 0, printed);
        Assert.Contains("candies of all time: 4321\n", printed, StringComparison.Ordinal);
    }

    [UnixProcessTheory]
    [MemberData(nameof(Tamperings))]
    public async Task A_second_copy_is_refused_however_the_lock_was_tampered_with_and_the_first_stops_saving_into_the_folder(string tampering)
    {
        using var folder = new TempFolder();
        var savePath = folder.File(SaveLoadManager.SaveFileName);
        File.WriteAllBytes(savePath, SaveWriter.ToBytes(Played()));
        using var first = GameProcess.Start("--headless", "--data-dir", folder.Root);
        await first.WaitForLineAsync(GameProcess.CryptUp);

        if (tampering == "the lock deleted")
        {
            File.Delete(folder.File("zhothar.lock"));
        }
        else
        {
            // Someone else's game now lives at the path: the first must not save over it.
            Directory.Delete(folder.Root, recursive: true);
            Directory.CreateDirectory(folder.Root);
            File.WriteAllBytes(savePath, SaveWriter.ToBytes(Played(999)));
        }

        var save = File.ReadAllBytes(savePath);

        if (OperatingSystem.IsLinux())
        {
            var (code, output) = await GameProcess.RunAsync("--headless", "--data-dir", folder.Root);
            Assert.True(code == 3, "exit code 3, got " + code + ":\n" + output);
            Assert.Contains("is in use by another copy", output, StringComparison.Ordinal);
            Assert.False(first.HasExited, "the first copy plays on");
        }

        await first.SignalAsync("TERM");
        Assert.Equal(0, await first.WaitForExitAsync());
        Assert.Contains("The game is not saved to " + savePath + ": ", first.Output, StringComparison.Ordinal);
        Assert.Contains("no longer holds", first.Output, StringComparison.Ordinal);
        Assert.Equal(save, File.ReadAllBytes(savePath));
        Assert.Equal([SaveLoadManager.SaveFileName], Directory.GetFiles(folder.Root).Select(Path.GetFileName).Where(n => n!.StartsWith(SaveLoadManager.SaveFileName, StringComparison.Ordinal)));

        var (againCode, again) = await GameProcess.RunAsync("--headless", "--frames", "30", "--data-dir", folder.Root);
        Assert.True(againCode == 0, "a start after the first ended works:\n" + again);
        var (printCode, printed) = await GameProcess.RunAsync("--print-save", "--data-dir", folder.Root);
        Assert.True(printCode == 0, printed);
        Assert.Contains("candies of all time: " + (tampering == "the lock deleted" ? "4321" : "999") + "\n", printed, StringComparison.Ordinal);
    }

    [UnixProcessFact]
    public async Task Of_copies_started_together_on_one_folder_exactly_one_plays_and_the_others_exit_with_code_3()
    {
        using var folder = new TempFolder();
        var games = Enumerable.Range(0, 4).Select(_ => GameProcess.Start("--headless", "--data-dir", folder.Root)).ToArray();
        try
        {
            var ended = await Task.WhenAll(games.Select(g => g.EndsBeforeSayingAsync(GameProcess.CryptUp)));

            var playing = Assert.Single(games, g => !ended[Array.IndexOf(games, g)]);
            foreach (var refused in games.Where(g => g != playing))
            {
                Assert.True(await refused.WaitForExitAsync() == 3, "exit code 3:\n" + refused.Output);
                Assert.Contains("is in use by another copy", refused.Output, StringComparison.Ordinal);
            }

            Assert.DoesNotContain("guarded by its lock file alone", playing.Output, StringComparison.Ordinal);
            await playing.SignalAsync("TERM");
            Assert.Equal(0, await playing.WaitForExitAsync());
        }
        finally
        {
            foreach (var game in games)
            {
                game.Dispose();
            }
        }
    }

    /// <summary>A game some way along, so the save the first copy loaded can be told from a new one.</summary>
    private static Save Played(int candies = 4321)
    {
        var monsters = new SavedMonster?[11];
        for (var id = 0; id < monsters.Length; id++)
        {
            monsters[id] = new SavedMonster { id = id };
        }

        return new Save { monsters = monsters, upgrades = new bool[134], candyCurrent = candies, candyAllTime = candies, clickCount = candies };
    }
}
