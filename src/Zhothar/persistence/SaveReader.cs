using System.Formats.Nrbf;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>
/// Reads a save file with the safe decoder: the records are only looked at, never turned into
/// types, and the classes are found by their full names, whatever library the file names. Every
/// way a file can fail (too large, cut short, another format, a member missing or of another type,
/// an array too long, a value out of range) comes out as one <see cref="InvalidDataException"/>.
/// The few members with a plain new-game value (the boosts and the ad's cooldown) may be missing.
/// </summary>
public static class SaveReader
{
    public static Save Read(byte[] bytes) => Read(bytes, null);

    /// <summary>As <see cref="Read(byte[])"/>, naming the members the file lacks that were read as in a new game.</summary>
    public static Save Read(byte[] bytes, out IReadOnlyList<string> defaulted)
    {
        var missing = new List<string>();
        var save = Read(bytes, missing);
        defaulted = missing;
        return save;
    }

    private static Save Read(byte[] bytes, List<string>? defaulted)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length > SaveLimits.MaxFileBytes)
        {
            throw new InvalidDataException("the file has " + bytes.Length + " bytes, more than the " + SaveLimits.MaxFileBytes + " a save may have");
        }

        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (stream.Position != stream.Length)
            {
                throw new InvalidDataException((stream.Length - stream.Position) + " bytes follow the end of the save");
            }

            return SaveRecords.ToSave(SaveRecords.OfClass(root, SaveFormat.SaveClass, "the root"), defaulted);
        }
        catch (Exception e) when (IsDamage(e))
        {
            throw new InvalidDataException(e.Message, e);
        }
    }

    /// <summary>What decoding or reading the members can throw for a bad file: anything but our own
    /// verdict and running out of memory.</summary>
    private static bool IsDamage(Exception e) => e is not (InvalidDataException or OutOfMemoryException);
}
