using BenchmarkDotNet.Attributes;
using Zhothar.Hosting;
using Zhothar.Managers;

namespace Zhothar.Benchmarks;

/// <summary>One frame of a late game without a window: every monster owned at a different look and
/// producing, most upgrades bought, a frenzy running (made endless so that every measured frame has
/// it), the popup open on a monster with its counter running, and the store open over it with its
/// eight entries recoloured as the candies change.</summary>
[MemoryDiagnoser]
public class LateGameFrameBenchmark
{
    private HeadlessSession? _session;

    [GlobalSetup]
    public void Setup()
    {
        _session = new HeadlessSession();
        _session.StartGameAndUncover();
        ShowcaseScenario.TryApply(_session.Runtime, "popup");
        var owned = new bool[UpgradesManager.NB_UPGRADES];
        for (var i = 0; i < owned.Length; i += i < 70 ? 1 : 3)
        {
            owned[i] = true;
        }

        _session.Manager<UpgradesManager>().SetUpgradesOwned(owned);
        var game = _session.Game;
        game.frenzyDuration = float.MaxValue;
        game.frenzy = true;
        game.candyCurrent = 1e6;
        _session.Manager<UIManager>().OpenUpgradesStore();
        _session.Step(600);
        if (!_session.Manager<UIManager>().upgradesStore!._isOpen || !game.frenzy)
        {
            throw new InvalidOperationException("The late game is not set up: the store is shut or the frenzy ended.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _session?.Dispose();

    [Benchmark]
    public void Frame() => _session!.Runtime.Step(1f / 60f);
}
