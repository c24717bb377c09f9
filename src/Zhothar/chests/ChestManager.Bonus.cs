using System.Globalization;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// What a large chest holds. The normal chest draws from a mixed list that makes the last outcome
/// less likely to come again; the bonus chest holds one of the two good boosts. The outcome is
/// shown when the chest opens and applied when it closes.
/// </summary>
public sealed partial class ChestManager
{
    public const string UnknownBonusMessage = "Unknown bonus type";

    /// <summary>The neutral messages a chest can hold; none of what they promise exists.</summary>
    public static readonly string[] BlabMessages =
    [
        "Sugar coating x3 for 60 seconds!",
        "Sweetness x7 for 77 seconds!",
        "Skin elasticity halved for 66 seconds!",
        "Creature nastiness doubled for 3 seconds!",
        "Developers happiness doubled for 1.5 seconds!",
        "Creature kisses doubled for 666 seconds!",
        "Thanks for clicking!",
        "Fooled you! This one was just a test.",
        "Chest clicked +1!",
        "Your click has been registered. Thank you for your cooperation.",
        "Thanks! That hit the spot!",
    ];

    /// <summary>The list a draw picks from, refilled at every draw.</summary>
    private readonly List<BonusType> _draw = new(6);

    /// <summary>The outcome applied last; <see cref="BonusType.NONE"/> until a large chest has closed.</summary>
    public BonusType LastBonus => lastBonus;

    /// <summary>The draw of a normal chest.</summary>
    private BonusType ChooseBonusOrMalus()
    {
        _draw.Clear();
        _draw.Add(BonusType.FRENZY);
        _draw.Add(BonusType.LOSS);
        if (Chance(0.3f))
        {
            _draw.Add(BonusType.FRENZY);
            _draw.Add(BonusType.SHIELD);
        }

        if (Chance(0.1f))
        {
            _draw.Add(BonusType.CLICK_FRENZY);
        }

        // The chance is drawn whether or not the last outcome is in the list; only its first
        // occurrence goes, so a second frenzy can still follow a frenzy.
        if (lastBonus != BonusType.NONE && Chance(0.8f))
        {
            _draw.Remove(lastBonus);
        }

        // Joins after the removal: a message can always come again.
        if (Chance(0.1f))
        {
            _draw.Add(BonusType.BLAB);
        }

        return _draw[Runtime.Random.Range(0, _draw.Count)];
    }

    /// <summary>The draw of a bonus chest: a frenzy or a click frenzy, one half each.</summary>
    public BonusType ChooseBonus()
    {
        _draw.Clear();
        _draw.Add(BonusType.FRENZY);
        _draw.Add(BonusType.CLICK_FRENZY);
        return _draw[Runtime.Random.Range(0, _draw.Count)];
    }

    /// <summary>
    /// Every outcome a large chest can hold, one row each: the banner's title, its text (written when
    /// the chest opens, with the boosts' values of the moment), its tone, and what closing the chest does.
    /// </summary>
    private static readonly BonusRow[] Bonuses =
    [
        new(BonusType.LOSS, "MISSHAP!", static (_, _) => "Oh no, some of our candies have been destroyed!", BonusEffect.BAD, static gm => gm.Loss()),
        new(BonusType.FRENZY, "SUGAR FRENZY!",
            static (_, gm) => "Candies production multiplied by " + N(gm.frenzyBonus) + " for " + N(gm.frenzyDuration) + " seconds.", BonusEffect.GOOD,
            static gm => gm.frenzy = true),
        new(BonusType.SHIELD, "DIABETES!",
            static (_, gm) => "Candies production reduced by " + N(gm.shieldBonus * 100) + "% for " + N(gm.shieldDuration) + " seconds.", BonusEffect.BAD,
            static gm => gm.shield = true),
        new(BonusType.CLICK_FRENZY, "CLICK FRENZY!",
            static (_, gm) => "Click efficiency multiplied by " + N(gm.clickFrenzyBonus) + " for " + N(gm.clickFrenzyDuration) + " seconds.", BonusEffect.GOOD,
            static gm => gm.clickFrenzy = true),
        new(BonusType.BLAB, "BLAB!", static (chests, _) => chests.BlabText(), BonusEffect.NULL, static _ => { }),
        new(BonusType.LUCKY, "LUCKY!", static (_, _) => "We found hidden candies under a tree stump!", BonusEffect.BAD, static gm => gm.Lucky()),
    ];

    /// <summary>Writes the banner for <see cref="currentBonus"/> and shows it.</summary>
    public void DisplayBonus()
    {
        var gm = Game;
        if (gm is null || bonusDisplayer is null)
        {
            return;
        }

        if (Row(currentBonus) is { } row)
        {
            bonusDisplayer.SetInfos(row.Title, row.Text(this, gm), row.Tone);
        }
        else
        {
            Log.Warning(UnknownBonusMessage);
        }

        bonusDisplayer.Show();
    }

    /// <summary>Applies <see cref="currentBonus"/> and remembers it for the next normal chest.</summary>
    public void ApplyBonus()
    {
        lastBonus = currentBonus;
        var gm = Game;
        if (gm is null)
        {
            return;
        }

        if (Row(currentBonus) is { } row)
        {
            row.Apply(gm);
        }
        else
        {
            Log.Warning(UnknownBonusMessage);
        }

        gm.recalculateCandyPerClick = true;
        gm.recalculateCandyPerSecond = true;
    }

    private static BonusRow? Row(BonusType type)
    {
        foreach (var row in Bonuses)
        {
            if (row.Type == type)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>One of the neutral messages, drawn when the banner is written; none when the list is empty.</summary>
    private string BlabText() => blabStr.Count > 0 ? blabStr[Runtime.Random.Range(0, blabStr.Count)] : "";

    /// <summary>A chance test: a draw from 0 to 1, both ends included, below the threshold.</summary>
    private bool Chance(float threshold) => Runtime.Random.Range(0f, 1f) < threshold;

    private static string N(double value) => value.ToString("N2", CultureInfo.CurrentCulture);

    private static string N(float value) => value.ToString("N2", CultureInfo.CurrentCulture);

    /// <summary>One outcome of a large chest: its banner (title, text, tone) and its effect on the game.</summary>
    private sealed record BonusRow(BonusType Type, string Title, Func<ChestManager, GameManager, string> Text, BonusEffect Tone, Action<GameManager> Apply);
}
