using BenchmarkDotNet.Attributes;
using Zhothar.Hosting;

namespace Zhothar.Benchmarks;

/// <summary>One frame of the running game without a window: production, the HUD counter, the machine's
/// idle animation and the crypt's motes.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private HeadlessSession? _session;

    [GlobalSetup]
    public void Setup()
    {
        _session = new HeadlessSession();
        _session.StartGameAndUncover();
        _session.Game.candyPerSecond = 1234.5;
        _session.Step(600);
    }

    [GlobalCleanup]
    public void Cleanup() => _session?.Dispose();

    [Benchmark]
    public void Frame() => _session!.Runtime.Step(1f / 60f);
}
