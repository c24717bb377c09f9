using System.Globalization;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zhothar.Platform.Storage;

/// <summary>
/// One copy of the game per data folder: the run holds an exclusive lock on a small file in the folder
/// from before the save is read until after the last save is written, so a second copy never reads or
/// writes the save behind the first one's back. The lock belongs to the open file, so the system lets
/// go of it when the process ends, however it ends: a killed game never blocks the next start. The file
/// itself stays (removing it would let two copies lock two different files).
/// The lock file is like every file of ours: opened only as a plain file at that very name, never through
/// a link; a pipe, socket, folder or link found there, or a file nobody may open, is moved aside for a
/// fresh one. A lock file that may only be read is locked all the same (the lock needs no writing).
/// The lock is the folder's: <see cref="WhyLost"/>, asked before every save, tells when the file held is
/// no longer the one at the name, or the folder no longer the one it was in.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "zhothar.lock";

    /// <summary>What stands at the lock's name and is no file to lock is kept under the name followed by this and the time.</summary>
    public const string MovedMark = ".moved-";

    /// <summary>Rounds of looking, moving aside and opening: each undoes one thing planted at the name.</summary>
    private const int Rounds = 4;

    private readonly SafeFileHandle _file;
    private readonly byte[]? _lockName;
    private readonly byte[]? _folderName;
    private readonly FileIdentity _held;
    private readonly FileIdentity _folder;
    private string? _lost;

    private DataFolderLock(SafeFileHandle file, byte[]? lockName, FileIdentity held, byte[]? folderName, FileIdentity folder)
    {
        _file = file;
        _lockName = lockName;
        _held = held;
        _folderName = folderName;
        _folder = folder;
    }

    /// <summary>Takes the lock of <paramref name="folder"/> (with its trailing separator). Answers null when
    /// another process holds it (<paramref name="inUse"/>) or it cannot be taken (<paramref name="problem"/>,
    /// naming the file). <paramref name="note"/> says what was found at the name and moved aside, if anything.</summary>
    public static DataFolderLock? TryTake(string folder, out bool inUse, out string? problem, out string? note)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        inUse = false;
        problem = null;
        note = null;
        var path = folder + FileName;
        for (var round = 0; round < Rounds; round++)
        {
            var kind = FileKinds.Of(path);
            if (kind is not (FileKind.Missing or FileKind.Regular or FileKind.Unknown))
            {
                if (!MoveAside(path, FileKinds.Describe(kind), ref note, out problem))
                {
                    return null;
                }

                continue;
            }

            var taken = OperatingSystem.IsWindows()
                ? OpenShared(path, kind, ref note, out inUse, out problem, out var again)
                : OpenUnix(folder, path, kind, ref note, out inUse, out problem, out again);
            if (!again)
            {
                return taken;
            }
        }

        problem = "'" + path + "' was replaced again each time it was set right";
        return null;
    }

    /// <summary>Null while the lock held is still the folder's; else why not, for the player, and from
    /// then on. Two looks at the names, nothing allocated. On Windows nothing can take it away: a file
    /// open without sharing cannot be deleted or renamed, nor the folder holding it.</summary>
    public string? WhyLost()
    {
        if (_lost is not null || _lockName is null || _folderName is null)
        {
            return _lost;
        }

        // Only a name that is gone or names another file says the lock is lost; a look that fails for
        // another reason (a disk that does not answer) tells nothing, and the save itself says what fails.
        var folderError = FileIdentity.OfPath(_folderName, followLinks: true, out var folder);
        if (Gone(folderError) || (folderError == 0 && folder != _folder))
        {
            _lost = "the folder was removed or replaced while the game ran, so this copy no longer holds it";
            return _lost;
        }

        if (folderError != 0)
        {
            return null;
        }

        var lockError = FileIdentity.OfPath(_lockName, followLinks: false, out var held);
        if (Gone(lockError) || (lockError == 0 && held != _held))
        {
            _lost = "its lock file " + FileName + " was removed or replaced while the game ran, so this copy no longer holds the folder";
        }

        return _lost;
    }

    public void Dispose() => _file.Dispose();

    private static bool Gone(int error) => error is ErrorNumbers.NoSuchFile or ErrorNumbers.NotAFolder;

    private static bool MoveAside(string path, string what, ref string? note, out string? problem)
    {
        var aside = EntryAside.Move(path, MovedMark, out var moveProblem);
        if (aside is null)
        {
            problem = "'" + path + "' is " + what + " and cannot be moved aside (" + moveProblem + ")";
            return false;
        }

        problem = null;
        var line = "'" + path + "' was " + what + ", not a lock file: it was moved aside as '" + Path.GetFileName(aside) + "' and a fresh lock file made";
        note = note is null ? line : note + "; " + line;
        return true;
    }

    /// <summary>The file opened without following a link, for writing or else for reading, confirmed to be the
    /// plain file at the name, then flocked. <paramref name="again"/> asks for another round: something
    /// other than a plain file came to the name, or one nobody may open was moved aside.</summary>
    private static DataFolderLock? OpenUnix(string folder, string path, FileKind kind, ref string? note, out bool inUse, out string? problem, out bool again)
    {
        inUse = false;
        problem = null;
        again = false;
        var lockName = FileIdentity.NativePath(path);
        var folderName = FileIdentity.NativePath(folder);
        var folderError = FileIdentity.OfPath(folderName, followLinks: true, out var folderIdentity);
        if (folderError != 0)
        {
            problem = "the folder cannot be looked at (" + UnixCalls.LastErrorMessage(folderError) + ")";
            return null;
        }

        var writable = true;
        var file = PlainFile.OpenUnfollowed(lockName, writable: true, out var error);
        if (file is null && kind == FileKind.Regular && error is ErrorNumbers.AccessDenied or ErrorNumbers.NotPermitted or ErrorNumbers.ReadOnlyFileSystem)
        {
            // A lock file the player may read but not write: an flock holds on a read-only handle too.
            file = PlainFile.OpenUnfollowed(lockName, writable: false, out _);
            writable = false;
        }

        if (file is null && error == ErrorNumbers.NoSuchFile && kind == FileKind.Missing)
        {
            again = MakeNew(path, out problem);
            return null;
        }

        if (file is null)
        {
            var now = FileKinds.Of(path);
            if (now is not (FileKind.Missing or FileKind.Regular or FileKind.Unknown))
            {
                again = true;
                return null;
            }

            if (now == FileKind.Regular && error is ErrorNumbers.AccessDenied or ErrorNumbers.NotPermitted)
            {
                again = MoveAside(path, "a file that cannot be opened (" + UnixCalls.LastErrorMessage(error) + ")", ref note, out problem);
                return null;
            }

            problem = "'" + path + "' cannot be " + (now == FileKind.Missing ? "made" : "opened") + " (" + UnixCalls.LastErrorMessage(error) + ")";
            return null;
        }

        if (FileIdentity.OfHandle(file, out var held) != 0 || !held.IsRegular
            || FileIdentity.OfPath(lockName, followLinks: false, out var atName) != 0 || atName != held)
        {
            // Swapped between the look and the open: the next round looks again.
            file.Dispose();
            again = true;
            return null;
        }

        var lockError = PlainFile.Lock(file, exclusive: true);
        if (lockError != 0)
        {
            file.Dispose();
            inUse = lockError == ErrorNumbers.WouldBlock;
            problem = inUse ? null : "'" + path + "' cannot be locked (" + UnixCalls.LastErrorMessage(lockError) + ")";
            return null;
        }

        if (writable)
        {
            WriteOwner(file);
        }

        return new DataFolderLock(file, lockName, held, folderName, folderIdentity);
    }

    /// <summary>Makes the missing lock file, and only where nothing is at the name (an exclusive create never
    /// follows a link, even a dangling one); the next round opens it. One made by a start racing this one
    /// is as good.</summary>
    private static bool MakeNew(string path, out string? problem)
    {
        problem = null;
        try
        {
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return true;
        }
        catch (IOException) when (FileKinds.Of(path) != FileKind.Missing)
        {
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = "'" + path + "' cannot be made (" + e.Message + ")";
            return false;
        }
    }

    /// <summary>Windows: FileShare.None is the lock, a sharing mode no second opener gets past.</summary>
    private static DataFolderLock? OpenShared(string path, FileKind kind, ref string? note, out bool inUse, out string? problem, out bool again)
    {
        inUse = false;
        problem = null;
        again = false;
        SafeFileHandle file;
        var writable = true;
        try
        {
            try
            {
                file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (UnauthorizedAccessException) when (kind == FileKind.Regular)
            {
                file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None);
                writable = false;
            }
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            inUse = true;
            return null;
        }
        catch (UnauthorizedAccessException e) when (kind == FileKind.Regular)
        {
            again = MoveAside(path, "a file that cannot be opened (" + e.Message + ")", ref note, out problem);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = "'" + path + "' cannot be " + (kind == FileKind.Missing ? "made" : "opened") + " (" + e.Message + ")";
            return null;
        }

        if (FileKinds.Of(path) != FileKind.Regular)
        {
            file.Dispose();
            again = true;
            return null;
        }

        if (writable)
        {
            WriteOwner(file);
        }

        return new DataFolderLock(file, null, default, null, default);
    }

    /// <summary>The holder's process id, for a person who looks at the file; nothing reads it back.</summary>
    private static void WriteOwner(SafeFileHandle file)
    {
        try
        {
            RandomAccess.SetLength(file, 0);
            RandomAccess.Write(file, Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n"), 0);
        }
        catch (IOException)
        {
            // The lock is what counts; a full disk only leaves the file without its note.
        }
    }

    /// <summary>On Windows a sharing or lock violation (ERROR_SHARING_VIOLATION 32, ERROR_LOCK_VIOLATION 33).</summary>
    private static bool IsHeldElsewhere(IOException e) => (e.HResult & 0xFFFF) is 32 or 33;
}
