/*
 * Checks that the owned flags read by GetUpgradesOwned bring back the upgrades when
 * SetUpgradesOwned hands them to a fresh session. The array says which ids are owned but not when
 * they were bought, so a restore applies the rows in ascending id on top of the starting values,
 * and the result can differ from the one before the save. Derived figures such as candy per click
 * are read only after the matching recalculate flag is raised and a frame is stepped.
 */
using Zhothar.Hosting;
using Zhothar.Tests.Chests;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Upgrades;

/// <summary>The owned flags that go into the save, and what comes back when a fresh game takes them.</summary>
public sealed class UpgradeSaveTests
{
    /// <summary>
    /// Ids 0 and 12 add, ids 1 and 13 double. Buying 13 before 12 gives the zombie 1 * 2 + 0.3 =
    /// 2.3, but the reload applies 12 first and gives (1 + 0.3) * 2 = 2.6. For clicks, 1 before 0
    /// gives 1 * 2 + 1 = 3 and reloads as (1 + 1) * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData("zombie", 12, 13, 2.6, 2.6)]
    [InlineData("zombie", 13, 12, 2.3, 2.6)]
    [InlineData("click", 0, 1, 4.0, 4.0)]
    [InlineData("click", 1, 0, 3.0, 4.0)]
    public void An_addition_bought_after_its_doubling_is_doubled_only_after_a_reload(string value, int first, int second, double bought, double reloaded)
    {
        bool[] saved;
        using (var session = Sessions.Started())
        {
            Entity(session, "zombie").monster.baseCandiesPerSecond = 1;
            Buy(session, first, second);
            session.Step();
            Assert.Equal(bought, Read(session, value), 12);
            saved = Table(session).GetUpgradesOwned();
        }

        using var fresh = Sessions.Started();
        // The flags carry no production figure, so the fresh zombie needs the same base of 1
        // before the replay works on it.
        Entity(fresh, "zombie").monster.baseCandiesPerSecond = 1;
        Table(fresh).SetUpgradesOwned(saved);
        fresh.Game.recalculateCandyPerClick = true;
        fresh.Step();

        Assert.Equal(reloaded, Read(fresh, value), 12);
    }

    /// <summary>
    /// The durations start at 77, 77 and 13, so the replay doubles the frenzy, halves the shield
    /// and doubles the click frenzy. The chest times start at 5, 10 and 13.
    /// </summary>
    [Fact]
    public void A_reload_replays_the_chest_duration_and_production_rows_on_the_starting_values()
    {
        using var fresh = Sessions.Started();
        HundredPerSecond(fresh);
        var chests = ChestSessions.ChestsOf(fresh);

        Table(fresh).SetUpgradesOwned(Flags(89, 90, 91, 92, 93, 94));
        fresh.Game.recalculateCandyPerSecond = true;
        fresh.Step();

        Assert.Equal((1, 2, 52f), (chests.minTime, chests.maxTime, chests.displayTime));
        Assert.Equal((154f, 38.5f, 26f), (fresh.Game.frenzyDuration, fresh.Game.shieldDuration, fresh.Game.clickFrenzyDuration));
        Assert.Equal(100 * 1.15, fresh.Game.candyPerSecond);
    }

    [Fact]
    public void The_owned_flags_are_134_long_and_come_back_as_they_were_with_their_counters()
    {
        bool[] saved;
        using (var session = Sessions.Started())
        {
            Buy(session, 0, 12, 27, 28, 89, 128);
            saved = Table(session).GetUpgradesOwned();
        }

        Assert.Equal(134, saved.Length);
        Assert.Equal([0, 12, 27, 28, 89, 128], Enumerable.Range(0, 134).Where(i => saved[i]));

        using var fresh = Sessions.Started();
        Table(fresh).SetUpgradesOwned(saved);

        Assert.Equal(saved, Table(fresh).GetUpgradesOwned());
        Assert.Equal(6, fresh.Game.upgradesOwned);
        // Id 0 counts for the minion, 12 for the zombie, 27 and 28 for the spider. Ids 89 and 128
        // raise the total of 6 but none of these four counters.
        Assert.Equal((1, 1, 2, 0), (Entity(fresh, "minion").monster.upgradesOwned, Entity(fresh, "zombie").monster.upgradesOwned,
            Entity(fresh, "spider").monster.upgradesOwned, Entity(fresh, "deep").monster.upgradesOwned));
    }

    [Theory]
    [InlineData(134)]
    [InlineData(200)]
    public void Flags_for_the_empty_slots_and_beyond_the_table_are_ignored(int length)
    {
        // Ids 75 to 88 are 14 slots with no upgrade, so 134 true flags leave 134 - 14 = 120 owned.
        // The 66 surplus flags of the longer array must neither throw nor be counted.
        using var session = Sessions.Started();
        var flags = Enumerable.Repeat(true, length).ToArray();

        Table(session).SetUpgradesOwned(flags);

        var owned = Table(session).GetUpgradesOwned();
        Assert.Equal(134, owned.Length);
        Assert.Equal(120, session.Game.upgradesOwned);
        Assert.All(Range(75, 88), id => Assert.False(owned[id]));
        Assert.Equal(120, owned.Count(o => o));
    }

    [Fact]
    public void An_absent_array_restores_nothing()
    {
        using var session = Sessions.Started();

        Table(session).SetUpgradesOwned(null);

        Assert.Equal(0, session.Game.upgradesOwned);
        Assert.DoesNotContain(true, Table(session).GetUpgradesOwned());
    }

    [Fact]
    public void A_restored_blood_row_is_owned_and_nothing_else_changes()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var chests = ChestSessions.ChestsOf(session);

        Table(session).SetUpgradesOwned(Flags(131));

        Assert.True(Table(session).Has("Candy Vampire"));
        Assert.Equal(1, game.upgradesOwned);
        // These are the starting values, so a row that changed one of them on restore would show
        // up here.
        Assert.Equal((1.0, 1f, 77f, 77f, 13f), (game.baseCandyPerClick, game.productionMultiplier, game.frenzyDuration, game.shieldDuration, game.clickFrenzyDuration));
        Assert.Equal((5, 10, 13f), (chests.minTime, chests.maxTime, chests.displayTime));
    }

    /// <summary>
    /// Any word other than "click" is taken as a monster key. The click figure is a computed one
    /// and needs a step before it is current.
    /// </summary>
    private static double Read(HeadlessSession session, string value) =>
        value == "click" ? session.Game.candyPerClick : Entity(session, value).monster.baseCandiesPerSecond;
}
