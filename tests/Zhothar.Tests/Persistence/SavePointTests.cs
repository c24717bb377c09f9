/*
 * Runs headless sessions on temporary folders to pin down which events write the save: pausing and
 * ending a started session do, resuming does not, and nothing is written before the start-up is
 * over. A further test fixes how the path is put together. The last one decodes a new game's file
 * with NrbfDecoder instead of the game's own reader, so a mistake shared by writer and reader
 * would still show.
 */
using System.Formats.Nrbf;
using Zhothar.Hosting;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>When the game writes its file, where, and what a new game's file holds.</summary>
public sealed class SavePointTests
{
    [Fact]
    public void Pausing_before_the_start_up_has_finished_writes_nothing_also_over_an_older_file()
    {
        using var folder = new TempFolder();
        // The older file holds one click, which is the value the next session waits for to know
        // that its load has happened.
        PlayAndPause(folder, s => s.Game.Click());
        var older = File.ReadAllBytes(folder.SaveFile);
        var names = folder.Names();

        using (var session = Session(folder))
        {
            // Stops in the narrow window where the older save is loaded but the game has not
            // started. The pause, the resume and the end of the session at the closing brace then
            // all fall before the start.
            StepUntilGame(session, g => g.clickCount == 1);
            Assert.False(session.Game.started);
            session.Game.Click();
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
        }

        // Equal bytes alone would miss a rewrite with the same content; the unchanged list of
        // names also rules out a new backup or a leftover file.
        Assert.Equal(older, File.ReadAllBytes(folder.SaveFile));
        Assert.Equal(names, folder.Names());
    }

    [Fact]
    public void Resuming_writes_nothing_pausing_and_quitting_do()
    {
        using var folder = new TempFolder();
        using (var session = Started(folder))
        {
            session.Runtime.Pause(false);
            Assert.Empty(folder.Names());

            // This save holds no clicks. The click comes after it, so the count of 1 found below
            // can only have been written when the session ended, and that second write turns the
            // first file into the backup.
            session.Runtime.Pause(true);
            Assert.Equal(["save.dat"], folder.Names());
            session.Game.Click();
        }

        Assert.Equal(1L, Zhothar.Persistence.SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
        Assert.Equal(["save.dat", "save.dat.bak"], folder.Names());
    }

    [Fact]
    public void The_file_name_is_appended_to_the_folder_path_as_it_is()
    {
        using var folder = new TempFolder();
        var files = Path.Combine(folder.Root, "files");
        Directory.CreateDirectory(files);

        // The folder path and "save.dat" are joined without a separator, so "files" gives
        // "filessave.dat" in the parent folder. The second session passes the separator itself and
        // lands inside the folder.
        using (var session = new HeadlessSession(Frame, files))
        {
            session.StartGame();
            session.Runtime.Pause(true);
        }

        using (var session = new HeadlessSession(Frame, files + Path.DirectorySeparatorChar))
        {
            session.StartGame();
            session.Runtime.Pause(true);
        }

        Assert.True(File.Exists(Path.Combine(folder.Root, "filessave.dat")), "beside a folder path without its separator");
        Assert.True(File.Exists(Path.Combine(files, "save.dat")), "inside a folder path with its separator");
    }

    /// <summary>Read with the decoder alone: the records as they are in the file.</summary>
    [Fact]
    public void A_new_game_saved_after_a_few_clicks_holds_eleven_idle_monsters_and_134_false_flags()
    {
        using var folder = new TempFolder();
        PlayAndPause(folder, s =>
        {
            for (var i = 0; i < 3; i++)
            {
                s.Game.Click();
            }
        });

        using var file = File.OpenRead(folder.SaveFile);
        // The stream stays open so that its position can be compared with its length: the decoder
        // has to stop exactly at the end, with nothing after the message.
        var root = NrbfDecoder.DecodeClassRecord(file, leaveOpen: true);
        Assert.Equal(file.Length, file.Position);
        Assert.Equal(("Zhothar.Model.Save", SerializationRecordType.ClassWithMembersAndTypes), (root.TypeName.FullName, root.RecordType));
        Assert.Equal(
            ["monsters", "upgrades", "candyCurrent", "candyAllTime", "candyHandMade", "clickCount", "chestsClicked", "adsClicked",
                "frenzy", "frenzyTick", "shield", "shieldTick", "clickFrenzy", "clickFrenzyTick", "adWaitedDuration"],
            root.MemberNames);
        // Three clicks at one candy each make the three candy totals 3. The ad's waiting time is
        // already 3600 in a new game.
        Assert.Equal((3L, 3.0, 3.0, 3.0, 3600f), (root.GetInt64("clickCount"), root.GetDouble("candyCurrent"), root.GetDouble("candyAllTime"),
            root.GetDouble("candyHandMade"), root.GetSingle("adWaitedDuration")));

        var monsters = (SZArrayRecord<SerializationRecord>)root.GetArrayRecord("monsters")!;
        Assert.Equal((SerializationRecordType.BinaryArray, "Zhothar.Model.SavedMonster[]"), (monsters.RecordType, monsters.TypeName.FullName));
        var elements = monsters.GetArray().Cast<ClassRecord>().ToArray();
        Assert.Equal(Enumerable.Range(0, 11), elements.Select(m => m.GetInt32("id")));
        Assert.All(elements, m => Assert.Equal(("Zhothar.Model.SavedMonster", 0, false, 0.0), (m.TypeName.FullName, m.GetInt32("lvl"), m.GetBoolean("owned"), m.GetDouble("candies"))));
        // Only the first monster carries the class's member names and types; the later ones refer
        // back to it by id. Repeating the class in full would decode to the same values, so the
        // record types are checked on their own.
        Assert.Equal(SerializationRecordType.ClassWithMembersAndTypes, elements[0].RecordType);
        Assert.All(elements.Skip(1), m => Assert.Equal(SerializationRecordType.ClassWithId, m.RecordType));

        var upgrades = (SZArrayRecord<bool>)root.GetArrayRecord("upgrades")!;
        Assert.Equal(SerializationRecordType.ArraySinglePrimitive, upgrades.RecordType);
        Assert.Equal(new bool[134], upgrades.GetArray());
    }
}
