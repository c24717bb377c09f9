using Zhothar.Hosting;
using Zhothar.Managers;
using static Zhothar.Tests.Persistence.SaveSessions;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Persistence;

/// <summary>A started game with every member of the save set apart from the others and from a new
/// game's: monsters owned at their own levels with their own candies, one left unsummoned, upgrades
/// bought, the counters past what an int holds, all three boosts running and the ad half waited.</summary>
internal static class RichGame
{
    /// <summary>The save file such a game writes, made by the game of an earlier version: its bytes are
    /// the format, kept as they were.</summary>
    public const string FixtureFile = "Persistence/Fixtures/rich-game.sav";

    public static byte[] Fixture() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, FixtureFile));

    public static void Set(HeadlessSession session)
    {
        foreach (var (key, level, candies) in new[] { ("minion", 7, 1234.5), ("zombie", 3, 98.25), ("spider", 1, 0.125) })
        {
            var entity = Entity(session, key);
            entity.SetLevel(level);
            entity.monster.candies = candies;
        }

        Buy(session, 0, 1, 12, 13, 89);
        var game = session.Game;
        game.candyCurrent = 123_456_789.125;
        game.candyAllTime = 9.876_543_21e14;
        game.candyHandMade = 4_242.5;
        game.clickCount = 5_000_000_123;
        game.chestsClicked = 17;
        game.adsClicked = 5;
        (game.frenzy, game.frenzyTick) = (true, 12.5f);
        (game.shield, game.shieldTick) = (true, 3.25f);
        (game.clickFrenzy, game.clickFrenzyTick) = (true, 7.75f);
        session.Manager<AdManager>().SetWaitedDuration(1_234.5f);
    }

    /// <summary>What the game of <see cref="Set"/> writes, saved at once, no frame stepped after it.</summary>
    public static byte[] Saved()
    {
        using var folder = new TempFolder();
        using var session = Started(folder);
        Set(session);
        session.Manager<SaveLoadManager>().Save();
        return File.ReadAllBytes(folder.SaveFile);
    }
}
