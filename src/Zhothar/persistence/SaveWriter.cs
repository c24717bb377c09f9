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

        // The arrays take the ids after the library in the order of their members, and the
        // monsters the ids after them.
        var members = SaveMembers.All;
        Span<int> ids = stackalloc int[members.Count];
        var nextId = LibraryId + 1;
        for (var i = 0; i < members.Count; i++)
        {
            ids[i] = members[i].IsReference && !members[i].IsNull(save) ? nextId++ : 0;
        }

        var firstMonsterId = nextId;
        var monsters = SaveMembers.Monsters.Get(save);
        var upgrades = SaveMembers.Upgrades.Get(save);

        using var w = new RecordWriter(stream);
        w.Header(RootId);
        w.Library(LibraryId, SaveFormat.LibraryName);
        w.ClassWithMembersAndTypes(RootId, SaveFormat.Save, LibraryId);
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsReference)
            {
                ReferenceOrNull(w, ids[i]);
            }
            else
            {
                members[i].Write(w, save);
            }
        }

        if (monsters is not null)
        {
            w.ClassArray(IdOf(SaveMembers.Monsters, ids), monsters.Length, SaveFormat.SavedMonsterClass, LibraryId);
            WriteElements(w, monsters, firstMonsterId);
        }

        if (upgrades is not null)
        {
            w.BooleanArray(IdOf(SaveMembers.Upgrades, ids), upgrades);
        }

        if (monsters is not null)
        {
            WriteMonsters(w, monsters, firstMonsterId);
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
            foreach (var member in SavedMonsterMembers.All)
            {
                member.Write(w, monster);
            }
        }
    }

    private static int IdOf(SaveField<Save> member, ReadOnlySpan<int> ids)
    {
        var members = SaveMembers.All;
        for (var i = 0; i < members.Count; i++)
        {
            if (ReferenceEquals(members[i], member))
            {
                return ids[i];
            }
        }

        throw new InvalidOperationException(member.Name + " is not a member of the save.");
    }
}
