using Zhothar.Managers;

namespace Zhothar.Model;

/// <summary>What a row's condition and effect work on: the economy, the upgrade table and the key of the
/// row's own monster (empty for the upgrades of no monster).</summary>
public readonly record struct UpgradeContext(GameManager Game, UpgradesManager Upgrades, string MonsterKey)
{
    /// <summary>The record of the row's own monster.</summary>
    public Monster? Monster => Game.GetMonster(MonsterKey);
}
