using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// Plays one-shot sound effects by id. Until the game has its clips and sound players, a request
/// is only counted, so the rest of the game can already ask for its sounds.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    /// <summary>How many sound effects were asked for; the sounds themselves are not made yet.</summary>
    public int requestedCount;

    /// <summary>The id of the last sound asked for, -1 before the first.</summary>
    public int lastRequestedId = -1;

    public void PlaySFX(int id)
    {
        requestedCount++;
        lastRequestedId = id;
    }
}
