using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.UI;

namespace Zhothar.Tests.Showcase;

/// <summary>The situations the README's screenshots are made from reach what they promise, headless.</summary>
public sealed class ShowcaseScenarioTests
{
    [Theory]
    [InlineData("good-chest", "SUGAR FRENZY!")]
    [InlineData("bad-chest", "MISSHAP!")]
    [InlineData("blab-chest", "BLAB!")]
    public void A_chest_scenario_plays_the_chest_open_and_shows_its_banner(string scenario, string title)
    {
        using var session = new HeadlessSession(1f / 20f);
        session.StartGameAndUncover();

        session.StepUntil(() => ShowcaseScenario.TryApply(session.Runtime, scenario), maxFrames: 400);
        session.Step(40);

        var banner = session.Manager<BonusDisplayer>();
        Assert.Equal(title, banner.txtTitle!.Text);
        Assert.True(session.Manager<ChestManager>().normalChest!.chestCollider!.IsOpen);
        Assert.True(banner.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("store")]
    [InlineData("popup")]
    [InlineData("menu")]
    [InlineData("boosts")]
    public void A_panel_or_boost_scenario_is_set_up_in_the_frame_the_game_starts(string scenario)
    {
        using var session = new HeadlessSession(1f / 20f);
        session.StartGameAndUncover();

        Assert.True(ShowcaseScenario.TryApply(session.Runtime, scenario));
        session.Step(20);

        var ui = session.Manager<UIManager>();
        var game = session.Game;
        Assert.All(GameManager.MonsterKeys, key => Assert.True(game.GetMonster(key)!.owned));
        switch (scenario)
        {
            case "store":
                Assert.True(ui.upgradesStore!._isOpen);
                break;
            case "popup":
                Assert.True(ui.monsterPopup!.IsDisplayed);
                break;
            case "menu":
                Assert.True(session.Manager<Menu>().IsDisplayed);
                break;
            default:
                Assert.True(game.frenzy && game.clickFrenzy && game.shield);
                break;
        }
    }
}
