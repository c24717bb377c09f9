namespace Zhothar.Model;

/// <summary>One line of the catalogue: what the upgrade is called, costs and shows, when it unlocks and what
/// it does. The condition and the effect get the game they act on when the catalogue is built.</summary>
public sealed record UpgradeRow(
    int Id,
    string MonsterKey,
    string Title,
    double Price,
    string Icon,
    Func<UpgradeContext, bool> Unlocks,
    Action<UpgradeContext> Effect,
    string Description)
{
    /// <summary>The monster key of an upgrade that belongs to no monster.</summary>
    public const string NoMonster = "";
}
