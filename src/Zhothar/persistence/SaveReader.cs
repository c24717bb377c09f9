using System.Formats.Nrbf;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>
/// Reads a save file with the safe decoder: the records are only looked at, never turned into
/// types, and the classes are found by their full names, whatever library the file names. Every
/// way a file can fail (too large, cut short, another format, a member missing or of another type,
/// an array too long, a value out of range) comes out as one <see cref="InvalidDataException"/>.
/// </summary>
public static class SaveReader
{
    public static Save Read(byte[] bytes)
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

            return SaveRecords.ToSave(SaveRecords.OfClass(root, SaveFormat.SaveClass, "the root"));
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
