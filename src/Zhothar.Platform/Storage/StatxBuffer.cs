using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>Linux's <c>struct statx</c> (&lt;linux/stat.h&gt;), of which the type, the inode and the device are
/// read. Its layout is the same on every architecture, unlike <c>struct stat</c>'s, which is why Linux is
/// asked this way.</summary>
[StructLayout(LayoutKind.Explicit, Size = 256)]
internal struct StatxBuffer
{
    /// <summary>stx_mode: the type in its upper four bits, the permissions below.</summary>
    [FieldOffset(28)]
    public ushort Mode;

    [FieldOffset(32)]
    public ulong Inode;

    [FieldOffset(136)]
    public uint DeviceMajor;

    [FieldOffset(140)]
    public uint DeviceMinor;
}
