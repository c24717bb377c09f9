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

    /// <summary>glibc gives a thread that finds the heap busy an arena of its own, up to eight a core: the painters, the
    /// preparer and the driver's rasteriser threads would make a dozen, each keeping pages of its own. Set here, as the
    /// window starts, the limit leaves 2 to 5 MB less resident after a minute (195 to 196 MB against 198 to 200): the
    /// arenas the runtime made before stay. Set before the process starts (MALLOC_ARENA_MAX=2) it left 10 MB less,
    /// and the art was painted as fast, with no frame slower.</summary>
    public static void KeepArenasFew()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such setting and no such arenas.
        }
    }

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

    /// <summary>glibc's M_ARENA_MAX.</summary>
    private const int ArenaMax = -8;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
