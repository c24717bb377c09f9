using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Platform.Objects;

namespace Zhothar.Entities;

/// <summary>
/// A monster standing in the crypt, holding its record. For now it can take a restored level;
/// summoning, levelling and evolving with their looks and effects come with the monsters themselves.
/// </summary>
public sealed class MonsterEntity : Component
{
    public Monster monster = new();

    private GameManager? _gm;

    protected override void OnFirstFrame()
    {
        _gm = GameManager.Instance;
        if (_gm is not null && monster.id >= 0 && monster.id < _gm.monsterEntities.Length)
        {
            _gm.monsterEntities[monster.id] = Owner;
        }

        monster.CalculateNextCost();
    }

    /// <summary>Sets a restored level without animation.</summary>
    public void SetLevel(int level)
    {
        if (level <= 0)
        {
            return;
        }

        var gm = _gm ?? GameManager.Instance!;
        monster.owned = true;
        gm.levelsOwned += level;
        monster.lvl = level;
        monster.CalculateCandiesPerSecond();
        monster.CalculateNextCost();
        gm.recalculateCandyPerSecond = true;
        gm.recalculateCandyPerClick = true;
        var upgrades = UpgradesManager.Instance;
        if (upgrades is not null)
        {
            upgrades.upgradesToRebuild = true;
        }
    }
}
