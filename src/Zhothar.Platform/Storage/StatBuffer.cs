using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>macOS's <c>struct stat</c> with 64-bit inodes (&lt;sys/stat.h&gt;, the one of Arm and of Intel's
/// <c>$INODE64</c> calls): st_dev int32 at 0, st_mode uint16 at 4, st_nlink uint16 at 6, st_ino uint64 at
/// 8; the whole is 144 bytes, and some room is left beyond.</summary>
[StructLayout(LayoutKind.Explicit, Size = 256)]
internal struct StatBuffer
{
    [FieldOffset(0)]
    public int Device;

    /// <summary>st_mode: the type in its upper four bits, the same values as Linux's.</summary>
    [FieldOffset(4)]
    public ushort Mode;

    [FieldOffset(8)]
    public ulong Inode;
}
