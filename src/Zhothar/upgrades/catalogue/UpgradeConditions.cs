namespace Zhothar.Model;

/// <summary>The unlock conditions of the catalogue. They read the game when they run and change nothing.</summary>
public static class UpgradeConditions
{
    /// <summary>The monster with this key has reached the level.</summary>
    public static Func<UpgradeContext, bool> MonsterLevel(string key, int level) =>
        c => c.Game.GetMonster(key) is { } monster && monster.lvl >= level;

    public static Func<UpgradeContext, bool> ChestsClicked(int count) => c => c.Game.chestsClicked >= count;

    public static Func<UpgradeContext, bool> CandyAllTime(double candies) => c => c.Game.candyAllTime >= candies;

    public static Func<UpgradeContext, bool> CandyHandMade(double candies) => c => c.Game.candyHandMade >= candies;

    public static Func<UpgradeContext, bool> AchievementsOwned(int count) => c => c.Game.achievementsOwned >= count;

    /// <summary>Every one of these upgrades is owned.</summary>
    public static Func<UpgradeContext, bool> Owns(params string[] titles) => c =>
    {
        foreach (var title in titles)
        {
            if (!c.Upgrades.Has(title))
            {
                return false;
            }
        }

        return true;
    };
}
