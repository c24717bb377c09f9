using Zhothar.Managers;
using Zhothar.Persistence;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.SaveSessions;

namespace Zhothar.Tests.Persistence;

/// <summary>A save whose counters stand at the largest value they hold: counting on stops there, so
/// the game never writes a negative count, which no game could read back.</summary>
public sealed class CounterLimitTests
{
    [Fact]
    public void Counters_restored_at_their_largest_value_stay_there_and_the_game_saves_a_file_it_reads()
    {
        using var folder = new TempFolder();
        var save = Sample();
        save.clickCount = long.MaxValue;
        save.chestsClicked = int.MaxValue;
        save.adsClicked = int.MaxValue;
        File.WriteAllBytes(folder.SaveFile, SaveWriter.ToBytes(save));

        using (var session = Started(folder))
        {
            session.Game.Click();
            var chests = session.Manager<ChestManager>();
            chests.ClickChest();
            chests.DisplayBonusChest();
            session.Step(FramesPerSecond);

            Assert.Equal((long.MaxValue, int.MaxValue, int.MaxValue), (session.Game.clickCount, session.Game.chestsClicked, session.Game.adsClicked));
            session.Runtime.Pause(true);
        }

        var written = SaveReader.Read(File.ReadAllBytes(folder.SaveFile));
        Assert.Equal((long.MaxValue, int.MaxValue, int.MaxValue), (written.clickCount, written.chestsClicked, written.adsClicked));
    }
}
