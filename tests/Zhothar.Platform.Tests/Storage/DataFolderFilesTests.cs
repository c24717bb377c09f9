using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Storage;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Storage;

/// <summary>
/// The log file in the data folder is opened only when it is a plain file: a link is not followed (its
/// target must come through untouched), a named pipe would block the start for good, a folder cannot be
/// appended to. It is refused with a word and the game runs on without it. A folder that takes no files
/// is still read.
/// </summary>
public sealed class DataFolderFilesTests
{
    private static readonly byte[] NotTheLog = "not the log"u8.ToArray();

    public static TheoryData<string> Intruders => [.. OddEntries.NotFiles];

    [UnixTheory]
    [MemberData(nameof(Intruders))]
    public void The_log_file_is_only_opened_when_it_is_a_plain_file(string intruder)
    {
        using var folder = new TempFolder();
        var target = Plant(folder, DataFolderSession.LogFileName, intruder);
        var console = new CaptureLogSink();

        Assert.Null(HostLogFile.Open(folder.File(DataFolderSession.LogFileName), console));

        Assert.Contains(console.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("not a file", StringComparison.Ordinal));
        OddEntries.AssertNothingWrittenThrough(intruder, target, NotTheLog);
    }

    [NotAsRootFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_read_only_folder_is_still_read_with_saving_off()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("save.dat"), "the player's save");
        File.SetUnixFileMode(folder.Root, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            using var session = DataFolderSession.Open(folder.Root);

            Assert.Equal(folder.Path, session.DataFolder);
            Assert.NotNull(session.SavingOff);
            Assert.Null(session.InUse);
        }
        finally
        {
            File.SetUnixFileMode(folder.Root, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Puts the entry at the name; a link points to a file of its own, whose path is answered.</summary>
    private static string Plant(TempFolder folder, string name, string intruder)
    {
        var target = folder.File("elsewhere.txt");
        OddEntries.Make(intruder, folder.File(name), target, NotTheLog);
        return target;
    }
}
