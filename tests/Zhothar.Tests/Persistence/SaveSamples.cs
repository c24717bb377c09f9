/*
 * Supplies the save that the persistence tests write and read, and the comparison that judges the
 * result. Sample builds a new graph on each call, so a test may change its copy freely. Same
 * compares the plain fields as two tuples and the monsters through Rows, which turns them into
 * values, so the outcome does not depend on object identity.
 */
using Zhothar.Model;

namespace Zhothar.Tests.Persistence;

/// <summary>Saves with every value set apart from the others, and a comparison field by field.</summary>
internal static class SaveSamples
{
    /// <summary>Eleven slots, four of them empty (4 to 6 and 10), and a few flags set.</summary>
    public static Save Sample()
    {
        var monsters = new SavedMonster?[11];
        foreach (var id in new[] { 0, 1, 2, 3, 7, 8, 9 })
        {
            // Level and candies follow from the id, so swapped slots show up: id 2 has level 7 and
            // 2001 candies. Only id 9 is not owned, although it has a level.
            monsters[id] = new SavedMonster { id = id, lvl = id * 3 + 1, candies = id * 1000.25 + 0.5, owned = id != 9 };
        }

        var upgrades = new bool[134];
        // The first and the last flag, 0 and 133, are among those set, so an array shifted or cut
        // at either end is noticed.
        foreach (var id in new[] { 0, 1, 12, 13, 89, 133 })
        {
            upgrades[id] = true;
        }

        // The click count is beyond the range of a 32-bit integer, so reading it in fewer than 64
        // bits would fail the comparison.
        return new Save
        {
            monsters = monsters,
            upgrades = upgrades,
            candyCurrent = 12345.678,
            candyAllTime = 98765.4321,
            candyHandMade = 321.5,
            clickCount = 5_000_000_000,
            chestsClicked = 17,
            adsClicked = 3,
            frenzy = true,
            frenzyTick = 60.5f,
            shield = false,
            shieldTick = 0f,
            clickFrenzy = true,
            clickFrenzyTick = 2.25f,
            adWaitedDuration = 1000f,
        };
    }

    public static void Same(Save expected, Save actual)
    {
        Assert.Equal(
            (expected.candyCurrent, expected.candyAllTime, expected.candyHandMade, expected.clickCount, expected.chestsClicked, expected.adsClicked),
            (actual.candyCurrent, actual.candyAllTime, actual.candyHandMade, actual.clickCount, actual.chestsClicked, actual.adsClicked));
        Assert.Equal(
            (expected.frenzy, expected.frenzyTick, expected.shield, expected.shieldTick, expected.clickFrenzy, expected.clickFrenzyTick, expected.adWaitedDuration),
            (actual.frenzy, actual.frenzyTick, actual.shield, actual.shieldTick, actual.clickFrenzy, actual.clickFrenzyTick, actual.adWaitedDuration));
        Assert.Equal(expected.upgrades, actual.upgrades);
        Assert.Equal(Rows(expected), Rows(actual));
    }

    /// <summary>
    /// An absent array stays null and an empty slot becomes a null row, so neither can pass for an
    /// empty array or a monster of zeros.
    /// </summary>
    private static (int, int, double, bool)?[]? Rows(Save save) =>
        save.monsters?.Select(m => m is null ? ((int, int, double, bool)?)null : (m.id, m.lvl, m.candies, m.owned)).ToArray();
}
