using System.Formats.Nrbf;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>Turns the decoded records of a save into a <see cref="Save"/>, checking each array's
/// length before its elements are taken and each value against what the game can hold.</summary>
internal static class SaveRecords
{
    public static Save ToSave(ClassRecord record) => new()
    {
        monsters = Monsters(record.GetSerializationRecord("monsters")),
        upgrades = Upgrades(record.GetSerializationRecord("upgrades")),
        candyCurrent = SaveValues.Amount(record, "candyCurrent"),
        candyAllTime = SaveValues.Amount(record, "candyAllTime"),
        candyHandMade = SaveValues.Amount(record, "candyHandMade"),
        clickCount = SaveValues.Count(record, "clickCount"),
        chestsClicked = SaveValues.Counter(record, "chestsClicked"),
        adsClicked = SaveValues.Counter(record, "adsClicked"),
        frenzy = record.GetBoolean("frenzy"),
        frenzyTick = SaveValues.Seconds(record, "frenzyTick"),
        shield = record.GetBoolean("shield"),
        shieldTick = SaveValues.Seconds(record, "shieldTick"),
        clickFrenzy = record.GetBoolean("clickFrenzy"),
        clickFrenzyTick = SaveValues.Seconds(record, "clickFrenzyTick"),
        adWaitedDuration = SaveValues.Seconds(record, "adWaitedDuration"),
    };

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
    private static SavedMonster?[]? Monsters(SerializationRecord? record)
    {
        if (record is null)
        {
            return null;
        }

        var elements = record switch
        {
            SZArrayRecord<SerializationRecord> ofClass => Elements(ofClass, ofClass.Length),
            SZArrayRecord<object> ofObjects => Elements(ofObjects, ofObjects.Length),
            _ => throw new InvalidDataException("monsters is not an array of " + SaveFormat.SavedMonsterClass),
        };

        var monsters = new SavedMonster?[elements.Length];
        for (var i = 0; i < elements.Length; i++)
        {
            if (elements[i] is not null)
            {
                monsters[i] = SaveValues.Monster(OfClass(elements[i] as SerializationRecord, SaveFormat.SavedMonsterClass, "monsters[" + i + "]"));
            }
        }

        return monsters;
    }

    private static bool[]? Upgrades(SerializationRecord? record)
    {
        if (record is null)
        {
            return null;
        }

        if (record is not SZArrayRecord<bool> flags)
        {
            throw new InvalidDataException("upgrades is not an array of booleans");
        }

        CheckLength("upgrades", flags.Length);
        return flags.GetArray();
    }

    private static object?[] Elements<T>(SZArrayRecord<T> array, int length)
    {
        CheckLength("monsters", length);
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
