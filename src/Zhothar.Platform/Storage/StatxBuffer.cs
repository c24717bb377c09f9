using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>Linux's <c>struct statx</c>, of which only the file type is read. Its layout is the same on
/// every architecture (unlike <c>struct stat</c>), which is why the kind of a file is asked this way.</summary>
[StructLayout(LayoutKind.Explicit, Size = 256)]
internal struct StatxBuffer
{
    /// <summary>stx_mode: the type in its upper four bits, the permissions below.</summary>
    [FieldOffset(28)]
    public ushort Mode;
}
