namespace Zhothar.Model;

/// <summary>
/// Everything the save file keeps, in the order it is written: the monsters, the owned upgrades,
/// the counters, the three boosts with their elapsed time and the ad's cooldown.
/// </summary>
[Serializable]
public sealed class Save
{
    public SavedMonster?[]? monsters;
    public bool[]? upgrades;
    public double candyCurrent;
    public double candyAllTime;
    public double candyHandMade;
    public long clickCount;
    public int chestsClicked;
    public int adsClicked;
    public bool frenzy;
    public float frenzyTick;
    public bool shield;
    public float shieldTick;
    public bool clickFrenzy;
    public float clickFrenzyTick;
    public float adWaitedDuration;
}
