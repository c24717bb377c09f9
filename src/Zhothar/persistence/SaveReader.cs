using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>
/// Reads a save file with the safe decoder: the records are only looked at, never turned into
/// types, and the classes are found by their full names, whatever library the file names. Every
/// way a file can fail (too large, cut short, another format, a member missing or of another type,
/// an array too long, a value out of range) comes out as one <see cref="InvalidDataException"/>.
/// The few members with a plain new-game value (the boosts and the ad's cooldown) may be missing.
/// Only the bytes can make that verdict: a failure of the machine's while decoding (a library that
/// does not load, no file descriptor or no memory left for one) comes out as it was thrown, for the
/// caller to treat as a file that cannot be read now.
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

    /// <summary>What the decoder and our reading of the records throw for bytes that are no save, as the
    /// decoder documents it and the fuzzer sees it; the cause it wraps must be one of them too. Anything
    /// else is the machine's: a library that does not load (FileNotFoundException and FileLoadException
    /// are IOExceptions too), a type that does not, no memory.</summary>
    private static bool IsDamage(Exception e)
    {
        for (var cause = e; cause is not null; cause = cause.InnerException)
        {
            if (!IsBadBytes(cause))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsBadBytes(Exception e) => e switch
    {
        // Records that do not hold together: a bad kind, id, reference, name, count or date.
        SerializationException => true,

        // The file ends inside a record.
        EndOfStreamException => true,

        // A name that is not UTF-8 (an ArgumentException).
        DecoderFallbackException => true,

        // A date's ticks out of range, wrapped in the decoder's SerializationException.
        ArgumentOutOfRangeException => true,

        // Records the safe decoder refuses to take (arrays with offsets, remoting records); a platform
        // lacking some of the runtime is another matter.
        PlatformNotSupportedException => false,
        NotSupportedException => true,

        // A member of another type than the class says, or an array of another element type.
        ObjectDisposedException => false,
        InvalidOperationException => true,

        // A member the class does not have.
        KeyNotFoundException => true,

        // The one plain IOException the decoder can meet in memory: BinaryReader refusing a string's
        // negative length. A memory stream has no I/O to fail.
        _ => e.GetType() == typeof(IOException),
    };
}
