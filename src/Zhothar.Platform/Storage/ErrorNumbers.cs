namespace Zhothar.Platform.Storage;

/// <summary>The C library's error numbers the file calls answer with: Linux's from asm-generic/errno*.h,
/// macOS's from &lt;sys/errno.h&gt;. Those below 35 are the same on both.</summary>
public static class ErrorNumbers
{
    public const int NotPermitted = 1;
    public const int NoSuchFile = 2;
    public const int AccessDenied = 13;
    public const int NotAFolder = 20;
    public const int ReadOnlyFileSystem = 30;

    /// <summary>ENOSYS: 38 on Linux, 78 on macOS. <see cref="FileIdentity"/> answers it too where the call
    /// itself is missing.</summary>
    public static int NotImplemented => OperatingSystem.IsMacOS() ? 78 : 38;

    /// <summary>ELOOP, which an open that follows no link answers for a link: 40 on Linux, 62 on macOS.</summary>
    public static int TooManyLinks => OperatingSystem.IsMacOS() ? 62 : 40;

    /// <summary>EWOULDBLOCK, which a lock asked without waiting answers while another holds it: 11 on Linux, 35 on macOS.</summary>
    public static int WouldBlock => OperatingSystem.IsMacOS() ? 35 : 11;
}
