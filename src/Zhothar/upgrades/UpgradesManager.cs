using Zhothar.Model;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The upgrade table and the store's offered list. It answers which upgrades are owned, by title.
/// The catalogue itself is not filled in yet: <see cref="Init"/> builds an empty table, so every
/// title is unknown and counts as not owned.
/// </summary>
public sealed class UpgradesManager : Singleton<UpgradesManager>
{
    public const int NB_UPGRADES = 134;

    public Upgrade?[] upgrades = [];
    public List<Upgrade> upgradesInStore = [];
    public bool upgradesToRebuild = true;

    private Dictionary<string, int> upgradesIndex = [];
    private UIManager? _ui;
    private Func<string, bool>? _has;

    /// <summary><see cref="Has"/> as a function, made once, for the yields that test many titles.</summary>
    public Func<string, bool> HasFunction => _has ??= Has;

    protected override void OnFirstFrame()
    {
        upgrades = new Upgrade?[NB_UPGRADES];
        upgradesInStore = new List<Upgrade>(NB_UPGRADES);
        upgradesIndex = new Dictionary<string, int>(NB_UPGRADES, StringComparer.Ordinal);
        _ui = UIManager.Instance;
    }

    protected override void OnFrame()
    {
        if (!upgradesToRebuild)
        {
            return;
        }

        upgradesToRebuild = false;
        upgradesInStore.Clear();
        if (_ui is not null)
        {
            _ui.updateUpgradesStore = true;
        }
    }

    /// <summary>Builds the catalogue into its slots; called once during the start-up.</summary>
    public void Init()
    {
        upgradesToRebuild = true;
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
}
