/*
 * Checks which upgrades the table puts in upgradesInStore and when that list is refreshed.
 * Unlocking a row is not enough: the list changes on the frame after upgradesToRebuild is raised,
 * which buying a monster or an upgrade does and a bare counter change does not. A rebuild drops
 * owned rows, sorts the unlocked rest by price and then by id, and keeps at most eight.
 */
using Zhothar.Hosting;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Upgrades;

public sealed class UpgradeStoreListTests
{
    [Fact]
    public void A_new_game_offers_nothing_until_an_event_asks_for_a_rebuild()
    {
        // The session is built by hand because candyHandMade has to reach 1000 after the Game
        // scene loads but before the game starts, so that id 122 is unlocked from the outset.
        using var session = new HeadlessSession();
        session.StepUntil(() => session.Runtime.Scenes.IsLoaded("Game"));
        session.Game.candyHandMade = 1000;
        session.StartGameAndUncover();
        var table = Table(session);

        // The catalogue is built, "Candyman" is unlocked, and still nothing is offered.
        Assert.Equal([122], Unlocked(session));
        Assert.Empty(table.upgradesInStore);
        session.Game.candyAllTime = 9999999;
        session.Step(60);
        Assert.Empty(table.upgradesInStore);

        // The purchase triggers the rebuild, which also picks up ids 92 to 95 that candyAllTime
        // had unlocked 60 frames earlier. Seven rows qualify, so the limit of eight cuts nothing.
        Buy(session, Entity(session, "minion"));
        session.Step();

        Assert.Equal([0, 1, 122, 92, 93, 94, 95], Offered(session));
        Assert.False(table.upgradesToRebuild);
    }

    /// <summary>
    /// Each bought row leaves a gap that the next cheapest fills. With 2 and 18 bought, the other
    /// six move up and 28 and 122 join at the end.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 12, 27, 2, 13, 33, 18 })]
    [InlineData(new[] { 0 }, new[] { 1, 12, 27, 2, 13, 33, 18, 28 })]
    [InlineData(new[] { 0, 1 }, new[] { 12, 27, 2, 13, 33, 18, 28, 122 })]
    [InlineData(new[] { 2, 18 }, new[] { 0, 1, 12, 27, 13, 33, 28, 122 })]
    [InlineData(new[] { 0, 1, 12, 27, 2, 13, 33, 18, 28, 122 }, new[] { 14, 39, 19, 34, 45, 3, 29, 20 })]
    public void With_everything_unlocked_the_eight_cheapest_are_offered_equal_prices_in_ascending_id(int[] bought, int[] offered)
    {
        using var session = Sessions.Started();
        UnlockEverything(session);
        session.Step();
        Assert.Equal(8, Table(session).upgradesInStore.Count);

        Buy(session, bought);
        session.Step();

        Assert.Equal(offered, Offered(session));
    }

    [Fact]
    public void Buying_an_offered_upgrade_lets_the_ninth_cheapest_in_on_the_next_frame()
    {
        using var session = Sessions.Started();
        Entity(session, "minion").SetLevel(10);
        Entity(session, "zombie").SetLevel(10);
        Entity(session, "spider").SetLevel(1);
        Entity(session, "deep").SetLevel(1);
        session.Step();
        Assert.Equal([0, 1, 12, 27, 2, 13, 33, 28], Offered(session));

        Buy(session, 12);
        // The purchase only raises the flag; the list itself still waits for the next step. Id 14
        // was unlocked but ninth in price, so it takes the last place once 12 is gone.
        Assert.True(Table(session).upgradesToRebuild);
        session.Step();

        Assert.Equal([0, 1, 27, 2, 13, 33, 28, 14], Offered(session));
    }

    [Fact]
    public void Rebuilding_the_list_every_frame_allocates_nothing()
    {
        using var session = Sessions.Started();
        UnlockEverything(session);
        var table = Table(session);
        // Stepping first keeps one-time start-up allocations out of the measurement.
        session.Step(60);

        var allocated = Allocations.LeastAllocatedBy(() =>
        {
            for (var i = 0; i < 500; i++)
            {
                // A rebuild clears the flag, so it has to be raised again before each frame.
                table.upgradesToRebuild = true;
                session.Runtime.Step(session.FrameTime);
            }
        });

        Assert.Equal([0, 1, 12, 27, 2, 13, 33, 18], Offered(session));
        Assert.Equal(0, allocated);
    }

    /// <summary>Every monster at the top of its ladder and every counter past its last threshold.</summary>
    private static void UnlockEverything(HeadlessSession session)
    {
        // The counters below are plain writes that ask for no rebuild, so a caller that needs the
        // list must step after this method, when the level changes have it rebuilt.
        foreach (var key in new[] { "zombie", "spider", "deep", "hound", "chtonian", "hunting", "shoggot", "zhothar", "azathot" })
        {
            Entity(session, key).SetLevel(200);
        }

        Entity(session, "minion").SetLevel(320);
        Entity(session, "fanatics").SetLevel(15);
        var game = session.Game;
        game.candyAllTime = 1e15;
        game.candyHandMade = 1e15;
        game.chestsClicked = 66;
        game.achievementsOwned = 100;
    }
}
