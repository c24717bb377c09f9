namespace Zhothar.Tests.Fixtures;

/// <summary>What a run of frames allocates on the test's own thread.</summary>
internal static class Allocations
{
    public static long AllocatedBy(Action runOfFrames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        runOfFrames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// The fewest bytes any of up to three runs of the same frames allocates. Work the runtime does
    /// once, the first times through (a method compiled again, later when the machine is busy with
    /// other tests), can fall inside one run and is not the game's; an allocation the game makes every
    /// frame, or every few, shows in every run. The frames must be ones that can be run again.
    /// </summary>
    public static long LeastAllocatedBy(Action runOfFrames)
    {
        var least = long.MaxValue;
        for (var run = 0; run < 3 && least != 0; run++)
        {
            least = Math.Min(least, AllocatedBy(runOfFrames));
        }

        return least;
    }
}
