/*
 * Checks what bought upgrades do to the click, the monsters' production, the chest timings and the
 * boost durations. The tests set plain starting values, buy through the fixture's Buy and then
 * compare. Some effects are written into the game's fields by the purchase itself and are read at
 * once; others come out of a recompute and need a step first. That difference decides where a test
 * calls Step.
 */
using Zhothar.Model;
using Zhothar.Tests.Chests;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Upgrades;

public sealed class UpgradeEffectTests
{
    /// <summary>
    /// The whole list is walked so that an effect on a monster the row does not name is caught.
    /// </summary>
    private static readonly string[] Keys =
        ["minion", "zombie", "spider", "deep", "hound", "chtonian", "hunting", "shoggot", "zhothar", "azathot", "fanatics"];

    /// <summary>From a click base of 1 and every monster at a production of 1 per level, buying the row
    /// leaves the click base at <paramref name="click"/>, the named monster's production per level at
    /// <paramref name="production"/> and every other monster at 1.</summary>
    [Theory]
    [InlineData(0, 2.0, "", 1.0)]
    [InlineData(1, 2.0, "minion", 2.0)]
    [InlineData(2, 2.0, "minion", 2.0)]
    [InlineData(3, 1.0, "", 1.0)]
    [InlineData(12, 1.0, "zombie", 1.3)]
    [InlineData(13, 1.0, "zombie", 2.0)]
    [InlineData(18, 1.0, "zombie", 2.0)]
    [InlineData(26, 1.0, "zombie", 2.0)]
    [InlineData(27, 1.0, "spider", 2.0)]
    [InlineData(32, 1.0, "spider", 2.0)]
    [InlineData(33, 1.0, "deep", 5.0)]
    [InlineData(39, 1.0, "hound", 11.0)]
    [InlineData(45, 1.0, "chtonian", 31.0)]
    [InlineData(51, 1.0, "hunting", 101.0)]
    [InlineData(57, 1.0, "shoggot", 1667.0)]
    [InlineData(63, 1.0, "zhothar", 9877.0)]
    [InlineData(69, 1.0, "azathot", 100000.0)]
    [InlineData(74, 1.0, "azathot", 2.0)]
    [InlineData(122, 1.0, "", 1.0)]
    [InlineData(131, 1.0, "", 1.0)]
    public void A_row_changes_only_what_it_names(int id, double click, string monster, double production)
    {
        using var session = Sessions.Started();
        foreach (var key in Keys)
        {
            // A base of 1 makes the effects easy to read: +0.3 gives 1.3, +1666 gives 1667 and a
            // doubling gives 2. An addition of 1 also gives 2.
            Entity(session, key).monster.baseCandiesPerSecond = 1;
        }

        // No step follows, because the base values are changed by the purchase itself. Rows 3, 122
        // and 131 leave them all alone.
        Buy(session, id);

        Assert.Equal(click, session.Game.baseCandyPerClick, 12);
        foreach (var key in Keys)
        {
            Assert.Equal(key == monster ? production : 1.0, Entity(session, key).monster.baseCandiesPerSecond, 12);
        }

        // None of the rows listed is a production row, so the multiplier stays at 1.
        Assert.Equal(1f, session.Game.productionMultiplier);
    }

    [Fact]
    public void Zombie_spider_doubles_the_zombie_without_any_zombie_level_and_shows_once_zombies_produce()
    {
        using var session = Sessions.Started();
        var zombie = Entity(session, "zombie");
        zombie.monster.baseCandiesPerSecond = 0.5;
        // The spider gets levels and the zombie none, yet row 19 must be offered after the step.
        Entity(session, "spider").SetLevel(15);
        session.Step();
        Assert.Contains(19, Offered(session));

        Buy(session, 19);
        session.Step();
        // The doubled base is multiplied by the zombie's level, and at level 0 that is nothing.
        Assert.Equal(0, zombie.monster.candiesPerSecond);

        zombie.SetLevel(3);
        session.Step();
        // The base went from 0.5 to 1 with the purchase, so three levels make 3.
        Assert.Equal(3.0, zombie.monster.candiesPerSecond, 12);
    }

    /// <summary>
    /// The highest row owned counts alone, whatever the order of buying: 3, 5 and 4 together give
    /// the 2.0 of row 5, not the sum 2.6 and not the 0.5 of row 4, bought last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, 0.1)]
    [InlineData(new[] { 3, 4 }, 0.5)]
    [InlineData(new[] { 3, 5, 4 }, 2.0)]
    [InlineData(new[] { 9 }, 200.0)]
    [InlineData(new[] { 11, 6 }, 800.0)]
    public void The_highest_owned_per_level_row_adds_its_amount_per_level_to_the_click_and_the_minion(int[] owned, double amount)
    {
        using var session = Sessions.Started();
        var minion = Entity(session, "minion");
        // Without a base of its own, the minion's production comes from the bonus alone.
        minion.monster.baseCandiesPerSecond = 0;
        minion.SetLevel(20);

        Buy(session, owned);
        session.Step();

        Assert.Equal(1 + (amount * 20), session.Game.candyPerClick, 9);
        Assert.Equal(amount * 20, minion.monster.bonus, 9);
        // The level counts twice, once in the bonus and once in production. With row 3 at level 20
        // the bonus is 0.1 × 20 = 2 and production is 2 × 20 = 40, while the click is 1 + 2 = 3.
        Assert.Equal(amount * 20 * 20, minion.monster.candiesPerSecond, 9);
    }

    /// <summary>
    /// Percentages are added, not multiplied: three rows of 5% give 1.15, where compounding would
    /// give 1.157625. All thirty rows together give 5.05.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1.0)]
    [InlineData(new[] { 92, 93, 94 }, 1.15)]
    [InlineData(new[] { 99 }, 1.1)]
    [InlineData(new[] { 106, 116, 120 }, 1.6)]
    [InlineData(new[] { 92, 93, 94, 95, 96, 97, 98, 99, 100, 101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112, 113, 114, 115, 116, 117, 118, 119, 120, 121 }, 5.05)]
    public void Production_rows_add_up_and_production_takes_the_total_to_the_hundredth(int[] owned, double factor)
    {
        using var session = Sessions.Started();
        HundredPerSecond(session);

        Buy(session, owned);
        session.Step();

        // Compared without tolerance, so a total that was not rounded to the hundredth would fail
        // on the small errors of adding fractions.
        Assert.Equal(100 * factor, session.Game.candyPerSecond);
    }

    /// <summary>
    /// On a production of 100 each row adds 10 to the base click of 1, so one row gives 11 and all
    /// seven give 1 + 7 × 10 = 71.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1.0)]
    [InlineData(new[] { 128 }, 11.0)]
    [InlineData(new[] { 122 }, 11.0)]
    [InlineData(new[] { 122, 123, 124, 125, 126, 127, 128 }, 71.0)]
    public void Each_click_row_owned_adds_a_tenth_of_the_production_to_the_click(int[] owned, double click)
    {
        using var session = Sessions.Started();
        HundredPerSecond(session);
        // Raised by hand so that the case without a purchase is recomputed too.
        session.Game.recalculateCandyPerClick = true;

        Buy(session, owned);
        session.Step();
        Assert.Equal(click, session.Game.candyPerClick, 9);

        var before = session.Game.candyCurrent;
        session.Click(session.FindObject("CandyMachine"));
        // The frame of the click also produces candies. Taking off candyThisTick leaves what the
        // click alone brought in.
        Assert.Equal(click, session.Game.candyCurrent - before - session.Game.candyThisTick, 6);
    }

    /// <summary>
    /// The waits are halved as whole numbers and lose the remainder: 5 becomes 2, 9 becomes 4 and 1
    /// becomes 0. The showing time is a float and doubles exactly, so 0.5 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 13f, 2, 5, 26f)]
    [InlineData(2, 5, 26f, 1, 2, 52f)]
    [InlineData(1, 2, 52f, 0, 1, 104f)]
    [InlineData(7, 9, 0.5f, 3, 4, 1f)]
    [InlineData(3, 7, 1f, 1, 3, 2f)]
    public void A_chest_row_halves_the_wait_in_whole_seconds_and_doubles_the_showing(int min, int max, float display, int newMin, int newMax, float newDisplay)
    {
        using var session = Sessions.Started();
        var chests = ChestSessions.ChestsOf(session);
        (chests.minTime, chests.maxTime, chests.displayTime) = (min, max, display);

        Buy(session, 89);

        Assert.Equal((newMin, newMax, newDisplay), (chests.minTime, chests.maxTime, chests.displayTime));
    }

    [Fact]
    public void The_two_chest_rows_stack_from_the_starting_timings()
    {
        using var session = Sessions.Started();
        var chests = ChestSessions.ChestsOf(session);
        Assert.Equal((5, 10, 13f), (chests.minTime, chests.maxTime, chests.displayTime));

        Buy(session, 89);
        Assert.Equal((2, 5, 26f), (chests.minTime, chests.maxTime, chests.displayTime));

        // The second row works on what the first one left: the shortest wait goes from 5 to 2 to
        // 1, the longest from 10 to 5 to 2, and the showing from 13 to 26 to 52.
        Buy(session, 90);
        Assert.Equal((1, 2, 52f), (chests.minTime, chests.maxTime, chests.displayTime));
    }

    [Fact]
    public void Cornucopia_makes_the_bonuses_last_twice_as_long_and_the_production_cut_half_as_long()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var chests = ChestSessions.ChestsOf(session);

        Buy(session, 91);

        // Frenzy goes from 77 to 154 and click frenzy from 13 to 26, while the shield goes the
        // other way, from 77 to 38.5.
        Assert.Equal((154f, 38.5f, 26f), (game.frenzyDuration, game.shieldDuration, game.clickFrenzyDuration));
        // This row changes how long effects last; the chests' own timings belong to rows 89 and
        // 90.
        Assert.Equal((5, 10, 13f), (chests.minTime, chests.maxTime, chests.displayTime));
    }

    [Fact]
    public void A_blood_row_bought_changes_no_value_of_the_game()
    {
        using var session = Sessions.Started();
        var game = session.Game;

        Buy(session, 129, 130, 131, 132, 133);
        session.Step();

        // These are the values of a new game, still in place after all five rows are bought and a
        // frame has run.
        Assert.Equal((1.0, 1f, 77f, 77f, 13f), (game.baseCandyPerClick, game.productionMultiplier, game.frenzyDuration, game.shieldDuration, game.clickFrenzyDuration));
        // The purchase shows only in ownership, which can be asked for by title.
        Assert.True(Table(session).Has("Candy Vampire"));
        Assert.Equal(UpgradeRow.NoMonster, Row(session, 131).monsterId);
    }
}
