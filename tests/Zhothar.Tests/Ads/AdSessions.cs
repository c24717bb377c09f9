using Zhothar.Ads;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Ads;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;

namespace Zhothar.Tests.Ads;

/// <summary>Games run on quarter-second frames, whose sums are exact: the hour is 14,400 frames, the clip 60
/// and its locked start 20.</summary>
internal static class AdSessions
{
    public const float Frame = 0.25f;
    public const int FramesPerSecond = 4;
    public const int FramesPerHour = 3600 * FramesPerSecond;
    public const int FramesPerClip = 15 * FramesPerSecond;
    public const int FramesBeforeSkip = 5 * FramesPerSecond;

    /// <summary>A started, uncovered game; <paramref name="beforeFirstFrame"/> may put another video service in place.</summary>
    public static HeadlessSession Started(Action<GameRuntime>? beforeFirstFrame = null) =>
        Sessions.Started(Frame, beforeFirstFrame: beforeFirstFrame);

    public static SceneObject AdButton(HeadlessSession session) => session.FindObject("AdButton");

    public static Button Button(HeadlessSession session) => AdButton(session).GetComponent<Button>()!;

    public static FadeGroup Group(HeadlessSession session) => AdButton(session).GetComponent<FadeGroup>()!;

    public static AdManager Cooldown(HeadlessSession session) => session.Manager<AdManager>();

    public static LocalVideoProvider Provider(HeadlessSession session) => (LocalVideoProvider)AdServices.Of(session.Runtime);

    public static SceneObject Video(HeadlessSession session) => session.FindObject("AdVideoCanvas").Transform.Find("Video")!.Owner;

    public static bool Playing(HeadlessSession session) => Video(session).ActiveSelf;

    public static string Countdown(HeadlessSession session) => session.FindObject("AdCountdown").GetComponent<TextLabel>()!.Text;

    /// <summary>The group as the player meets it: (alpha, takes clicks, interactable).</summary>
    public static (float Alpha, bool BlocksClicks, bool Interactable) Shown(HeadlessSession session)
    {
        var group = Group(session);
        return (group.Alpha, group.BlocksClicks, group.Interactable);
    }

    public static readonly (float, bool, bool) Visible = (1f, true, true);
    public static readonly (float, bool, bool) Hidden = (0f, false, false);

    /// <summary>How many bonus chests one call of the chests' entry point counts, in a game of its own.</summary>
    public static int AdsCountedByOneBonusChest()
    {
        using var control = Started();
        var before = control.Game.adsClicked;
        control.Runtime.Enter();
        ChestManager.Instance!.DisplayBonusChest();
        control.Step();
        return control.Game.adsClicked - before;
    }
}
