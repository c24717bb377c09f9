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

    /// <summary>Writes the banner for <see cref="currentBonus"/> and shows it.</summary>
    public void DisplayBonus()
    {
        var gm = Game;
        if (gm is null || bonusDisplayer is null)
        {
            return;
        }

        switch (currentBonus)
        {
            case BonusType.LOSS:
                bonusDisplayer.SetInfos("MISSHAP!", "Oh no, some of our candies have been destroyed!", BonusEffect.BAD);
                break;
            case BonusType.FRENZY:
                bonusDisplayer.SetInfos("SUGAR FRENZY!",
                    "Candies production multiplied by " + N(gm.frenzyBonus) + " for " + N(gm.frenzyDuration) + " seconds.", BonusEffect.GOOD);
                break;
            case BonusType.SHIELD:
                bonusDisplayer.SetInfos("DIABETES!",
                    "Candies production reduced by " + N(gm.shieldBonus * 100) + "% for " + N(gm.shieldDuration) + " seconds.", BonusEffect.BAD);
                break;
            case BonusType.CLICK_FRENZY:
                bonusDisplayer.SetInfos("CLICK FRENZY!",
                    "Click efficiency multiplied by " + N(gm.clickFrenzyBonus) + " for " + N(gm.clickFrenzyDuration) + " seconds.", BonusEffect.GOOD);
                break;
            case BonusType.BLAB:
                bonusDisplayer.SetInfos("BLAB!", blabStr.Count > 0 ? blabStr[Runtime.Random.Range(0, blabStr.Count)] : "", BonusEffect.NULL);
                break;
            case BonusType.LUCKY:
                bonusDisplayer.SetInfos("LUCKY!", "We found hidden candies under a tree stump!", BonusEffect.BAD);
                break;
            default:
                Log.Warning(UnknownBonusMessage);
                break;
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

        switch (currentBonus)
        {
            case BonusType.LOSS:
                gm.Loss();
                break;
            case BonusType.FRENZY:
                gm.frenzy = true;
                break;
            case BonusType.SHIELD:
                gm.shield = true;
                break;
            case BonusType.CLICK_FRENZY:
                gm.clickFrenzy = true;
                break;
            case BonusType.BLAB:
                break;
            case BonusType.LUCKY:
                gm.Lucky();
                break;
            default:
                Log.Warning(UnknownBonusMessage);
                break;
        }

        gm.recalculateCandyPerClick = true;
        gm.recalculateCandyPerSecond = true;
    }

    /// <summary>A chance test: a draw from 0 to 1, both ends included, below the threshold.</summary>
    private bool Chance(float threshold) => Runtime.Random.Range(0f, 1f) < threshold;

    private static string N(double value) => value.ToString("N2", CultureInfo.CurrentCulture);

    private static string N(float value) => value.ToString("N2", CultureInfo.CurrentCulture);
}
