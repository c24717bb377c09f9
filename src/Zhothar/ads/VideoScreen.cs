using Zhothar.Platform.Ads;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.UI;

namespace Zhothar.Ads;

/// <summary>
/// Where the local provider plays its clip: a canvas over everything whose content is switched on for
/// the clip's length. Each frame of the clip it shows the dancer's picture of the moment, the seconds
/// left and the skip button, which stays locked for the first seconds. The first press of the
/// unlocked skip in each clip asks whether to give up the bonus chest; the clip plays on under the
/// question, and a clip that ends meanwhile counts as watched.
/// </summary>
public sealed class VideoScreen : Component
{
    /// <summary>Pictures of the dancer per second of the clip.</summary>
    public const float DancerFramesPerSecond = 6f;

    public SceneObject? video;
    public Animator? dance;
    public Image? dancer;
    public Sprite[] dancerFrames = [];
    public TextLabel? countdown;
    public Button? skipButton;
    public TextLabel? skipCaption;
    public SceneObject? testMark;

    /// <summary>"Give up the bonus chest?" with its two buttons, shown over the playing clip.</summary>
    public SceneObject? question;

    private LocalVideoProvider? provider;
    private bool asked;

    public bool IsPlaying => provider is { IsPlaying: true };

    /// <summary>Whether the question about giving up the chest is on screen.</summary>
    public bool IsAsking => question is { ActiveSelf: true };

    /// <summary>The skip button's handler: once the clip may be skipped, the first press asks
    /// whether to give up the chest, and any later press in the same clip leaves it.</summary>
    public void Skip()
    {
        if (provider is not { CanSkip: true })
        {
            return;
        }

        if (!asked && question is not null)
        {
            asked = true;
            question.SetActive(true);
            return;
        }

        GiveUp();
    }

    /// <summary>Leaves the clip without its chest, as a skip always did.</summary>
    public void GiveUp()
    {
        question?.SetActive(false);
        provider?.Skip();
    }

    /// <summary>Puts the question away; the clip has gone on playing all along.</summary>
    public void KeepWatching() => question?.SetActive(false);

    /// <summary>The back key: it puts away the question when one shows, and otherwise leaves the
    /// clip at once, as it always has, since pressing it already says the player wants out.</summary>
    public void Back()
    {
        if (IsAsking)
        {
            KeepWatching();
        }
        else
        {
            provider?.Skip();
        }
    }

    protected override void OnCreated()
    {
        video?.SetActive(false);
        provider = AdServices.Of(Runtime) as LocalVideoProvider;
        provider?.Attach(this);
    }

    protected override void OnDestroyed() => provider?.Detach(this);

    protected override void OnFrame()
    {
        if (IsPlaying)
        {
            Refresh();
        }
    }

    internal void Open()
    {
        asked = false;
        question?.SetActive(false);
        video?.SetActive(true);
        dance?.Play(AdAnimationNames.Dance);
        testMark?.SetActive(provider is { TestMode: true });
        Refresh();
    }

    internal void Close()
    {
        question?.SetActive(false);
        video?.SetActive(false);
    }

    private void Refresh()
    {
        if (provider is null)
        {
            return;
        }

        var elapsed = provider.Elapsed;
        if (dancer is not null && dancerFrames.Length > 0)
        {
            dancer.Sprite = dancerFrames[(int)(elapsed * DancerFramesPerSecond) % dancerFrames.Length];
        }

        NumberText.WriteInteger(countdown, (int)MathF.Ceiling(provider.Remaining));
        var canSkip = provider.CanSkip;
        if (skipButton is not null)
        {
            skipButton.Interactable = canSkip;
        }

        if (canSkip)
        {
            skipCaption?.SetText("Skip");
        }
        else
        {
            NumberText.Write(skipCaption, "Skip in ", MathF.Ceiling(LocalVideoProvider.SkippableAfter - elapsed), "0", default);
        }
    }
}
