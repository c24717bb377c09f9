/*
 * Forwards each by-name read of a save member to the decoded record: flags and plain numbers
 * directly, the other scalars through SaveValues, and arrays through SaveRecords.
 */
using System.Formats.Nrbf;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>A class record of the decoder's, answering for the save's tables.</summary>
internal sealed class DecodedRecord(ClassRecord record) : ISaveRecord
{
    /// <summary>
    /// Tests presence of the name only, so a member stored as null still counts.
    /// </summary>
    public bool Has(string member) => record.HasMember(member);

    public double Amount(string member) => SaveValues.Amount(record, member);

    public float Seconds(string member) => SaveValues.Seconds(record, member);

    public long Count(string member) => SaveValues.Count(record, member);

    public int Counter(string member) => SaveValues.Counter(record, member);

    /// <summary>
    /// Handed on as stored, negatives included; this method checks no range.
    /// </summary>
    public int Number(string member) => record.GetInt32(member);

    public bool Flag(string member) => record.GetBoolean(member);

    /// <summary>
    /// The array is a record of its own, fetched here through the member's reference.
    /// </summary>
    public bool[]? Flags(string member) => SaveRecords.Flags(record.GetSerializationRecord(member), member);

    public SavedMonster?[]? Monsters(string member) => SaveRecords.Monsters(record.GetSerializationRecord(member), member);
}
