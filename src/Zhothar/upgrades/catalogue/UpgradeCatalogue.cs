namespace Zhothar.Model;

/// <summary>
/// Every upgrade of the game in ascending id: the monster blocks (ids 0 to 74), then the upgrades of no
/// monster (ids 89 to 133). Ids 75 to 88 belong to nothing.
/// </summary>
public static class UpgradeCatalogue
{
    public static IReadOnlyList<UpgradeRow> Rows { get; } =
    [
        .. MinionUpgrades.Rows,
        .. ZombieUpgrades.Rows,
        .. MonsterBlockUpgrades.Rows,
        .. ChestUpgrades.Rows,
        .. ProductionUpgrades.Rows,
        .. ClickUpgrades.Rows,
        .. BloodUpgrades.Rows,
    ];

    /// <summary>The icon key of every row, in id order: the names the upgrade icons are drawn under.</summary>
    public static IReadOnlyList<string> IconKeys { get; } = Icons();

    private static string[] Icons()
    {
        var keys = new string[Rows.Count];
        for (var i = 0; i < keys.Length; i++)
        {
            keys[i] = Rows[i].Icon;
        }

        return keys;
    }
}
