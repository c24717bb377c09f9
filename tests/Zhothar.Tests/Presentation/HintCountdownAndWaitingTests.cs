/*
 * Drives a headless game frame by frame and checks the feedback the player sees for a first step,
 * a running boost and a purchase that takes time. The tests set game fields or click objects, step
 * the session so the interface can react, then read label text, colour and enabled state. A
 * session belongs to one test and is disposed at its end; only the saved-game test passes state
 * on, through a folder that a second session opens.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Persistence;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

/// <summary>The first-step hint, the boosts' time left and the waiting buy button.</summary>
public sealed class HintCountdownAndWaitingTests
{
    private static TextLabel Label(HeadlessSession session, string name) => session.FindObject(name).GetComponent<TextLabel>()!;

    [Fact]
    public void The_hint_shows_on_a_new_game_until_the_first_click_and_never_comes_back()
    {
        using var session = Sessions.Started();
        session.Step(2);
        var hint = session.FindObject("FirstStepHint").GetComponent<FirstStepHint>()!;
        Assert.True(hint.IsShown);
        Assert.Equal(FirstStepHint.Text, Label(session, "FirstStepHint").Text);

        // A panel over the machine puts it aside for a while.
        session.Manager<UIManager>().OpenUpgradesStore();
        // The hint reacts during a step and not inside the call that opens the store, so frames
        // must pass before its state is read, here and after the close.
        session.Step(2);
        Assert.False(hint.IsShown);
        session.Manager<UpgradesStore>().Close();
        session.Step(60);
        Assert.True(hint.IsShown);

        session.Click(session.FindObject("CandyMachine"));
        session.Step(2);
        Assert.Equal(1, session.Game.clickCount);
        Assert.False(hint.IsShown);
        session.Game.clickCount = 0; // only the first click counts: nothing brings the hint back
        session.Step(2);
        Assert.False(hint.IsShown);
    }

    [Fact]
    public void The_hint_stays_away_from_a_saved_game()
    {
        using var folder = new TempFolder();
        // The count of 1 read back below proves the save was really loaded, so the missing hint
        // comes from the saved progress and not from a session that has yet to start.
        SaveSessions.PlayAndPause(folder, s => (s.Game.clickCount, s.Game.candyAllTime) = (1, 1));

        using var session = SaveSessions.Started(folder);
        session.Step(4);
        Assert.Equal(1, session.Game.clickCount);
        Assert.False(session.FindObject("FirstStepHint").GetComponent<FirstStepHint>()!.IsShown);
    }

    /// <summary>
    /// Ticks hold the seconds already used, so time left is the boost's length minus its tick,
    /// rounded up to a whole second. The rows imply 77 s for the sugar frenzy and the diabetes
    /// shield and 13 s for the click frenzy: 77 - 16.2 = 60.8 gives 1:01, 77 - 76.01 = 0.99 gives
    /// 0:01, and 13 - 0.5 = 12.5 gives 0:13. Running boosts are joined by three spaces in a fixed
    /// order, and none running gives an empty text.
    /// </summary>
    public static TheoryData<bool, float, bool, float, bool, float, string> Boosts => new()
    {
        { false, 0f, false, 0f, false, 0f, "" },
        { true, 0f, false, 0f, false, 0f, "Sugar frenzy 1:17" },
        { true, 16.2f, false, 0f, false, 0f, "Sugar frenzy 1:01" },
        { true, 76.01f, false, 0f, false, 0f, "Sugar frenzy 0:01" },
        { false, 0f, true, 3f, false, 0f, "Click frenzy 0:10" },
        { false, 0f, false, 0f, true, 17f, "Diabetes 1:00" },
        { true, 70f, true, 0.5f, true, 0f, "Sugar frenzy 0:07   Click frenzy 0:13   Diabetes 1:17" },
    };

    [Theory]
    [MemberData(nameof(Boosts))]
    public void Each_running_boost_shows_its_time_left_rounded_up(bool frenzy, float frenzyTick, bool clickFrenzy, float clickTick, bool shield, float shieldTick, string expected)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        (game.frenzy, game.frenzyTick, game.clickFrenzy, game.clickFrenzyTick, game.shield, game.shieldTick) = (frenzy, frenzyTick, clickFrenzy, clickTick, shield, shieldTick);
        // Compose writes into the caller's buffer and returns how much it filled, hence the slice.
        // The longest text expected here, with all three boosts, takes 53 of the 96 characters.
        Span<char> text = stackalloc char[96];
        Assert.Equal(expected, text[..BoostCountdown.Compose(text, game)].ToString());
    }

    [Fact]
    public void The_countdown_counts_down_in_the_per_second_colour_and_goes_when_the_boost_ends()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var label = Label(session, "BoostCountdown");
        Assert.False(label.Enabled);

        game.frenzy = true;
        // Writing the boost field directly does not refresh the per-second figures, so the flag
        // asks for it; the colour comparison below relies on that label being up to date.
        game.recalculateCandyPerSecond = true;
        session.Step(3);
        Assert.True(label.Enabled);
        Assert.Equal("Sugar frenzy 1:17", label.Text);
        Assert.Equal(Label(session, "CandiesPerSecond").Color, label.Color);

        // The few frames already stepped used a fraction of a second, so about 66.9 s remain after
        // this wait and round up to 1:07. The next 68 s bring the total to about 78 s, past the
        // boost's 77.
        Wait(session, 10f);
        Assert.Equal("Sugar frenzy 1:07", label.Text);
        Wait(session, 68f);
        Assert.False(game.frenzy);
        Assert.False(label.Enabled);
    }

    [Fact]
    public void The_buy_button_waits_through_a_summoning_and_an_evolution_then_is_ready_again()
    {
        using var session = Sessions.Started();
        var zombie = Entity(session, "zombie");
        var popup = session.Manager<MonsterPopup>();
        var waiting = popup.GetComponent<WaitingBuyButton>()!;
        // Enough candies for all the levels bought below, so a disabled button can only mean
        // waiting and not a price out of reach.
        session.Game.candyCurrent = 1e9;
        zombie.OnBuyButtonClick();
        session.Step(2);
        Assert.Equal("Unlock", popup.BuyCaption!.Text);

        popup.LevelUp();
        session.Step();
        Assert.True(waiting.IsWaiting);
        Assert.Equal(WaitingBuyButton.Summoning, popup.BuyCaption.Text);
        Assert.False(popup.BuyButton!.Interactable);
        // Just over the time a summoning keeps the button waiting; a longer summoning would need a
        // longer wait here.
        Wait(session, 2.1f);
        Assert.False(waiting.IsWaiting);
        Assert.Equal("Level Up", popup.BuyCaption.Text);
        Assert.True(popup.BuyButton.Interactable);

        // Levels below 5 are bought one per frame without any waiting, which stops the zombie
        // right before the level that starts an evolution.
        while (zombie.monster.lvl < 4)
        {
            popup.LevelUp();
            session.Step();
        }

        Assert.False(waiting.IsWaiting);
        popup.LevelUp(); // level 5: a new look
        session.Step();
        Assert.Equal(WaitingBuyButton.Evolving, popup.BuyCaption.Text);
        Assert.False(popup.BuyButton.Interactable);
        // An evolution's length is not assumed: the session steps until the zombie accepts levels
        // again, within a limit of 400. One more step lets the popup rewrite its button.
        session.StepUntil(() => zombie.CanLevelUp, 400);
        session.Step();
        Assert.Equal("Level Up", popup.BuyCaption.Text);
        Assert.True(popup.BuyButton.Interactable);
    }
}
