using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Opens a file for reading only when it is a plain one. What is at the path is asked first
/// (<see cref="FileKinds"/>); on Linux the open itself then follows no link and does not wait for a
/// writer (a named pipe put there since the look would otherwise hold the thread forever), and the
/// opened handle is asked its kind again, so nothing swapped in between the two is ever read.
/// </summary>
public static class PlainFile
{
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const int TooManyLinks = 40;

    /// <summary>The handle of the plain file at <paramref name="path"/>, or null with what is there instead in
    /// <paramref name="found"/> (<see cref="FileKind.Missing"/> or <see cref="FileKind.Unknown"/> when it could
    /// not be opened at all).</summary>
    public static SafeFileHandle? OpenRead(string path, out FileKind found)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        found = FileKinds.Of(path);
        if (found != FileKind.Regular)
        {
            return null;
        }

        if (!OperatingSystem.IsLinux())
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                found = e is FileNotFoundException or DirectoryNotFoundException ? FileKind.Missing : FileKind.Unknown;
                return null;
            }
        }

        int descriptor;
        try
        {
            descriptor = NativeFiles.Open(path, NativeFiles.ReadOnly | NonBlocking | NoFollow | CloseOnExec);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            found = FileKind.Unknown;
            return null;
        }

        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            found = error == TooManyLinks ? FileKind.Link : error == NativeFiles.NoSuchFile ? FileKind.Missing : FileKind.Unknown;
            return null;
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        found = KindOf(descriptor);
        if (found != FileKind.Regular)
        {
            handle.Dispose();
            return null;
        }

        return handle;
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

    /// <summary>The open file's own kind (statx on the descriptor itself). A system without statx cannot tell, and
    /// the file counts as plain: the open already followed no link and waited for nothing, and a pipe or a device
    /// read without waiting gives no bytes, or not the ones a reader checks for.</summary>
    private static FileKind KindOf(int descriptor)
    {
        try
        {
            if (NativeFiles.Statx(descriptor, string.Empty, EmptyPath | NativeFiles.DoNotFollowLinks, NativeFiles.TypeOnly, out var status) == 0)
            {
                return FileKinds.FromMode(status.Mode);
            }
        }
        catch (EntryPointNotFoundException)
        {
            return FileKind.Regular;
        }

        return Marshal.GetLastPInvokeError() == NativeFiles.NotImplemented ? FileKind.Regular : FileKind.Unknown;
    }

    /// <summary>O_NOFOLLOW, whose value the architectures do not share: Arm's and PowerPC's differ from the rest.</summary>
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le
        ? 0x8000
        : 0x20000;
}
