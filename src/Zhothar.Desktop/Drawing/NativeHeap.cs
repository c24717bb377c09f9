using System.Runtime.InteropServices;

namespace Zhothar.Desktop.Drawing;

/// <summary>
/// The C library's heap, which keeps the pages its callers freed for their next allocations: painting
/// every sprite on several workers leaves tens of megabytes of them behind that nothing will ask for
/// again. They are handed back (only where glibc offers it): the free pages once, on a pooled thread, as
/// walking every arena is too slow for the window's frame once the workers have painted the art (<see cref="GiveBackFreePagesSoon"/>),
/// and the arenas' free tops from the painting's end on (<see cref="KeepArenaTopsSmall"/>). The arenas
/// themselves are kept few (<see cref="KeepArenasFew"/>).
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
    public static void KeepArenasFew() => SetOption(ArenaMax, 2);

    /// <summary>Once the painting is over: from then on a heap arena's free top beyond 4 MB goes back to the system at
    /// the next free there. glibc's trim gives back the main arena's top only, and it raises the threshold for the
    /// others' as the painters' large blocks come and go, so after a first launch's painting their tops kept 15 to
    /// 25 MB (a minute in: 164 to 175 MB resident against 189). Set from the start, the same threshold slowed the
    /// painting's frames; set after it, paced runs showed no frame slower.</summary>
    public static void KeepArenaTopsSmall() => SetOption(TrimThreshold, ArenaTopKept);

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

    private static void SetOption(int parameter, int value)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallOpt(parameter, value);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such settings, nor the arenas they are about.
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

    /// <summary>glibc's M_TRIM_THRESHOLD.</summary>
    private const int TrimThreshold = -1;

    private const int ArenaTopKept = 4 << 20;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
