using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>
/// The C library calls .NET has no public form of: a file opened without following a link or waiting for
/// a writer, its device, inode and type (statx on Linux, stat with 64-bit inodes on macOS), and a folder
/// flushed to the disk (a rename is only durable once its folder is). Paths go in as NUL-terminated UTF-8,
/// so a caller that made them once allocates nothing. Where Linux and macOS give a flag another value there
/// are both: Linux's from its headers (asm-generic/fcntl.h, and arch/arm64's uapi fcntl.h for Arm's
/// O_NOFOLLOW), macOS's from &lt;sys/fcntl.h&gt;.
/// </summary>
internal static unsafe partial class NativeFiles
{
    private const string Libc = "libc";

    /// <summary>A string path this long in UTF-8 is made NUL-terminated on the stack.</summary>
    public const int StackPath = 512;

    public const int ReadOnly = 0;
    public const int ReadWrite = 2;

    /// <summary>O_NOFOLLOW: macOS 0x100; on Linux Arm's and PowerPC's differ from the rest.</summary>
    public static int NoFollow => OperatingSystem.IsMacOS() ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le
            ? 0x8000
            : 0x20000;

    /// <summary>O_NONBLOCK: a named pipe slipped in between the look and the open does not hold the thread.</summary>
    public static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    /// <summary>O_CLOEXEC: no game or tool started later inherits the descriptor.</summary>
    public static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>open(2) of a file that is there. Its mode argument is variadic, which Apple's Arm passes
    /// apart from the others, so nothing is ever made through this call.</summary>
    [LibraryImport(Libc, EntryPoint = "open", SetLastError = true)]
    public static partial int Open(byte* path, int flags);

    [LibraryImport(Libc, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Open(string path, int flags);

    /// <summary>flock's LOCK_SH, LOCK_EX and LOCK_NB, the same on Linux and macOS.</summary>
    public const int SharedLock = 1;
    public const int ExclusiveLock = 2;
    public const int LockNoWait = 4;

    [LibraryImport(Libc, EntryPoint = "flock", SetLastError = true)]
    public static partial int Flock(nint descriptor, int operation);

    [LibraryImport(Libc, EntryPoint = "fsync", SetLastError = true)]
    public static partial int Fsync(int descriptor);

    [LibraryImport(Libc, EntryPoint = "close", SetLastError = true)]
    public static partial int Close(int descriptor);

    // Linux: statx, whose layout is the same on every architecture (<linux/fcntl.h>, <linux/stat.h>).
    public const int CurrentFolder = -100;
    public const int DoNotFollowLinks = 0x100;
    public const int EmptyPath = 0x1000;
    public const uint TypeAndInode = 0x1 | 0x100;

    [LibraryImport(Libc, EntryPoint = "statx", SetLastError = true)]
    public static partial int Statx(int folder, byte* path, int flags, uint mask, out StatxBuffer buffer);

    // macOS: struct stat with 64-bit inodes, whose calls carry a suffix on Intel (the plain names there
    // are the old 32-bit inode ones) and none on Arm, which never had the old form.
    [LibraryImport(Libc, EntryPoint = "stat", SetLastError = true)]
    public static partial int StatArm(byte* path, out StatBuffer buffer);

    [LibraryImport(Libc, EntryPoint = "lstat", SetLastError = true)]
    public static partial int LstatArm(byte* path, out StatBuffer buffer);

    [LibraryImport(Libc, EntryPoint = "fstat", SetLastError = true)]
    public static partial int FstatArm(int descriptor, out StatBuffer buffer);

    [LibraryImport(Libc, EntryPoint = "stat$INODE64", SetLastError = true)]
    public static partial int StatIntel(byte* path, out StatBuffer buffer);

    [LibraryImport(Libc, EntryPoint = "lstat$INODE64", SetLastError = true)]
    public static partial int LstatIntel(byte* path, out StatBuffer buffer);

    [LibraryImport(Libc, EntryPoint = "fstat$INODE64", SetLastError = true)]
    public static partial int FstatIntel(int descriptor, out StatBuffer buffer);

    /// <summary><paramref name="path"/> as UTF-8 ending in a NUL, in <paramref name="room"/> (of
    /// <see cref="StackPath"/> bytes, on the caller's stack) when it fits, else in an array of its own.</summary>
    public static Span<byte> Terminated(string path, Span<byte> room)
    {
        var length = System.Text.Encoding.UTF8.GetByteCount(path) + 1;
        var bytes = length <= room.Length ? room : new byte[length];
        bytes[System.Text.Encoding.UTF8.GetBytes(path, bytes)] = 0;
        return bytes[..length];
    }
}
