using System.Globalization;
using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// Mesa's software rasteriser (llvmpipe, and lavapipe under Zink) starts one thread a core and splits every
/// frame into tiles among them. A 2D game's frame is a few hundred quads: past two threads the handing out
/// and waiting costs more than the extra hands save (two threads cost less CPU a second than one a core; one
/// thread was cheaper still in the crypt, but drew the store's frame too close to a 60th of a second:
/// bench/Zhothar.WindowBenchmark/drawing-cost.md). The variable is read only by those rasterisers, when
/// the driver starts, so it is set for every run on a system with Mesa, before anything loads the GL
/// library, and a GPU's driver never sees it: which renderer the context gets needs no guessing ahead.
/// A value the player set is kept as it is.
/// </summary>
internal static partial class RasteriserThreads
{
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>Threads for the software rasteriser where the player chose none.</summary>
    public const int Chosen = 2;

    /// <summary>What the variable is set to, or null to leave it: the player's own value, however written, stays.</summary>
    public static string? ValueToSet(string? players, int cores) =>
        players is null ? Math.Clamp(cores, 1, Chosen).ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>Sets the variable in the C library's environment, the one the driver reads (.NET's own copy of the
    /// environment is not it on Unix); on Windows and macOS, whose OpenGL is not Mesa's, nothing is done.</summary>
    public static void Choose()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
        {
            return;
        }

        var value = ValueToSet(Environment.GetEnvironmentVariable(Variable), Environment.ProcessorCount);
        if (value is null)
        {
            return;
        }

        try
        {
            // Not overwriting: a value set natively after .NET read its copy is the player's too.
            _ = SetEnvironment(Variable, value, overwrite: 0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such C library call: the rasteriser keeps its own count, the game draws as before.
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
