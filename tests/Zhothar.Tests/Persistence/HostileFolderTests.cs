using Zhothar.Hosting;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Storage;
using Zhothar.Platform.Tests.Fixtures;
using Zhothar.Scenes;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>
/// The data folder as a hostile system leaves it: a save file another handle holds, nothing or
/// anything but a file where the save, its backup or a temporary file goes. Whatever is there, the
/// game starts without blocking, plays the newest save it can read, never writes through a link, and
/// never writes over progress it could not read.
/// </summary>
public sealed class HostileFolderTests
{
    private static readonly byte[] Good = RealSave(clicks: 3);
    private static readonly byte[] Newer = RealSave(clicks: 8);

    private const float Interval = 2f;

    public static TheoryData<string> Kinds() => [.. OddEntries.NotFiles];

    public static TheoryData<string, string> KindsAtTempNames()
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in OddEntries.NotFiles)
        {
            data.Add(kind, "save.dat.tmp");
            data.Add(kind, "save.dat.tmp-0123456789abcdef");
        }

        return data;
    }

    /// <summary>A lock another handle holds (an exclusive open is an flock) on the save or on the backup
    /// makes the file unreadable for now, not damaged: the run plays what it can read, saves nothing on
    /// pause, autosave or quit, and says so; once the lock is gone the next start finds the newer save.</summary>
    [UnixTheory]
    [InlineData("save.dat", true, 3L)]
    [InlineData("save.dat", false, 0L)]
    [InlineData("save.dat.bak", false, 0L)]
    public void A_save_locked_at_the_start_is_never_saved_over_and_loads_once_released(string locked, bool mainThere, long playedClicks)
    {
        using var folder = new TempFolder();
        if (mainThere || locked == "save.dat")
        {
            File.WriteAllBytes(folder.SaveFile, Newer);
        }

        if (locked == "save.dat.bak" || mainThere)
        {
            File.WriteAllBytes(folder.Backup, locked == "save.dat.bak" ? Newer : Good);
        }

        var before = folder.Contents();
        using (new FileStream(Path.Combine(folder.Root, locked), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            using var session = new HeadlessSession(Frame, new GameSettings { DataFolder = folder.Path, AutosaveSeconds = Interval });
            session.StartGameAndUncover();
            Assert.Equal(playedClicks, session.Game.clickCount);
            var notice = session.Manager<SaveTroubleNotice>();
            Assert.True(notice.IsShown);
            Assert.StartsWith(folder.Path + ": " + (locked == "save.dat" ? "save.dat" : "the backup save.dat.bak") + " cannot be read now (", notice.detail!.Text, StringComparison.Ordinal);
            Assert.EndsWith("), so this run does not save over it", notice.detail.Text, StringComparison.Ordinal);

            session.Game.Click();
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
            session.Step((int)(Interval * FramesPerSecond) * 2);
            Assert.True(notice.IsShown);
        }

        Assert.Equal(before, folder.Contents());
        using var released = Started(folder);
        Assert.Equal(8L, released.Game.clickCount);
        Assert.False(SaveHealth.Of(released.Runtime).IsFailing);
    }

    /// <summary>A lock taken on the save file after the start (another program, a backup tool) makes it
    /// unreadable for now at the save: the save fails and the locked file is neither replaced nor moved
    /// aside, the backup is untouched, the player is told, and the next save after the lock is gone
    /// goes through.</summary>
    [UnixFact]
    public void A_save_file_locked_in_play_is_neither_replaced_nor_moved_aside_and_the_save_after_it_goes_through()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Newer);
        File.WriteAllBytes(folder.Backup, Good);
        using var session = Started(folder);
        Assert.Equal(8L, session.Game.clickCount);
        var before = folder.Contents();

        using (new FileStream(folder.SaveFile, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            session.Game.Click();
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);

            var health = SaveHealth.Of(session.Runtime);
            Assert.True(health.IsFailing);
            Assert.StartsWith("the save file there cannot be read now (", health.Reason, StringComparison.Ordinal);
            Assert.EndsWith("), so it is not replaced.", health.Reason, StringComparison.Ordinal);
            Assert.EndsWith(" It is left as it is.", Assert.Single(Errors(session)), StringComparison.Ordinal);
        }

        Assert.Equal(before, folder.Contents());
        session.Runtime.Pause(true);
        Assert.False(SaveHealth.Of(session.Runtime).IsFailing);
        Assert.Equal(9L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
        Assert.Equal(Newer, File.ReadAllBytes(folder.Backup));
        Assert.Empty(folder.Kept());
    }

    /// <summary>Nothing, or anything that is not a file, where the save file goes beside a good backup:
    /// the entry is moved aside as it is, never opened nor followed (a link to another save is not
    /// played), and the backup comes back as the save file.</summary>
    [UnixTheory]
    [MemberData(nameof(Kinds))]
    [InlineData("nothing")]
    public void Anything_but_a_file_in_the_save_s_place_is_moved_aside_and_the_backup_comes_back(string kind)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        File.WriteAllBytes(folder.Backup, Good);
        if (kind != "nothing")
        {
            OddEntries.Make(kind, folder.SaveFile, LinkTarget(outside), Newer);
        }

        using (var session = Started(folder))
        {
            Assert.Equal(3L, session.Game.clickCount);
            Assert.True(session.Log.Contains(LogLevel.Warning, "The backup " + folder.Backup + " was copied back as " + folder.SaveFile + "."));
            Assert.Equal(Good, File.ReadAllBytes(folder.SaveFile));
            session.Game.Click();
            session.Runtime.Pause(true);
            Assert.Equal(4L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
            Assert.Equal(Good, File.ReadAllBytes(folder.Backup));
        }

        if (kind == "nothing")
        {
            Assert.Empty(folder.Kept());
            return;
        }

        var kept = Assert.Single(folder.Kept());
        Assert.Equal(OddEntries.KindOf(kind), FileKinds.Of(Path.Combine(folder.Root, kept)));
        if (kind == OddEntries.LinkToFile)
        {
            Assert.Equal(Newer, File.ReadAllBytes(LinkTarget(outside)));
        }
    }

    /// <summary>Anything but a file at the backup: without a save file it is moved aside and a new game
    /// starts; beside a save file a save replaces the entry itself (a link's target is never written),
    /// except a directory, which refuses the save and is left with what it holds.</summary>
    [UnixTheory]
    [MemberData(nameof(Kinds))]
    public void Anything_but_a_file_at_the_backup_is_moved_aside_or_replaced_never_written_through(string kind)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        OddEntries.Make(kind, folder.Backup, LinkTarget(outside), Newer);

        PlayAndPause(folder, session =>
        {
            Assert.Equal(0L, session.Game.clickCount);
            session.Game.Click();
        });

        Assert.Equal(OddEntries.KindOf(kind), FileKinds.Of(Path.Combine(folder.Root, Assert.Single(folder.Kept("save.dat.bak")))));
        var saved = File.ReadAllBytes(folder.SaveFile);
        Assert.Equal(1L, SaveReader.Read(saved).clickCount);

        File.Delete(LinkTarget(outside));
        File.Delete(folder.Backup);
        OddEntries.Make(kind, folder.Backup, LinkTarget(outside), Newer);
        using (var session = Started(folder))
        {
            session.Game.Click();
            session.Runtime.Pause(true);
            Assert.Equal(kind == OddEntries.Directory, SaveHealth.Of(session.Runtime).IsFailing);
            if (kind == OddEntries.Directory)
            {
                Assert.True(Directory.Exists(Path.Combine(folder.Backup, "inside")));
                Assert.Equal(saved, File.ReadAllBytes(folder.SaveFile));
            }
            else
            {
                Assert.Equal(saved, File.ReadAllBytes(folder.Backup));
                Assert.Equal(2L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
            }
        }

        if (kind == OddEntries.LinkToFile)
        {
            Assert.Equal(Newer, File.ReadAllBytes(LinkTarget(outside)));
        }
    }

    /// <summary>Entries at the temporary names, the old fixed one and one of the new ones: links are
    /// removed at the start (the link, not its target), anything else that is not a file is left to
    /// its owner, and the saves go through beside them.</summary>
    [UnixTheory]
    [MemberData(nameof(KindsAtTempNames))]
    public void Nothing_at_a_temporary_name_is_written_through_or_stops_the_save(string kind, string name)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Good);
        var entry = Path.Combine(folder.Root, name);
        OddEntries.Make(kind, entry, LinkTarget(outside), Newer);
        var isLink = OddEntries.KindOf(kind) == FileKind.Link;

        using (var session = Started(folder))
        {
            Assert.Equal(3L, session.Game.clickCount);
            Assert.Equal(isLink ? FileKind.Missing : OddEntries.KindOf(kind), FileKinds.Of(entry));
            session.Game.Click();
            session.Runtime.Pause(true);
            Assert.Empty(Errors(session));
        }

        Assert.Equal(4L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
        Assert.Equal(isLink ? ["save.dat", "save.dat.bak"] : ["save.dat", "save.dat.bak", name], folder.Names());
        if (kind == OddEntries.LinkToFile)
        {
            Assert.Equal(Newer, File.ReadAllBytes(LinkTarget(outside)));
        }
    }

    /// <summary>A host that found the folder readable but not writable: the save loads as usual (here a
    /// damaged file beside a good backup too), the player is told from the crypt's first frame, and no
    /// save of any kind, nor the start, changes anything in the folder.</summary>
    [Theory]
    [InlineData(false, 8L)]
    [InlineData(true, 3L)]
    public void A_run_with_saving_off_loads_the_save_and_leaves_the_folder_exactly_as_it_was(bool damagedMain, long clicks)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, damagedMain ? Newer[..100] : Newer);
        File.WriteAllBytes(folder.Backup, Good);
        File.WriteAllBytes(folder.SaveFile + ".tmp-00000000deadbeef", Newer[..50]);
        var before = folder.Contents();

        using (var session = new HeadlessSession(Frame, new GameSettings
        {
            DataFolder = folder.Path,
            SavingOff = "the folder is read-only",
            AutosaveSeconds = Interval,
        }))
        {
            session.StepUntil(() => session.Runtime.Scenes.IsLoaded(CryptScene.Name));
            var notice = session.Manager<SaveTroubleNotice>();
            Assert.True(notice.IsShown);
            Assert.Equal(folder.Path + ": the folder is read-only", notice.detail!.Text);

            session.StartGame();
            Assert.Equal(clicks, session.Game.clickCount);
            session.Game.Click();
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
            session.Step((int)(Interval * FramesPerSecond) * 2);
            session.Manager<Managers.SaveLoadManager>().Delete();
            Assert.True(notice.IsShown);
        }

        Assert.Equal(before, folder.Contents());
    }

    /// <summary>The file a link made at a save's name points to, outside the data folder.</summary>
    private static string LinkTarget(TempFolder outside) => Path.Combine(outside.Root, "target");
}
