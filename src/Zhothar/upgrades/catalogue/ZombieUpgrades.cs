/*
 * Supplies ids 12 to 26, all of which change the zombie's baseCandiesPerSecond, while their
 * conditions look at the levels of ten different monsters. The effect finds the zombie through the
 * row's monster key, and MonsterLevel looks up whichever key it was given, so the two may differ.
 * A key for which the game returns no monster leaves the condition false.
 */
using static Zhothar.Model.UpgradeConditions;
using static Zhothar.Model.UpgradeEffects;
using static Zhothar.Model.UpgradeRow;

namespace Zhothar.Model;

/// <summary>
/// The zombie: an addition and five doublings on its own levels, then nine doublings that each unlock
/// when another monster reaches level 15, the fanatics included.
/// </summary>
public static class ZombieUpgrades
{
    /// <summary>
    /// Fourteen doublings multiply by 16,384, so the 0.3 of "Fresh meat" grows to 4,915.2 per level
    /// when bought first and stays 0.3 when bought last. From "Fresh brain" on, the zombie's own
    /// level is not tested. Ids do not follow price: "Fresh brain" (18) costs 43,750, less than "Z
    /// Virus" (14) at 57,500, so sorting by price would break the id order the catalogue keeps.
    /// </summary>
    public static readonly UpgradeRow[] Rows =
    [
        new(12, "zombie", "Fresh meat", 875, "upgrade_zombie01", MonsterLevel("zombie", 1), BaseAdd(0.3), "Zombie <b>+0.3</b> Candies per seconds"),
        new(13, "zombie", "Plague", 8_750, "upgrade_zombie02", MonsterLevel("zombie", 1), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(14, "zombie", "Z Virus", 57_500, "upgrade_zombie03", MonsterLevel("zombie", 10), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(15, "zombie", "Night of the Living Dead DVD", 4_375_000, "upgrade_zombie04", MonsterLevel("zombie", 50), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(16, "zombie", "Zombie invasion", 87_500_000, "upgrade_zombie05", MonsterLevel("zombie", 100), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(17, "zombie", "Dead puppy", 700_000_000_000, "upgrade_zombie06", MonsterLevel("zombie", 200), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(18, "zombie", "Fresh brain", 43_750, "upgrade_zombie07", MonsterLevel("fanatics", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(19, "zombie", "Zombie Spider", 262_500, "upgrade_zombie08", MonsterLevel("spider", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(20, "zombie", "Zombie Deep One", 875_000, "upgrade_zombie09", MonsterLevel("deep", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(21, "zombie", "Zombie Hound", 3_500_000, "upgrade_zombie10", MonsterLevel("hound", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(22, "zombie", "Zombie Chthonian", 17_500_000, "upgrade_zombie11", MonsterLevel("chtonian", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(23, "zombie", "Zombie Horror", 145_833_275, "upgrade_zombie12", MonsterLevel("hunting", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(24, "zombie", "Zombie Shoggot", 10_802_469_038, "upgrade_zombie13", MonsterLevel("shoggot", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(25, "zombie", "Zombie Zhothar (Badass)", 349_999_999_913, "upgrade_zombie14", MonsterLevel("zhothar", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
        new(26, "zombie", "Zombie Azathot", 6_562_500_000_000, "upgrade_zombie15", MonsterLevel("azathot", 15), BaseDouble, "Zombie efficiency <b>x2</b>"),
    ];
}
