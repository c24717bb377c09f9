using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Persistence;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>
/// A second copy of the game on a folder a running one holds would read a save about to be overwritten
/// and then overwrite it in turn, losing one game's progress. It must stop before it touches anything,
/// with its own exit code and words that tell the player what to do.
/// </summary>
public sealed class SecondCopyTests
{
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

    /// <summary>A game some way along, so the save the first copy loaded can be told from a new one.</summary>
    private static Save Played()
    {
        var monsters = new SavedMonster?[11];
        for (var id = 0; id < monsters.Length; id++)
        {
            monsters[id] = new SavedMonster { id = id };
        }

        return new Save { monsters = monsters, upgrades = new bool[134], candyCurrent = 4321, candyAllTime = 4321, clickCount = 4321 };
    }
}
