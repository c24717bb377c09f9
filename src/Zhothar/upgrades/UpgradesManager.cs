using Zhothar.Model;
using Zhothar.Platform.Rendering;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The upgrade table, one slot per id, and the store's offered list: the eight cheapest upgrades
/// that are unlocked and not owned, rebuilt on the frame after something set
/// <see cref="upgradesToRebuild"/>. It answers which upgrades are owned, by title, and hands the
/// owned flags to the save and takes them back from it.
/// </summary>
public sealed class UpgradesManager : Singleton<UpgradesManager>
{
    public bool upgradesToRebuild = true;
    public Sprite[] sprites = [];
    public Upgrade?[] upgrades = [];
    public List<Upgrade> upgradesInStore = [];
    public Dictionary<string, int> upgradesIndex = [];
    public static int NB_UPGRADES = 134;
    private GameManager? _gm;
    private UIManager? _ui;
    private Func<string, bool>? _has;

    /// <summary>The store never shows more entries than this.</summary>
    private const int STORE_SIZE = 8;

    /// <summary><see cref="Has"/> as a function, made once, for the yields that test many titles.</summary>
    public Func<string, bool> HasFunction => _has ??= Has;

    protected override void OnFirstFrame()
    {
        _gm = GameManager.Instance;
        _ui = UIManager.Instance;
        if (upgrades.Length == 0)
        {
            MakeTable();
        }
    }

    protected override void OnFrame()
    {
        if (upgradesToRebuild)
        {
            RebuildUpgrades();
            upgradesToRebuild = false;
        }
    }

    /// <summary>Builds the catalogue into its slots, in ascending id; called once during the start-up.
    /// It leaves the store list alone: that waits for the first event that asks for a rebuild.</summary>
    public void Init()
    {
        if (upgrades.Length == 0)
        {
            MakeTable();
        }

        var gm = _gm ??= GameManager.Instance;
        if (gm is null)
        {
            return;
        }

        foreach (var row in UpgradeCatalogue.Rows)
        {
            var context = new UpgradeContext(gm, this, row.MonsterKey);
            var unlocks = row.Unlocks;
            var effect = row.Effect;
            upgrades[row.Id] = new Upgrade(row.Id, row.MonsterKey, row.Title, row.Description, row.Price, row.Icon,
                () => unlocks(context), () => effect(context));
        }
    }

    public bool Has(string upgradeName)
    {
        if (!upgradesIndex.TryGetValue(upgradeName, out var slot))
        {
            Log.Warning("Can't find upgrade " + upgradeName);
            return false;
        }

        return upgrades[slot]?.bought ?? false;
    }

    /// <summary>The owned flag of every slot, by id; empty slots give false.</summary>
    public bool[] GetUpgradesOwned()
    {
        var owned = new bool[NB_UPGRADES];
        foreach (var upgrade in upgrades)
        {
            if (upgrade is not null)
            {
                owned[upgrade.id] = upgrade.bought;
            }
        }

        return owned;
    }

    /// <summary>Restores the owned flags of a save. Effects come back in ascending id, whatever order
    /// they were bought in; flags for empty slots or beyond the table are ignored.</summary>
    public void SetUpgradesOwned(bool[]? upgradesOwned)
    {
        if (upgradesOwned is null)
        {
            return;
        }

        for (var i = 0; i < upgradesOwned.Length; i++)
        {
            if (!upgradesOwned[i] || i >= upgrades.Length)
            {
                continue;
            }

            var upgrade = upgrades[i];
            if (upgrade is not null)
            {
                upgrade.bought = true;
                upgrade.Earn();
            }
        }
    }

    /// <summary>The icon with this name, or the first one when no icon has it.</summary>
    public Sprite? FindSprite(string spriteName)
    {
        foreach (var sprite in sprites)
        {
            if (string.Equals(sprite.Name, spriteName, StringComparison.Ordinal))
            {
                return sprite;
            }
        }

        return sprites.Length > 0 ? sprites[0] : null;
    }

    private void MakeTable()
    {
        upgrades = new Upgrade?[NB_UPGRADES];
        upgradesInStore = new List<Upgrade>(NB_UPGRADES);
        upgradesIndex = new Dictionary<string, int>(NB_UPGRADES, StringComparer.Ordinal);
    }

    /// <summary>Every upgrade not owned gets a fresh price; those whose condition holds are offered,
    /// cheapest first, and the HUD hears that the list was made again.</summary>
    private void RebuildUpgrades()
    {
        upgradesInStore.Clear();
        foreach (var upgrade in upgrades)
        {
            if (upgrade is null || upgrade.bought)
            {
                continue;
            }

            upgrade.CalculatePrice();
            if (upgrade.conditionFunction())
            {
                Offer(upgrade);
            }
        }

        if (_ui is not null)
        {
            _ui.updateUpgradesStore = true;
        }
    }

    /// <summary>Puts an upgrade into the list by base price, after those of the same price so that equal
    /// prices keep ascending id, and keeps only the cheapest eight.</summary>
    private void Offer(Upgrade upgrade)
    {
        var at = upgradesInStore.Count;
        while (at > 0 && upgradesInStore[at - 1].basePrice > upgrade.basePrice)
        {
            at--;
        }

        if (at >= STORE_SIZE)
        {
            return;
        }

        upgradesInStore.Insert(at, upgrade);
        if (upgradesInStore.Count > STORE_SIZE)
        {
            upgradesInStore.RemoveAt(STORE_SIZE);
        }
    }
}
