using static Zhothar.Model.UpgradeConditions;
using static Zhothar.Model.UpgradeEffects;
using static Zhothar.Model.UpgradeRow;

namespace Zhothar.Model;

/// <summary>Chest upgrades, priced in sixes. Two make the wandering chest come more
/// often and stay longer, the third makes the chest boosts last longer.</summary>
public static class ChestUpgrades
{
    public static readonly UpgradeRow[] Rows =
    [
        new(89, NoMonster, "Weekly Loot Prayer", 666_666_666, "upgrade_star01", ChestsClicked(6), ChestTimings, "Chests appear twice as often and last twice as long on screen."),
        new(90, NoMonster, "Pet Mimic", 66_666_666_666, "upgrade_star02", ChestsClicked(26), ChestTimings, "Chests appear twice as often and last twice as long on screen."),
        new(91, NoMonster, "Cornucopia", 66_666_666_666_666, "upgrade_star03", ChestsClicked(66), EffectDurations, "Chests effects last twice as long."),
    ];
}
