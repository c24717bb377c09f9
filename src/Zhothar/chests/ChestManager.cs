using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The chests. So far only the timings of the wandering chest, which the chest upgrades shorten and
/// lengthen: the wait before it shows is drawn between <see cref="minTime"/> (included) and
/// <see cref="maxTime"/> (excluded) whole seconds, and it stays <see cref="displayTime"/> seconds.
/// </summary>
public sealed class ChestManager : Singleton<ChestManager>
{
    public int minTime = 5;
    public int maxTime = 10;
    public float displayTime = 13f;

    /// <summary>Brings in the bonus chest that a finished rewarded video grants.</summary>
    public void DisplayBonusChest()
    {
    }
}
