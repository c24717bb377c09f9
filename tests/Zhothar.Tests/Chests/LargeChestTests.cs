/*
 * Follows a large chest, normal or bonus, through its life: APPEAR, Waiting, OPEN, Agape, HIDE and
 * Off. The helpers of ChestSessions make the clicks and step the session, and the tests read the
 * chest manager and the game in between. The outcome is drawn while the chest opens and applied at
 * the closing click; the candy machine and the wandering chest stay blocked until the large chest
 * has gone. Tests of moments inside an animation use frames of a sixtieth of a second, the others
 * quarter seconds, whose sums are exact.
 */
using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using Zhothar.Utils;
using static Zhothar.Tests.Chests.ChestSessions;

namespace Zhothar.Tests.Chests;

public sealed class LargeChestTests
{
    /// <summary>Sixtieths of a second, to click inside an animation.</summary>
    private const float Fine = 1f / 60f;

    [Theory]
    [InlineData("normal")]
    [InlineData("bonus")]
    public void A_large_chest_comes_in_opens_at_the_first_click_and_is_gone_after_the_second(string which)
    {
        using var session = Started(Fine);
        var chests = ChestsOf(session);
        var game = session.Game;
        var chest = which == "normal" ? BringInNormal(session) : BringInBonus(session);
        var banner = session.Manager<BonusDisplayer>();
        Assert.Equal("Waiting", State(chest));
        Assert.False(game.candyMachineInteractable);
        Assert.Equal("IMMERSIVE", HudLayout(session));
        Assert.False(session.FindObject("MonsterButtons").ActiveSelf);
        Assert.Equal(BonusType.NONE, chests.currentBonus);

        Click(session, chest);
        Assert.Equal("OPEN", State(chest));
        Assert.Contains(SoundIds.ChestOpen, Sounds.Playing(session));
        Assert.True(chest.chestRays!.IsPlaying);
        Assert.False(chest.chestCollider!.interactable);

        UntilClickable(session, chest);
        Assert.Equal("Agape", State(chest));
        Assert.NotEqual(BonusType.NONE, chests.currentBonus);
        Assert.Equal("SHOW", banner.GetComponent<Platform.Animation.Animator>()!.CurrentState);
        session.Step(30);
        Assert.Equal(1f, banner.GetComponent<FadeGroup>()!.Alpha);

        Click(session, chest);
        Assert.Equal("HIDE", State(chest));
        Assert.False(chest.chestRays.IsPlaying);
        Assert.True(chest.chestRays.IsAlive, "the rays fade while the chest shrinks");
        Assert.Contains(SoundIds.Whoosh, Sounds.Playing(session));
        Assert.Equal("HIDE", banner.GetComponent<Platform.Animation.Animator>()!.CurrentState);
        // The outcome is applied at the click, but the screen is given back only once the chest is
        // Off, so the flag and the machine lag behind LastBonus.
        Assert.Equal(chests.currentBonus, chests.LastBonus);
        Assert.True(chests.isChestOpenning, "until the chest has gone");
        Assert.False(game.candyMachineInteractable);

        session.StepUntil(() => State(chest) == "Off");
        Assert.False(chests.isChestOpenning);
        Assert.True(game.candyMachineInteractable);
        Assert.Equal("INGAME", HudLayout(session));
        Assert.False(chest.Owner.Transform.Find("Body")!.Owner.ActiveSelf);
        Assert.False(chest.chestRays.IsAlive);
    }

    [Theory]
    [InlineData("APPEAR", 20)]
    [InlineData("OPEN", 15)]
    [InlineData("HIDE", 12)]
    public void A_click_during_an_animation_does_nothing(string animation, int framesIn)
    {
        using var session = Started(Fine);
        var chests = ChestsOf(session);
        var game = session.Game;
        ShowWandering(session);
        ClickWandering(session);
        var chest = Normal(session);
        if (animation != "APPEAR")
        {
            UntilClickable(session, chest);
            Click(session, chest);
        }

        // A loss with 1,000 candies at hand makes a second applying visible: the first has already
        // been taken off when the candies are noted below, so another would lower them again.
        if (animation == "HIDE")
        {
            UntilClickable(session, chest);
            chests.currentBonus = BonusType.LOSS;
            game.candyCurrent = 1_000;
            Click(session, chest);
        }

        // For APPEAR this is 19 frames, about 0.32 seconds, which leaves the animation still
        // running; the state check below fails if the animation ever becomes shorter than that.
        session.Step(framesIn - 1);
        Assert.Equal(animation, State(chest));
        var bonus = chests.currentBonus;
        var candies = game.candyCurrent;
        var sounds = session.Runtime.Audio.StartedCount;

        Click(session, chest);

        Assert.Equal(animation, State(chest));
        Assert.Equal(bonus, chests.currentBonus);
        Assert.Equal(candies, game.candyCurrent);
        Assert.Equal(sounds, session.Runtime.Audio.StartedCount);
        Assert.False(chest.chestCollider!.interactable);
        // The one counted click is that on the wandering chest; clicks on the large chest do not
        // add to it.
        Assert.Equal(1, game.chestsClicked);
    }

    [Fact]
    public void The_chest_cannot_be_closed_before_its_banner_is_shown()
    {
        using var session = Started(Fine);
        var chest = BringInNormal(session);
        Click(session, chest);

        // Nothing in this loop steps the session directly, so it ends only because a click itself
        // moves time on. Each round clicks a chest that does not take clicks yet, and the outcome
        // must still be undrawn before it.
        while (!chest.chestCollider!.interactable)
        {
            Assert.Equal(BonusType.NONE, ChestsOf(session).currentBonus);
            Click(session, chest);
            Assert.NotEqual("HIDE", State(chest));
        }

        Assert.Equal("Agape", State(chest));
        Assert.NotEqual(BonusType.NONE, ChestsOf(session).currentBonus);
    }

    [Theory]
    [InlineData(BonusType.LOSS, 987.0, false, false, false)]
    [InlineData(BonusType.FRENZY, 1_000.0, true, false, false)]
    [InlineData(BonusType.SHIELD, 1_000.0, false, true, false)]
    [InlineData(BonusType.CLICK_FRENZY, 1_000.0, false, false, true)]
    [InlineData(BonusType.BLAB, 1_000.0, false, false, false)]
    public void What_the_chest_holds_takes_effect_at_the_second_click_not_while_it_stands_open(
        BonusType held, double candiesAfter, bool frenzy, bool shield, bool clickFrenzy)
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var game = session.Game;
        var chest = BringInNormal(session);
        Open(session, chest);
        // Replaces the drawn outcome, so that each row tests the one it names whatever the seed
        // gave.
        chests.currentBonus = held;
        game.candyCurrent = 1_000;
        // Cleared by hand, so that a true after the wait can only mean that something asked for
        // the yields during it.
        game.recalculateCandyPerClick = false;
        game.recalculateCandyPerSecond = false;

        // Forty seconds, 160 frames, standing open: a chest that applied its outcome by time and
        // not by click would show it here.
        session.Step(40 * QuartersPerSecond);

        Assert.Equal(1_000, game.candyCurrent);
        Assert.Equal((false, false, false), (game.frenzy, game.shield, game.clickFrenzy));
        Assert.Equal(BonusType.NONE, chests.LastBonus);
        Assert.False(game.recalculateCandyPerClick || game.recalculateCandyPerSecond);

        Click(session, chest);

        Assert.Equal(candiesAfter, game.candyCurrent, 9);
        Assert.Equal((frenzy, shield, clickFrenzy), (game.frenzy, game.shield, game.clickFrenzy));
        Assert.Equal(held, chests.LastBonus);
    }

    /// <summary>
    /// Calls ApplyBonus with no chest on screen, to see the outcome alone. From 1,000 candies LOSS
    /// takes 13 and LUCKY adds 13. NONE and the undefined 42 change no candies and log one warning,
    /// yet are remembered and ask for the yields like the rest.
    /// </summary>
    [Theory]
    [InlineData(BonusType.LOSS, 987.0, 0)]
    [InlineData(BonusType.FRENZY, 1_000.0, 0)]
    [InlineData(BonusType.SHIELD, 1_000.0, 0)]
    [InlineData(BonusType.CLICK_FRENZY, 1_000.0, 0)]
    [InlineData(BonusType.BLAB, 1_000.0, 0)]
    [InlineData(BonusType.LUCKY, 1_013.0, 0)]
    [InlineData(BonusType.NONE, 1_000.0, 1)]
    [InlineData((BonusType)42, 1_000.0, 1)]
    public void Applying_any_outcome_remembers_it_and_asks_for_both_yields_again(BonusType held, double candiesAfter, int logged)
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var game = session.Game;
        game.candyCurrent = 1_000;

        chests.currentBonus = held;
        chests.ApplyBonus();

        Assert.Equal(held, chests.LastBonus);
        Assert.Equal(candiesAfter, game.candyCurrent, 9);
        Assert.True(game.recalculateCandyPerClick && game.recalculateCandyPerSecond);
        Assert.Equal(logged, session.Log.Count(Platform.Diagnostics.LogLevel.Warning, "Unknown bonus type"));
    }

    [Fact]
    public void The_wandering_chest_stands_still_while_a_large_chest_is_on_screen_and_runs_on_after()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        ShowWandering(session);
        session.Step(5 * QuartersPerSecond);
        var place = Wandering(session).Transform.Position;
        // The measure for the whole test: this tick must not move while a large chest is present,
        // and the showing must resume from it.
        var tick = chests.tick;

        var bonus = BringInBonus(session);
        session.Step(60 * QuartersPerSecond);
        Assert.Equal(tick, chests.tick);
        Assert.True(chests.displaying);
        Assert.Equal(place, Wandering(session).Transform.Position);
        ClickWandering(session);
        Assert.Equal(0, session.Game.chestsClicked);

        Open(session, bonus);
        Close(session, bonus);
        Assert.Equal(tick, chests.tick);

        var frames = session.StepUntil(() => !chests.displaying);
        // Only the rest of the showing may remain: with a display time of 10 seconds and a tick of
        // 5, that would be 5 × 4 = 20 frames. A showing begun afresh would take 40.
        Assert.Equal((int)((chests.displayTime - tick) * QuartersPerSecond), frames);
    }

    [Fact]
    public void While_the_normal_chest_is_on_screen_the_wait_does_not_count_and_a_new_one_is_drawn_after()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var chest = BringInNormal(session);
        Assert.Equal(-1, chests.nextDisplay);
        session.Step(60 * QuartersPerSecond);
        Assert.Equal((-1, 0f), (chests.nextDisplay, chests.tick));

        Open(session, chest);
        Close(session, chest);
        // One frame after the chest has gone is enough to draw the new wait, from 5 to 9, and to
        // count its first quarter second.
        session.Step();

        Assert.InRange(chests.nextDisplay, 5, 9);
        Assert.Equal(Quarter, chests.tick);
    }

    [Fact]
    public void The_candy_machine_ignores_clicks_while_a_chest_is_on_screen()
    {
        using var session = Started();
        var chest = BringInBonus(session);
        var machine = session.FindObject("CandyMachine");
        // A point off the machine's own position where it takes clicks. The second click at the
        // same point is counted, which proves that the first was refused and did not just miss.
        var frameOnMachine = new System.Numerics.Vector3(machine.Transform.Position.X + 1.2f, machine.Transform.Position.Y + 0.3f, 0f);

        session.ClickWorld(frameOnMachine);
        Assert.Equal(0, session.Game.clickCount);

        Open(session, chest);
        Close(session, chest);
        session.ClickWorld(frameOnMachine);
        Assert.Equal(1, session.Game.clickCount);
    }

    [Fact]
    public void A_bonus_chest_counts_the_video_at_once_and_rebuilds_the_offer()
    {
        using var session = Started();
        var game = session.Game;

        ChestsOf(session).DisplayBonusChest();

        // Read before the test steps a frame: the video counts at the call itself, while the
        // chest's animation state is checked only after the step below.
        Assert.Equal((0, 1), (game.chestsClicked, game.adsClicked));
        Assert.True(session.Manager<UpgradesManager>().upgradesToRebuild);
        Assert.Equal(ChestType.BONUS, ChestsOf(session).currentChest);
        Assert.False(game.candyMachineInteractable);
        session.Step();
        Assert.Equal("APPEAR", State(Bonus(session)));
        Assert.Equal("Off", State(Normal(session)));
        Assert.Contains(SoundIds.Whoosh, Sounds.Playing(session));
    }
}
