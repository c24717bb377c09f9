using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// Whether the runtime will find ICU on Linux. It looks for it at the first use of a culture and, when
/// there is none, aborts the process with a stack trace (exit 134) before the game can say anything; so
/// this looks first, the same way (libicuuc.so.N and libicui18n.so.N for a major version N), touching
/// no culture itself. Windows and macOS carry ICU with the system.
/// </summary>
internal static class IcuProbe
{
    /// <summary>The major versions the runtime's own search tries.</summary>
    public const int OldestMajor = 50;
    public const int NewestMajor = 255;

    /// <summary>Why the game cannot run for want of ICU, or null when it is there or not needed.</summary>
    public static string? WhyMissing()
    {
        if (!OperatingSystem.IsLinux() || InvariantAsked() || FoundMajor() > 0)
        {
            return null;
        }

        return "Zhothar needs ICU, the Unicode library, and none was found (libicuuc.so." + Digits(OldestMajor) + " to ."
            + Digits(NewestMajor) + "). Install it with your system's package manager (libicu on Debian and Ubuntu, "
            + "named with its version, such as libicu72; libicu on Fedora and Arch), then start the game again.";
    }

    /// <summary>The oldest major version of ICU both of whose libraries load, or 0. The search goes up from the
    /// oldest, so a system's ICU (70 to 78 in today's distributions) is met after a score of misses, not two hundred.</summary>
    public static int FoundMajor()
    {
        for (var major = OldestMajor; major <= NewestMajor; major++)
        {
            if (NativeLibrary.TryLoad(LibraryName("libicuuc.so.", major), out var common))
            {
                NativeLibrary.Free(common);
                if (NativeLibrary.TryLoad(LibraryName("libicui18n.so.", major), out var international))
                {
                    NativeLibrary.Free(international);
                    return major;
                }
            }
        }

        return 0;
    }

    /// <summary>A library's name with its version, written without a culture (there may be none to ask).</summary>
    public static string LibraryName(string stem, int major) => stem + Digits(major);

    private static string Digits(int value)
    {
        Span<char> digits = stackalloc char[10];
        var at = digits.Length;
        do
        {
            digits[--at] = (char)('0' + (value % 10));
            value /= 10;
        }
        while (value > 0);
        return new string(digits[at..]);
    }

    /// <summary>The runtime's own switch for running without ICU, read as it reads it: the configuration's
    /// (the game's says false), and the environment only where the configuration is silent.</summary>
    private static bool InvariantAsked()
    {
        if (AppContext.TryGetSwitch("System.Globalization.Invariant", out var invariant))
        {
            return invariant;
        }

        var variable = Environment.GetEnvironmentVariable("DOTNET_SYSTEM_GLOBALIZATION_INVARIANT");
        return variable is "1" or "true" or "True" or "TRUE";
    }
}
