using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Persistence;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>
/// The real game, as a child, on a machine that fails it while it reads the save: a library the
/// decoder needs is not in its folder, or the file descriptors run out. A good save is never called
/// damaged for the machine's fault: the save and its backup stay where they are with every click in
/// them, nothing is moved aside, and what the game prints names the reason.
/// </summary>
public sealed class MachineFaultSaveTests
{
    private static readonly byte[] Main = SaveWriter.ToBytes(Played(3426));
    private static readonly byte[] Backup = SaveWriter.ToBytes(Played(3285));

    /// <summary>The decoder's own library, and the one it loads in turn while it decodes.</summary>
    [UnixProcessTheory]
    [InlineData("System.Formats.Nrbf.dll")]
    [InlineData("System.Collections.Immutable.dll")]
    public async Task A_game_without_a_library_of_the_decoder_s_keeps_the_save_and_backup_and_saves_nothing(string library)
    {
        using var game = new GameCopy(library);
        using var folder = Folder();

        var (code, output) = await GameProcess.RunCommandAsync(GameProcess.Host, game.Library, "--headless", "--frames", "200", "--data-dir", folder.Root);

        Assert.True(code == 0, "exit code 0, got " + code + ":\n" + output);
        Assert.Equal(Main, File.ReadAllBytes(folder.File(SaveLoadManager.SaveFileName)));
        Assert.Equal(Backup, File.ReadAllBytes(folder.File(SaveLoadManager.SaveFileName + ".bak")));
        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder.Root), e => e.Contains(".damaged-", StringComparison.Ordinal));
        var assembly = Path.GetFileNameWithoutExtension(library);
        Assert.Contains("Saving is off for this run: save.dat cannot be read now (it could not be decoded: Could not load file or assembly '" + assembly + ",", output, StringComparison.Ordinal);
        Assert.DoesNotContain("damaged", output, StringComparison.Ordinal);

        var (printCode, printed) = await GameProcess.RunCommandAsync(GameProcess.Host, game.Library, "--print-save", "--data-dir", folder.Root);
        Assert.True(printCode != 0, printed);
        Assert.Contains("cannot be read now: it could not be decoded: Could not load file or assembly '" + assembly + ",", printed, StringComparison.Ordinal);
        Assert.Contains("clicks: 3426\n", await PrintedByTheWholeGame(folder), StringComparison.Ordinal);
    }

    /// <summary>Few file descriptors, so that opening a file or loading a library fails somewhere in the
    /// start, the load or the save, wherever the limit happens to bite on this machine (here: loading
    /// a library to read the save, opening the backup, opening the old save at the quit's save).</summary>
    [UnixProcessTheory]
    [InlineData(56)]
    [InlineData(60)]
    [InlineData(64)]
    [InlineData(66)]
    [InlineData(68)]
    [InlineData(72)]
    public async Task A_game_short_of_file_descriptors_never_takes_its_save_for_damaged_nor_loses_a_click(int descriptors)
    {
        using var folder = Folder();

        var (_, output) = await GameProcess.RunCommandAsync("bash", "-c", "ulimit -n " + descriptors + " && exec \"$0\" \"$@\"",
            GameProcess.Host, GameProcess.Library, "--headless", "--frames", "200", "--data-dir", folder.Root);

        Assert.DoesNotContain(Directory.EnumerateFileSystemEntries(folder.Root), e => e.Contains(".damaged-", StringComparison.Ordinal));
        Assert.DoesNotContain("damaged", output, StringComparison.Ordinal);
        Assert.Contains("clicks: 3426\n", await PrintedByTheWholeGame(folder), StringComparison.Ordinal);
        var backup = SaveReader.Read(File.ReadAllBytes(folder.File(SaveLoadManager.SaveFileName + ".bak"))).clickCount;
        Assert.True(backup is 3285 or 3426, "the backup holds the older save or, after a save went through, the newer: " + backup + ":\n" + output);
        if (output.Contains("Saving is off for this run", StringComparison.Ordinal))
        {
            Assert.Equal(Main, File.ReadAllBytes(folder.File(SaveLoadManager.SaveFileName)));
            Assert.Contains("cannot be read now (", output, StringComparison.Ordinal);
        }
    }

    private static TempFolder Folder()
    {
        var folder = new TempFolder();
        File.WriteAllBytes(folder.File(SaveLoadManager.SaveFileName), Main);
        File.WriteAllBytes(folder.File(SaveLoadManager.SaveFileName + ".bak"), Backup);
        return folder;
    }

    private static async Task<string> PrintedByTheWholeGame(TempFolder folder)
    {
        var (code, printed) = await GameProcess.RunAsync("--print-save", "--data-dir", folder.Root);
        Assert.True(code == 0, printed);
        return printed;
    }

    private static Save Played(long clicks)
    {
        var monsters = new SavedMonster?[11];
        for (var id = 0; id < monsters.Length; id++)
        {
            monsters[id] = new SavedMonster { id = id };
        }

        return new Save { monsters = monsters, upgrades = new bool[134], candyCurrent = clicks, candyAllTime = clicks, candyHandMade = clicks, clickCount = clicks };
    }
}
