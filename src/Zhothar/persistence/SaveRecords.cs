using System.Formats.Nrbf;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>Turns the decoded records of a save into a <see cref="Save"/>, checking each array's
/// length before its elements are taken and each value against what the game can hold.</summary>
internal static class SaveRecords
{
    /// <summary>The save in the record. The boosts and the ad's cooldown have a plain new-game value, so a
    /// file without them reads with it, the names of those left out added to <paramref name="defaulted"/>;
    /// without the candies, the counters, the monsters or the flags it is no save of this game.</summary>
    public static Save ToSave(ClassRecord record, List<string>? defaulted = null) => new()
    {
        monsters = Monsters(record.GetSerializationRecord("monsters")),
        upgrades = Upgrades(record.GetSerializationRecord("upgrades")),
        candyCurrent = SaveValues.Amount(record, "candyCurrent"),
        candyAllTime = SaveValues.Amount(record, "candyAllTime"),
        candyHandMade = SaveValues.Amount(record, "candyHandMade"),
        clickCount = SaveValues.Count(record, "clickCount"),
        chestsClicked = SaveValues.Counter(record, "chestsClicked"),
        adsClicked = SaveValues.Counter(record, "adsClicked"),
        frenzy = Present(record, "frenzy", defaulted) && record.GetBoolean("frenzy"),
        frenzyTick = Present(record, "frenzyTick", defaulted) ? SaveValues.Seconds(record, "frenzyTick") : 0f,
        shield = Present(record, "shield", defaulted) && record.GetBoolean("shield"),
        shieldTick = Present(record, "shieldTick", defaulted) ? SaveValues.Seconds(record, "shieldTick") : 0f,
        clickFrenzy = Present(record, "clickFrenzy", defaulted) && record.GetBoolean("clickFrenzy"),
        clickFrenzyTick = Present(record, "clickFrenzyTick", defaulted) ? SaveValues.Seconds(record, "clickFrenzyTick") : 0f,
        adWaitedDuration = Present(record, "adWaitedDuration", defaulted) ? SaveValues.Seconds(record, "adWaitedDuration") : 0f,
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

    private static bool Present(ClassRecord record, string member, List<string>? defaulted)
    {
        if (record.HasMember(member))
        {
            return true;
        }

        defaulted?.Add(member);
        return false;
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
