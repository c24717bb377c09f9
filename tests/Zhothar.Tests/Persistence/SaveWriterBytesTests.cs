using Zhothar.Model;
using Zhothar.Persistence;
using static Zhothar.Tests.Persistence.Wire;

namespace Zhothar.Tests.Persistence;

/// <summary>The writer's bytes against records assembled by hand, field by field, from the format.</summary>
public sealed class SaveWriterBytesTests
{
    private const string Library = "Zhothar, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly byte[] Header =
        [0x00, /* root id */ 1, 0, 0, 0, /* header id */ 0xFF, 0xFF, 0xFF, 0xFF, /* major */ 1, 0, 0, 0, /* minor */ 0, 0, 0, 0];

    private static readonly byte[] LibraryRecord = Cat([0x0C], I32(2), Str(Library));

    /// <summary>The save's class record up to its values: id 1, the name, 15 member names, their
    /// binary types (class, primitive array, 13 primitives), the class's name and library, the flags'
    /// Boolean, the 13 primitive types, then the library id.</summary>
    private static readonly byte[] SaveClassHead = Cat(
        [0x05], I32(1), Str("Zhothar.Model.Save"), I32(15),
        Strs("monsters", "upgrades", "candyCurrent", "candyAllTime", "candyHandMade", "clickCount", "chestsClicked", "adsClicked",
            "frenzy", "frenzyTick", "shield", "shieldTick", "clickFrenzy", "clickFrenzyTick", "adWaitedDuration"),
        [4, 7, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0],
        Str("Zhothar.Model.SavedMonster[]"), I32(2),
        [/* Boolean */ 1],
        [/* Double ×3 */ 6, 6, 6, /* Int64 */ 9, /* Int32 ×2 */ 8, 8, /* Boolean, Single ×3 */ 1, 11, 1, 11, 1, 11, /* Single */ 11],
        I32(2));

    private static readonly byte[] MonsterClassHead = Cat(
        Str("Zhothar.Model.SavedMonster"), I32(4), Strs("id", "lvl", "candies", "owned"),
        [0, 0, 0, 0], [/* Int32 */ 8, /* Int32 */ 8, /* Double */ 6, /* Boolean */ 1], I32(2));

    private static Save Small() => new()
    {
        monsters = [new SavedMonster { id = 0, lvl = 3, candies = 1.5, owned = true }, null, new SavedMonster { id = 2 }],
        upgrades = [true, false, true],
        candyCurrent = 10.5,
        candyAllTime = 20.25,
        candyHandMade = 3,
        clickCount = 7,
        chestsClicked = 2,
        adsClicked = 1,
        frenzy = true,
        frenzyTick = 60,
        shield = false,
        shieldTick = 0,
        clickFrenzy = true,
        clickFrenzyTick = 4.5f,
        adWaitedDuration = 1000,
    };

    private static byte[] SmallValues() => Cat(
        [0x09], I32(3), [0x09], I32(4),
        F64(10.5), F64(20.25), F64(3), I64(7), I32(2), I32(1), [1], F32(60), [0], F32(0), [1], F32(4.5f), F32(1000));

    [Fact]
    public void A_small_save_is_the_header_library_save_arrays_monsters_and_end_record_byte_for_byte()
    {
        byte[] expected = Cat(
            Header,
            LibraryRecord,
            SaveClassHead, SmallValues(),
            // BinaryArray 3: single dimension, rank 1, length 3, of the class in library 2; a reference, a null, a reference.
            [0x07], I32(3), [0x00], I32(1), I32(3), [0x04], Str("Zhothar.Model.SavedMonster"), I32(2),
            [0x09], I32(5), [0x0A], [0x09], I32(6),
            // ArraySinglePrimitive 4: three Booleans.
            [0x0F], I32(4), I32(3), [0x01], [1, 0, 1],
            // The first monster in full, the second by the id of the first one's class record.
            [0x05], I32(5), MonsterClassHead, I32(0), I32(3), F64(1.5), [1],
            [0x01], I32(6), I32(5), I32(2), I32(0), F64(0), [0],
            [0x0B]);

        Assert.Equal(expected, SaveWriter.ToBytes(Small()));
    }

    [Fact]
    public void Absent_arrays_are_null_members_and_no_array_records()
    {
        var save = Small();
        save.monsters = null;
        save.upgrades = null;
        byte[] expected = Cat(Header, LibraryRecord, SaveClassHead,
            [0x0A, 0x0A], F64(10.5), F64(20.25), F64(3), I64(7), I32(2), I32(1), [1], F32(60), [0], F32(0), [1], F32(4.5f), F32(1000),
            [0x0B]);

        Assert.Equal(expected, SaveWriter.ToBytes(save));
    }

    /// <summary>A run of empty slots before a monster: one null, then the short run form up to 255, then the long one.</summary>
    [Theory]
    [InlineData(1, new byte[] { 0x0A })]
    [InlineData(2, new byte[] { 0x0D, 2 })]
    [InlineData(255, new byte[] { 0x0D, 255 })]
    [InlineData(256, new byte[] { 0x0E, 0, 1, 0, 0 })]
    [InlineData(1000, new byte[] { 0x0E, 0xE8, 3, 0, 0 })]
    public void Runs_of_empty_slots_are_one_null_record_each(int nulls, byte[] run)
    {
        var save = Small();
        save.monsters = [.. Enumerable.Repeat<SavedMonster?>(null, nulls), new SavedMonster { id = 9, lvl = 1, candies = 2, owned = true }];
        save.upgrades = [];
        byte[] array = Cat([0x07], I32(3), [0x00], I32(1), I32(nulls + 1), [0x04], Str("Zhothar.Model.SavedMonster"), I32(2), run, [0x09], I32(5));
        byte[] tail = Cat([0x0F], I32(4), I32(0), [0x01], [0x05], I32(5), MonsterClassHead, I32(9), I32(1), F64(2), [1], [0x0B]);

        Assert.Equal(Cat(Header, LibraryRecord, SaveClassHead, SmallValues(), array, tail), SaveWriter.ToBytes(save));
    }

    [Fact]
    public void Trailing_empty_slots_end_the_array_and_a_save_of_no_monster_has_no_class_record_for_them()
    {
        var save = Small();
        save.monsters = new SavedMonster?[11];
        save.upgrades = [false];
        byte[] expected = Cat(Header, LibraryRecord, SaveClassHead, SmallValues(),
            [0x07], I32(3), [0x00], I32(1), I32(11), [0x04], Str("Zhothar.Model.SavedMonster"), I32(2), [0x0D, 11],
            [0x0F], I32(4), I32(1), [0x01], [0],
            [0x0B]);

        Assert.Equal(expected, SaveWriter.ToBytes(save));
    }
}
