using Zhothar.Model;
using Zhothar.Persistence;
using Zhothar.Platform.Diagnostics;
using static Zhothar.Tests.Persistence.SaveSamples;

namespace Zhothar.Tests.Persistence;

/// <summary>A file without one member of the save: the boosts and the ad's cooldown have a plain
/// new-game value and read as it, with a warning naming what was missing; without anything else
/// (candies, counters, monsters, flags) the file is no save of this game and is kept aside.</summary>
public sealed class OptionalMemberTests
{
    private static readonly Dictionary<string, Action<Save>?> NewGameValue = new()
    {
        ["frenzy"] = s => s.frenzy = false,
        ["frenzyTick"] = s => s.frenzyTick = 0f,
        ["shield"] = s => s.shield = false,
        ["shieldTick"] = s => s.shieldTick = 0f,
        ["clickFrenzy"] = s => s.clickFrenzy = false,
        ["clickFrenzyTick"] = s => s.clickFrenzyTick = 0f,
        ["adWaitedDuration"] = s => s.adWaitedDuration = 0f,
    };

    public static TheoryData<string> Members() => [.. SaveStream.MemberNames];

    [Theory]
    [MemberData(nameof(Members))]
    public void A_file_missing_one_member_reads_as_a_new_game_s_value_only_where_there_is_one(string member)
    {
        var sample = Sample();
        var bytes = new SaveStream { Omit = member }.Build(sample);
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, bytes);
        var (store, log) = DamagedSaveTests.Store(folder);

        var loaded = store.Load();

        if (NewGameValue.TryGetValue(member, out var reset))
        {
            reset!(sample);
            Same(sample, Assert.IsType<Save>(loaded));
            var warning = Assert.Single(log.Entries);
            Assert.Equal((LogLevel.Warning, "The save file " + folder.SaveFile + " lacks " + member + ": read as in a new game."), (warning.Level, warning.Message));
            Assert.Equal(bytes, File.ReadAllBytes(folder.SaveFile));
        }
        else
        {
            Assert.Null(loaded);
            Assert.Throws<InvalidDataException>(() => SaveReader.Read(bytes));
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder.Root, Assert.Single(folder.Kept()))));
        }
    }
}
