using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Which file a name or an open handle is, asked of the system: its device and inode, and its kind. Two
/// looks that answer the same identity saw the same file, however it was reached; a file deleted and made
/// anew at the name has another inode. Linux asks statx (one layout on every architecture), macOS stat
/// with 64-bit inodes (<c>stat$INODE64</c> and its kin on Intel, the plain names on Arm). Elsewhere, and
/// on a Linux without statx (an old kernel or C library), every look answers
/// <see cref="ErrorNumbers.NotImplemented"/>, and the caller falls back on what .NET tells.
/// Nothing here allocates but a path longer than 512 bytes given as a string.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode, FileKind Kind)
{
    private static bool s_unavailable;

    /// <summary>Whether this system can be asked at all (it may still lack the call: see the summary).</summary>
    public static bool IsKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public bool IsRegular => Kind == FileKind.Regular;

    /// <summary>The path as the C library takes it: UTF-8 ending in a NUL. Made once, it is looked at
    /// again and again without allocating.</summary>
    public static byte[] NativePath(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var bytes = new byte[System.Text.Encoding.UTF8.GetByteCount(path) + 1];
        System.Text.Encoding.UTF8.GetBytes(path, bytes);
        return bytes;
    }

    /// <summary>The file an open handle is; answers 0, or the error number.</summary>
    public static int OfHandle(SafeFileHandle handle, out FileIdentity identity)
    {
        ArgumentNullException.ThrowIfNull(handle);
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return OfDescriptor((int)handle.DangerousGetHandle(), out identity);
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>The file at <paramref name="path"/> (NUL-terminated, from <see cref="NativePath"/>), the link
    /// itself unless <paramref name="followLinks"/>; answers 0, or the error number.</summary>
    public static unsafe int OfPath(ReadOnlySpan<byte> path, bool followLinks, out FileIdentity identity)
    {
        if (path.IsEmpty || path[^1] != 0)
        {
            throw new ArgumentException("the path is not NUL-terminated UTF-8 (see NativePath)", nameof(path));
        }

        fixed (byte* name = path)
        {
            return OfName(name, followLinks, out identity);
        }
    }

    /// <summary>The file at <paramref name="path"/>, as <see cref="OfPath(ReadOnlySpan{byte}, bool, out FileIdentity)"/>.</summary>
    public static unsafe int OfPath(string path, bool followLinks, out FileIdentity identity)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (!IsKnown || s_unavailable)
        {
            identity = default;
            return ErrorNumbers.NotImplemented;
        }

        var bytes = NativeFiles.Terminated(path, stackalloc byte[NativeFiles.StackPath]);
        fixed (byte* name = bytes)
        {
            return OfName(name, followLinks, out identity);
        }
    }

    /// <summary>The kind in the type bits of a file's mode, which Linux and macOS share (&lt;sys/stat.h&gt;).</summary>
    internal static FileKind KindOfMode(int mode) => (mode & 0xF000) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Directory,
        0xA000 => FileKind.Link,
        0x1000 => FileKind.Fifo,
        0xC000 => FileKind.Socket,
        0x2000 or 0x6000 => FileKind.Device,
        _ => FileKind.Unknown,
    };

    private static unsafe int OfName(byte* name, bool followLinks, out FileIdentity identity)
    {
        identity = default;
        if (!IsKnown || s_unavailable)
        {
            return ErrorNumbers.NotImplemented;
        }

        try
        {
            if (OperatingSystem.IsLinux())
            {
                var flags = followLinks ? 0 : NativeFiles.DoNotFollowLinks;
                return Answer(NativeFiles.Statx(NativeFiles.CurrentFolder, name, flags, NativeFiles.TypeAndInode, out var status), status, out identity);
            }

            StatBuffer stat;
            var failed = IsIntelMac
                ? followLinks ? NativeFiles.StatIntel(name, out stat) : NativeFiles.LstatIntel(name, out stat)
                : followLinks ? NativeFiles.StatArm(name, out stat) : NativeFiles.LstatArm(name, out stat);
            return Answer(failed, stat, out identity);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_unavailable = true;
            return ErrorNumbers.NotImplemented;
        }
    }

    private static unsafe int OfDescriptor(int descriptor, out FileIdentity identity)
    {
        identity = default;
        if (!IsKnown || s_unavailable)
        {
            return ErrorNumbers.NotImplemented;
        }

        try
        {
            if (OperatingSystem.IsLinux())
            {
                byte empty = 0;
                return Answer(NativeFiles.Statx(descriptor, &empty, NativeFiles.EmptyPath | NativeFiles.DoNotFollowLinks, NativeFiles.TypeAndInode, out var status), status, out identity);
            }

            StatBuffer stat;
            var failed = IsIntelMac ? NativeFiles.FstatIntel(descriptor, out stat) : NativeFiles.FstatArm(descriptor, out stat);
            return Answer(failed, stat, out identity);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            s_unavailable = true;
            return ErrorNumbers.NotImplemented;
        }
    }

    private static bool IsIntelMac => RuntimeInformation.ProcessArchitecture == Architecture.X64;

    /// <summary>statx's device comes as a major and a minor number, put together as one.</summary>
    private static int Answer(int failed, in StatxBuffer status, out FileIdentity identity)
    {
        if (failed != 0)
        {
            identity = default;
            return Failure();
        }

        identity = new FileIdentity(((ulong)status.DeviceMajor << 32) | status.DeviceMinor, status.Inode, KindOfMode(status.Mode));
        return 0;
    }

    private static int Answer(int failed, in StatBuffer stat, out FileIdentity identity)
    {
        if (failed != 0)
        {
            identity = default;
            return Failure();
        }

        identity = new FileIdentity((uint)stat.Device, stat.Inode, KindOfMode(stat.Mode));
        return 0;
    }

    /// <summary>The error of the call that failed; a kernel without statx says so once for the whole run.</summary>
    private static int Failure()
    {
        var error = Marshal.GetLastPInvokeError();
        if (error == ErrorNumbers.NotImplemented && OperatingSystem.IsLinux())
        {
            s_unavailable = true;
        }

        return error;
    }
}
