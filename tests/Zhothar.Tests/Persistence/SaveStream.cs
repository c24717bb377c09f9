using Zhothar.Model;
using static Zhothar.Tests.Persistence.Wire;

namespace Zhothar.Tests.Persistence;

/// <summary>
/// Assembles a save as a binary serialization stream by hand, in any of the arrangements the format
/// allows (array records, class records in full or by id, places of the records, null runs, library
/// names, object ids), and with the damage a test asks for.
/// </summary>
internal sealed record SaveStream
{
    public const string GameLibrary = "Zhothar, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const byte ClassMember = 4;
    private const int MonsterLibraryId = 20;

    public static readonly string[] MemberNames =
        ["monsters", "upgrades", "candyCurrent", "candyAllTime", "candyHandMade", "clickCount", "chestsClicked", "adsClicked",
            "frenzy", "frenzyTick", "shield", "shieldTick", "clickFrenzy", "clickFrenzyTick", "adWaitedDuration"];

    /// <summary>The monsters in an array of objects rather than an array of their class.</summary>
    public bool ObjectArray { get; init; }

    /// <summary>The binary type the save gives its monsters member: 4 the class (the array's name), 5 an object array, 2 an object.</summary>
    public byte MonstersMemberType { get; init; } = ClassMember;

    /// <summary>The flags in a binary array of Booleans rather than a primitive array.</summary>
    public bool BinaryFlags { get; init; }

    /// <summary>Every monster with its class in full rather than by the first one's id.</summary>
    public bool EachInFull { get; init; }

    public Placement Monsters { get; init; } = Placement.After;

    public bool ArraysFirst { get; init; }

    public bool NullsOneByOne { get; init; }

    public string Library { get; init; } = GameLibrary;

    /// <summary>A second library, recorded at the start, for the monsters' class.</summary>
    public string? MonsterLibrary { get; init; }

    public (int Root, int Library, int Monsters, int Flags, int FirstMonster) Ids { get; init; } = (1, 2, 3, 4, 5);

    public string RootClass { get; init; } = "Zhothar.Model.Save";

    public string MonsterClass { get; init; } = "Zhothar.Model.SavedMonster";

    /// <summary>A member of the save left out of its class record.</summary>
    public string? Omit { get; init; }

    /// <summary>candyCurrent recorded as an Int32 (its value truncated).</summary>
    public bool CandiesAsInt32 { get; init; }

    /// <summary>A length declared for the monster array in place of the real one; a longer one is filled with one run of nulls.</summary>
    public int? MonstersLength { get; init; }

    /// <summary>A length declared for the flags in place of the real one (the flags written stay as they are).</summary>
    public int? FlagsLength { get; init; }

    public byte[] Build(Save save)
    {
        var monsterLib = MonsterLibrary is null ? Ids.Library : MonsterLibraryId;
        var monsters = save.monsters ?? [];
        var records = new List<byte[]>();
        var ordered = new List<byte[]>();
        var k = 0;
        foreach (var monster in monsters)
        {
            if (monster is not null)
            {
                records.Add(MonsterRecord(monster, k++, monsterLib));
            }
        }

        var root = Root(save, monsterLib);
        List<byte[]> arrays = [];
        if (save.monsters is not null)
        {
            arrays.Add(MonsterArray(monsters, records, monsterLib));
        }

        if (save.upgrades is not null)
        {
            arrays.Add(Flags(save.upgrades));
        }

        var loose = Monsters == Placement.Inline ? [] : records;
        if (Monsters == Placement.Before)
        {
            ordered.AddRange(loose);
        }

        ordered.AddRange(ArraysFirst ? [.. arrays, root] : [root, .. arrays]);
        if (Monsters == Placement.After)
        {
            ordered.AddRange(loose);
        }

        byte[] header = Cat([0x00], I32(Ids.Root), I32(-1), I32(1), I32(0));
        byte[] libraries = Cat([0x0C], I32(Ids.Library), Str(Library),
            MonsterLibrary is null ? [] : Cat([0x0C], I32(MonsterLibraryId), Str(MonsterLibrary)));
        return Cat([header, libraries, .. ordered, [0x0B]]);
    }

    private bool Kept(string member) => member != Omit;

    private byte[] Root(Save save, int monsterLib)
    {
        var names = MemberNames.Where(Kept).ToArray();
        var types = new List<byte>();
        var infos = new List<byte[]>();
        foreach (var name in names)
        {
            switch (name)
            {
                case "monsters":
                    types.Add(MonstersMemberType);
                    infos.Add(MonstersMemberType == ClassMember ? Cat(Str(MonsterClass + "[]"), I32(monsterLib)) : []);
                    break;
                case "upgrades":
                    types.Add(7);
                    infos.Add([1]);
                    break;
                default:
                    types.Add(0);
                    infos.Add([PrimitiveOf(name)]);
                    break;
            }
        }

        return Cat([[0x05], I32(Ids.Root), Str(RootClass), I32(names.Length), Strs(names), [.. types], .. infos, I32(Ids.Library), Values(save)]);
    }

    private byte PrimitiveOf(string member) => member switch
    {
        "candyCurrent" => CandiesAsInt32 ? (byte)8 : (byte)6,
        "candyAllTime" or "candyHandMade" => 6,
        "clickCount" => 9,
        "chestsClicked" or "adsClicked" => 8,
        "frenzy" or "shield" or "clickFrenzy" => 1,
        _ => 11,
    };

    private byte[] Values(Save s)
    {
        var values = new Dictionary<string, byte[]>
        {
            ["monsters"] = s.monsters is null ? [0x0A] : Cat([0x09], I32(Ids.Monsters)),
            ["upgrades"] = s.upgrades is null ? [0x0A] : Cat([0x09], I32(Ids.Flags)),
            ["candyCurrent"] = CandiesAsInt32 ? I32((int)s.candyCurrent) : F64(s.candyCurrent),
            ["candyAllTime"] = F64(s.candyAllTime),
            ["candyHandMade"] = F64(s.candyHandMade),
            ["clickCount"] = I64(s.clickCount),
            ["chestsClicked"] = I32(s.chestsClicked),
            ["adsClicked"] = I32(s.adsClicked),
            ["frenzy"] = Bool(s.frenzy),
            ["frenzyTick"] = F32(s.frenzyTick),
            ["shield"] = Bool(s.shield),
            ["shieldTick"] = F32(s.shieldTick),
            ["clickFrenzy"] = Bool(s.clickFrenzy),
            ["clickFrenzyTick"] = F32(s.clickFrenzyTick),
            ["adWaitedDuration"] = F32(s.adWaitedDuration),
        };
        return Cat([.. MemberNames.Where(Kept).Select(n => values[n])]);
    }

    private byte[] MonsterRecord(SavedMonster m, int index, int monsterLib)
    {
        var id = Ids.FirstMonster + index;
        byte[] head = index == 0 || EachInFull
            ? Cat([0x05], I32(id), Str(MonsterClass), I32(4), Strs("id", "lvl", "candies", "owned"), [0, 0, 0, 0], [8, 8, 6, 1], I32(monsterLib))
            : Cat([0x01], I32(id), I32(Ids.FirstMonster));
        return Cat(head, I32(m.id), I32(m.lvl), F64(m.candies), Bool(m.owned));
    }

    private byte[] MonsterArray(SavedMonster?[] monsters, List<byte[]> records, int monsterLib)
    {
        var length = MonstersLength ?? monsters.Length;
        byte[] head = ObjectArray
            ? Cat([0x10], I32(Ids.Monsters), I32(length))
            : Cat([0x07], I32(Ids.Monsters), [0x00], I32(1), I32(length), [ClassMember], Str(MonsterClass), I32(monsterLib));
        var parts = new List<byte[]> { head };
        var k = 0;
        var nulls = 0;
        foreach (var monster in monsters)
        {
            if (monster is null)
            {
                nulls++;
                continue;
            }

            parts.Add(NullRun(nulls));
            nulls = 0;
            parts.Add(Monsters == Placement.Inline ? records[k] : Cat([0x09], I32(Ids.FirstMonster + k)));
            k++;
        }

        parts.Add(NullRun(nulls + Math.Max(0, length - monsters.Length)));
        return Cat([.. parts]);
    }

    private byte[] NullRun(int count) => count switch
    {
        0 => [],
        _ when NullsOneByOne => [.. Enumerable.Repeat((byte)0x0A, count)],
        1 => [0x0A],
        < 256 => [0x0D, (byte)count],
        _ => Cat([0x0E], I32(count)),
    };

    private byte[] Flags(bool[] flags)
    {
        var length = FlagsLength ?? flags.Length;
        byte[] head = BinaryFlags
            ? Cat([0x07], I32(Ids.Flags), [0x00], I32(1), I32(length), [0x00], [0x01])
            : Cat([0x0F], I32(Ids.Flags), I32(length), [0x01]);
        return Cat(head, [.. flags.Select(f => f ? (byte)1 : (byte)0)]);
    }
}
