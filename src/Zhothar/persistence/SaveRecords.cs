using System.Formats.Nrbf;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>Turns the decoded records of a save into a <see cref="Save"/>, checking each array's
/// length before its elements are taken and each value against what the game can hold.</summary>
internal static class SaveRecords
{
    /// <summary>The save in the record, member by member as <see cref="SaveMembers"/> lists them. The boosts
    /// and the ad's cooldown have a plain new-game value, so a file without them reads with it, the names of
    /// those left out added to <paramref name="defaulted"/>; without the candies, the counters, the monsters
    /// or the flags it is no save of this game.</summary>
    public static Save ToSave(ClassRecord record, List<string>? defaulted = null)
    {
        var save = new Save();
        var members = new DecodedRecord(record);
        foreach (var member in SaveMembers.All)
        {
            member.Read(members, save, defaulted);
        }

        return save;
    }

    public static ClassRecord OfClass(SerializationRecord? record, string className, string what)
    {
        if (record is not ClassRecord found)
        {
            throw new InvalidDataException(what + " is not an object of " + className);
        }

        if (found.TypeName.FullName != className)
        {
            throw new InvalidDataException(what + " is a " + found.TypeName.FullName + ", not a " + className);
        }

        return found;
    }

    /// <summary>The monster array, recorded as an array of the class or as an array of objects; empty
    /// slots stay null.</summary>
    public static SavedMonster?[]? Monsters(SerializationRecord? record, string member)
    {
        if (record is null)
        {
            return null;
        }

        var elements = record switch
        {
            SZArrayRecord<SerializationRecord> ofClass => Elements(ofClass, member, ofClass.Length),
            SZArrayRecord<object> ofObjects => Elements(ofObjects, member, ofObjects.Length),
            _ => throw new InvalidDataException(member + " is not an array of " + SaveFormat.SavedMonsterClass),
        };

        var monsters = new SavedMonster?[elements.Length];
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i] is not null)
            {
                monsters[i] = SaveValues.Monster(OfClass(elements[i] as SerializationRecord, SaveFormat.SavedMonsterClass, member + "[" + i + "]"));
            }
        }

        return monsters;
    }

    public static bool[]? Flags(SerializationRecord? record, string member)
    {
        if (record is null)
        {
            return null;
        }

        if (record is not SZArrayRecord<bool> flags)
        {
            throw new InvalidDataException(member + " is not an array of booleans");
        }

        CheckLength(member, flags.Length);
        return flags.GetArray();
    }

    private static object?[] Elements<T>(SZArrayRecord<T> array, string member, int length)
    {
        CheckLength(member, length);
        var elements = array.GetArray(allowNulls: true);
        var copy = new object?[elements.Length];
        Array.Copy(elements, copy, elements.Length);
        return copy;
    }

    private static void CheckLength(string member, int length)
    {
        if (length > SaveLimits.MaxArrayLength)
        {
            throw new InvalidDataException(member + " has " + length + " elements, more than the " + SaveLimits.MaxArrayLength + " a save may have");
        }
    }
}
