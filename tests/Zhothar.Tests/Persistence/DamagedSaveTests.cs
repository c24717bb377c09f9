/*
 * Feeds cut, garbled and wrongly valued saves to the store or to a whole game, and follows each
 * damaged file to its kept name. The Damage table maps a readable name to a function that builds
 * the bytes, and the theories pick their cases from it by that name. The backup, where there is
 * one, has 3 clicks against 8 in the newer save, so a restored 3 can only come from the backup.
 * The Store helper at the end also serves other test classes.
 */
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>A file that is there but does not read as a save is kept aside under a name of its own,
/// the error names both files, and the backup is restored if it reads, else a new game starts.</summary>
public sealed class DamagedSaveTests
{
    private static readonly byte[] Good = RealSave(clicks: 3);
    private static readonly byte[] Newer = RealSave(clicks: 8);

    /// <summary>
    /// Two kinds of damage pass through here: the action spoils a value in a sample save, and the
    /// layout spoils the way the stream is written. A case that needs only the second passes an
    /// action that does nothing.
    /// </summary>
    private static byte[] Sampled(Action<Zhothar.Model.Save> damage, SaveStream? layout = null)
    {
        var save = Sample();
        damage(save);
        return (layout ?? new SaveStream()).Build(save);
    }

    /// <summary>
    /// Covers damage on several levels: bytes cut or added, content of another format, values out
    /// of range, arrays said to be longer than what follows, and classes or members that don't
    /// match. A new entry becomes a test case by itself, through DamageNames.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Damage = new()
    {
        ["an empty file"] = () => [],
        ["half a file"] = () => Newer[..(Newer.Length / 2)],
        ["a file without its end record"] = () => Newer[..^1],
        ["a byte after the end record"] = () => [.. Newer, 0],
        ["garbage"] = () => Garbage(1000, seed: 7),
        ["garbage after a good header"] = () => [.. Newer[..17], .. Garbage(500, seed: 8)],
        ["another format"] = () => "{\"candyCurrent\": 5}"u8.ToArray(),
        ["candies that are not a number"] = () => Sampled(s => s.candyCurrent = double.NaN),
        ["infinite candies"] = () => Sampled(s => s.candyAllTime = double.PositiveInfinity),
        ["negative candies"] = () => Sampled(s => s.candyHandMade = -1),
        ["negative clicks"] = () => Sampled(s => s.clickCount = -5),
        ["a boost time that is not a number"] = () => Sampled(s => s.frenzyTick = float.NaN),
        ["a cooldown that is not a number"] = () => Sampled(s => s.adWaitedDuration = float.NaN),
        ["a negative level"] = () => Sampled(s => s.monsters![2]!.lvl = -1),
        ["monster candies that are not a number"] = () => Sampled(s => s.monsters![0]!.candies = double.NaN),
        ["a monster array of a hundred million slots"] = () => Sampled(_ => { }, new SaveStream { MonstersLength = 100_000_000 }),
        ["a monster array as long as an array can be"] = () => Sampled(_ => { }, new SaveStream { MonstersLength = int.MaxValue }),
        ["5000 flags"] = () => Sampled(s => s.upgrades = new bool[5000]),
        ["flags said to be two billion long"] = () => Sampled(_ => { }, new SaveStream { FlagsLength = int.MaxValue }),
        ["a file over the size limit"] = () => [.. Newer, .. new byte[SaveLimits.MaxFileBytes]],
        ["another class at the root"] = () => Sampled(_ => { }, new SaveStream { RootClass = "Zhothar.Model.Monster" }),
        ["monsters of another class"] = () => Sampled(_ => { }, new SaveStream { MonsterClass = "Zhothar.Model.Upgrade" }),
        ["a member missing"] = () => Sampled(_ => { }, new SaveStream { Omit = "clickCount" }),
        ["candies recorded as an integer"] = () => Sampled(_ => { }, new SaveStream { CandiesAsInt32 = true }),
    };

    public static TheoryData<string> DamageNames() => [.. Damage.Keys];

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failure can be repeated.
    /// </summary>
    private static byte[] Garbage(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    [Fact]
    public void Every_cut_of_a_real_save_is_refused_kept_aside_and_the_backup_put_back()
    {
        // Runs from the empty file, cut 0, to a file one byte short; the whole file is left out
        // because it reads.
        for (var cut = 0; cut < Newer.Length; cut++)
        {
            var part = Newer[..cut];
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(part));

            using var folder = new TempFolder();
            File.WriteAllBytes(folder.SaveFile, part);
            File.WriteAllBytes(folder.Backup, Good);
            var (store, log) = Store(folder);

            var restored = store.Load();

            // 3 is the backup's count; an 8 would mean that the cut file had been read after all.
            Assert.Equal(3L, restored?.clickCount);
            var kept = Assert.Single(folder.Kept());
            Assert.Equal(part, File.ReadAllBytes(Path.Combine(folder.Root, kept)));
            Assert.Equal(Good, File.ReadAllBytes(folder.SaveFile));
            Assert.Equal(Good, File.ReadAllBytes(folder.Backup));
            // The space after the path matters: without it, a message about save.dat.bak would
            // match as well, since that name begins with save.dat.
            Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(folder.SaveFile + " ", StringComparison.Ordinal)
                && e.Message.Contains(Path.Combine(folder.Root, kept), StringComparison.Ordinal));
        }
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void The_game_keeps_the_damaged_file_and_restores_the_backup(string damage)
    {
        using var folder = new TempFolder();
        var bad = Damage[damage]();
        // Shows that the reader itself refuses the bytes, so what follows tests the handling of a
        // refusal and not a file that happens to load.
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(bad));
        File.WriteAllBytes(folder.SaveFile, bad);
        File.WriteAllBytes(folder.Backup, Good);

        using var session = Started(folder);

        Assert.Equal((3L, 2), (session.Game.clickCount, Entity(session, "zombie").monster.lvl));
        var kept = Assert.Single(folder.Kept());
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(folder.Root, kept)));
        // The backup's bytes are in the save's place right after the start, before the game has
        // saved anything.
        Assert.Equal(Good, File.ReadAllBytes(folder.SaveFile));
        // One damaged file gives one error; that the backup stepped in is a warning, checked
        // separately below.
        var error = Assert.Single(Errors(session));
        // The reason in the brackets differs from case to case, so only the text around it is
        // compared.
        Assert.StartsWith("The save file " + folder.SaveFile + " is damaged (", error, StringComparison.Ordinal);
        Assert.EndsWith("); it is kept as " + Path.Combine(folder.Root, kept) + ".", error, StringComparison.Ordinal);
        Assert.True(session.Log.Contains(LogLevel.Warning, "The game was restored from the backup " + folder.Backup + "."));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("candies that are not a number")]
    [InlineData("a file over the size limit")]
    public void Without_a_backup_a_new_game_starts_and_the_damaged_file_stays_kept_after_the_next_saves(string damage)
    {
        using var folder = new TempFolder();
        var bad = Damage[damage]();
        File.WriteAllBytes(folder.SaveFile, bad);

        using (var session = Started(folder))
        {
            Assert.Equal((0L, 0.0, 0), (session.Game.clickCount, session.Game.candyCurrent, session.Game.levelsOwned));
            // With no backup to put back, the name stays free until the game's first save.
            Assert.False(File.Exists(folder.SaveFile));
            Assert.True(session.Log.Contains(LogLevel.Warning, "a new game starts"));
            session.Game.Click();
            // Two saves follow: the first writes save.dat, and the second turns that file into the
            // backup. This is why the list of names below has a save.dat.bak though none was
            // planted.
            session.Runtime.Pause(true);
            session.Runtime.Pause(false);
            session.Runtime.Pause(true);
        }

        // The kept file has to outlive both saves, since it may be the player's only copy.
        var kept = Assert.Single(folder.Kept());
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(folder.Root, kept)));
        Assert.Equal(["save.dat", "save.dat.bak", kept], folder.Names());
        Assert.Equal(1L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
    }

    [Fact]
    public void A_damaged_backup_is_kept_aside_too_and_a_new_game_starts()
    {
        using var folder = new TempFolder();
        // Both files are spoiled, the save by a cut and the backup by random bytes, so nothing is
        // left to restore.
        File.WriteAllBytes(folder.SaveFile, Newer[..100]);
        File.WriteAllBytes(folder.Backup, Garbage(300, seed: 1));

        using var session = Started(folder);

        Assert.Equal(0L, session.Game.clickCount);
        // A kept backup's name also begins with save.dat, so the filter leaves it out and counts
        // the kept save alone.
        Assert.Single(folder.Kept("save.dat"), n => !n.StartsWith("save.dat.bak", StringComparison.Ordinal));
        Assert.Single(folder.Kept("save.dat.bak"));
        // One error for each of the two files; the new game itself is announced as a warning.
        Assert.Equal(2, Errors(session).Length);
        Assert.True(session.Log.Contains(LogLevel.Warning, "Neither " + folder.SaveFile + " nor its backup could be read: a new game starts."));
    }

    [Fact]
    public void Names_already_taken_by_kept_files_are_not_reused()
    {
        using var folder = new TempFolder();
        for (var i = 0; i < 3; i++)
        {
            File.WriteAllBytes(folder.SaveFile, [(byte)i]);
            // With neither a readable file nor a backup, Load answers null, and each round leaves
            // the name free for the next bad file.
            Assert.Null(Store(folder).Store.Load());
        }

        var kept = folder.Kept();
        Assert.Equal(3, kept.Length);
        // Each file holds its round number as its only byte, so finding 0, 1 and 2 proves that no
        // kept file was overwritten. They are sorted because the order of the kept names is not
        // what is tested.
        Assert.Equal(new byte[] { 0, 1, 2 }, kept.Select(k => File.ReadAllBytes(Path.Combine(folder.Root, k))[0]).Order());
    }

    /// <summary>
    /// Builds a store on the folder's save file without starting a game, and hands back the sink so
    /// that a test can read what was logged. Each call makes a new log, so entries from an earlier
    /// store don't mix in.
    /// </summary>
    internal static (SaveFileStore Store, CaptureLogSink Log) Store(TempFolder folder)
    {
        var sink = new CaptureLogSink();
        var log = new Log();
        log.AddSink(sink);
        return (new SaveFileStore(folder.SaveFile, log), sink);
    }
}
