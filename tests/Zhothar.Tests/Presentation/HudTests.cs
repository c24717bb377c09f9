/*
 * Checks the figures written on the main screen: the candy counter, the per-second label, the
 * badge and the labels that float up when candies are earned or spent. Tests put values straight
 * into the game, step a frame or two where the text is refreshed per frame, and look labels up by
 * object name. The floating labels come from a fixed pool, so those tests compare the pool's
 * copies with its free count.
 */
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

public sealed class HudTests
{
    /// <summary>
    /// Fractions are cut and not rounded, so 1234.99 shows 1,234 and 0.99 shows 0: the player never
    /// sees a candy that is not there yet.
    /// </summary>
    [Theory]
    [InlineData(1234.99, "1,234")]
    [InlineData(0.99, "0")]
    [InlineData(1_000_000.5, "1,000,000")]
    public void The_counter_shows_the_floored_grouped_candies_between_fixed_advance_tags(double candies, string shown)
    {
        using var session = Sessions.Started();
        session.Game.candyCurrent = candies;
        session.Step();

        Assert.Equal("<mspace=2em>" + shown + "</mspace> candies", Label(session, "CandyCounter").Text);
    }

    [Theory]
    [InlineData(false, false, "normal")]
    [InlineData(true, false, "frenzy")]
    [InlineData(false, true, "shield")]
    [InlineData(true, true, "both")]
    public void The_per_second_label_takes_the_colour_of_the_boosts_running(bool frenzy, bool shield, string colour)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var ui = session.Manager<UIManager>();
        game.frenzy = frenzy;
        game.shield = shield;
        // The boosts are set behind the game's back, so the recalculation has to be requested by
        // hand before the label takes its colour.
        game.recalculateCandyPerSecond = true;
        session.Step(2);

        var expected = colour switch
        {
            "frenzy" => ui.frenzyColor,
            "shield" => ui.shieldColor,
            "both" => ui.bothColor,
            _ => ui.normalColor,
        };
        var label = Label(session, "CandiesPerSecond");
        Assert.Equal(expected, label.Color);
        // No monster is owned in a new game, so the rate stays at zero whichever boost runs and
        // only the colour differs between the cases.
        Assert.Equal("0.00 candies/sec", label.Text);
    }

    [Fact]
    public void The_badge_is_written_on_the_first_frame_even_with_nothing_offered()
    {
        // The session is built directly and stopped at the moment the scene is loaded, so that the
        // single step after it is the first frame the badge can be written in.
        using var session = new Hosting.HeadlessSession();
        session.StepUntil(() => session.Runtime.Scenes.IsLoaded("Game"));
        session.Step();
        Assert.Equal("0", Label(session, "BadgeNumber").Text);
    }

    [Fact]
    public void Floating_labels_show_the_amount_with_its_sign_and_colour_and_go_back_to_their_pool()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var pool = session.Manager<PoolManager>().candiesDisplayer!;
        game.candyCurrent = 100;

        game.Spend(50, true);
        game.Earn(0, true);
        // Collected before any stepping, while both labels are still afloat. The earned zero shows
        // that an amount of 0 counts as positive and carries no sign.
        var shown = pool.Copies.Where(c => c.ActiveSelf).Select(c => c.GetComponent<TextLabel>()!).ToList();
        var displayer = pool.Copies[0].GetComponent<CandiesDisplayer>()!;

        Assert.Equal(2, shown.Count);
        Assert.Contains(shown, l => l.Text == "-50 Candies" && l.Color == displayer.negativeColor);
        Assert.Contains(shown, l => l.Text == "0 Candies" && l.Color == displayer.positiveColor);

        // Long enough for both labels to finish floating; a copy that was not handed back would
        // leave the free count short.
        session.Step(80);
        Assert.Equal(pool.Copies.Count, pool.FreeCount);
    }

    [Fact]
    public void With_every_label_afloat_a_new_amount_is_still_earned_without_one()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var pool = session.Manager<PoolManager>().candiesDisplayer!;
        // No frame runs inside the loop, so no label can return to the pool. With 10 copies there
        // would be 12 earnings: ten take a label, two find none, and all 12 candies must still
        // arrive. The limit is read on each pass, so the loop relies on the pool not growing.
        for (var i = 0; i < pool.Copies.Count + 2; i++)
        {
            game.Earn(1, true);
        }

        Assert.Equal(0, pool.FreeCount);
        Assert.Equal(pool.Copies.Count + 2, game.candyCurrent);
    }

    private static TextLabel Label(Hosting.HeadlessSession session, string name) => session.FindObject(name).GetComponent<TextLabel>()!;
}
