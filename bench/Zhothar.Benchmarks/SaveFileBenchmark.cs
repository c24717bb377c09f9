using BenchmarkDotNet.Attributes;
using Zhothar.Entities;
using Zhothar.Hosting;
using Zhothar.Managers;

namespace Zhothar.Benchmarks;

/// <summary>Saving and loading a late game through the game's own save path: all eleven monsters at high
/// levels with candies of their own, most upgrades owned, a frenzy and a click frenzy running and the ad
/// half-way through its cooldown. The save fills the file and writes it to a temporary data folder (the
/// old file becoming the backup); the load reads that file back and restores the game from it.</summary>
[MemoryDiagnoser]
public class SaveFileBenchmark
{
    private HeadlessSession? _session;
    private SaveLoadManager? _saves;
    private string _folder = "";

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "zhothar-save-bench-" + Guid.NewGuid().ToString("N")) + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(_folder);
        _session = new HeadlessSession(1f / 60f, _folder);
        _session.StartGame();
        var game = _session.Game;
        var level = 150;
        foreach (var slot in game.monsterEntities)
        {
            var entity = slot!.GetComponent<MonsterEntity>()!;
            entity.SetLevel(level);
            entity.monster.candies = level * 1.0e9;
            level += 25;
        }

        var owned = new bool[UpgradesManager.NB_UPGRADES];
        for (var i = 0; i < owned.Length; i++)
        {
            owned[i] = i % 5 != 4;
        }

        _session.Manager<UpgradesManager>().SetUpgradesOwned(owned);
        game.candyCurrent = 4.2e15;
        game.candyAllTime = 9.7e16;
        game.candyHandMade = 3.3e12;
        game.clickCount = 1_234_567;
        game.chestsClicked = 321;
        game.adsClicked = 12;
        game.frenzy = true;
        game.frenzyTick = 40f;
        game.clickFrenzy = true;
        game.clickFrenzyTick = 7.5f;
        _session.Manager<AdManager>().SetWaitedDuration(1800f);
        _saves = _session.Manager<SaveLoadManager>();
        _saves.Save();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _session?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void Save() => _saves!.Save();

    [Benchmark]
    public void Load() => _saves!.Load();
}
