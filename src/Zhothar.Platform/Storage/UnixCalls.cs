using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>
/// The C library calls the data folder's guards need and .NET has no public form of: a folder's canonical
/// path, the user the game runs as, and a socket bound to a name in Linux's abstract namespace. Opening,
/// locking and asking what a file is are <see cref="PlainFile"/>'s and <see cref="FileIdentity"/>'s.
/// </summary>
internal static unsafe partial class UnixCalls
{
    private const string Libc = "libc";

    [LibraryImport(Libc, EntryPoint = "free")]
    public static partial void Free(nint pointer);

    /// <summary>The canonical form of an existing path, every link resolved, or 0; <see cref="Free"/> it.</summary>
    [LibraryImport(Libc, EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial nint RealPath(string path, nint resolved);

    [LibraryImport(Libc, EntryPoint = "geteuid")]
    public static partial uint EffectiveUserId();

    // Linux sockets, for the folder's name in the abstract namespace.
    public const int UnixFamily = 1;
    public const int Stream = 1;

    /// <summary>SOCK_CLOEXEC and SOCK_NONBLOCK, or'd into the type (&lt;bits/socket_type.h&gt;).</summary>
    public const int SocketCloseOnExec = 0x80000;
    public const int SocketNonBlocking = 0x800;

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

    public static string LastErrorMessage(int error) => Marshal.GetPInvokeErrorMessage(error);
}
