/*
 * Checks what the monster popup writes for a monster that is unowned, owned or at its maximum
 * level, and how its buy button follows the player's candies. Tests prepare a monster through its
 * entity, open the popup by clicking that monster's own button, and read labels by object name.
 * Values set before opening are written when the popup opens; those changed while it is open need
 * a frame to show.
 */
using Zhothar.Entities;
using Zhothar.Hosting;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

public sealed class MonsterPopupTests
{
    [Fact]
    public void An_unowned_monster_shows_its_price_without_separators_and_question_marks()
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        deep.monster.baseCost = 1500;
        // The next cost is derived from the base cost, so it must be recalculated or the popup
        // would show the old price. At level 0 the two are equal.
        deep.monster.CalculateNextCost();

        Open(session, deep);

        Assert.Equal("1500 Candies", Text(session, "Price value"));
        Assert.Equal("???", Text(session, "Name"));
        Assert.Equal("Unlock", Text(session, "Caption"));
        Assert.Equal("0", Text(session, "Candies made value"));
        Assert.Equal("0/???", Text(session, "Level value"));
        Assert.Equal("0/???", Text(session, "Upgrades value"));
        Assert.Equal("???", Text(session, "Candies per second value"));
        Assert.Equal("???", Text(session, "Per level value"));
    }

    [Fact]
    public void An_owned_monster_shows_its_figures_in_the_players_format()
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        deep.SetLevel(12);
        // Set after the level, which would otherwise decide the price. The same 1500 that an
        // unowned monster shows plain is grouped here as 1,500.
        deep.monster.nextCost = 1500;
        deep.monster.candies = 12345.6;

        Open(session, deep);

        Assert.Equal("1,500 Candies", Text(session, "Price value"));
        Assert.Equal(deep.monster.longName, Text(session, "Name"));
        Assert.Equal("Level Up", Text(session, "Caption"));
        // Only the beginning is compared, because the monster keeps producing while the popup
        // opens: the count starts at 12,345 and moves on by an amount that depends on the frames
        // stepped.
        Assert.StartsWith("<mspace=2em>12,3", Text(session, "Candies made value"));
        Assert.Equal("12/" + deep.monster.lvlMax, Text(session, "Level value"));
        Assert.Equal("0/6", Text(session, "Upgrades value"));
        Assert.Equal((deep.monster.baseCandiesPerSecond * 12).ToString("N2", System.Globalization.CultureInfo.GetCultureInfo("en-US")), Text(session, "Candies per second value"));
    }

    [Fact]
    public void At_the_maximum_level_the_button_can_light_up_but_buys_nothing()
    {
        using var session = Sessions.Started();
        var hound = Entity(session, "hound");
        hound.SetLevel(hound.monster.lvlMax);
        // The button looks only at whether the candies cover the next cost, so it lights up even
        // at the top level; the purchase itself is what refuses, leaving level and candies as they
        // were.
        session.Game.candyCurrent = hound.monster.nextCost;

        Open(session, hound);
        session.Step();

        Assert.Equal("Already Max Level", Text(session, "Caption"));
        Assert.Equal("-- Candies", Text(session, "Price value"));
        var buy = BuyButton(session);
        Assert.True(buy.Interactable);
        session.Click(buy.Owner);
        Assert.Equal(hound.monster.lvlMax, hound.monster.lvl);
        Assert.Equal(hound.monster.nextCost, session.Game.candyCurrent);
    }

    [Fact]
    public void The_buy_button_and_the_price_colour_follow_the_candies_within_a_frame()
    {
        using var session = Sessions.Started();
        var zombie = Entity(session, "zombie");
        var popup = session.Manager<MonsterPopup>();
        Open(session, zombie);
        var buy = BuyButton(session);
        var price = session.FindObject("Price value").GetComponent<TextLabel>()!;
        Assert.False(buy.Interactable);

        // Exactly the price is enough and one candy less is not, so the comparison includes
        // equality.
        session.Game.candyCurrent = zombie.monster.nextCost;
        session.Step();
        Assert.True(buy.Interactable);
        Assert.Equal(popup.AffordableColor, price.Color);

        session.Game.candyCurrent = zombie.monster.nextCost - 1;
        session.Step();
        Assert.False(buy.Interactable);
        Assert.Equal(popup.UnaffordableColor, price.Color);
    }

    [Fact]
    public void Buying_through_the_popup_summons_and_rewrites_the_figures()
    {
        using var session = Sessions.Started();
        var minion = Entity(session, "minion");
        Open(session, minion);
        // The minion's first price is 15 candies. Buying it takes level 0 to 1 and raises the next
        // price to 17.
        session.Game.candyCurrent = 15;
        session.Step();

        session.Click(BuyButton(session).Owner);

        Assert.True(minion.monster.owned);
        Assert.Equal("1/" + minion.monster.lvlMax, Text(session, "Level value"));
        Assert.Equal("17 Candies", Text(session, "Price value"));
        // The button says it waits while the summoning refuses clicks, then shows the popup's own caption.
        Assert.Equal(WaitingBuyButton.Summoning, Text(session, "Caption"));
        // The figures change at once, but the caption goes back to the popup's own only when the
        // summoning is over, a little earlier than this wait.
        Wait(session, 2.1f);
        Assert.Equal("Level Up", Text(session, "Caption"));
    }

    [Fact]
    public void The_candies_made_counter_runs_while_the_popup_is_open()
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        // A high level makes the production per second large enough for the shown count to change
        // within 60 frames.
        deep.SetLevel(30);
        Open(session, deep);
        var before = Text(session, "Candies made value");
        var level = Text(session, "Level value");

        session.Step(60);

        Assert.NotEqual(before, Text(session, "Candies made value"));
        Assert.Equal(level, Text(session, "Level value"));
    }

    private static void Open(HeadlessSession session, MonsterEntity entity)
    {
        // This is the monster's button in the crypt, not the popup's; the 20 frames give the popup
        // time to open and fill its labels.
        session.Click(entity.btnBuy!.Owner);
        session.Step(20);
    }

    private static Button BuyButton(HeadlessSession session) => session.FindObject("BuyButton").GetComponent<Button>()!;

    private static string Text(HeadlessSession session, string label) => session.FindObject(label).GetComponent<TextLabel>()!.Text;
}
