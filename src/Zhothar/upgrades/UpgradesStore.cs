using Zhothar.Platform.Objects;

namespace Zhothar.UI;

/// <summary>
/// The upgrades store panel. The HUD raises <see cref="rebuildNeeded"/> when the offered list
/// changes; the panel itself, with its entries, comes with the upgrade catalogue.
/// </summary>
public sealed class UpgradesStore : Component
{
    public bool rebuildNeeded;

    public void Open() => Log.Info("The upgrades store opens once the catalogue is in.");
}
