using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>The C library calls .NET has no public form of: the type of a file without opening it, and
/// a folder flushed to the disk (a rename is only durable once its folder is).</summary>
internal static partial class NativeFiles
{
    private const string Libc = "libc";

    public const int CurrentFolder = -100;
    public const int DoNotFollowLinks = 0x100;
    public const uint TypeOnly = 0x1;
    public const int ReadOnly = 0;

    public const int NoSuchFile = 2;
    public const int NotAFolder = 20;
    public const int NotImplemented = 38;

    [LibraryImport(Libc, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Statx(int folder, string path, int flags, uint mask, out StatxBuffer buffer);

    [LibraryImport(Libc, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static partial int Open(string path, int flags);

    [LibraryImport(Libc, EntryPoint = "fsync", SetLastError = true)]
    public static partial int Fsync(int descriptor);

    [LibraryImport(Libc, EntryPoint = "close", SetLastError = true)]
    public static partial int Close(int descriptor);
}
