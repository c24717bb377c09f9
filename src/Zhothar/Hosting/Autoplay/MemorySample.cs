using System.Diagnostics;

namespace Zhothar.Hosting.Autoplay;

/// <summary>The memory of the process at one frame of a soak: what the collector holds live after a full
/// collection, and what the operating system counts for the whole process.</summary>
public readonly record struct MemorySample(long Frame, long ManagedBytes, long WorkingSetBytes)
{
    public static MemorySample Take(long frame)
    {
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return new MemorySample(frame, managed, process.WorkingSet64);
    }
}
