/*
 * Checks which upgrade ids count as unlocked for a given monster level, counter value or set of
 * owned upgrades. Each test changes one kind of input in a started session and reads the unlocked
 * ids at once, without stepping a frame, so it tests the unlock conditions apart from the store
 * list. The expected arrays are complete and ascending, so an extra id fails a case just as a
 * missing one does.
 */
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Upgrades;

public sealed class UpgradeUnlockTests
{
    /// <summary>
    /// Pairs of levels on either side of a threshold pin it exactly: minion level 9 gives ids 0 and
    /// 1, and level 10 adds 2. Level 15 also unlocks one id outside a monster's own run, such as 19
    /// for the spider, which sorts ahead of 27. The fanatics have only that kind of row, id 18, and
    /// so unlock nothing at 14.
    /// </summary>
    [Theory]
    [InlineData("minion", 1, new[] { 0, 1 })]
    [InlineData("minion", 9, new[] { 0, 1 })]
    [InlineData("minion", 10, new[] { 0, 1, 2 })]
    [InlineData("minion", 19, new[] { 0, 1, 2 })]
    [InlineData("minion", 20, new[] { 0, 1, 2, 3 })]
    [InlineData("minion", 239, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData("minion", 320, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 })]
    [InlineData("zombie", 1, new[] { 12, 13 })]
    [InlineData("zombie", 49, new[] { 12, 13, 14 })]
    [InlineData("zombie", 200, new[] { 12, 13, 14, 15, 16, 17 })]
    [InlineData("spider", 14, new[] { 27, 28, 29 })]
    [InlineData("spider", 15, new[] { 19, 27, 28, 29 })]
    [InlineData("deep", 15, new[] { 20, 33, 34, 35 })]
    [InlineData("hound", 50, new[] { 21, 39, 40, 41, 42 })]
    [InlineData("chtonian", 200, new[] { 22, 45, 46, 47, 48, 49, 50 })]
    [InlineData("hunting", 100, new[] { 23, 51, 52, 53, 54, 55 })]
    [InlineData("shoggot", 15, new[] { 24, 57, 58, 59 })]
    [InlineData("zhothar", 99, new[] { 25, 63, 64, 65, 66 })]
    [InlineData("azathot", 15, new[] { 26, 69, 70, 71 })]
    [InlineData("fanatics", 14, new int[0])]
    [InlineData("fanatics", 15, new[] { 18 })]
    public void A_monster_level_unlocks_exactly_its_rungs_of_the_ladder(string key, int level, int[] unlocked)
    {
        using var session = Sessions.Started();
        Entity(session, key).SetLevel(level);

        Assert.Equal(unlocked, Unlocked(session));
    }

    /// <summary>
    /// Thresholds are inclusive: 9999998 candies unlock nothing and 9999999 unlock 92 to 95. Ids
    /// 109 to 115 are missing even from the largest candyAllTime case, because they depend on owned
    /// upgrades and not on this counter.
    /// </summary>
    [Theory]
    [InlineData("candyAllTime", 9999998.0, new int[0])]
    [InlineData("candyAllTime", 9999999.0, new[] { 92, 93, 94, 95 })]
    [InlineData("candyAllTime", 99999999.0, new[] { 92, 93, 94, 95, 96, 97, 98 })]
    [InlineData("candyAllTime", 9999999999.0, new[] { 92, 93, 94, 95, 96, 97, 98, 99, 100, 101, 102, 103 })]
    [InlineData("candyAllTime", 99999999999999.0, new[] { 92, 93, 94, 95, 96, 97, 98, 99, 100, 101, 102, 103, 104, 105, 106, 107, 108, 116, 117, 118, 119, 120, 121 })]
    [InlineData("chestsClicked", 5.0, new int[0])]
    [InlineData("chestsClicked", 6.0, new[] { 89 })]
    [InlineData("chestsClicked", 26.0, new[] { 89, 90 })]
    [InlineData("chestsClicked", 66.0, new[] { 89, 90, 91 })]
    [InlineData("candyHandMade", 999.0, new int[0])]
    [InlineData("candyHandMade", 1000.0, new[] { 122 })]
    [InlineData("candyHandMade", 1e7, new[] { 122, 123, 124 })]
    [InlineData("candyHandMade", 1e15, new[] { 122, 123, 124, 125, 126, 127, 128 })]
    [InlineData("achievementsOwned", 12.0, new int[0])]
    [InlineData("achievementsOwned", 13.0, new[] { 129 })]
    [InlineData("achievementsOwned", 100.0, new[] { 129, 130, 131, 132, 133 })]
    public void A_counter_unlocks_its_rows_from_the_exact_threshold_on(string counter, double value, int[] unlocked)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        switch (counter)
        {
            case "candyAllTime":
                game.candyAllTime = value;
                break;
            case "chestsClicked":
                // The test data carries each value as a double so that one signature serves all
                // the counters; the whole-number counters need the cast.
                game.chestsClicked = (int)value;
                break;
            case "candyHandMade":
                game.candyHandMade = value;
                break;
            // Any name without its own case ends up here, so a new counter in the data needs a
            // case above.
            default:
                game.achievementsOwned = (int)value;
                break;
        }

        Assert.Equal(unlocked, Unlocked(session));
    }

    /// <summary>
    /// Id 109 needs 106, 107 and 108 together, so any two of them give nothing. Each later id looks
    /// only at its direct predecessor: owning 111 alone unlocks 112, even though 109 and 110 are
    /// not owned. The last case shows that owned rows still count as unlocked, since 109 to 114
    /// appear in both arrays.
    /// </summary>
    [Theory]
    [InlineData(new[] { 106, 107 }, new int[0])]
    [InlineData(new[] { 106, 108 }, new int[0])]
    [InlineData(new[] { 107, 108 }, new int[0])]
    [InlineData(new[] { 106, 107, 108 }, new[] { 109 })]
    [InlineData(new[] { 109 }, new[] { 110 })]
    [InlineData(new[] { 111 }, new[] { 112 })]
    [InlineData(new[] { 114 }, new[] { 115 })]
    [InlineData(new[] { 106, 107, 108, 109, 110, 111, 112, 113, 114 }, new[] { 109, 110, 111, 112, 113, 114, 115 })]
    public void Drugs_wants_all_three_before_it_and_each_later_link_the_one_before(int[] owned, int[] unlocked)
    {
        using var session = Sessions.Started();
        // Restoring flags sets up ownership without purchases, which allows gaps in the chain such
        // as 111 without 110.
        Table(session).SetUpgradesOwned(Flags(owned));

        // The range covers both ends and keeps rows outside the chain from entering the
        // comparison.
        Assert.Equal(unlocked, Unlocked(session, 109, 115));
    }
}
