using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Storage;

namespace Zhothar.Persistence;

/// <summary>The file work under <see cref="SaveFileStore"/>: reading a file within the size limit (only
/// a plain file, and a few times before it is called unreadable; only bytes that do not decode are
/// damage), naming and clearing the temporary files, and moving a bad entry aside under a name that
/// keeps it.</summary>
internal static class SaveFiles
{
    /// <summary>The temporary files are the save file's name followed by this and random digits.</summary>
    public const string TempMark = ".tmp-";

    /// <summary>The one temporary name older versions used; left by a run killed while saving.</summary>
    private const string OldTempMark = ".tmp";

    /// <summary>A file that does not read is kept under its name followed by this and the time.</summary>
    private const string DamagedMark = ".damaged-";

    /// <summary>Pauses between tries at a file that would not open: a lock held a moment, a busy disk,
    /// a permission being changed or too many open files may pass within half a second; a player
    /// waiting for the game to start should not wait much longer.</summary>
    private static readonly int[] RetryPauses = [50, 100, 150, 200];

    /// <summary>The save in the file, or what stopped it. Only bytes that were read and do not decode
    /// are damage; a decoder that fails for a reason of the machine's (a library that does not load, too
    /// many open files, no memory) is tried a few times like a file that does not open, and then the
    /// file cannot be read now.</summary>
    public static SaveFileRead TryRead(string path, SaveDecoder decode)
    {
        try
        {
            var read = TryReadBytes(path);
            return read.State == SaveFileState.Read ? Decoded(read, decode) : read;
        }
#pragma warning disable CA1031 // Only the runtime failing to load what reading needs gets here (seen with too few file descriptors): the file's fault it is not.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return SaveFileRead.Failed(SaveFileState.Unreadable, "it could not be read: " + FirstLine(e.Message));
        }
    }

    /// <summary>The save in bytes that were read, the decoder tried again after a pause while it fails
    /// for a reason of the machine's.</summary>
    public static SaveFileRead Decoded(SaveFileRead read, SaveDecoder decode)
    {
        for (var attempt = 0; ; attempt++)
        {
            var decoded = DecodeOnce(read, decode);
            if (decoded.State != SaveFileState.Unreadable || attempt == RetryPauses.Length)
            {
                return decoded;
            }

            Thread.Sleep(RetryPauses[attempt]);
        }
    }

    /// <summary>The save in bytes that were read; <see cref="SaveFileState.Damaged"/> only when the
    /// decoder found them no save.</summary>
    private static SaveFileRead DecodeOnce(SaveFileRead read, SaveDecoder decode)
    {
        try
        {
            var save = decode(read.Bytes!, out var defaulted);
            return read with { Save = save, Defaulted = defaulted };
        }
        catch (InvalidDataException e)
        {
            return read with { State = SaveFileState.Damaged, Problem = e.Message };
        }
#pragma warning disable CA1031 // Whatever else stopped the decoder is the machine's, not the file's: it must not be moved aside.
        catch (Exception e)
#pragma warning restore CA1031
        {
            return read with { State = SaveFileState.Unreadable, Problem = "it could not be decoded: " + FirstLine(e.Message) };
        }
    }

    /// <summary>A message without the lines the runtime adds after it (an assembly's "File name:").</summary>
    public static string FirstLine(string message)
    {
        var end = message.AsSpan().IndexOfAny('\r', '\n');
        return (end < 0 ? message : message[..end]).Trim();
    }

    /// <summary>The bytes of the file, when a plain file within the size limit is there and reads.
    /// Anything else at the name is refused unopened (a named pipe would block the open), and the open
    /// itself follows no link and waits for no writer, so nothing put there since the look is read.</summary>
    public static SaveFileRead TryReadBytes(string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            string? problem;
            try
            {
                using var file = PlainFile.OpenRead(path, out var kind, out problem);
                if (file is not null)
                {
                    return ReadWhole(file);
                }

                if (kind == FileKind.Missing)
                {
                    return SaveFileRead.Failed(SaveFileState.Missing, null);
                }

                if (problem is null)
                {
                    return SaveFileRead.Failed(SaveFileState.NotAFile, "it is " + FileKinds.Describe(kind) + ", not a file");
                }
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return SaveFileRead.Failed(SaveFileState.Missing, null);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or OutOfMemoryException)
            {
                problem = FirstLine(e.Message);
            }
            catch (Exception e) when (FileProblem.Is(e))
            {
                return SaveFileRead.Failed(SaveFileState.Unreadable, e.Message);
            }

            if (attempt == RetryPauses.Length)
            {
                return SaveFileRead.Failed(SaveFileState.Unreadable, problem);
            }

            Thread.Sleep(RetryPauses[attempt]);
        }
    }

    /// <summary>The whole of an open file, refused by its size alone when no save can be that large.</summary>
    private static SaveFileRead ReadWhole(Microsoft.Win32.SafeHandles.SafeFileHandle file)
    {
        var length = RandomAccess.GetLength(file);
        if (length > SaveLimits.MaxFileBytes)
        {
            return SaveFileRead.Failed(SaveFileState.Damaged,
                "the file has " + length + " bytes, more than the " + SaveLimits.MaxFileBytes + " a save may have");
        }

        var bytes = new byte[length];
        if (!PlainFile.ReadExactly(file, bytes, 0))
        {
            throw new IOException("the file ended before its " + length + " bytes were read");
        }

        return new SaveFileRead(SaveFileState.Read, null, bytes, null, []);
    }

    /// <summary>A temporary name beside the save that no one can guess in advance, so nothing can be
    /// planted there to be written through.</summary>
    public static string NewTempPath(string path) => FreshFile.NameBeside(path, TempMark);

    /// <summary>Removes the temporary files runs killed while saving left beside the save. Only files and
    /// links are removed (a link itself, never what it points to); anything else is left to its owner.</summary>
    public static void ClearStaleTemps(string path, Log log) => StaleTemps.Clear(path, TempMark, OldTempMark, log);

    /// <summary>Renames the entry (a file, or whatever stands in its place) to its name followed by
    /// ".damaged-" and the time, a number added when that name is taken. Answers the new name, or null
    /// with the reason.</summary>
    public static string? MoveAside(string path, out string? problem) => EntryAside.Move(path, DamagedMark, out problem);

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (FileProblem.Is(e))
        {
            // Left behind, it is cleared when the game next loads.
        }
    }
}
