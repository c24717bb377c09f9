/*
 * Checks the figures of the statistics panel, the notation button and the quit button against a
 * running headless game. A shared helper buys two monsters, opens the panel through the menu,
 * stops time and writes known amounts into the game, so each label can be compared with an exact
 * text. The notation tests turn on one rule: amounts of candies held are cut off and not rounded,
 * in the panel and in the counter alike. The quit test uses two sessions in turn on one folder to
 * show that progress survives.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Persistence;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

/// <summary>The statistics panel, the notation button and the quit button of the options.</summary>
public sealed class StatisticsAndOptionsTests
{
    private static string Text(HeadlessSession session, string name) => session.FindObject(name).GetComponent<TextLabel>()!.Text;

    private static string NotationCaption(HeadlessSession session) =>
        session.FindObject("NotationButton").Transform.Find("Caption")!.Owner.GetComponent<TextLabel>()!.Text;

    /// <summary>
    /// A value label is found by its caption, so "Candies" leads to "Panel/Candies value"; renaming
    /// a label in the panel breaks the lookup before any text is compared.
    /// </summary>
    private static string Figure(HeadlessSession session, string caption) =>
        session.FindObject("StatisticsCanvas").Transform.Find("Panel/" + caption + " value")!.Owner.GetComponent<TextLabel>()!.Text;

    /// <summary>
    /// Returns an open session that the caller must dispose. The purchases come before the figures
    /// are written, since they change the game's amounts, and they give the two summoned monsters
    /// and two levels that the table expects.
    /// </summary>
    private static HeadlessSession WithStatistics(NumberNotation notation)
    {
        var session = new HeadlessSession(1f / 60f, new GameSettings { NumberNotation = notation, RandomSeed = 3 });
        session.StartGameAndUncover();
        var game = session.Game;
        Buy(session, Entity(session, "minion"));
        Buy(session, Entity(session, "zombie"));
        session.Step(5);
        session.Click(session.FindObject("MenuButton"));
        session.Step(20);
        session.Click(session.FindObject("StatisticsButton"));
        session.Step(20);

        // Time stands still from here, so nothing is produced and the figures are the ones set.
        session.FrameTime = 0f;
        (game.candyCurrent, game.candyAllTime, game.candyHandMade) = (1_234_567_890.9, 9_876_543_210.5, 1_999_999.99);
        (game.clickCount, game.chestsClicked, game.adsClicked) = (12_345, 7, 2);
        game.upgradesOwned = 3;
        game.candyPerSecond = 1_250_000.5;
        game.candyPerClick = 2.5;
        // A frame of zero length lets the labels pick up the values just written without producing
        // candies on top of them.
        session.Step();
        return session;
    }

    /// <summary>
    /// The expected texts follow from the amounts the helper sets. 1,999,999.99 made by hand reads
    /// "1,999,999" in full and "1.99 million" in short, where rounding would give 2 million. The
    /// rates keep two decimals in full, so 1,250,000.5 reads "1,250,000.50".
    /// </summary>
    public static TheoryData<NumberNotation, string, string> Figures => new()
    {
        { NumberNotation.Full, "Candies", "1,234,567,890" },
        { NumberNotation.Full, "Candies all time", "9,876,543,210" },
        { NumberNotation.Full, "Made by hand", "1,999,999" },
        { NumberNotation.Full, "Clicks", "12,345" },
        { NumberNotation.Full, "Chests opened", "7" },
        { NumberNotation.Full, "Videos watched", "2" },
        { NumberNotation.Full, "Monsters summoned", "2/11" },
        { NumberNotation.Full, "Levels owned", "2" },
        { NumberNotation.Full, "Upgrades owned", "3/120" },
        { NumberNotation.Full, "Candies per second", "1,250,000.50" },
        { NumberNotation.Full, "Candies per click", "2.50" },
        // Amounts of candies follow the notation, held amounts never rounded up; counts never do.
        { NumberNotation.Short, "Candies", "1.23 billion" },
        { NumberNotation.Short, "Made by hand", "1.99 million" },
        { NumberNotation.Short, "Clicks", "12,345" },
        { NumberNotation.Short, "Candies per second", "1.25 million" },
        { NumberNotation.Scientific, "Candies all time", "9.87e9" },
        { NumberNotation.Scientific, "Candies per click", "2.50" },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void The_statistics_show_what_the_game_holds(NumberNotation notation, string label, string expected)
    {
        using var session = WithStatistics(notation);
        Assert.True(session.Manager<StatisticsPanel>().IsDisplayed);
        Assert.Equal(expected, Figure(session, label));
    }

    /// <summary>
    /// Amounts just under a change of unit or exponent, where rounding would show.
    /// 999,999,999,999.7 must stay "999 billion" and not reach a trillion, and 9,999,999,999,999
    /// must stay "9.99e12" and not become 1.00e13. The largest double, about 1.797e308, appears in
    /// scientific form even under full notation.
    /// </summary>
    public static TheoryData<NumberNotation, double, string> HeldAtTheTop => new()
    {
        { NumberNotation.Short, 999_999_999_999.7, "999 billion" },
        { NumberNotation.Short, 999_999_999_999_999, "999 trillion" },
        { NumberNotation.Scientific, 9_999_999_999_999, "9.99e12" },
        { NumberNotation.Full, 999_999_999_999, "999,999,999,999" },
        { NumberNotation.Full, double.MaxValue, "1.79e308" },
    };

    [Theory]
    [MemberData(nameof(HeldAtTheTop))]
    public void The_counter_and_the_statistics_never_show_more_candies_than_are_held(NumberNotation notation, double held, string expected)
    {
        using var session = WithStatistics(notation);
        // Replaces the amount set by the helper; frame time is still zero, so the step refreshes
        // both labels without adding to it.
        session.Game.candyCurrent = held;
        session.Step();

        Assert.Equal(expected, Figure(session, "Candies"));
        Assert.Equal("<mspace=2em>" + expected + "</mspace> candies", Text(session, "CandyCounter"));
    }

    [Fact]
    public void The_statistics_follow_the_game_while_open_and_close_back_to_the_options()
    {
        using var session = WithStatistics(NumberNotation.Full);
        session.Game.clickCount = 12_346;
        session.Step();
        Assert.Equal("12,346", Figure(session, "Clicks"));

        // One back press closes just the panel on top, so the menu underneath has to be still
        // displayed afterwards.
        session.Runtime.Pointer.QueueBack();
        session.Step(20);
        Assert.False(session.Manager<StatisticsPanel>().IsDisplayed);
        Assert.True(session.Manager<Menu>().IsDisplayed);
    }

    [Fact]
    public void The_notation_button_goes_round_and_every_shown_amount_follows()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        game.candyCurrent = 45_678_901_234;
        Entity(session, "azathot").SetLevel(10);
        session.Step(5);
        session.Click(session.FindObject("MenuButton"));
        session.Step(20);
        // The caption is a sample, 1,234,567 written in the notation in force, so it also tells
        // which notation the session starts with.
        Assert.Equal("1,234,567", NotationCaption(session));
        var perSecond = Text(session, "CandiesPerSecond");

        session.Click(session.FindObject("NotationButton"));
        session.Step(2);
        Assert.Equal(NumberNotation.Short, NumberNotationChoice.Of(session.Runtime).Notation);
        Assert.Equal("1.23 million", NotationCaption(session));
        // Time runs in this test, so the amount may grow between checks. Cutting to three digits
        // keeps the text at 45.6 billion until the total reaches 45.7 billion, some 21 million
        // above the start.
        Assert.Equal("<mspace=2em>45.6 billion</mspace> candies", Text(session, "CandyCounter"));
        Assert.EndsWith(" million candies/sec", Text(session, "CandiesPerSecond"), StringComparison.Ordinal);

        session.Click(session.FindObject("NotationButton"));
        session.Step(2);
        Assert.Equal("1.23e6", NotationCaption(session));
        Assert.Equal("<mspace=2em>4.56e10</mspace> candies", Text(session, "CandyCounter"));

        session.Click(session.FindObject("NotationButton"));
        session.Step(2);
        // The third click comes back to full notation, and the rate must read exactly as it did
        // before the first one, which holds only while nothing changes production in between.
        Assert.Equal(NumberNotation.Full, NumberNotationChoice.Of(session.Runtime).Notation);
        Assert.Equal(perSecond, Text(session, "CandiesPerSecond"));
    }

    [Fact]
    public void Quit_takes_the_quit_path_and_saves()
    {
        using var folder = new TempFolder();
        // The inner block disposes the first session before the second opens the same folder, so
        // 4321 has to come back through the save.
        using (var session = SaveSessions.Started(folder))
        {
            session.Game.clickCount = 4321;
            session.Manager<Menu>().Open();
            session.Step(20);
            session.Click(session.FindObject("QuitButton"));
            Assert.True(session.Runtime.HasQuit);
        }

        using var again = SaveSessions.Started(folder);
        Assert.Equal(4321, again.Game.clickCount);
    }
}
