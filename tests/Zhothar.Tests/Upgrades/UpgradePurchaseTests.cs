/*
 * Checks the bookkeeping around an upgrade: what a purchase changes, what restoring owned flags
 * changes, and how the store list and Has answer afterwards. A purchase pays, marks the row,
 * raises the counters and raises flags that a later step acts on; a restore only marks and counts.
 * Tests of the flags therefore step first to bring them down, then act, and read them before
 * another frame runs.
 */
using Zhothar.Platform.Diagnostics;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Upgrades;

public sealed class UpgradePurchaseTests
{
    private static readonly string[] Keys =
        ["minion", "zombie", "spider", "deep", "hound", "chtonian", "hunting", "shoggot", "zhothar", "azathot", "fanatics"];

    [Theory]
    [InlineData(12, "zombie", 875.0)]
    [InlineData(40, "hound", 875000.0)]
    [InlineData(92, "", 87499999.0)]
    public void A_purchase_pays_and_raises_the_counters_the_recompute_flags_and_the_rebuild_flag(int id, string owner, double price)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var table = Table(session);
        // The start of a game may leave the flags up. They must be down here, or the checks at the
        // end would prove nothing about the purchase.
        session.Step(2);
        Assert.False(game.recalculateCandyPerSecond || game.recalculateCandyPerClick || table.upgradesToRebuild);
        var upgrade = Row(session, id);
        // Five candies more than the price, so the rest shows that exactly the price was taken.
        game.candyCurrent = price + 5;
        // Buy takes the calculated price, which is still 0 on a row that has not been priced.
        upgrade.CalculatePrice();

        upgrade.Buy();

        Assert.Equal(5, game.candyCurrent);
        Assert.True(upgrade.bought);
        Assert.Equal(1, game.upgradesOwned);
        foreach (var key in Keys)
        {
            // Row 92 belongs to no monster, so its empty owner matches no key and all eleven
            // counters must stay at 0.
            Assert.Equal(key == owner ? 1 : 0, Entity(session, key).monster.upgradesOwned);
        }

        Assert.True(game.recalculateCandyPerSecond);
        Assert.True(game.recalculateCandyPerClick);
        Assert.True(table.upgradesToRebuild);
    }

    [Fact]
    public void A_restore_raises_only_the_two_counters_and_costs_nothing()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var table = Table(session);
        session.Step(2);
        // Less than the 875 that row 12 costs, so any payment would show.
        game.candyCurrent = 100;

        table.SetUpgradesOwned(Flags(12));

        Assert.True(Row(session, 12).bought);
        Assert.Equal(1, game.upgradesOwned);
        Assert.Equal(1, Entity(session, "zombie").monster.upgradesOwned);
        Assert.Equal(100, game.candyCurrent);
        // A restore by itself asks for no recompute and no rebuild of the store.
        Assert.False(game.recalculateCandyPerSecond);
        Assert.False(game.recalculateCandyPerClick);
        Assert.False(table.upgradesToRebuild);
    }

    [Fact]
    public void An_owned_upgrade_leaves_the_store_for_good()
    {
        using var session = Sessions.Started();
        Entity(session, "minion").SetLevel(1);
        session.Step();
        // One minion level is enough to offer rows 0 and 1; the list is brought up to date by the
        // step.
        Assert.Equal([0, 1], Offered(session));

        Buy(session, 0);
        session.Step();

        Assert.Equal([1], Offered(session));
        Assert.True(Table(session).Has("Banana"));
    }

    [Theory]
    [InlineData("Nope")]
    [InlineData("banana")]
    [InlineData("Banana ")]
    public void A_title_not_in_the_catalogue_is_logged_and_counts_as_not_owned(string title)
    {
        using var session = Sessions.Started();
        // "Banana" is owned, so the false answers for "banana" and "Banana " show that case and
        // blanks count.
        Buy(session, 0);

        Assert.False(Table(session).Has(title));
        // Each question about an unknown title logs one warning that names it.
        Assert.Equal(1, session.Log.Count(LogLevel.Warning, "Can't find upgrade " + title));
    }

    [Fact]
    public void A_known_title_answers_without_a_log_line()
    {
        using var session = Sessions.Started();
        // Emptied so that the check at the end sees only the lines logged from here on.
        session.Log.Clear();

        // A known title that is not owned also answers false, but without the warning; the log is
        // what tells it from an unknown one.
        Assert.False(Table(session).Has("\"Vote Zhothar\" Pins"));
        Buy(session, 9);
        Assert.True(Table(session).Has("\"Vote Zhothar\" Pins"));
        Assert.DoesNotContain(session.Log.Entries, e => e.Message.StartsWith("Can't find upgrade", StringComparison.Ordinal));
    }
}
