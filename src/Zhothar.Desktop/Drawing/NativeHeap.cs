using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The C library's heap, which keeps the pages its callers freed for their next allocations: painting
/// every sprite on several workers leaves tens of megabytes of them behind that nothing will ask for
/// again. Handing them back once is all this does, and only where glibc offers it. It walks every arena
/// of the heap, which took 12 ms once the workers had painted the art, so the window asks for it to be
/// done on a pooled thread (<see cref="GiveBackFreePagesSoon"/>).
/// </summary>
internal static partial class NativeHeap
{
    private static readonly Trim TrimWork = new();
    private static int _trimAsked;

    /// <summary>Hands the free pages back on a pooled thread; asked again before that began, it is done once.</summary>
    public static void GiveBackFreePagesSoon()
    {
        if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref _trimAsked, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(TrimWork, preferLocal: false);
        }
    }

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

    /// <summary>One work item for every ask, so asking allocates nothing.</summary>
    private sealed class Trim : IThreadPoolWorkItem
    {
        public void Execute()
        {
            // Cleared first: pages freed while this walks the heap are handed back by the next ask.
            Volatile.Write(ref _trimAsked, 0);
            GiveBackFreePages();
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
