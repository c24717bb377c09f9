/*
 * Times painting the registered sprites separately from registering them; setup fills the shared
 * library first, so PaintAll's figure excludes registration.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Zhothar.Art;
using Zhothar.Platform.Rendering;

namespace Zhothar.Benchmarks;

/// <summary>Painting every sprite the game draws, as the window does once when it first shows each.</summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 3)]
public class SpritePaintBenchmark
{
    private readonly SpriteLibrary _sprites = new();

    [GlobalSetup]
    public void Setup() => GameArt.Register(_sprites);

    [Benchmark]
    public int PaintAll()
    {
        var pixels = 0;
        foreach (var sprite in _sprites.All)
        {
            // Summing widths makes the returned value depend on each paint; the total is no pixel
            // count.
            pixels += sprite.Paint().Width;
        }

        return pixels;
    }

    [Benchmark]
    public int RegisterOnly()
    {
        // A new library per call starts registration from empty and leaves PaintAll's untouched.
        var sprites = new SpriteLibrary();
        GameArt.Register(sprites);
        return sprites.All.Count;
    }
}
