using Zhothar.Entities;

namespace Zhothar.Managers;

/// <summary>The two yields of the economy, recomputed when their flags ask for it.</summary>
public sealed partial class GameManager
{
    /// <summary>Upgrades that raise the click by levels owned × amount; the last one owned in this order wins.
    /// The same titles and amounts raise the minion's production per level. Whole amounts multiply in
    /// 32-bit integers, as the level counter does; the two fractional ones in double precision.</summary>
    public static readonly (string Title, double Amount, bool Whole)[] LevelBonusTitles =
    [
        ("Cake", 0.1, false), ("Threat", 0.5, false), ("Coffee", 2, true), ("Bonus", 10, true), ("Pills", 20, true),
        ("Holidays", 100, true), ("\"Vote Zhothar\" Pins", 200, true), ("Minion Girls", 400, true), ("Consecration", 800, true),
    ];

    /// <summary>The click upgrade that adds a tenth of production to every click, first of seven that each do so.</summary>
    public const string ProductionShareTitle = "Candyman";

    private static readonly string[] ProductionShareTitles =
        [ProductionShareTitle, "Chucky", "Dr.Jekyll & M.Hyde", "Freddy Krueger", "Jason", "Hannibal Lecter", "Dexter"];

    /// <summary>Levels owned × the amount of the last owned level-bonus title, or <paramref name="current"/>
    /// when none is owned.</summary>
    public static double LevelBonus(int levelsOwned, Func<string, bool> has, double current)
    {
        ArgumentNullException.ThrowIfNull(has);
        var bonus = current;
        foreach (var (title, amount, whole) in LevelBonusTitles)
        {
            if (has(title))
            {
                bonus = whole ? unchecked(levelsOwned * (int)amount) : levelsOwned * amount;
            }
        }

        return bonus;
    }

    private void UpdateCandyPerSecond()
    {
        candyPerSecond = 0;
        foreach (var slot in monsterEntities)
        {
            if (slot is null || slot.IsDestroyed)
            {
                continue;
            }

            var monster = slot.GetComponent<MonsterEntity>()?.monster;
            if (monster is null || !monster.owned)
            {
                continue;
            }

            candyPerSecond += monster.CalculateCandiesPerSecond();
        }

        // Repeated additions of 0.05 leave single-precision dust in the multiplier (1.1499998 for
        // three of them); rounding to hundredths, ties to even, applies exactly 1.15.
        candyPerSecond *= Math.Round((double)(productionMultiplier * 100f), MidpointRounding.ToEven) / 100;

        if (frenzy)
        {
            candyPerSecond *= frenzyBonus;
        }

        if (shield)
        {
            candyPerSecond *= shieldBonus;
        }

        var ui = UIManager.Instance;
        if (ui is not null)
        {
            ui.updateCandyPerSecond = true;
        }
    }

    private void UpdateCandyPerClick()
    {
        var upgrades = UpgradesManager.Instance;
        var has = upgrades is null ? static _ => false : upgrades.HasFunction;
        var extra = LevelBonus(levelsOwned, has, 0);

        foreach (var title in ProductionShareTitles)
        {
            if (has(title))
            {
                extra += candyPerSecond * 0.1;
            }
        }

        candyPerClick = (extra + baseCandyPerClick) * (double)candyPerClickBonus;
        if (clickFrenzy)
        {
            candyPerClick *= clickFrenzyBonus;
        }
    }
}
