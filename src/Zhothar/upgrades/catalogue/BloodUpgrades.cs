/*
 * Supplies the five closing rows that UpgradeCatalogue appends last, so the ids stay ascending.
 * Each pairs an unlock test with the shared None action, so running its effect leaves the game
 * unchanged.
 */
using static Zhothar.Model.UpgradeConditions;
using static Zhothar.Model.UpgradeEffects;
using static Zhothar.Model.UpgradeRow;

namespace Zhothar.Model;

/// <summary>Blood upgrades, unlocked by achievements, which nothing counts yet; they do nothing.</summary>
public static class BloodUpgrades
{
    /// <summary>
    /// The tests are inclusive: 12 achievements keep the first row locked, 13 unlock it. Each price
    /// is 1,000 times the one before.
    /// </summary>
    public static readonly UpgradeRow[] Rows =
    [
        new(129, NoMonster, "Romantic vampire", 7_875_000, "blood01_romantic_vampire", AchievementsOwned(13), None, "5% per 100 percentage points of blood."),
        new(130, NoMonster, "Fire Vampire", 7_875_000_000, "blood02_fire_vampire", AchievementsOwned(25), None, "10% for each 100pp"),
        new(131, NoMonster, "Candy Vampire", 7_875_000_000_000, "blood03_candy_vampire", AchievementsOwned(50), None, "20% per 100pp"),
        new(132, NoMonster, "Nosferatu", 7.875e15, "blood04_nosferatu", AchievementsOwned(75), None, "20% per 100pp"),
        new(133, NoMonster, "Dracula", 7.875e18, "blood05_dracula", AchievementsOwned(100), None, "20% per 100pp"),
    ];
}
