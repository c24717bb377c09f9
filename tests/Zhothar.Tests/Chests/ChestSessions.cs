using Zhothar.Entities;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Tests.Fixtures;

namespace Zhothar.Tests.Chests;

/// <summary>Started games, on the session's fixed seed, and the chests' moves made the way a player makes them.</summary>
internal static class ChestSessions
{
    /// <summary>Quarter-second frames sum exactly, so waits and showings fall on known frames.</summary>
    public const float Quarter = 0.25f;

    public const int QuartersPerSecond = 4;

    /// <summary>A started game, on quarter-second frames unless told otherwise; on quarters the
    /// wandering chest is then 5.5 seconds (22 frames) from its first showing.</summary>
    public static HeadlessSession Started(float frameTime = Quarter) => Sessions.Started(frameTime);

    public static ChestManager ChestsOf(HeadlessSession session) => session.Manager<ChestManager>();

    public static ChestClickable Wandering(HeadlessSession session) => ChestsOf(session).clickableChest!;

    public static ChestEntity Normal(HeadlessSession session) => ChestsOf(session).normalChest!;

    public static ChestEntity Bonus(HeadlessSession session) => ChestsOf(session).bonusChest!;

    public static string? State(ChestEntity chest) => chest.GetComponent<Animator>()!.CurrentState;

    public static string? HudLayout(HeadlessSession session) => session.FindObject("HUD").GetComponent<Animator>()!.CurrentState;

    /// <summary>Ends the current wait on the next frame, so the wandering chest shows.</summary>
    public static void ShowWandering(HeadlessSession session)
    {
        var chests = ChestsOf(session);
        if (!chests.displaying)
        {
            chests.nextDisplay = 0;
            session.Step();
        }
    }

    /// <summary>Keeps the wandering chest away for good: its wait never ends.</summary>
    public static void Hold(HeadlessSession session) => ChestsOf(session).nextDisplay = int.MaxValue;

    public static void ClickWandering(HeadlessSession session) => session.Click(Wandering(session).Owner);

    public static void Click(HeadlessSession session, ChestEntity chest) => session.Click(chest.chestCollider!.Owner);

    /// <summary>Steps until the chest takes a click: its appear or open animation has ended.</summary>
    public static int UntilClickable(HeadlessSession session, ChestEntity chest) =>
        session.StepUntil(() => chest.chestCollider!.interactable, 2_000);

    /// <summary>The wandering chest shows and is clicked; the normal chest comes in and can be opened.</summary>
    public static ChestEntity BringInNormal(HeadlessSession session)
    {
        ShowWandering(session);
        ClickWandering(session);
        UntilClickable(session, Normal(session));
        return Normal(session);
    }

    /// <summary>A video has been watched: the bonus chest comes in and can be opened.</summary>
    public static ChestEntity BringInBonus(HeadlessSession session)
    {
        ChestsOf(session).DisplayBonusChest();
        UntilClickable(session, Bonus(session));
        return Bonus(session);
    }

    /// <summary>First click: the chest opens, draws and shows its banner, then takes the closing click.</summary>
    public static void Open(HeadlessSession session, ChestEntity chest)
    {
        Click(session, chest);
        UntilClickable(session, chest);
    }

    /// <summary>Second click: the chest closes and is gone.</summary>
    public static void Close(HeadlessSession session, ChestEntity chest)
    {
        Click(session, chest);
        session.StepUntil(() => State(chest) == "Off", 2_000);
    }
}
