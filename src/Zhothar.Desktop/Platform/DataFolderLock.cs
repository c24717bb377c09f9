using System.Globalization;
using System.Text;

namespace Zhothar.Desktop.Platform;

/// <summary>
/// One copy of the game per data folder: the run holds an exclusive lock on a small file in the folder
/// from before the save is read until after the last save is written, so a second copy never reads or
/// writes the save behind the first one's back. The lock belongs to the open file, so the system lets
/// go of it when the process ends, however it ends: a killed game never blocks the next start. The file
/// itself stays (removing it would let two copies lock two different files).
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = "zhothar.lock";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock of <paramref name="folder"/> (with its trailing separator). Answers null when
    /// another process holds it (<paramref name="inUse"/>) or the file cannot be made (<paramref name="problem"/>).</summary>
    public static DataFolderLock? TryTake(string folder, out bool inUse, out string? problem)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        inUse = false;
        problem = null;
        FileStream file;
        try
        {
            // FileShare.None is an exclusive lock held for as long as the file is open: on Unix an flock,
            // on Windows a sharing mode no second opener gets past.
            file = new FileStream(folder + FileName, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            inUse = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }

        WriteOwner(file);
        return new DataFolderLock(file);
    }

    public void Dispose() => _file.Dispose();

    /// <summary>The holder's process id, for a person who looks at the file; nothing reads it back.</summary>
    private static void WriteOwner(FileStream file)
    {
        try
        {
            file.SetLength(0);
            file.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"));
            file.Flush();
        }
        catch (IOException)
        {
            // The lock is what counts; a full disk only leaves the file without its note.
        }
    }

    /// <summary>The file is there and another process holds it: on Windows a sharing or lock violation
    /// (ERROR_SHARING_VIOLATION 32, ERROR_LOCK_VIOLATION 33), on Unix the lock's EWOULDBLOCK (11 on
    /// Linux, 35 on macOS and the BSDs).</summary>
    private static bool IsHeldElsewhere(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult is 11 or 35;
}
