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
/// left and the skip button, which stays locked for the first seconds.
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

    private LocalVideoProvider? provider;

    public bool IsPlaying => provider is { IsPlaying: true };

    /// <summary>The skip button's handler: leaves the clip when it may be skipped.</summary>
    public void Skip() => provider?.Skip();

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
        video?.SetActive(true);
        dance?.Play(AdAnimationNames.Dance);
        testMark?.SetActive(provider is { TestMode: true });
        Refresh();
    }

    internal void Close() => video?.SetActive(false);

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
