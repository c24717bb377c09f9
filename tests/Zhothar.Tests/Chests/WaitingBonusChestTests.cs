/*
 * Checks that a bonus chest granted while another chest is on screen counts at once but comes in
 * after that chest has gone. The backlog is held in WaitingBonusChests, and the tests follow it as
 * it fills and drains. The theory brings a normal or a bonus chest to a named state through
 * NormalUpTo or BonusUpTo, which share UpTo, grants another chest there and lets FinishFrom play
 * out the rest. The two facts cover a backlog of two and the wandering chest, whose clock must
 * stand still until the backlog has been played through.
 */
using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.UI;
using Zhothar.Utils;
using static Zhothar.Tests.Chests.ChestSessions;

namespace Zhothar.Tests.Chests;

public sealed class WaitingBonusChestTests
{
    /// <summary>How far the chest on screen has got when the video is watched.</summary>
    public static readonly TheoryData<string, string> Moments = new()
    {
        { "normal", "APPEAR" },
        { "normal", "Waiting" },
        { "normal", "OPEN" },
        { "normal", "Agape" },
        { "normal", "HIDE" },
        { "bonus", "Waiting" },
        { "bonus", "Agape" },
        { "bonus", "HIDE" },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_bonus_chest_granted_meanwhile_waits_for_the_chest_on_screen_and_comes_in_when_it_has_gone(string first, string moment)
    {
        using var session = Started(1f / 60f);
        var chests = ChestsOf(session);
        var game = session.Game;
        var chest = first == "normal" ? NormalUpTo(session, moment) : BonusUpTo(session, moment);
        var held = chests.currentBonus;
        var bannerText = session.Manager<BonusDisplayer>().txtTitle!.Text;
        // Read after the first chest has come in, because granting a bonus chest raises adsClicked
        // itself: the count goes from 0 to 1 in the normal rows and from 1 to 2 in the bonus rows.
        var ads = game.adsClicked;

        chests.DisplayBonusChest();

        // Counted at once; nothing on screen changes.
        Assert.Equal(ads + 1, game.adsClicked);
        Assert.Equal(1, chests.WaitingBonusChests);
        Assert.Equal(first == "normal" ? ChestType.NORMAL : ChestType.BONUS, chests.currentChest);
        Assert.Equal(held, chests.currentBonus);
        Assert.Equal(bannerText, session.Manager<BonusDisplayer>().txtTitle!.Text);
        session.Step();
        // One frame may end a timed state, so its successor is accepted too. Waiting and Agape map
        // to themselves and must hold.
        Assert.True(State(chest) == moment || State(chest) == Next(moment));

        FinishFrom(session, chest);

        // The one on screen went its whole way; the bonus chest follows with the crypt still set aside.
        Assert.Equal(0, chests.WaitingBonusChests);
        Assert.Equal(ChestType.BONUS, chests.currentChest);
        Assert.True(chests.isChestOpenning);
        Assert.False(game.candyMachineInteractable);
        Assert.Equal("IMMERSIVE", HudLayout(session));
        session.StepUntil(() => State(Bonus(session)) == "APPEAR");
        Assert.Equal("IMMERSIVE", HudLayout(session));
        Assert.False(session.FindObject("MonsterButtons").ActiveSelf);

        UntilClickable(session, Bonus(session));
        Open(session, Bonus(session));
        Assert.Contains(chests.currentBonus, new[] { BonusType.FRENZY, BonusType.CLICK_FRENZY });
        Close(session, Bonus(session));

        Assert.False(chests.isChestOpenning);
        Assert.True(game.candyMachineInteractable);
        Assert.Equal("INGAME", HudLayout(session));
    }

    [Fact]
    public void Two_bonus_chests_granted_meanwhile_come_in_one_after_the_other()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var chest = BringInNormal(session);
        chests.DisplayBonusChest();
        chests.DisplayBonusChest();
        Assert.Equal(2, session.Game.adsClicked);

        Open(session, chest);
        Close(session, chest);
        for (var i = 1; i >= 0; i--)
        {
            var bonus = Bonus(session);
            UntilClickable(session, bonus);
            // A chest that comes in leaves the backlog, so of two granted one still waits while
            // the first is clickable, and none while the second is.
            Assert.Equal(i, chests.WaitingBonusChests);
            Open(session, bonus);
            Close(session, bonus);
        }

        Assert.False(chests.isChestOpenning);
        Assert.Equal("Off", State(Bonus(session)));
        Assert.True(session.Game.candyMachineInteractable);
    }

    [Fact]
    public void The_waiting_bonus_chest_keeps_the_wandering_chest_frozen_until_it_too_has_gone()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        ShowWandering(session);
        var tick = chests.tick;
        var bonus = BringInBonus(session);
        chests.DisplayBonusChest();

        Open(session, bonus);
        Close(session, bonus);
        session.Step(10 * QuartersPerSecond);
        // Ten seconds of frames leave tick at its value from before the first bonus chest, because
        // the second has taken that chest's place.
        Assert.Equal(tick, chests.tick);
        ClickWandering(session);
        Assert.Equal(0, session.Game.chestsClicked);

        UntilClickable(session, bonus);
        Open(session, bonus);
        Close(session, bonus);
        session.Step();
        Assert.Equal(tick + Quarter, chests.tick);
    }

    private static string Next(string moment) => moment switch
    {
        "APPEAR" => "Waiting",
        "OPEN" => "Agape",
        "HIDE" => "Off",
        _ => moment,
    };

    private static ChestEntity NormalUpTo(Hosting.HeadlessSession session, string moment)
    {
        ShowWandering(session);
        ClickWandering(session);
        return UpTo(session, Normal(session), moment);
    }

    private static ChestEntity BonusUpTo(Hosting.HeadlessSession session, string moment)
    {
        ChestsOf(session).DisplayBonusChest();
        session.Step();
        return UpTo(session, Bonus(session), moment);
    }

    /// <summary>
    /// Expects a chest that has begun to come in, and returns as soon as the wanted state is
    /// reached. For Agape it waits, clicks, waits again and stops before the second click. HIDE is
    /// not compared, so any other text ends there too.
    /// </summary>
    private static ChestEntity UpTo(Hosting.HeadlessSession session, ChestEntity chest, string moment)
    {
        if (moment == "APPEAR")
        {
            return chest;
        }

        UntilClickable(session, chest);
        if (moment == "Waiting")
        {
            return chest;
        }

        Click(session, chest);
        if (moment == "OPEN")
        {
            return chest;
        }

        UntilClickable(session, chest);
        if (moment == "Agape")
        {
            return chest;
        }

        Click(session, chest);
        return chest;
    }

    /// <summary>Takes the chest on screen the rest of its way, whatever it had reached, until it has gone.</summary>
    private static void FinishFrom(Hosting.HeadlessSession session, ChestEntity chest)
    {
        // The two checks are not joined by an else: a chest found in Waiting is opened by the
        // first and sent away by the second, which reads the state anew. A chest already in HIDE
        // skips both.
        if (State(chest) is "APPEAR" or "Waiting")
        {
            UntilClickable(session, chest);
            Open(session, chest);
        }

        if (State(chest) is "OPEN" or "Agape")
        {
            UntilClickable(session, chest);
            Click(session, chest);
        }

        // Watching the chest's own state could mislead, since one bonus chest following another
        // uses the same entity. The emptied backlog marks the change instead, so exactly one chest
        // must be waiting when this is called.
        session.StepUntil(() => ChestsOf(session).WaitingBonusChests == 0, 2_000);
    }
}
