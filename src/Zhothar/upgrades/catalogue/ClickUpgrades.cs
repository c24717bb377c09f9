using Zhothar.Managers;
using static Zhothar.Model.UpgradeConditions;
using static Zhothar.Model.UpgradeEffects;
using static Zhothar.Model.UpgradeRow;

namespace Zhothar.Model;

/// <summary>Click upgrades, unlocked by the candies made by hand. Nothing happens when one is bought; while owned,
/// each adds a tenth of the production per second to every click (the click yield looks them up by title).</summary>
public static class ClickUpgrades
{
    public static readonly UpgradeRow[] Rows =
    [
        new(122, NoMonster, GameManager.ProductionShareTitle, 43_750, "knife01_candyman", CandyHandMade(1e3), None, "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)"),
        new(123, NoMonster, "Chucky", 4_375_000, "knife02_chucky", CandyHandMade(1e5), None, "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)"),
        new(124, NoMonster, "Dr.Jekyll & M.Hyde", 437_500_000, "knife03_jekyll_hyde", CandyHandMade(1e7), None, "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)"),
        new(125, NoMonster, "Freddy Krueger", 43_750_000_000, "knife04_freddy", CandyHandMade(1e9), None, "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)"),
        new(126, NoMonster, "Jason", 4_375_000_000_000, "knife05_jason", CandyHandMade(1e11), None, "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)"),
        new(127, NoMonster, "Hannibal Lecter", 437_500_000_000_000, "knife06_hannibal", CandyHandMade(1e13), None, "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)"),
        new(128, NoMonster, "Dexter", 4.375e16, "knife07_dexter", CandyHandMade(1e15), None, "Clicking is more efficient (<b>+1% of your Candies per sedond</b>)"),
    ];
}
