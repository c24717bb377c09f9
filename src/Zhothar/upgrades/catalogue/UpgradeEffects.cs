using Zhothar.Managers;

namespace Zhothar.Model;

/// <summary>The effects of the catalogue, run once when an upgrade is bought and again each time a save
/// brings it back.</summary>
public static class UpgradeEffects
{
    /// <summary>Nothing happens at purchase; some of these upgrades count while they are owned.</summary>
    public static readonly Action<UpgradeContext> None = static _ => { };

    /// <summary>The row's monster produces <paramref name="candies"/> more per level.</summary>
    public static Action<UpgradeContext> BaseAdd(double candies) => c =>
    {
        if (c.Monster is { } monster)
        {
            monster.baseCandiesPerSecond += candies;
        }
    };

    /// <summary>The row's monster produces twice as much per level.</summary>
    public static readonly Action<UpgradeContext> BaseDouble = static c =>
    {
        if (c.Monster is { } monster)
        {
            monster.baseCandiesPerSecond *= 2;
        }
    };

    public static readonly Action<UpgradeContext> ClickAddOne = static c => c.Game.baseCandyPerClick += 1;

    /// <summary>The click base doubles, then the minion's production per level.</summary>
    public static readonly Action<UpgradeContext> ClickAndMinionDouble = static c =>
    {
        c.Game.baseCandyPerClick *= 2;
        if (c.Game.GetMonster("minion") is { } minion)
        {
            minion.baseCandiesPerSecond *= 2;
        }
    };

    /// <summary>The wandering chest waits half as long (whole seconds, rounded down) and stays twice as long.</summary>
    public static readonly Action<UpgradeContext> ChestTimings = static _ =>
    {
        var chests = ChestManager.Instance;
        if (chests is null)
        {
            return;
        }

        chests.minTime /= 2;
        chests.maxTime /= 2;
        chests.displayTime *= 2;
    };

    /// <summary>The two chest bonuses last twice as long and the production cut half as long.</summary>
    public static readonly Action<UpgradeContext> EffectDurations = static c =>
    {
        c.Game.frenzyDuration *= 2;
        c.Game.shieldDuration *= 0.5f;
        c.Game.clickFrenzyDuration *= 2;
    };

    /// <summary>The production multiplier grows by <paramref name="amount"/>, in single precision.</summary>
    public static Action<UpgradeContext> ProductionAdd(float amount) => c => c.Game.productionMultiplier += amount;
}
