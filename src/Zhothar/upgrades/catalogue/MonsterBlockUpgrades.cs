/*
 * Supplies the 48 rows, ids 27 to 74, that raise the base production of eight monsters, six rows
 * to a monster. Building a row runs nothing: MonsterLevel and BaseAdd return delegates that keep
 * their arguments, and BaseDouble is one delegate shared by the doubling rows. Later the condition
 * reads the monster's level through the game in the UpgradeContext, and the effect changes that
 * monster's baseCandiesPerSecond in place. UpgradeCatalogue copies the rows in after the zombie's,
 * so the array has to stay in ascending id for the whole catalogue to be so.
 */
using static Zhothar.Model.UpgradeConditions;
using static Zhothar.Model.UpgradeEffects;
using static Zhothar.Model.UpgradeRow;

namespace Zhothar.Model;

/// <summary>
/// The blocks of the eight other monsters, each an addition at level 1 and doublings at levels 1, 10,
/// 50, 100 and 200. Bought in id order, every addition comes before the doublings of its block.
/// </summary>
public static class MonsterBlockUpgrades
{
    /// <summary>
    /// The key stands twice in a row: the second argument picks the monster the effect changes, the
    /// one in MonsterLevel the monster whose level is tested. Level 1 unlocks both the addition and
    /// the first doubling, and their order matters: from a base of 1, adding 1 and then doubling
    /// five times gives 64, adding last gives 33. Icon names are spelled apart from the keys
    /// ("chthonian" beside "chtonian"), so neither can be built from the other. Prices follow no
    /// single formula: the last spider price is 80 million times the first, the last deep price 800
    /// million times.
    /// </summary>
    public static readonly UpgradeRow[] Rows =
    [
        new(27, "spider", "Old Attic", 4_375, "upgrade_spider01", MonsterLevel("spider", 1), BaseAdd(1), "Leng Spider <b>+1</b> Candies per seconds"),
        new(28, "spider", "Spider Man Comics", 43_750, "upgrade_spider02", MonsterLevel("spider", 1), BaseDouble, "Leng Spider efficiency <b>x2</b>"),
        new(29, "spider", "Spider infestation", 437_500, "upgrade_spider03", MonsterLevel("spider", 10), BaseDouble, "Leng Spider efficiency <b>x2</b>"),
        new(30, "spider", "Steel web", 21_875_000, "upgrade_spider04", MonsterLevel("spider", 50), BaseDouble, "Leng Spider efficiency <b>x2</b>"),
        new(31, "spider", "Deadly sting", 437_500_000, "upgrade_spider05", MonsterLevel("spider", 100), BaseDouble, "Leng Spider efficiency <b>x2</b>"),
        new(32, "spider", "Etheric web", 350_000_000_000, "upgrade_spider06", MonsterLevel("spider", 200), BaseDouble, "Leng Spider efficiency <b>x2</b>"),
        new(33, "deep", "Flood", 26_250, "upgrade_deepone01", MonsterLevel("deep", 1), BaseAdd(4), "Deep ones <b>+4</b> Candies per seconds"),
        new(34, "deep", "Innsmouth legacy", 262_500, "upgrade_deepone02", MonsterLevel("deep", 1), BaseDouble, "Deep ones efficiency <b>x2</b>"),
        new(35, "deep", "Tsunami", 2_625_000, "upgrade_deepone03", MonsterLevel("deep", 10), BaseDouble, "Deep ones efficiency <b>x2</b>"),
        new(36, "deep", "Tribal worshipers", 131_250_000, "upgrade_deepone04", MonsterLevel("deep", 50), BaseDouble, "Deep ones efficiency <b>x2</b>"),
        new(37, "deep", "See storm", 2_625_000_000, "upgrade_deepone05", MonsterLevel("deep", 100), BaseDouble, "Deep ones efficiency <b>x2</b>"),
        new(38, "deep", "Call of Dagon", 21_000_000_000_000, "upgrade_deepone06", MonsterLevel("deep", 200), BaseDouble, "Deep ones efficiency <b>x2</b>"),
        new(39, "hound", "Human's best friend", 87_500, "upgrade_hound01", MonsterLevel("hound", 1), BaseAdd(10), "Hound of tindalos <b>+10</b> Candies per seconds"),
        new(40, "hound", "120° corner", 875_000, "upgrade_hound02", MonsterLevel("hound", 1), BaseDouble, "Hound of tindalos efficiency <b>x2</b>"),
        new(41, "hound", "Corosive saliva", 8_750_000, "upgrade_hound03", MonsterLevel("hound", 10), BaseDouble, "Hound of tindalos efficiency <b>x2</b>"),
        new(42, "hound", "Outer space portal", 437_500_000, "upgrade_hound04", MonsterLevel("hound", 50), BaseDouble, "Hound of tindalos efficiency <b>x2</b>"),
        new(43, "hound", "Pack", 8_750_000_000, "upgrade_hound05", MonsterLevel("hound", 100), BaseDouble, "Hound of tindalos efficiency <b>x2</b>"),
        new(44, "hound", "Alpha", 70_000_000_000_000, "upgrade_hound06", MonsterLevel("hound", 200), BaseDouble, "Hound of tindalos efficiency <b>x2</b>"),
        new(45, "chtonian", "Underground tunnel", 350_000, "upgrade_chthonian01", MonsterLevel("chtonian", 1), BaseAdd(30), "Chtonian <b>+30</b> Candies per seconds"),
        new(46, "chtonian", "Collapse", 3_500_000, "upgrade_chthonian02", MonsterLevel("chtonian", 1), BaseDouble, "Chtonian efficiency <b>x2</b>"),
        new(47, "chtonian", "Chtonian's chanting sound", 35_000_000, "upgrade_chthonian03", MonsterLevel("chtonian", 10), BaseDouble, "Chtonian efficiency <b>x2</b>"),
        new(48, "chtonian", "Earthquake", 1_750_000_000, "upgrade_chthonian04", MonsterLevel("chtonian", 50), BaseDouble, "Chtonian efficiency <b>x2</b>"),
        new(49, "chtonian", "Deadly tentacles", 35_000_000_000, "upgrade_chthonian05", MonsterLevel("chtonian", 100), BaseDouble, "Chtonian efficiency <b>x2</b>"),
        new(50, "chtonian", "Underworld realm", 280_000_000_000_000, "upgrade_chthonian06", MonsterLevel("chtonian", 200), BaseDouble, "Chtonian efficiency <b>x2</b>"),
        new(51, "hunting", "Venimous fangs", 1_750_000, "upgrade_horror01", MonsterLevel("hunting", 1), BaseAdd(100), "Hunting horror <b>+100</b> Candies per seconds"),
        new(52, "hunting", "Violent wind", 17_500_000, "upgrade_horror02", MonsterLevel("hunting", 1), BaseDouble, "Hunting horror efficiency <b>x2</b>"),
        new(53, "hunting", "Sneaky tongue", 175_000_000, "upgrade_horror03", MonsterLevel("hunting", 10), BaseDouble, "Hunting horror efficiency <b>x2</b>"),
        new(54, "hunting", "Cyclone", 8_750_000_000, "upgrade_horror04", MonsterLevel("hunting", 50), BaseDouble, "Hunting horror efficiency <b>x2</b>"),
        new(55, "hunting", "Devastating wings", 175_000_000_000, "upgrade_horror05", MonsterLevel("hunting", 100), BaseDouble, "Hunting horror efficiency <b>x2</b>"),
        new(56, "hunting", "Nyarlathotep avatar", 1.4e15, "upgrade_horror06", MonsterLevel("hunting", 200), BaseDouble, "Hunting horror efficiency <b>x2</b>"),
        new(57, "shoggot", "Promising larvae", 14_583_327, "upgrade_shoggoth01", MonsterLevel("shoggot", 1), BaseAdd(1666), "Shoggot <b>+1666</b> Candies per seconds"),
        new(58, "shoggot", "Tekeli-li Tekeli-li", 145_833_275, "upgrade_shoggoth02", MonsterLevel("shoggot", 1), BaseDouble, "Shoggot efficiency <b>x2</b>"),
        new(59, "shoggot", "Multi eyes glasses", 1_458_332_750, "upgrade_shoggoth03", MonsterLevel("shoggot", 10), BaseDouble, "Shoggot efficiency <b>x2</b>"),
        new(60, "shoggot", "Killing slime", 72_916_637_500, "upgrade_shoggoth04", MonsterLevel("shoggot", 50), BaseDouble, "Shoggot efficiency <b>x2</b>"),
        new(61, "shoggot", "Old ones slavery", 1_458_332_750_000, "upgrade_shoggoth05", MonsterLevel("shoggot", 100), BaseDouble, "Shoggot efficiency <b>x2</b>"),
        new(62, "shoggot", "Rebellion", 1.1666662e16, "upgrade_shoggoth06", MonsterLevel("shoggot", 200), BaseDouble, "Shoggot efficiency <b>x2</b>"),
        new(63, "zhothar", "Giant shrimps", 108_024_690, "upgrade_zhothar01", MonsterLevel("zhothar", 1), BaseAdd(9876), "Zhothar <b>+9876</b> Candies per seconds"),
        new(64, "zhothar", "Crazy nightmares", 8_641_975_309, "upgrade_zhothar02", MonsterLevel("zhothar", 1), BaseDouble, "Zhothar efficiency <b>x2</b>"),
        new(65, "zhothar", "Bloop underwater sound", 86_419_774_690, "upgrade_zhothar03", MonsterLevel("zhothar", 10), BaseDouble, "Zhothar efficiency <b>x2</b>"),
        new(66, "zhothar", "Aligned stars", 1_080_246_903_750, "upgrade_zhothar04", MonsterLevel("zhothar", 50), BaseDouble, "Zhothar efficiency <b>x2</b>"),
        new(67, "zhothar", "R'lyeh emerging", 108_024_690_375_000, "upgrade_zhothar05", MonsterLevel("zhothar", 100), BaseDouble, "Zhothar efficiency <b>x2</b>"),
        new(68, "zhothar", "Zhothar's awakening", 8.64197523e17, "upgrade_zhothar06", MonsterLevel("zhothar", 200), BaseDouble, "Zhothar efficiency <b>x2</b>"),
        new(69, "azathot", "Big Bang Theory DVD", 34_999_999_991, "upgrade_azathoth01", MonsterLevel("azathot", 1), BaseAdd(99999), "Azathot <b>+99999</b> Candies per seconds"),
        new(70, "azathot", "Meteorites", 349_999_999_912, "upgrade_azathoth02", MonsterLevel("azathot", 1), BaseDouble, "Azathot efficiency <b>x2</b>"),
        new(71, "azathot", "End of the world for dummies", 3_499_999_999_125, "upgrade_azathoth03", MonsterLevel("azathot", 10), BaseDouble, "Azathot efficiency <b>x2</b>"),
        new(72, "azathot", "Black hole", 174_999_999_956_250, "upgrade_azathoth04", MonsterLevel("azathot", 50), BaseDouble, "Azathot efficiency <b>x2</b>"),
        new(73, "azathot", "Awakening of the daemon-sultan", 3.499999999125e15, "upgrade_azathoth05", MonsterLevel("azathot", 100), BaseDouble, "Azathot efficiency <b>x2</b>"),
        new(74, "azathot", "The End of Everything...", 2.7999999993e19, "upgrade_azathoth06", MonsterLevel("azathot", 200), BaseDouble, "Azathot efficiency <b>x2</b>"),
    ];
}
