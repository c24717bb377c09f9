using BenchmarkDotNet.Attributes;
using Zhothar.Entities;
using Zhothar.Hosting;

namespace Zhothar.Benchmarks;

/// <summary>One frame of the running game without a window: production, the HUD counter, the machine's
/// idle animation, the crypt's motes, and optionally all eleven monsters owned and producing.</summary>
[MemoryDiagnoser]
public class HeadlessFrameBenchmark
{
    private HeadlessSession? _session;

    [Params(false, true)]
    public bool EveryMonsterOwned { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _session = new HeadlessSession();
        _session.StartGameAndUncover();
        var game = _session.Game;
        if (EveryMonsterOwned)
        {
            foreach (var slot in game.monsterEntities)
            {
                slot!.GetComponent<MonsterEntity>()!.SetLevel(42);
            }
        }
        else
        {
            game.candyPerSecond = 1234.5;
        }

        _session.Step(600);
    }

    [GlobalCleanup]
    public void Cleanup() => _session?.Dispose();

    [Benchmark]
    public void Frame() => _session!.Runtime.Step(1f / 60f);
}
