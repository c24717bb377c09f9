/*
 * Writes one sample save in many record arrangements through SaveStream and expects SaveReader to
 * return the same fields from each. The arrangements sit in a table keyed by name, and two
 * theories run over those names: one reads each stream, the other compares its bytes with the
 * game's writer to check the builder itself. Further tests vary the content instead, with absent
 * arrays and long runs of nulls, and one restores the strangest arrangement through a whole
 * session.
 */
using Zhothar.Model;
using Zhothar.Persistence;
using static Zhothar.Tests.Persistence.SaveSamples;

namespace Zhothar.Tests.Persistence;

/// <summary>Every arrangement the format allows for the save's graph reads as the same save.</summary>
public sealed class SaveReaderVariantTests
{
    /// <summary>
    /// Each entry sets only the options its name describes; the untouched default has to equal the
    /// writer's output. The instances are shared by several tests, so Build must not change the
    /// stream it is called on.
    /// </summary>
    private static readonly Dictionary<string, SaveStream> Layouts = new()
    {
        ["as the game writes it"] = new(),
        ["monsters in an array of objects"] = new() { ObjectArray = true, MonstersMemberType = 5 },
        ["monsters in an array of objects, the member typed as an object"] = new() { ObjectArray = true, MonstersMemberType = 2 },
        ["monsters in an array of objects, the member typed as the class's array"] = new() { ObjectArray = true },
        ["flags in a binary array"] = new() { BinaryFlags = true },
        ["every monster with its class in full"] = new() { EachInFull = true },
        ["monsters inside their array"] = new() { Monsters = Placement.Inline },
        ["monsters inside their array, each in full"] = new() { Monsters = Placement.Inline, EachInFull = true },
        ["monsters before the save, their references after them"] = new() { Monsters = Placement.Before },
        ["arrays before the save, its references after them"] = new() { ArraysFirst = true },
        ["arrays before the save with the monsters inside"] = new() { ArraysFirst = true, Monsters = Placement.Inline },
        ["everything before the save"] = new() { ArraysFirst = true, Monsters = Placement.Before },
        ["an array of objects holding the monsters in full"] = new() { ObjectArray = true, MonstersMemberType = 5, Monsters = Placement.Inline, EachInFull = true },
        ["nulls one by one"] = new() { NullsOneByOne = true },
        ["another library's name"] = new() { Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null" },
        ["a short library name"] = new() { Library = "Zhothar" },
        ["a library of their own for the monsters"] = new() { MonsterLibrary = "Zhothar.Monsters, Version=2.0.0.0" },
        ["other object ids"] = new() { Ids = (9, 1, 30, 2, 100) },
        ["all of these at once"] = new()
        {
            ObjectArray = true, MonstersMemberType = 2, BinaryFlags = true, EachInFull = true, Monsters = Placement.Before, ArraysFirst = true,
            NullsOneByOne = true, Library = "Assembly-CSharp", MonsterLibrary = "Other", Ids = (7, 3, 11, 5, 40),
        },
    };

    public static TheoryData<string> LayoutNames() => [.. Layouts.Keys];

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void Each_arrangement_reads_as_the_same_save(string layout)
    {
        var sample = Sample();

        Same(sample, SaveReader.Read(Layouts[layout].Build(sample)));
    }

    [Theory]
    [MemberData(nameof(LayoutNames))]
    public void The_hand_made_stream_is_the_game_s_own_in_its_arrangement(string layout)
    {
        // A check of the hand assembly itself: where it arranges things as the game does, it makes the game's bytes.
        var sample = Sample();
        if (layout == "as the game writes it")
        {
            Assert.Equal(SaveWriter.ToBytes(sample), Layouts[layout].Build(sample));
        }
        else
        {
            // An arrangement with the same bytes as the game's would test nothing new, so each
            // option has to make a visible difference.
            Assert.NotEqual(SaveWriter.ToBytes(sample), Layouts[layout].Build(sample));
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Absent_arrays_read_as_absent(bool monsters, bool upgrades)
    {
        // True keeps the array and false makes it null. Null has to come back as null and not as
        // an empty array, which the comparison tells apart.
        var sample = Sample();
        sample.monsters = monsters ? sample.monsters : null;
        sample.upgrades = upgrades ? sample.upgrades : null;

        Same(sample, SaveReader.Read(new SaveStream().Build(sample)));
        Same(sample, SaveReader.Read(SaveWriter.ToBytes(sample)));
    }

    /// <summary>
    /// The lengths sit at the edges of the format's null records: none, a single null, 255 as the
    /// longest run a one-byte count can hold, and 256 as the first that needs a four-byte count.
    /// With its monster the longest array has 4001 slots, under the limit of 4096.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(255)]
    [InlineData(256)]
    [InlineData(4000)]
    public void Long_runs_of_empty_slots_and_other_lengths_read_back_from_the_writer_and_by_hand(int empty)
    {
        var sample = Sample();
        // The monster stands after the run, so a run counted one too long or too short would move
        // it to another slot or lose it.
        sample.monsters = [.. Enumerable.Repeat<SavedMonster?>(null, empty), new SavedMonster { id = 3, lvl = 2, candies = 4, owned = true }];
        sample.upgrades = [.. Enumerable.Range(0, 200).Select(i => i % 3 == 0)];

        Same(sample, SaveReader.Read(SaveWriter.ToBytes(sample)));
        // Up to 256 empty slots are written as single nulls, and the 4000 as a run.
        Same(sample, SaveReader.Read(new SaveStream { NullsOneByOne = empty < 300 }.Build(sample)));
    }

    [Fact]
    public void The_game_restores_a_file_in_the_most_unusual_arrangement()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, Layouts["all of these at once"].Build(Sample()));

        using var session = SaveSessions.Session(folder);
        // The sample's click count is not zero, so the first non-zero count marks the frame in
        // which the file was loaded.
        SaveSessions.StepToLoad(session, g => g.clickCount != 0);

        var game = session.Game;
        Assert.Equal((12345.678, 5_000_000_000L, 17, 3), (game.candyCurrent, game.clickCount, game.chestsClicked, game.adsClicked));
        // This monster has the sample's id 7: level 7 * 3 + 1 = 22 and candies 7 * 1000.25 + 0.5 =
        // 7002.25. It follows the empty slots 4 to 6, so the values also show that the nulls were
        // counted correctly.
        Assert.Equal((22, true, 7002.25), (SaveSessions.Entity(session, "shoggot").monster.lvl, SaveSessions.Entity(session, "shoggot").monster.owned,
            SaveSessions.Entity(session, "shoggot").monster.candies));
        // The save has no total of upgrades; six is the number of flags the sample sets.
        Assert.Equal(6, game.upgradesOwned);
        Assert.Empty(SaveSessions.Errors(session));
    }
}
