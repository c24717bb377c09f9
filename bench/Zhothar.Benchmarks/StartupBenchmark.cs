using BenchmarkDotNet.Attributes;
using Zhothar.Hosting;

namespace Zhothar.Benchmarks;

/// <summary>
/// The work of starting the game, from an empty runtime to the frame on which the game manager reports
/// it has started: booting the scenes, building the HUD, the monsters, the store, the chests and the
/// pools, reading the save when there is one, and replaying the owned upgrades. The start-up's scripted
/// waits (the covers' fades, the frames the loading counts) are left out by stepping frames of the
/// longest length the clock credits, so only the frames themselves are measured, not the time they wait.
/// </summary>
[MemoryDiagnoser]
public class StartupBenchmark
{
    private const float LongestFrame = 1f / 3f;

    private string _folder = "";
    private HeadlessSession? _session;

    [Params(false, true)]
    public bool FromSave { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "zhothar-start-bench-" + Guid.NewGuid().ToString("N")) + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(_folder);
        if (!FromSave)
        {
            return;
        }

        using var session = new HeadlessSession(LongestFrame, _folder);
        session.StartGame();
        ShowcaseScenario.TryApply(session.Runtime, "crypt");
        session.Runtime.Pause(true);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    /// <summary>The game is closed after the measurement: its quit writes the save, which is not start-up.</summary>
    [IterationCleanup]
    public void CloseGame()
    {
        _session?.Dispose();
        _session = null;
    }

    [Benchmark]
    public int StartToStarted()
    {
        _session = new HeadlessSession(LongestFrame, FromSave ? _folder : null);
        return _session.StartGame();
    }
}
