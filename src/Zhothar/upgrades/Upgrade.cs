using Zhothar.Managers;
using Zhothar.Platform.Rendering;

namespace Zhothar.Model;

/// <summary>
/// One upgrade of the catalogue: a one-time purchase with an unlock condition and an effect. Its title
/// is also the key under which it is found. Once bought it stays bought.
/// </summary>
public sealed class Upgrade
{
    public int id;
    public string monsterId;
    public string name;
    public string desc;
    public bool bought;
    public bool buyable;
    public int order;
    public double basePrice;
    public double calculatedPrice;
    public Action buyFunction;
    public Func<bool> conditionFunction;
    public string icon;
    public Sprite? sprite;

    /// <summary>Makes the upgrade and registers it: its monster counts one more upgrade, the manager's
    /// index learns its title and its icon is looked up. The caller puts it into slot <paramref name="id"/>.</summary>
    public Upgrade(int id, string monsterId, string name, string desc, double price, string icon, Func<bool> conditionFunction, Action buyFunction)
    {
        this.id = id;
        this.monsterId = monsterId;
        this.name = name;
        this.desc = desc;
        basePrice = price;
        this.conditionFunction = conditionFunction;
        this.icon = icon;
        this.buyFunction = buyFunction;
        bought = false;
        buyable = false;

        var monster = Monster();
        if (monster is not null)
        {
            monster.nbUpgrades++;
        }

        var manager = UpgradesManager.Instance;
        if (manager is not null)
        {
            manager.upgradesIndex.TryAdd(name, id);
            sprite = manager.FindSprite(icon);
        }
    }

    /// <summary>The price asked now: the catalogue price times the upgrade discount, rounded up.</summary>
    public double CalculatePrice()
    {
        var discount = GameManager.Instance?.upgradesDiscount ?? 1f;
        calculatedPrice = Math.Ceiling(basePrice * (double)discount);
        return calculatedPrice;
    }

    /// <summary>A purchase from the store; the store has checked that the candies cover the price.</summary>
    public void Buy()
    {
        var gm = GameManager.Instance;
        gm?.Spend(calculatedPrice, true);
        buyFunction();
        bought = true;
        var monster = Monster();
        if (monster is not null)
        {
            monster.upgradesOwned++;
        }

        var manager = UpgradesManager.Instance;
        if (manager is not null)
        {
            manager.upgradesToRebuild = true;
        }

        if (gm is not null)
        {
            gm.upgradesOwned++;
            gm.recalculateCandyPerClick = true;
            gm.recalculateCandyPerSecond = true;
        }
    }

    /// <summary>An owned upgrade coming back with a save: its effect again, without payment. The load
    /// asks for the recomputations and the store rebuild once, when it ends.</summary>
    public void Earn()
    {
        buyFunction();
        bought = true;
        var monster = Monster();
        if (monster is not null)
        {
            monster.upgradesOwned++;
        }

        var gm = GameManager.Instance;
        if (gm is not null)
        {
            gm.upgradesOwned++;
        }
    }

    private Monster? Monster() => monsterId.Length == 0 ? null : GameManager.Instance?.GetMonster(monsterId);
}
