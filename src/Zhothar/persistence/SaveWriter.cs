using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>
/// Writes a <see cref="Save"/> as one binary serialization stream: the header, the game's library,
/// the save with its member types, then the monster array (elements by reference), the owned flags
/// as a primitive array and the monsters themselves, the first one in full and the others by the
/// id of its class record, and the end record. Ids: the save 1, the library 2, then in that order.
/// </summary>
public static class SaveWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    public static byte[] ToBytes(Save save)
    {
        using var buffer = new MemoryStream(2048);
        Write(buffer, save);
        return buffer.ToArray();
    }

    public static void Write(Stream stream, Save save)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(save);
        var nextId = LibraryId + 1;
        var monstersId = save.monsters is null ? 0 : nextId++;
        var upgradesId = save.upgrades is null ? 0 : nextId++;
        var firstMonsterId = nextId;

        using var w = new RecordWriter(stream);
        w.Header(RootId);
        w.Library(LibraryId, SaveFormat.LibraryName);
        w.ClassWithMembersAndTypes(RootId, SaveFormat.Save, LibraryId);
        ReferenceOrNull(w, monstersId);
        ReferenceOrNull(w, upgradesId);
        w.Value(save.candyCurrent);
        w.Value(save.candyAllTime);
        w.Value(save.candyHandMade);
        w.Value(save.clickCount);
        w.Value(save.chestsClicked);
        w.Value(save.adsClicked);
        w.Value(save.frenzy);
        w.Value(save.frenzyTick);
        w.Value(save.shield);
        w.Value(save.shieldTick);
        w.Value(save.clickFrenzy);
        w.Value(save.clickFrenzyTick);
        w.Value(save.adWaitedDuration);

        if (save.monsters is { } monsters)
        {
            w.ClassArray(monstersId, monsters.Length, SaveFormat.SavedMonsterClass, LibraryId);
            WriteElements(w, monsters, firstMonsterId);
        }

        if (save.upgrades is { } upgrades)
        {
            w.BooleanArray(upgradesId, upgrades);
        }

        if (save.monsters is not null)
        {
            WriteMonsters(w, save.monsters, firstMonsterId);
        }

        w.End();
    }

    private static void ReferenceOrNull(RecordWriter w, int id)
    {
        if (id == 0)
        {
            w.Nulls(1);
        }
        else
        {
            w.Reference(id);
        }
    }

    /// <summary>A reference for each monster, the ids counted on from <paramref name="firstId"/>, and
    /// each run of empty slots as one null record.</summary>
    private static void WriteElements(RecordWriter w, SavedMonster?[] monsters, int firstId)
    {
        var id = firstId;
        var nulls = 0;
        foreach (var monster in monsters)
        {
            if (monster is null)
            {
                nulls++;
                continue;
            }

            if (nulls > 0)
            {
                w.Nulls(nulls);
                nulls = 0;
            }

            w.Reference(id++);
        }

        if (nulls > 0)
        {
            w.Nulls(nulls);
        }
    }

    private static void WriteMonsters(RecordWriter w, SavedMonster?[] monsters, int firstId)
    {
        var id = firstId;
        foreach (var monster in monsters)
        {
            if (monster is null)
            {
                continue;
            }

            if (id == firstId)
            {
                w.ClassWithMembersAndTypes(id, SaveFormat.SavedMonster, LibraryId);
            }
            else
            {
                w.ClassWithId(id, firstId);
            }

            id++;
            w.Value(monster.id);
            w.Value(monster.lvl);
            w.Value(monster.candies);
            w.Value(monster.owned);
        }
    }
}
