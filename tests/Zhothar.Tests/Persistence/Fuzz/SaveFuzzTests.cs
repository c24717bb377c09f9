using System.Globalization;
using Xunit.Abstractions;

namespace Zhothar.Tests.Persistence.Fuzz;

/// <summary>
/// Damaged copies of real saves, read and played. The short run here is what every test run does;
/// ZHOTHAR_FUZZ_MINUTES runs the same cases (and more) for that long, and ZHOTHAR_FUZZ_SEED picks
/// another seed, to hunt for what a short run misses. A failure names its seed and case:
/// ZHOTHAR_FUZZ_SEED and ZHOTHAR_FUZZ_CASE replay just that case.
/// </summary>
public sealed class SaveFuzzTests
{
    private readonly ITestOutputHelper _output;

    public SaveFuzzTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void Damaged_saves_are_refused_or_read_without_unbounded_allocation()
    {
        var outcome = SaveFuzz.Run(Seed(1), Cases(20_000), Until(), playEvery: 0, first: First());

        _output.WriteLine(outcome.ToString());
        Assert.True(outcome.Failures.Count == 0, outcome.ToString());
        Assert.True(Replay || (outcome.Read > 0 && outcome.Refused > 0), outcome.ToString());
    }

    [Fact]
    public void Damaged_saves_that_read_start_a_sound_game_that_saves_a_file_it_reads_again()
    {
        var outcome = SaveFuzz.Run(Seed(2), Cases(1_500), Until(), playEvery: Long || Replay ? 1 : 2, first: First());

        _output.WriteLine(outcome.ToString());
        Assert.True(outcome.Failures.Count == 0, outcome.ToString());
        Assert.True(Replay || outcome.GamesPlayed > 0, outcome.ToString());
    }

    private static string? Setting(string name) => Environment.GetEnvironmentVariable(name);

    private static bool Long => Setting("ZHOTHAR_FUZZ_MINUTES") is not null;

    private static bool Replay => Setting("ZHOTHAR_FUZZ_CASE") is not null;

    private static int Cases(int shortRun) => Replay ? 1 : Long ? int.MaxValue : shortRun;

    private static int First() => Number("ZHOTHAR_FUZZ_CASE", 0);

    private static int Seed(int fallback) => Number("ZHOTHAR_FUZZ_SEED", fallback);

    private static int Number(string name, int fallback) =>
        int.TryParse(Setting(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private static DateTime Until() =>
        double.TryParse(Setting("ZHOTHAR_FUZZ_MINUTES"), NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes)
            ? DateTime.UtcNow.AddMinutes(minutes)
            : DateTime.MaxValue;
}
