/*
 * Builds a monster from its class record and range-checks the save's numbers. A value out of range
 * throws an InvalidDataException, which SaveReader passes on unwrapped, so one bad number refuses
 * the whole file.
 */
using System.Formats.Nrbf;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>Members read by name, refused when the game could not hold them: amounts and seconds
/// must be finite and not negative, counters not negative.</summary>
internal static class SaveValues
{
    public static SavedMonster Monster(ClassRecord record)
    {
        var monster = new SavedMonster();
        var members = new DecodedRecord(record);
        foreach (var member in SavedMonsterMembers.All)
        {
            // No monster member has a new-game value, so there is nothing to report as defaulted:
            // a record lacking one is refused.
            member.Read(members, monster, null);
        }

        return monster;
    }

    public static double Amount(ClassRecord record, string member)
    {
        var value = record.GetDouble(member);
        // NaN would fail the comparison anyway; IsFinite is needed for positive infinity. Negative
        // zero passes, since -0.0 >= 0 holds.
        return double.IsFinite(value) && value >= 0 ? value : throw OutOfRange(member, value);
    }

    public static float Seconds(ClassRecord record, string member)
    {
        var value = record.GetSingle(member);
        return float.IsFinite(value) && value >= 0 ? value : throw OutOfRange(member, value);
    }

    public static long Count(ClassRecord record, string member)
    {
        var value = record.GetInt64(member);
        return value >= 0 ? value : throw OutOfRange(member, value);
    }

    public static int Counter(ClassRecord record, string member)
    {
        var value = record.GetInt32(member);
        return value >= 0 ? value : throw OutOfRange(member, value);
    }

    /// <summary>
    /// Returned, not thrown, to fit the callers' throw expressions; a lvl of -5 gives "lvl is out
    /// of range: -5".
    /// </summary>
    private static InvalidDataException OutOfRange(string member, IFormattable value) =>
        new(member + " is out of range: " + value.ToString(null, System.Globalization.CultureInfo.InvariantCulture));
}
