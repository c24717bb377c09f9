using Zhothar.Platform.UI;
using Zhothar.Utils;

namespace Zhothar.Managers;

/// <summary>
/// The rewarded video's cooldown: once a video has been shown, the ad button's group is hidden for
/// <see cref="waitDuration"/> seconds of play, counted by frames (time away from the game does not
/// count), then shown again. The waited time is kept in the save.
/// </summary>
public sealed class AdManager : Singleton<AdManager>
{
    public int waitDuration = 3600;
    public float waitedDuration = 3600f;
    public FadeGroup? group;

    private bool canPlayAd = true;
    private FrameTimeSum waited;

    /// <summary>Whether the cooldown is over, for what shows the time left.</summary>
    public bool CanPlayAd => canPlayAd;

    /// <summary>Puts the cooldown back where the save left it. A value that is not a number counts as a
    /// cooldown that is over, and a negative one as a cooldown just begun, so a damaged save can neither
    /// hide the button for good nor lengthen the hour.</summary>
    public void SetWaitedDuration(float savedDuration)
    {
        waitedDuration = float.IsNaN(savedDuration) ? waitDuration : MathF.Max(0f, savedDuration);
        if (waitDuration > waitedDuration)
        {
            canPlayAd = false;
            DeactivateButton();
        }
    }

    /// <summary>A video has started: the cooldown starts with it, whatever comes of the video.</summary>
    public void AdPlayed()
    {
        canPlayAd = false;
        DeactivateButton();
        waitedDuration = 0f;
    }

    protected override void OnFrame()
    {
        if (canPlayAd)
        {
            return;
        }

        if (waited.Add(ref waitedDuration, Clock.FrameTime) >= waitDuration)
        {
            canPlayAd = true;
            ActivateButton();
        }
    }

    private void ActivateButton()
    {
        if (group is null)
        {
            return;
        }

        group.Alpha = 1f;
        group.BlocksClicks = true;
        group.Interactable = true;
    }

    private void DeactivateButton()
    {
        if (group is null)
        {
            return;
        }

        group.Alpha = 0f;
        group.BlocksClicks = false;
        group.Interactable = false;
    }
}
