using Microsoft.Win32.SafeHandles;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Opens a file for reading only when it is a plain one. What is at the path is asked first
/// (<see cref="FileKinds"/>); on Linux and macOS the open itself then follows no link and does not wait
/// for a writer (a named pipe put there since the look would otherwise hold the thread forever), and the
/// opened handle is asked its kind again (<see cref="FileIdentity"/>), so nothing swapped in between the
/// two is ever read.
/// </summary>
public static class PlainFile
{
    /// <summary>The handle of the plain file at <paramref name="path"/>, or null with what is there instead in
    /// <paramref name="found"/> (<see cref="FileKind.Missing"/> or <see cref="FileKind.Unknown"/> when it could
    /// not be opened at all).</summary>
    public static SafeFileHandle? OpenRead(string path, out FileKind found) => OpenRead(path, out found, out _);

    /// <summary>As <see cref="OpenRead(string, out FileKind)"/>, with the system's words in
    /// <paramref name="problem"/> when a file is there and could not be opened now (a permission, a lock,
    /// too many open files), which may pass; null when what is at the path is the whole answer.</summary>
    public static SafeFileHandle? OpenRead(string path, out FileKind found, out string? problem)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        problem = null;
        found = FileKinds.Of(path);

        // A kind that could not be told (a folder on the way that may not be looked in) is tried all the
        // same: the open says why, and the handle's own kind is asked below.
        if (found is not (FileKind.Regular or FileKind.Unknown))
        {
            return null;
        }

        if (!FileIdentity.IsKnown)
        {
            try
            {
                var opened = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
                found = FileKind.Regular;
                return opened;
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                found = FileKind.Missing;
                return null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                found = FileKind.Unknown;
                problem = e.Message;
                return null;
            }
        }

        var handle = OpenUnfollowed(NativeFiles.Terminated(path, stackalloc byte[NativeFiles.StackPath]), writable: false, out var error);
        if (handle is null)
        {
            found = error == ErrorNumbers.TooManyLinks ? FileKind.Link
                : error is ErrorNumbers.NoSuchFile or ErrorNumbers.NotAFolder ? FileKind.Missing
                : FileKind.Unknown;
            problem = found == FileKind.Unknown ? System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(error) : null;
            return null;
        }

        found = KindOf(handle, out error);
        if (found != FileKind.Regular)
        {
            handle.Dispose();
            problem = error == 0 ? null : System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(error);
            return null;
        }

        // A reader shares the file, as .NET's own opens for reading do on Unix (an flock): a program that
        // holds it alone, writing it, is waited out as on Windows, not read half-written.
        error = Lock(handle, exclusive: false);
        if (error != 0)
        {
            handle.Dispose();
            found = FileKind.Regular;
            problem = error == ErrorNumbers.WouldBlock ? "another program holds it" : System.Runtime.InteropServices.Marshal.GetPInvokeErrorMessage(error);
            return null;
        }

        return handle;
    }

    /// <summary>
    /// Opens what is at <paramref name="path"/> (NUL-terminated UTF-8, from <see cref="FileIdentity.NativePath"/>)
    /// on Linux or macOS, for reading and writing or for reading only, without following a link (a link answers
    /// <see cref="ErrorNumbers.TooManyLinks"/>) and without waiting for a pipe's writer; nothing is made. Null
    /// with the error number in <paramref name="error"/> when it cannot, <see cref="ErrorNumbers.NotImplemented"/>
    /// where the C library cannot be called. What was opened may be anything but a link: ask
    /// <see cref="FileIdentity.OfHandle"/>.
    /// </summary>
    public static unsafe SafeFileHandle? OpenUnfollowed(ReadOnlySpan<byte> path, bool writable, out int error)
    {
        if (path.IsEmpty || path[^1] != 0)
        {
            throw new ArgumentException("the path is not NUL-terminated UTF-8 (see FileIdentity.NativePath)", nameof(path));
        }

        error = 0;
        if (!FileIdentity.IsKnown)
        {
            error = ErrorNumbers.NotImplemented;
            return null;
        }

        int descriptor;
        var flags = (writable ? NativeFiles.ReadWrite : NativeFiles.ReadOnly) | NativeFiles.NoFollow | NativeFiles.NonBlocking | NativeFiles.CloseOnExec;
        try
        {
            fixed (byte* name = path)
            {
                descriptor = NativeFiles.Open(name, flags);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            error = ErrorNumbers.NotImplemented;
            return null;
        }

        if (descriptor < 0)
        {
            error = System.Runtime.InteropServices.Marshal.GetLastPInvokeError();
            return null;
        }

        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>An flock on a handle <see cref="OpenUnfollowed"/> gave, shared or exclusive, asked without waiting;
    /// answers 0, or the error number (<see cref="ErrorNumbers.WouldBlock"/> while another holds it). The system
    /// lets go of it with the last descriptor of the open file, however the process ends.</summary>
    public static int Lock(SafeFileHandle handle, bool exclusive)
    {
        ArgumentNullException.ThrowIfNull(handle);
        var operation = (exclusive ? NativeFiles.ExclusiveLock : NativeFiles.SharedLock) | NativeFiles.LockNoWait;
        return NativeFiles.Flock(handle.DangerousGetHandle(), operation) == 0 ? 0 : System.Runtime.InteropServices.Marshal.GetLastPInvokeError();
    }

    /// <summary>Reads <paramref name="bytes"/> from <paramref name="offset"/> on; false when the file ends first.</summary>
    public static bool ReadExactly(SafeFileHandle handle, Span<byte> bytes, long offset)
    {
        while (bytes.Length > 0)
        {
            var read = RandomAccess.Read(handle, bytes, offset);
            if (read <= 0)
            {
                return false;
            }

            bytes = bytes[read..];
            offset += read;
        }

        return true;
    }

    /// <summary>The open file's own kind. A system that cannot tell (a Linux without statx) counts it plain:
    /// the open already followed no link and waited for nothing, and a pipe or a device read without waiting
    /// gives no bytes, or not the ones a reader checks for.</summary>
    private static FileKind KindOf(SafeFileHandle handle, out int error)
    {
        error = FileIdentity.OfHandle(handle, out var identity);
        if (error == ErrorNumbers.NotImplemented)
        {
            error = 0;
            return FileKind.Regular;
        }

        return error == 0 ? identity.Kind : FileKind.Unknown;
    }
}
