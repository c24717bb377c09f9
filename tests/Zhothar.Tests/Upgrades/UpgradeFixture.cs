using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Model;

namespace Zhothar.Tests.Upgrades;

/// <summary>Reaching into the upgrade table of a running game.</summary>
internal static class UpgradeFixture
{
    public static UpgradesManager Table(HeadlessSession session) => session.Manager<UpgradesManager>();

    public static Upgrade Row(HeadlessSession session, int id) =>
        Table(session).upgrades[id] ?? throw new InvalidOperationException("Slot " + id + " is empty.");

    /// <summary>Buys the way the store does: a fresh price, candies enough to cover it, then the purchase.</summary>
    public static void Buy(HeadlessSession session, params int[] ids)
    {
        foreach (var id in ids)
        {
            var upgrade = Row(session, id);
            upgrade.CalculatePrice();
            session.Game.candyCurrent = Math.Max(session.Game.candyCurrent, upgrade.calculatedPrice);
            upgrade.Buy();
        }
    }

    /// <summary>The ids whose unlock condition holds now, owned or not.</summary>
    public static int[] Unlocked(HeadlessSession session, int from = 0, int to = 133)
    {
        var ids = new List<int>();
        foreach (var upgrade in Table(session).upgrades)
        {
            if (upgrade is not null && upgrade.id >= from && upgrade.id <= to && upgrade.conditionFunction())
            {
                ids.Add(upgrade.id);
            }
        }

        return [.. ids];
    }

    public static int[] Offered(HeadlessSession session)
    {
        var ids = new List<int>();
        foreach (var upgrade in Table(session).upgradesInStore)
        {
            ids.Add(upgrade.id);
        }

        return [.. ids];
    }

    /// <summary>A save's owned flags with these ids set.</summary>
    public static bool[] Flags(params int[] ids)
    {
        var flags = new bool[134];
        foreach (var id in ids)
        {
            flags[id] = true;
        }

        return flags;
    }

    public static int[] Range(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();

    /// <summary>Makes the zombie produce exactly 100 candies per second: ten levels of ten.</summary>
    public static void HundredPerSecond(HeadlessSession session)
    {
        var zombie = Fixtures.Monsters.Entity(session, "zombie");
        zombie.monster.baseCandiesPerSecond = 10;
        zombie.SetLevel(10);
    }
}
