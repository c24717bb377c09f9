/*
 * Puts a damaged file, or a folder, where the save belongs, then loads through the store or starts
 * a whole game on it. SaveReader.Read serves as the yardstick: where it accepts the bytes, the
 * game must play them; where it throws, the backup or a new game must take over and the bad file
 * must turn up under a kept name. The planted backup has 3 clicks and the save that gets damaged
 * 8, so the click count tells which source was used.
 */
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>Single bytes flipped anywhere in a real save, bad files of every shape and a folder in the
/// file's place: whatever is on disk, the game that starts is playable, from the backup or new, and a
/// file that does not read is kept aside byte for byte.</summary>
public sealed class BadFileTableTests
{
    private static readonly byte[] Good = RealSave(clicks: 3);
    private static readonly byte[] Newer = RealSave(clicks: 8);

    /// <summary>
    /// XOR with 0x01 changes the lowest bit only, while 0xFF inverts all eight: 0x08 becomes 0x09
    /// or 0xF7.
    /// </summary>
    private static readonly byte[] FlipValues = [0x01, 0xFF];

    /// <summary>
    /// Works on a clone, because Newer is shared by the tests and has to stay intact for the next
    /// offset.
    /// </summary>
    private static byte[] Flipped(int offset, byte flip)
    {
        var bytes = (byte[])Newer.Clone();
        bytes[offset] ^= flip;
        return bytes;
    }

    /// <summary>
    /// Only InvalidDataException counts as a refusal. Another exception passes through and fails
    /// the test, so the reader is also held to that one way of rejecting bytes.
    /// </summary>
    private static bool Reads(byte[] bytes)
    {
        try
        {
            SaveReader.Read(bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    [Fact]
    public void Every_single_byte_flip_of_a_real_save_either_reads_as_a_save_or_is_kept_aside_for_the_backup()
    {
        var refused = 0;
        var read = 0;
        foreach (var flip in FlipValues)
        {
            for (var offset = 0; offset < Newer.Length; offset++)
            {
                var bad = Flipped(offset, flip);
                using var folder = new TempFolder();
                File.WriteAllBytes(folder.SaveFile, bad);
                File.WriteAllBytes(folder.Backup, Good);
                var (store, log) = DamagedSaveTests.Store(folder);

                // Load has to return a save in both branches below, because a readable backup is
                // there.
                var loaded = store.Load();

                Assert.NotNull(loaded);
                // The reader alone decides which outcome is expected, so no list of harmless
                // offsets needs upkeep when the format changes.
                if (Reads(bad))
                {
                    read++;
                    Same(SaveReader.Read(bad), loaded);
                    // A flipped file that still reads is not moved, rewritten or replaced by the
                    // backup.
                    Assert.Equal(["save.dat", "save.dat.bak"], folder.Names());
                    Assert.Equal(bad, File.ReadAllBytes(folder.SaveFile));

                    // A flip in the name of a boost's member leaves it out, which reads as a new game's boost.
                    Assert.All(log.Entries, e => Assert.Equal((LogLevel.Warning, true), (e.Level, e.Message.Contains(" lacks ", StringComparison.Ordinal))));
                }
                else
                {
                    refused++;
                    Assert.Equal(3L, loaded.clickCount);
                    var kept = Assert.Single(folder.Kept());
                    Assert.Equal(bad, File.ReadAllBytes(Path.Combine(folder.Root, kept)));
                    // The backup is copied into the save's place and not moved there, so both
                    // names hold the good bytes.
                    Assert.Equal(Good, File.ReadAllBytes(folder.SaveFile));
                    Assert.Equal(Good, File.ReadAllBytes(folder.Backup));
                    Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(Path.Combine(folder.Root, kept), StringComparison.Ordinal));
                }
            }
        }

        // Guards the loops themselves: two flip values at each offset make twice the length in
        // cases.
        Assert.Equal(2 * Newer.Length, refused + read);
        // Of 2 × length flips, more than length means over half. Without this, a reader that
        // accepted nearly everything would still pass the checks above.
        Assert.True(refused > Newer.Length, "most flips break the file: " + refused + " refused, " + read + " read");
    }

    /// <summary>Every 16th offset, with and without a backup, played through a whole game: it starts,
    /// it clicks, and its next save reads.</summary>
    [Fact]
    public void A_game_started_on_a_flipped_save_is_playable_and_its_next_save_reads()
    {
        // Each offset costs two complete game sessions, hence a step of 16 where the store test
        // takes every byte.
        for (var offset = 0; offset < Newer.Length; offset += 16)
        {
            foreach (var withBackup in new[] { true, false })
            {
                var bad = Flipped(offset, 0xFF);
                var reads = Reads(bad);
                using var folder = new TempFolder();
                File.WriteAllBytes(folder.SaveFile, bad);
                if (withBackup)
                {
                    File.WriteAllBytes(folder.Backup, Good);
                }

                // Declared outside the block because it is compared after the session is disposed.
                long before;
                using (var session = Started(folder))
                {
                    before = session.Game.clickCount;
                    // A flip that lands in the click count could still read, as another number, so
                    // the expected value is taken from the reader and not fixed at 8.
                    var expected = reads ? SaveReader.Read(bad).clickCount : withBackup ? 3L : 0L;
                    Assert.Equal(expected, before);
                    session.Game.Click();
                    session.Runtime.Pause(true);
                }

                Assert.Equal(before + 1, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
                if (!reads)
                {
                    var kept = Assert.Single(folder.Kept());
                    Assert.Equal(bad, File.ReadAllBytes(Path.Combine(folder.Root, kept)));
                }
            }
        }
    }

    /// <summary>
    /// The first two are too short to be a save; the rest are whole streams with one thing wrong in
    /// their layout. Each entry is a function, so its bytes are built when the case runs.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[]>> Shapes = new()
    {
        ["an empty file"] = () => [],
        ["a single zero byte"] = () => [0],
        ["another class at the root"] = () => new SaveStream { RootClass = "Zhothar.Model.SavedMonster" }.Build(Sample()),
        ["the monsters member missing"] = () => new SaveStream { Omit = "monsters" }.Build(Sample()),
        ["the flags member missing"] = () => new SaveStream { Omit = "upgrades" }.Build(Sample()),
        ["the candies member missing"] = () => new SaveStream { Omit = "candyCurrent" }.Build(Sample()),
        ["candies recorded as an integer"] = () => new SaveStream { CandiesAsInt32 = true }.Build(Sample()),
    };

    /// <summary>
    /// Gives two rows for each shape, with and without a backup. A row carries only the name, which
    /// the test looks up in Shapes.
    /// </summary>
    public static TheoryData<string, bool> ShapeCases()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in Shapes.Keys)
        {
            data.Add(name, true);
            data.Add(name, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(ShapeCases))]
    public void A_bad_file_starts_the_backup_or_a_new_game_and_is_kept_aside(string shape, bool withBackup)
    {
        var bad = Shapes[shape]();
        // Checks the premise first: a shape that the reader accepted would make the rest of the
        // test meaningless.
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(bad));
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, bad);
        if (withBackup)
        {
            File.WriteAllBytes(folder.Backup, Good);
        }

        using (var session = Started(folder))
        {
            // The backup brings 3 clicks and a zombie at level 2, a new game zero of both;
            // checking the level shows that the monsters are restored too, not just the counters.
            Assert.Equal(withBackup ? (3L, 2) : (0L, 0), (session.Game.clickCount, Entity(session, "zombie").monster.lvl));
            session.Game.Click();
            session.Runtime.Pause(true);
        }

        var kept = Assert.Single(folder.Kept());
        Assert.Equal(bad, File.ReadAllBytes(Path.Combine(folder.Root, kept)));
        // One click on top of the 3 restored ones gives 4, or 1 after a new game.
        Assert.Equal(withBackup ? 4L : 1L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
    }

    /// <summary>A folder where the file should be is no save file at all: it is moved aside whole, with
    /// what it holds, the backup or a new game is played, and the saves go through again.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_in_place_of_the_file_is_moved_aside_whole_and_the_game_plays_on(bool withBackup)
    {
        using var folder = new TempFolder();
        // The folder takes the save's own name, so the next save can only go through once it has
        // been moved away.
        Directory.CreateDirectory(folder.SaveFile);
        File.WriteAllText(Path.Combine(folder.SaveFile, "inside.txt"), "kept");
        if (withBackup)
        {
            File.WriteAllBytes(folder.Backup, Good);
        }

        using (var session = Started(folder))
        {
            Assert.Equal(withBackup ? (3L, 2) : (0L, 0), (session.Game.clickCount, Entity(session, "zombie").monster.lvl));
            session.Game.Click();
            session.Runtime.Pause(true);
        }

        var kept = Assert.Single(folder.Kept());
        // Reading the inner file under the kept name proves that the folder was moved with its
        // contents.
        Assert.Equal("kept", File.ReadAllText(Path.Combine(folder.Root, kept, "inside.txt")));
        Assert.Equal(withBackup ? 4L : 1L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
        Assert.DoesNotContain(folder.Names(), n => n.Contains(".tmp", StringComparison.Ordinal));
    }
}
