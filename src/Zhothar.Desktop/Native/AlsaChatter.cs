using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// ALSA writes every step of a failed device search straight to standard error (a machine without a
/// sound card gets some forty lines of it). While the sound device is being looked for, its messages
/// go nowhere; the game says in one line what came of it. Where there is no ALSA, this does nothing.
/// </summary>
internal static unsafe partial class AlsaChatter
{
    private const string Alsa = "libasound.so.2";

    /// <summary>Runs <paramref name="action"/> with ALSA's messages silenced, then gives them back their usual place.</summary>
    public static void Hush(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        var hushed = Set(&Ignore);
        try
        {
            action();
        }
        finally
        {
            if (hushed)
            {
                Set(null);
            }
        }
    }

    private static bool Set(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return snd_lib_error_set_handler(handler) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>ALSA's handler takes a format and its arguments; the arguments are never read, so the fixed part is enough.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [LibraryImport(Alsa)]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
