using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The C library's heap, which keeps the pages its callers freed for their next allocations: painting
/// every sprite on several workers leaves tens of megabytes of them behind that nothing will ask for
/// again. Handing them back once is all this does, and only where glibc offers it.
/// </summary>
internal static partial class NativeHeap
{
    public static void GiveBackFreePages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such call; its pages stay, nothing else changes.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
