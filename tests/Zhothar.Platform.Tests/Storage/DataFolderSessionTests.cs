/*
 * Opens whole sessions on prepared folders and checks what the caller is told and what is left on
 * disk. Each test plants its entries first, because DataFolderSession.Open does the settling, then
 * reads the session's properties and afterwards the files. An unusable folder comes back as a
 * session with a null DataFolder and a Problem text, not as an exception.
 */
using Zhothar.Platform.Storage;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Storage;

/// <summary>
/// Settling the data folder writes one probe file of its own and removes it; probes a killed run left
/// behind are cleared, and one that is a link is removed without touching what it points at. Whatever
/// stands at the lock's name, the run saves as usual (the folder takes files) and its log says what was
/// moved aside.
/// </summary>
[Collection(LocksRetakenCollection.Name)]
public sealed class DataFolderSessionTests
{
    public static TheoryData<string> Planted => PlantedEntries.Kinds;

    [UnixTheory]
    [MemberData(nameof(Planted))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Whatever_stands_at_the_lock_s_name_the_run_saves_and_its_log_says_what_was_moved_aside(string planted)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        PlantedEntries.Make(planted, folder.File(DataFolderLock.FileName), outside.Root);

        // The block ends the session before the log file is read back below.
        using (var session = DataFolderSession.Open(folder.Root))
        {
            Assert.Equal(folder.Path, session.DataFolder);
            Assert.Null(session.InUse);
            Assert.True(session.SavingOff is null, "saving is off: " + session.SavingOff);
            Assert.Null(session.Problem);
            Assert.NotNull(session.SaveGuard);
            // A null answer from the guard means nothing stands against saving, matching WhyLost
            // on a lock still held.
            Assert.Null(session.SaveGuard());
        }

        var log = File.ReadAllText(folder.File(DataFolderSession.LogFileName));
        if (PlantedEntries.IsMovedAside(planted))
        {
            // For a pipe this looks for the lock's full path in quotes followed by "was a named
            // pipe".
            Assert.Contains("'" + folder.File(DataFolderLock.FileName) + "' was " + PlantedEntries.MovedAs(planted).Words, log, StringComparison.Ordinal);
            // The name is spelled out here rather than built from the constants, so changing the
            // lock's file name or its moved mark breaks this check.
            Assert.Contains("not a lock file: it was moved aside as 'zhothar.lock.moved-", log, StringComparison.Ordinal);
        }
        else
        {
            Assert.DoesNotContain("moved aside", log, StringComparison.Ordinal);
        }

        PlantedEntries.AssertNothingWrittenThrough(planted, outside.Root);
    }

    [Fact]
    public void Probes_of_killed_runs_are_cleared_and_a_planted_link_is_removed_not_followed()
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var precious = elsewhere.File("precious.txt");
        File.WriteAllText(precious, "keep me");
        // One leftover is a plain file and the other a link, so both ways of clearing are
        // exercised in a single start.
        File.WriteAllText(folder.File(DataFolderProbe.ProbePrefix + "4242"), "Z");
        File.CreateSymbolicLink(folder.File(DataFolderProbe.ProbePrefix + "4243"), precious);

        using (var session = DataFolderSession.Open(folder.Root))
        {
            Assert.Equal(folder.Path, session.DataFolder);
            Assert.Null(session.Problem);
        }

        // The pattern also matches the probe this session wrote itself, so that one must be gone
        // as well.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.Root, DataFolderProbe.ProbePrefix + "*"));
        // Removing a link leaves its target alone; writing through it would have changed this
        // text.
        Assert.Equal("keep me", File.ReadAllText(precious));
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_unusable_and_left_as_it_is()
    {
        using var parent = new TempFolder();
        var notAFolder = parent.File("data");
        File.WriteAllText(notAFolder, "a file");

        // The path names an existing file, so no folder can be opened or made there, and the
        // file's content must survive the attempt.
        using var session = DataFolderSession.Open(notAFolder);

        Assert.Null(session.DataFolder);
        Assert.Equal("it is a file, not a folder", session.Problem);
        Assert.Equal("a file", File.ReadAllText(notAFolder));
    }
}
