using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Platform;

/// <summary>
/// Which file a name or an open handle is, on Unix: its device and inode, and its type. Two looks that
/// answer the same identity saw the same file, however it was reached; a file deleted and made anew at
/// the name has another inode. Linux asks statx (one layout on every architecture), macOS stat with
/// 64-bit inodes; other systems answer <see cref="IsKnown"/> false.
/// </summary>
internal readonly record struct FileIdentity(ulong Device, ulong Inode, int Type)
{
    private const int BufferSize = 256;

    public const int RegularType = 0x8000;

    public static bool IsKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    public bool IsRegular => Type == RegularType;

    /// <summary>The file an open descriptor is; answers 0, or the error number.</summary>
    public static unsafe int OfHandle(nint descriptor, out FileIdentity identity)
    {
        var buffer = stackalloc byte[BufferSize];
        byte empty = 0;
        var failed = OperatingSystem.IsLinux()
            ? UnixCalls.Statx(descriptor, &empty, UnixCalls.EmptyPath, UnixCalls.TypeAndInode, buffer)
            : IsIntelMac ? UnixCalls.FstatIntel(descriptor, buffer) : UnixCalls.FstatArm(descriptor, buffer);
        return Read(failed, buffer, out identity);
    }

    /// <summary>The file at <paramref name="path"/> (from <see cref="UnixCalls.NativePath"/>), the link itself
    /// unless <paramref name="followLinks"/>; answers 0, or the error number.</summary>
    public static unsafe int OfPath(byte[] path, bool followLinks, out FileIdentity identity)
    {
        var buffer = stackalloc byte[BufferSize];
        int failed;
        fixed (byte* name = path)
        {
            if (OperatingSystem.IsLinux())
            {
                failed = UnixCalls.Statx(UnixCalls.CurrentFolder, name, followLinks ? 0 : UnixCalls.SymlinkNoFollow, UnixCalls.TypeAndInode, buffer);
            }
            else if (IsIntelMac)
            {
                failed = followLinks ? UnixCalls.StatIntel(name, buffer) : UnixCalls.LstatIntel(name, buffer);
            }
            else
            {
                failed = followLinks ? UnixCalls.StatArm(name, buffer) : UnixCalls.LstatArm(name, buffer);
            }
        }

        return Read(failed, buffer, out identity);
    }

    private static bool IsIntelMac => RuntimeInformation.ProcessArchitecture == Architecture.X64;

    /// <summary>statx: stx_mode at 28, stx_ino at 32, stx_dev_major and _minor at 136 and 140. macOS's
    /// stat: st_dev at 0, st_mode at 4, st_ino at 8.</summary>
    private static unsafe int Read(int failed, byte* buffer, out FileIdentity identity)
    {
        if (failed != 0)
        {
            identity = default;
            return Marshal.GetLastPInvokeError();
        }

        identity = OperatingSystem.IsLinux()
            ? new FileIdentity(((ulong)*(uint*)(buffer + 136) << 32) | *(uint*)(buffer + 140), *(ulong*)(buffer + 32), *(ushort*)(buffer + 28) & 0xF000)
            : new FileIdentity(*(uint*)buffer, *(ulong*)(buffer + 8), *(ushort*)(buffer + 4) & 0xF000);
        return 0;
    }
}
