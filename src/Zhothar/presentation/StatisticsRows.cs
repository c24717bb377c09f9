using Zhothar.Entities;
using Zhothar.Managers;

namespace Zhothar.UI;

/// <summary>
/// The figures the statistics show, from the top: the panel builds one plate and label per row in
/// this order, the panel's art paints as many plates, and the panel writes each row's figure.
/// </summary>
public static class StatisticsRows
{
    // What is held and what was made are counts of whole candies, never shown rounded up.
    public static readonly StatisticsRow Candies = new("Candies",
        static (label, gm, _) => NumberText.WriteCandies(label, default, Math.Floor(gm.candyCurrent), "n0", default, roundDown: true));

    public static readonly IReadOnlyList<StatisticsRow> All =
    [
        Candies,
        new("Candies all time", static (label, gm, _) => NumberText.WriteCandies(label, default, Math.Floor(gm.candyAllTime), "n0", default, roundDown: true)),
        new("Made by hand", static (label, gm, _) => NumberText.WriteCandies(label, default, Math.Floor(gm.candyHandMade), "n0", default, roundDown: true)),
        new("Clicks", static (label, gm, _) => NumberText.Write(label, default, gm.clickCount, "n0", default)),
        new("Chests opened", static (label, gm, _) => NumberText.Write(label, default, gm.chestsClicked, "n0", default)),
        new("Videos watched", static (label, gm, _) => NumberText.Write(label, default, gm.adsClicked, "n0", default)),
        new("Monsters summoned", static (label, gm, _) => NumberText.WritePair(label, SummonedMonsters(gm), "/", gm.monsterEntities.Length)),
        new("Levels owned", static (label, gm, _) => NumberText.Write(label, default, gm.levelsOwned, "n0", default)),
        new("Upgrades owned", static (label, gm, catalogue) => NumberText.WritePair(label, gm.upgradesOwned, "/", catalogue)),
        new("Candies per second", static (label, gm, _) => NumberText.WriteCandies(label, default, gm.candyPerSecond, "n2", default)),
        new("Candies per click", static (label, gm, _) => NumberText.WriteCandies(label, default, gm.candyPerClick, "n2", default)),
    ];

    public static int IndexOf(StatisticsRow row)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (ReferenceEquals(All[i], row))
            {
                return i;
            }
        }

        return -1;
    }

    private static int SummonedMonsters(GameManager gm)
    {
        var summoned = 0;
        foreach (var slot in gm.monsterEntities)
        {
            if (slot?.GetComponent<MonsterEntity>() is { monster.owned: true })
            {
                summoned++;
            }
        }

        return summoned;
    }
}
