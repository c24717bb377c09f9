/*
 * Supplies the thirty rows, ids 92 to 121, that feed the one productionMultiplier shared by the
 * whole game rather than the base of a single monster. Most rows unlock on candyAllTime; the
 * chained ones ask the upgrade table through Owns instead. Either way the condition only reads,
 * and ProductionAdd does the writing when the effect runs. The amounts are summed and not
 * compounded, so two 5% rows add 0.10 together, and the order of purchase matters only for
 * single-precision rounding. With every row owned the multiplier has grown by about 4.05.
 */
using static Zhothar.Model.UpgradeConditions;
using static Zhothar.Model.UpgradeEffects;
using static Zhothar.Model.UpgradeRow;

namespace Zhothar.Model;

/// <summary>
/// Production upgrades, unlocked by the candies ever made, each raising the production multiplier.
/// Rows 109 to 115 form a chain: "Drugs" wants the three before it, every later one the one before.
/// </summary>
public static class ProductionUpgrades
{
    /// <summary>
    /// Owns finds upgrades by their exact title, so renaming a row in the chain means changing the
    /// row that names it too: "Drugs" asks for "Voldemor" as spelled here. Each later link tests
    /// one step back only; "Starvation" looks for "Video Games" and relies on that row's own
    /// condition for the rest. The candy thresholds are inclusive and lie below the prices:
    /// 9,999,999 candies ever made unlock a row that costs 87,499,999. The percentage in a
    /// description is separate text and has to be changed along with its amount. The last two icons
    /// share the number 29, so icons cannot be numbered from the ids.
    /// </summary>
    public static readonly UpgradeRow[] Rows =
    [
        new(92, NoMonster, "Sacrifice knife", 87_499_999, "01_sacrifice_knife", CandyAllTime(9_999_999), ProductionAdd(0.05f), "Production multiplier +5%"),
        new(93, NoMonster, "Z movie", 87_499_999, "02_zmovie", CandyAllTime(9_999_999), ProductionAdd(0.05f), "Production multiplier +5%"),
        new(94, NoMonster, "Roten food", 87_499_999, "03_roten_food", CandyAllTime(9_999_999), ProductionAdd(0.05f), "Production multiplier +5%"),
        new(95, NoMonster, "Car crash", 87_499_999, "04_car_crash", CandyAllTime(9_999_999), ProductionAdd(0.05f), "Production multiplier +5%"),
        new(96, NoMonster, "Magic Wand", 874_999_999, "05_magic_wand", CandyAllTime(99_999_999), ProductionAdd(0.05f), "Production multiplier +5%"),
        new(97, NoMonster, "Wrecking ball", 874_999_999, "06_wrecking_ball", CandyAllTime(99_999_999), ProductionAdd(0.05f), "Production multiplier +5%"),
        new(98, NoMonster, "Mafia", 874_999_999, "07_mafia", CandyAllTime(99_999_999), ProductionAdd(0.05f), "Production multiplier +5%"),
        new(99, NoMonster, "Black Cat", 8_749_999_999, "08_black_cat", CandyAllTime(999_999_999), ProductionAdd(0.1f), "Production multiplier +10%"),
        new(100, NoMonster, "Boredom", 8_749_999_999, "09_boredom", CandyAllTime(999_999_999), ProductionAdd(0.1f), "Production multiplier +10%"),
        new(101, NoMonster, "Katana", 8_749_999_999, "10_katana", CandyAllTime(999_999_999), ProductionAdd(0.1f), "Production multiplier +10%"),
        new(102, NoMonster, "Killing Mosquito", 87_499_999_999, "11_killing_mosquito", CandyAllTime(9_999_999_999), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(103, NoMonster, "Killing Unicorn", 87_499_999_999, "12_killing_unicorn", CandyAllTime(9_999_999_999), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(104, NoMonster, "Tentacle Pie", 874_999_999_999, "13_tentacle_pie", CandyAllTime(99_999_999_999), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(105, NoMonster, "Ice age", 874_999_999_999, "14_ice_age", CandyAllTime(99_999_999_999), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(106, NoMonster, "Aliens", 8_749_999_999_999, "15_aliens", CandyAllTime(999_999_999_999), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(107, NoMonster, "Ex girlfriend", 8_749_999_999_999, "16_ex_girlfriend", CandyAllTime(999_999_999_999), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(108, NoMonster, "Voldemor", 8_749_999_999_999, "17_voldemort", CandyAllTime(999_999_999_999), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(109, NoMonster, "Drugs", 8_749_999_999_999, "18_drugs", Owns("Aliens", "Ex girlfriend", "Voldemor"), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(110, NoMonster, "Crap joke", 8_749_999_999_999, "19_crap_joke", Owns("Drugs"), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(111, NoMonster, "Nyan Cat music", 8_749_999_999_999, "20_nyan_cat", Owns("Crap joke"), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(112, NoMonster, "Ozone depletion", 8_749_999_999_999, "21_ozone_depletion", Owns("Nyan Cat music"), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(113, NoMonster, "War hammer", 8_749_999_999_999, "22_war_hammer", Owns("Ozone depletion"), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(114, NoMonster, "Video Games", 8_749_999_999_999, "23_video_games", Owns("War hammer"), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(115, NoMonster, "Starvation", 8_749_999_999_999, "24_starvation", Owns("Video Games"), ProductionAdd(0.15f), "Production multiplier +15%"),
        new(116, NoMonster, "Young singer on Youtube", 174_999_999_999_999, "25_youtube_singer", CandyAllTime(9_999_999_999_999), ProductionAdd(0.2f), "Production multiplier +20%"),
        new(117, NoMonster, "War", 174_999_999_999_999, "26_war", CandyAllTime(9_999_999_999_999), ProductionAdd(0.2f), "Production multiplier +20%"),
        new(118, NoMonster, "Sauron", 174_999_999_999_999, "27_sauron", CandyAllTime(9_999_999_999_999), ProductionAdd(0.2f), "Production multiplier +20%"),
        new(119, NoMonster, "Bazooka", 174_999_999_999_999, "28_bazooka", CandyAllTime(9_999_999_999_999), ProductionAdd(0.2f), "Production multiplier +20%"),
        new(120, NoMonster, "Cat videos", 8.75e15, "29_cat_videos", CandyAllTime(99_999_999_999_999), ProductionAdd(0.25f), "Production multiplier +25%"),
        new(121, NoMonster, "Human extinction", 8.75e15, "29_human_extinction", CandyAllTime(99_999_999_999_999), ProductionAdd(0.25f), "Production multiplier +25%"),
    ];
}
