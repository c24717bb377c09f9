using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Native;

/// <summary>
/// Lowers the calling thread below the window's: the painters of a first launch keep every core but two
/// busy for a long while, and at the same priority they held off the software rasteriser's threads, so
/// frames with little work were shown a refresh or two late (as the text outlines' painting did
/// as the crypt first showed). It cannot be undone (only a privileged process may raise a niceness), so
/// only threads of their own are lowered, never pooled ones. On Linux a thread has a niceness
/// of its own (.NET's thread priorities do nothing there); elsewhere .NET's below-normal priority is used.
/// </summary>
internal static partial class BackgroundPriority
{
    /// <summary>A niceness of 10: such a thread gets a tenth of the share of one at the usual 0 when both want a core.</summary>
    private const int Niceness = 10;

    private const int OfAProcessOrThread = 0;

    public static void Lower()
    {
        if (!OperatingSystem.IsLinux())
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            return;
        }

        try
        {
            // A failure (a sandbox that refuses it) leaves the thread as it was; painting goes on either way.
            _ = SetPriority(OfAProcessOrThread, GetThreadId(), Niceness);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library without these calls: the thread keeps the usual priority.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "gettid")]
    private static partial uint GetThreadId();

    [LibraryImport("libc.so.6", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, uint who, int niceness);
}
