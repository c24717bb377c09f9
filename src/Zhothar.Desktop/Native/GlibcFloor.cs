using System.Globalization;
using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// The oldest GNU C library the window opens on. raylib's libraylib.so is built against glibc 2.35
/// (`objdump -T` shows hypot@GLIBC_2.35, and the pthread and dlopen calls at 2.34, where libpthread
/// and libdl went into libc); everything else the game loads asks at most 2.27. On an older one
/// loading raylib fails and the runtime aborts, so the window is refused first, with a message.
/// </summary>
internal static class GlibcFloor
{
    public const int Major = 2;
    public const int Minor = 35;

    /// <summary>Why this system's C library cannot open the window, or null when it can, is not glibc, or does
    /// not say.</summary>
    public static string? WhyNoWindow() => OperatingSystem.IsLinux() ? WhyTooOld(RunningVersion()) : null;

    /// <summary>What <see cref="WhyNoWindow"/> answers for a glibc saying <paramref name="version"/> ("2.31"); a
    /// version that does not read as two numbers is let through, as raylib then tells for itself.</summary>
    public static string? WhyTooOld(string? version)
    {
        var parts = version?.Split('.');
        if (parts is not { Length: >= 2 }
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var major)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var minor))
        {
            return null;
        }

        if (major > Major || (major == Major && minor >= Minor))
        {
            return null;
        }

        return "this system's C library is glibc " + version + ", and the window's library (raylib) needs glibc "
            + Major + "." + Minor + " or later (Debian 12, Ubuntu 22.04, Fedora 36 or newer)";
    }

    /// <summary>What the C library says it is ("2.36"), or null on a C library without gnu_get_libc_version. It is
    /// looked up in the process's global scope, as the dynamic linker binds raylib's own calls.</summary>
    public static unsafe string? RunningVersion()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "gnu_get_libc_version", out var function))
        {
            return null;
        }

        return Marshal.PtrToStringUTF8(((delegate* unmanaged<nint>)function)());
    }
}
