using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Platform;

/// <summary>
/// The C library calls the data folder's lock needs and .NET has no public form of: a file opened without
/// following a link, an flock on it, a file's device and inode (through a handle and through a name), and a
/// socket bound to a name in Linux's abstract namespace. Paths go in as NUL-terminated UTF-8 made once, so
/// the check before every save allocates nothing. The flag values are Linux's and macOS's; where they
/// differ there are two.
/// </summary>
internal static unsafe partial class UnixCalls
{
    private const string Libc = "libc";

    public const int ReadOnly = 0;
    public const int ReadWrite = 2;

    /// <summary>O_NOFOLLOW, whose value on Linux differs between Arm and Intel.</summary>
    public static int NoFollow => !OperatingSystem.IsLinux() ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>O_NONBLOCK: a named pipe slipped in between the look and the open does not hold the start.</summary>
    public static int NonBlocking => OperatingSystem.IsLinux() ? 0x800 : 0x4;

    public static int CloseOnExec => OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

    public const int LockExclusive = 2;
    public const int LockNoWait = 4;

    public const int AccessDenied = 13;
    public const int NotPermitted = 1;

    public const int ReadOnlyFileSystem = 30;

    /// <summary>The lock is held elsewhere: EWOULDBLOCK, 11 on Linux, 35 on macOS.</summary>
    public static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    public const int NoSuchFile = 2;

    /// <summary>open(2) of a file that is there. Its mode argument is variadic, which Apple's Arm passes
    /// apart from the others, so nothing is ever made through this call (see <see cref="DataFolderLock"/>).</summary>
    [LibraryImport(Libc, EntryPoint = "open", SetLastError = true)]
    public static partial int Open(byte* path, int flags);

    [LibraryImport(Libc, EntryPoint = "flock", SetLastError = true)]
    public static partial int Flock(nint descriptor, int operation);

    [LibraryImport(Libc, EntryPoint = "free")]
    public static partial void Free(nint pointer);

    /// <summary>The canonical form of an existing path, every link resolved, or 0; <see cref="Free"/> it.</summary>
    [LibraryImport(Libc, EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial nint RealPath(string path, nint resolved);

    [LibraryImport(Libc, EntryPoint = "geteuid")]
    public static partial uint EffectiveUserId();

    // Linux: statx, whose layout is the same on every architecture.
    public const int CurrentFolder = -100;
    public const int SymlinkNoFollow = 0x100;
    public const int EmptyPath = 0x1000;
    public const uint TypeAndInode = 0x1 | 0x100;

    [LibraryImport(Libc, EntryPoint = "statx", SetLastError = true)]
    public static partial int Statx(nint folder, byte* path, int flags, uint mask, byte* buffer);

    // macOS: struct stat with 64-bit inodes, whose calls carry a suffix on Intel.
    [LibraryImport(Libc, EntryPoint = "stat", SetLastError = true)]
    public static partial int StatArm(byte* path, byte* buffer);

    [LibraryImport(Libc, EntryPoint = "lstat", SetLastError = true)]
    public static partial int LstatArm(byte* path, byte* buffer);

    [LibraryImport(Libc, EntryPoint = "fstat", SetLastError = true)]
    public static partial int FstatArm(nint descriptor, byte* buffer);

    [LibraryImport(Libc, EntryPoint = "stat$INODE64", SetLastError = true)]
    public static partial int StatIntel(byte* path, byte* buffer);

    [LibraryImport(Libc, EntryPoint = "lstat$INODE64", SetLastError = true)]
    public static partial int LstatIntel(byte* path, byte* buffer);

    [LibraryImport(Libc, EntryPoint = "fstat$INODE64", SetLastError = true)]
    public static partial int FstatIntel(nint descriptor, byte* buffer);

    // Linux sockets, for the folder's name in the abstract namespace.
    public const int UnixFamily = 1;
    public const int Stream = 1;
    public const int SocketLevel = 1;
    public const int PeerCredentials = 17;
    public const int Refused = 111;
    public const int AddressInUse = 98;

    [LibraryImport(Libc, EntryPoint = "socket", SetLastError = true)]
    public static partial int Socket(int family, int type, int protocol);

    [LibraryImport(Libc, EntryPoint = "bind", SetLastError = true)]
    public static partial int Bind(int descriptor, byte* address, int length);

    [LibraryImport(Libc, EntryPoint = "listen", SetLastError = true)]
    public static partial int Listen(int descriptor, int backlog);

    [LibraryImport(Libc, EntryPoint = "connect", SetLastError = true)]
    public static partial int Connect(int descriptor, byte* address, int length);

    [LibraryImport(Libc, EntryPoint = "getsockopt", SetLastError = true)]
    public static partial int GetSocketOption(int descriptor, int level, int name, byte* value, int* length);

    [LibraryImport(Libc, EntryPoint = "close", SetLastError = true)]
    public static partial int Close(int descriptor);

    /// <summary>The path as the C library takes it: UTF-8 ending in a NUL.</summary>
    public static byte[] NativePath(string path)
    {
        var bytes = new byte[System.Text.Encoding.UTF8.GetByteCount(path) + 1];
        System.Text.Encoding.UTF8.GetBytes(path, bytes);
        return bytes;
    }

    public static string LastErrorMessage(int error) => Marshal.GetPInvokeErrorMessage(error);
}
