using static Zhothar.Model.UpgradeConditions;
using static Zhothar.Model.UpgradeEffects;
using static Zhothar.Model.UpgradeRow;

namespace Zhothar.Model;

/// <summary>
/// The mouse and its minion: a click upgrade, two that double the click and the minion's production,
/// then nine that do nothing when bought but, while owned, add levels owned times their amount to the
/// click and to the minion's production per level (the click yield and the minion look them up by title).
/// </summary>
public static class MinionUpgrades
{
    public static readonly UpgradeRow[] Rows =
    [
        new(0, "minion", "Banana", 88, "upgrade_minion01", MonsterLevel("minion", 1), ClickAddOne, "Mouse <b>+1</b> Candies per click"),
        new(1, "minion", "Whip", 400, "upgrade_minion02", MonsterLevel("minion", 1), ClickAndMinionDouble, "Mouse and Minion efficiency <b>x2</b>"),
        new(2, "minion", "Toys", 8_750, "upgrade_minion03", MonsterLevel("minion", 10), ClickAndMinionDouble, "Mouse and Minion efficiency <b>x2</b>"),
        new(3, "minion", "Cake", 437_500, "upgrade_minion04", MonsterLevel("minion", 20), None, "The Mouse and Minion gain <b>+0.1</b> Candies for every level buyed."),
        new(4, "minion", "Threat", 4_375_000, "upgrade_minion05", MonsterLevel("minion", 40), None, "The Mouse and Minion gain <b>+0.5</b> Candies for every level buyed."),
        new(5, "minion", "Coffee", 43_750_000, "upgrade_minion06", MonsterLevel("minion", 80), None, "The Mouse and Minion gain <b>+2</b> Candies for every level buyed."),
        new(6, "minion", "Bonus", 437_500_000, "upgrade_minion07", MonsterLevel("minion", 120), None, "The Mouse and Minion gain <b>+10</b> Candies for every level buyed."),
        new(7, "minion", "Pills", 4_375_000_000, "upgrade_minion08", MonsterLevel("minion", 160), None, "The Mouse and Minion gain <b>+20</b> Candies for every level buyed."),
        new(8, "minion", "Holidays", 43_750_000_000, "upgrade_minion09", MonsterLevel("minion", 200), None, "The Mouse and Minion gain <b>+100</b> Candies for every level buyed."),
        new(9, "minion", "\"Vote Zhothar\" Pins", 437_500_000_000, "upgrade_minion10", MonsterLevel("minion", 240), None, "The Mouse and Minion gain <b>+200</b> Candies for every level buyed."),
        new(10, "minion", "Minion Girls", 4_375_000_000_000, "upgrade_minion11", MonsterLevel("minion", 280), None, "The Mouse and Minion gain <b>+400</b> Candies for every level buyed."),
        new(11, "minion", "Consecration", 43_750_000_000_000, "upgrade_minion12", MonsterLevel("minion", 320), None, "The Mouse and Minion gain <b>+800</b> Candies for every level buyed."),
    ];
}
