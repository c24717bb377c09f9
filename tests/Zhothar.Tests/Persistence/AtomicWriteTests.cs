/*
 * Drives saves into failure and checks the bytes on disk and the logged errors afterwards. Some
 * tests call a SaveFileStore directly, one of them over a stream that runs out of room; the others
 * run a headless game, where Pause(true) triggers the save. Most begin by planting known files in
 * a temporary folder, so a later comparison shows which file ended up under which name.
 */
using Zhothar.Hosting;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>A save that fails at any point leaves the old file and its backup as they were, and the game goes on.</summary>
public sealed class AtomicWriteTests
{
    /// <summary>
    /// The click counts differ so that the bytes of the two files differ: a test can tell the old
    /// save from the backup, and a session started on Old shows 5 clicks.
    /// </summary>
    private static readonly byte[] Old = RealSave(clicks: 5);
    private static readonly byte[] Older = RealSave(clicks: 4);

    [Fact]
    public void A_disk_that_fills_up_after_any_number_of_bytes_leaves_the_old_file_and_backup_and_no_temporary_file()
    {
        var length = SaveWriter.ToBytes(Sample()).Length;
        // Room stops one byte short of the full length, so each round must fail; room 0 fails on
        // the first byte.
        for (var room = 0; room < length; room++)
        {
            using var folder = new TempFolder();
            File.WriteAllBytes(folder.SaveFile, Old);
            File.WriteAllBytes(folder.Backup, Older);
            var sink = new CaptureLogSink();
            var log = new Log();
            log.AddSink(sink);
            // The lambda captures a variable, not a value, and a for loop shares one counter
            // between its rounds; the copy ties each store to its own limit.
            var left = room;
            var store = new SaveFileStore(folder.SaveFile, log, file => new FailingStream(file, left));

            Assert.False(store.Write(Sample()));

            Assert.Equal(Old, File.ReadAllBytes(folder.SaveFile));
            Assert.Equal(Older, File.ReadAllBytes(folder.Backup));
            // The exact list of names also proves that the unfinished temporary file was removed.
            Assert.Equal(["save.dat", "save.dat.bak"], folder.Names());
            var error = Assert.Single(sink.Entries).Message;
            Assert.Equal("Can't save the game to " + folder.SaveFile + ": No space left on device The previous save is unchanged.", error);
        }
    }

    [Fact]
    public void A_write_that_goes_through_makes_the_old_file_the_backup()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Old);
        File.WriteAllBytes(folder.Backup, Older);
        var (store, log) = DamagedSaveTests.Store(folder);

        Assert.True(store.Write(Sample()));

        Assert.Equal(SaveWriter.ToBytes(Sample()), File.ReadAllBytes(folder.SaveFile));
        // Old moves up to be the backup and Older is gone: one generation is kept, not two.
        Assert.Equal(Old, File.ReadAllBytes(folder.Backup));
        Assert.Equal(["save.dat", "save.dat.bak"], folder.Names());
        Assert.Empty(log.Entries);
    }

    /// <summary>A folder that refuses the save, here by a folder in the way of the backup (with files in
    /// it): an error, the files as they were.</summary>
    [Fact]
    public void A_folder_that_refuses_the_file_leaves_the_old_one_and_the_game_goes_on()
    {
        const string blocked = "save.dat.bak";
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Old);
        var obstacle = Path.Combine(folder.Root, blocked);
        // The subfolder makes the obstacle a folder that is not empty, which a plain delete or a
        // rename over it can't clear away.
        Directory.CreateDirectory(Path.Combine(obstacle, "inside"));

        using var session = Started(folder);
        Assert.Equal(5L, session.Game.clickCount);
        session.Game.Click();
        // Pausing triggers the save, which fails here because the old file can't become the
        // backup.
        session.Runtime.Pause(true);

        Assert.Equal(Old, File.ReadAllBytes(folder.SaveFile));
        var error = Assert.Single(Errors(session));
        // Only the start and the end of the message are compared, since the reason between them
        // comes from the failure itself.
        Assert.StartsWith("Can't save the game to " + folder.SaveFile + ": ", error, StringComparison.Ordinal);
        Assert.EndsWith(" The previous save is unchanged.", error, StringComparison.Ordinal);
        Assert.Equal(["save.dat", blocked], folder.Names());

        // The game goes on, and the save goes through once the way is clear.
        session.Runtime.Pause(false);
        session.Step(10);
        session.Game.Click();
        // The obstacle has to go before the next pause, and recursively because it holds a
        // subfolder.
        Directory.Delete(obstacle, recursive: true);
        session.Runtime.Pause(true);
        // 5 restored clicks and one on each side of the failed save make 7, so the click made
        // before the failure was not lost.
        Assert.Equal(7L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
        // The failed save left Old in place, so it is Old that the successful one turns into the
        // backup.
        Assert.Equal(Old, File.ReadAllBytes(folder.Backup));
    }

    [Fact]
    public void A_missing_data_folder_is_a_logged_error_and_nothing_is_written()
    {
        using var folder = new TempFolder();
        // The data folder is given with its trailing separator, because the file name is joined
        // straight onto it, as the expected message shows.
        var gone = Path.Combine(folder.Root, "gone") + Path.DirectorySeparatorChar;

        using var session = new HeadlessSession(Frame, gone);
        session.StartGame();
        session.Game.Click();
        session.Runtime.Pause(true);
        session.Step(10);

        Assert.Equal(["Can't save the game to " + gone + "save.dat: the folder " + Path.Combine(folder.Root, "gone") + " does not exist."], Errors(session));
        // The save must not create the folder on its own.
        Assert.False(Directory.Exists(gone));
        Assert.Equal(1L, session.Game.clickCount);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_a_logged_error_and_the_file_is_untouched()
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Root, "notafolder");
        File.WriteAllBytes(file, [1, 2, 3]);

        using var session = new HeadlessSession(Frame, file + Path.DirectorySeparatorChar);
        session.StartGame();
        session.Runtime.Pause(true);

        Assert.Single(Errors(session), e => e.StartsWith("Can't save the game to " + file + Path.DirectorySeparatorChar + "save.dat: ", StringComparison.Ordinal));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(file));
    }

    [Fact]
    public void Without_any_data_folder_the_save_is_a_logged_error()
    {
        using var session = new HeadlessSession(Frame);
        session.StartGame();
        session.Runtime.Pause(true);

        Assert.Equal(["Can't save the game: there is no data folder."], Errors(session));
    }

    [Fact]
    public void Temporary_files_left_by_crashes_change_nothing_but_are_cleared_at_the_start()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Old);
        // Both leftovers are cut-off saves, one under the store's temporary name and one with a
        // suffix, and neither may be loaded or reported.
        File.WriteAllBytes(folder.Temp, Old[..200]);
        File.WriteAllBytes(folder.SaveFile + ".tmp-0123456789abcdef", Old[..300]);

        using var session = Started(folder);
        Assert.Equal(5L, session.Game.clickCount);
        Assert.Empty(Errors(session));
        // Checked before the pause, so it is the start and not the next save that clears them.
        Assert.Equal(["save.dat"], folder.Names());
        session.Runtime.Pause(true);

        Assert.Equal(["save.dat", "save.dat.bak"], folder.Names());
        Assert.Equal(Old, File.ReadAllBytes(folder.Backup));
    }

    [Fact]
    public void An_old_file_damaged_during_play_is_kept_aside_and_never_becomes_the_backup()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Old);
        File.WriteAllBytes(folder.Backup, Older);

        using var session = Started(folder);
        // The damage comes after the load, so only a check of the old file at save time can notice
        // it.
        File.WriteAllBytes(folder.SaveFile, Old[..300]);
        session.Runtime.Pause(true);

        Assert.Equal(Older, File.ReadAllBytes(folder.Backup));
        var kept = Assert.Single(folder.Kept());
        Assert.Equal(Old[..300], File.ReadAllBytes(Path.Combine(folder.Root, kept)));
        // The new save comes from the running game, which still holds the 5 clicks it loaded
        // before the damage.
        Assert.Equal(5L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
        Assert.Single(Errors(session), e => e.Contains(Path.Combine(folder.Root, kept), StringComparison.Ordinal));
    }
}
