using Zhothar.Managers;
using Zhothar.Platform.Runtime;

namespace Zhothar.Model;

/// <summary>
/// One monster kind: its fixed values (set in the scene) and its running state, with the three
/// formulas of the monster economy. Prices grow 15 % per level with a single-precision power.
/// </summary>
[Serializable]
public sealed class Monster
{
    public int id;
    public string longName = "";
    public string shortName = "";
    public double baseCost;
    public double baseCandiesPerSecond;
    public double bonus;
    public int lvlMax = 1;
    public int lvl;
    public int upgradesOwned;
    public int nbUpgrades;
    public bool owned;
    public double candiesPerSecond;
    public double candies;
    public double nextCost;
    public double calculatedBasecandiesPerSecond;

    /// <summary>The single-precision number nearest to 1.15.</summary>
    private const float PriceGrowth = 1.15f;

    public double CalculateNextCost()
    {
        nextCost = CostAtLevel(lvl);
        return nextCost;
    }

    /// <summary>What the level after <paramref name="level"/> costs at today's discount.</summary>
    public double CostAtLevel(int level)
    {
        if (shortName == "fanatics")
        {
            return 1;
        }

        var gm = GameManager.Instance;
        var discount = gm?.monsterDiscount ?? 1f;
        var growth = MathF.Pow(PriceGrowth, level);
        return Math.Floor(baseCost * growth * discount);
    }

    public double CalculateCandiesPerSecond()
    {
        candiesPerSecond = CalculateBaseCandiesPerSecond() * lvl;
        return candiesPerSecond;
    }

    /// <summary>Adds this frame's own production (no multiplier, no boosts) to the candies made.</summary>
    public void UpdateCandies() => candies += candiesPerSecond * (double)GameRuntime.Current.Clock.FrameTime;

    private double CalculateBaseCandiesPerSecond()
    {
        if (shortName == "minion")
        {
            var gm = GameManager.Instance;
            var upgrades = UpgradesManager.Instance;
            if (gm is not null && upgrades is not null)
            {
                bonus = GameManager.LevelBonus(gm.levelsOwned, upgrades.HasFunction, bonus);
            }
        }

        calculatedBasecandiesPerSecond = baseCandiesPerSecond + bonus;
        return calculatedBasecandiesPerSecond;
    }
}
