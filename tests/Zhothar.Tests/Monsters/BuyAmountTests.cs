/*
 * Runs the monster popup's bulk purchase in a started headless game and checks both what it
 * promises and what it does. A test sets the monster's level, opens the popup, picks an amount
 * chip and fills the purse, then steps a frame so that the caption and price are read against
 * those candies. The purse is measured in levels by `Worth`, which sums the monster's own prices,
 * so expected counts and totals follow the price curve instead of fixed numbers. The theory covers
 * the reasons a press stops; the two facts follow the chosen amount across monsters and the offer
 * across an evolution.
 */
using System.Globalization;
using Zhothar.Entities;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Monsters;

/// <summary>
/// The popup's buy amounts on the Deep One (new looks at 5, 15, 30, 60, 120 and 200, last level
/// 250): a press of x10 or Max buys level by level, each at its own price, until the amount, the
/// candies, the last level or an evolution's wait stops it; the caption and price row said so first.
/// </summary>
public sealed class BuyAmountTests
{
    /// <summary>Candies for <c>worth</c> levels from the monster's level and a part of the next one's price.</summary>
    public static TheoryData<string, int, BuyAmount, int, double, int, string> Cases() => new()
    {
        { "x1 buys one as ever", 10, BuyAmount.One, 20, 0, 1, "amount" },
        { "x10 buys ten", 16, BuyAmount.Ten, 12, 0.5, 10, "amount" },
        { "x10 short of candies", 16, BuyAmount.Ten, 3, 0.9, 3, "afford" },
        { "x10 with exactly three levels' candies", 16, BuyAmount.Ten, 3, 0, 3, "afford" },
        { "Max short of candies", 61, BuyAmount.Max, 7, 0.5, 7, "afford" },
        { "Max up to an evolution", 16, BuyAmount.Max, 40, 0, 14, "evolution" },
        { "x10 into an evolution", 25, BuyAmount.Ten, 40, 0, 5, "evolution" },
        { "Max up to the last level", 245, BuyAmount.Max, 5, 0.5, 5, "last level" },
        { "x10 from one level short of the last", 249, BuyAmount.Ten, 1, 0.99, 1, "last level" },
        { "Max summons, then waits", 0, BuyAmount.Max, 3, 0, 1, "summoning" },
    };

    /// <summary>
    /// Traced for "x10 short of candies": from level 16 the purse holds the prices at 16, 17 and 18
    /// plus 0.9 of the one at 19, so the caption promises x3, the press ends at level 19, and what
    /// is left cannot pay for another: "afford".
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_press_buys_level_by_level_and_stops_where_it_must(string name, int level, BuyAmount amount, int worth, double part, int levels, string stop)
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        deep.SetLevel(level);
        Open(session, deep);
        session.Click(session.FindObject("Amount " + Chip(amount)));
        var candies = Worth(deep, worth, part);
        session.Game.candyCurrent = candies;
        // Must be summed before the press, because `Worth` starts from the monster's current
        // level.
        var price = Worth(deep, levels, 0);
        var owned = session.Game.levelsOwned;
        session.Step();

        // What the press will buy, said before it.
        var caption = levels > 1 ? "Level Up x" + levels : (level == 0 ? "Unlock" : "Level Up");
        Assert.Equal(caption, Text(session, "Caption"));
        // An unsummoned monster's price is written without separators, as ever.
        Assert.Equal(price.ToString(level == 0 ? "G15" : "N0", CultureInfo.GetCultureInfo("en-US")) + " Candies", Text(session, "Price value"));

        // Read after the step, so candies gained in that frame do not count against the price; no
        // frame runs between here and the asserts.
        var held = session.Game.candyCurrent;
        session.Runtime.Enter();
        session.Manager<MonsterPopup>().LevelUp();

        Assert.Equal(level + levels, deep.monster.lvl);
        Assert.Equal(owned + levels, session.Game.levelsOwned);
        Assert.Equal(held - price, session.Game.candyCurrent, 6);
        // The order matters, as several reasons can hold at once: a wait is looked for first, then
        // the last level, then the purse. Only a press that none of them stopped ended on its
        // amount, as 16 to 26 does with 2.5 levels' candies left over.
        var stoppedBy = !deep.CanLevelUp ? (level == 0 ? "summoning" : "evolution")
            : deep.monster.lvl == deep.monster.lvlMax ? "last level"
            : session.Game.candyCurrent < deep.monster.nextCost ? "afford"
            : "amount";
        Assert.True(stop == stoppedBy, name + " stopped by " + stoppedBy);
    }

    [Fact]
    public void Each_level_of_a_press_is_a_purchase_of_its_own_with_its_label_and_the_choice_stays_for_other_monsters()
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        deep.SetLevel(16);
        Open(session, deep);
        session.Click(session.FindObject("Amount x10"));
        session.Game.candyCurrent = Worth(deep, 10, 0);
        session.Step();
        // Labels already showing are counted first, so the difference is the press's own: one for
        // each of the ten levels.
        var labels = FloatingLabels(session);

        session.Click(session.FindObject("BuyButton"));

        Assert.Equal(26, deep.monster.lvl);
        Assert.Equal(labels + 10, FloatingLabels(session));
        Assert.Contains(SoundIds.LevelUp, Sounds.Playing(session));

        session.Click(session.FindObject("PopupCanvas").Transform.Find("Panel/CloseButton")!.Owner);
        session.Step(20);
        var spider = Entity(session, "spider");
        spider.SetLevel(20);
        Open(session, spider);
        // Four and a half levels' candies under a choice of ten: x4 shows that the amount carried
        // over and is still cut to the purse.
        session.Game.candyCurrent = Worth(spider, 4, 0.5);
        session.Step();

        Assert.Equal(BuyAmount.Ten, session.Manager<MonsterPopup>().Amount);
        Assert.Equal("Level Up x4", Text(session, "Caption"));
    }

    [Fact]
    public void The_offer_waits_out_an_evolution_and_follows_the_candies_and_the_chips()
    {
        using var session = Sessions.Started();
        var deep = Entity(session, "deep");
        deep.SetLevel(28);
        Open(session, deep);
        session.Click(session.FindObject("Amount Max"));
        // Pays for levels 28 and 29, then for 30 and 31. The new look at 30 cuts the first offer
        // to two although the purse holds four, and the other two are offered once the wait is
        // over.
        session.Game.candyCurrent = Worth(deep, 2, 0) + Worth(deep, 2, 0, from: 30);
        session.Step();
        Assert.Equal("Level Up x2", Text(session, "Caption"));

        session.Click(session.FindObject("BuyButton"));
        Assert.Equal(30, deep.monster.lvl);
        Assert.Equal(WaitingBuyButton.Evolving, Text(session, "Caption"));
        session.StepUntil(() => deep.CanLevelUp, 400);
        session.Step();
        Assert.Equal("Level Up x2", Text(session, "Caption"));

        session.Click(session.FindObject("Amount x1"));
        Assert.Equal("Level Up", Text(session, "Caption"));
        Assert.Equal(deep.monster.nextCost.ToString("N0", CultureInfo.GetCultureInfo("en-US")) + " Candies", Text(session, "Price value"));

        session.Click(session.FindObject("Amount x10"));
        // With not even one level affordable, the offer falls back to a single level without a
        // count, and the button is disabled.
        session.Game.candyCurrent = deep.monster.nextCost / 2;
        session.Step();
        Assert.Equal("Level Up", Text(session, "Caption"));
        Assert.False(session.FindObject("BuyButton").GetComponent<Button>()!.Interactable);
    }

    /// <summary>The candies of the <paramref name="levels"/> levels after <paramref name="from"/> (the
    /// monster's own level when not given), and <paramref name="part"/> of the next one's price.</summary>
    private static double Worth(MonsterEntity entity, int levels, double part, int? from = null)
    {
        var start = from ?? entity.monster.lvl;
        var sum = 0d;
        // Stops at the last level, beyond which nothing is for sale; the part added below is not
        // capped.
        for (var l = start; l < start + levels && l < entity.monster.lvlMax; l++)
        {
            sum += entity.monster.CostAtLevel(l);
        }

        return sum + (part * entity.monster.CostAtLevel(start + levels));
    }

    /// <summary>
    /// The answers complete the chips' object names, such as "Amount x10", so they must match those
    /// exactly.
    /// </summary>
    private static string Chip(BuyAmount amount) => amount switch
    {
        BuyAmount.One => "x1",
        BuyAmount.Ten => "x10",
        _ => "Max",
    };

    /// <summary>
    /// Copies not active are left out, so only labels now in use count.
    /// </summary>
    private static int FloatingLabels(HeadlessSession session) => session.Manager<PoolManager>().candiesDisplayer!.Copies.Count(c => c.ActiveSelf);

    private static void Open(HeadlessSession session, MonsterEntity entity)
    {
        session.Click(entity.btnBuy!.Owner);
        session.Step(20);
    }

    private static string Text(HeadlessSession session, string label) => session.FindObject(label).GetComponent<TextLabel>()!.Text;
}
