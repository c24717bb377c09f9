using System.Globalization;
using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Tests.Fixtures;

/// <summary>
/// A test run started in the background of a script (`dotnet test &amp;`) has SIGINT ignored, one under
/// nohup SIGHUP, and a child process inherits ignored signals: the game would then rightly keep ignoring
/// them, as .NET does for a program started that way, and the signal tests would wait for nothing. A
/// game a player starts has them at their defaults, so the tests give them back before starting one.
/// Only Linux shows what is ignored (in /proc); elsewhere nothing is changed.
/// </summary>
internal static partial class InheritedSignals
{
    private const int SigHup = 1;
    private const int SigInt = 2;
    private const int SigTerm = 15;

    private static readonly Lock Gate = new();

    public static void RestoreDefaults()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        lock (Gate)
        {
            var ignored = Ignored();
            foreach (var signal in new[] { SigHup, SigInt, SigTerm })
            {
                if ((ignored & (1UL << (signal - 1))) != 0)
                {
                    _ = Signal(signal, 0);
                }
            }
        }
    }

    /// <summary>The mask of ignored signals, bit n-1 for signal n, from the "SigIgn:" line.</summary>
    private static ulong Ignored()
    {
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("SigIgn:", StringComparison.Ordinal))
            {
                return ulong.Parse(line.AsSpan("SigIgn:".Length).Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            }
        }

        return 0;
    }

    /// <summary>signal(2): 0 is SIG_DFL.</summary>
    [LibraryImport("libc", EntryPoint = "signal")]
    private static partial nint Signal(int signal, nint handler);
}
