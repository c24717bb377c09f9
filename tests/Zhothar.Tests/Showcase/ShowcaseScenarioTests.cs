/*
 * Applies named showcase scenarios to headless sessions and checks the game state they leave
 * behind. TryApply reports whether the scenario could be applied yet. The chest and skip-question
 * scenarios are retried frame by frame until it returns true, while the panel, boost and
 * empty-store ones must succeed on the first call. A few more frames then run before the panels,
 * flags and banners are read.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;

namespace Zhothar.Tests.Showcase;

/// <summary>The situations the README's screenshots are made from reach what they promise, headless.</summary>
public sealed class ShowcaseScenarioTests
{
    /// <summary>The panel and boost scenarios, each with what it must have set up.</summary>
    private static readonly Dictionary<string, Func<HeadlessSession, bool>> SetUp = new()
    {
        ["store"] = session => session.Manager<UIManager>().upgradesStore!._isOpen,
        ["popup"] = session => session.Manager<UIManager>().monsterPopup!.IsDisplayed,
        ["popup-max"] = session => session.Manager<UIManager>().monsterPopup is { IsDisplayed: true, Amount: BuyAmount.Max },
        ["menu"] = session => session.Manager<Menu>().IsDisplayed,
        ["boosts"] = session => session.Game is { frenzy: true, clickFrenzy: true, shield: true },
    };

    /// <summary>
    /// Feeds the theory below from the dictionary's keys, so a scenario added there gets its own
    /// test run with no further change.
    /// </summary>
    public static TheoryData<string> SetUpNames() => [.. SetUp.Keys];

    [Theory]
    [InlineData("good-chest", "SUGAR FRENZY!")]
    [InlineData("bad-chest", "MISSHAP!")]
    [InlineData("blab-chest", "BLAB!")]
    public void A_chest_scenario_plays_the_chest_open_and_shows_its_banner(string scenario, string title)
    {
        using var session = Sessions.Started(1f / 20f);

        // TryApply runs again on each frame until it returns true, with 400 frames as the limit.
        // The scenario has to wait for the game to reach a state it can use.
        session.StepUntil(() => ShowcaseScenario.TryApply(session.Runtime, scenario), maxFrames: 400);
        session.Step(40);

        var banner = session.Manager<BonusDisplayer>();
        Assert.Equal(title, banner.txtTitle!.Text);
        // The banner's title alone would not show that the chest was opened, so the chest's own
        // state is checked too.
        Assert.True(session.Manager<ChestManager>().normalChest!.chestCollider!.IsOpen);
        Assert.True(banner.Owner.ActiveInHierarchy);
    }

    [Theory]
    [MemberData(nameof(SetUpNames))]
    public void A_panel_or_boost_scenario_is_set_up_in_the_frame_the_game_starts(string scenario)
    {
        using var session = Sessions.Started(1f / 20f);

        // Called before any step, so a scenario that needed to wait would fail here.
        Assert.True(ShowcaseScenario.TryApply(session.Runtime, scenario));
        session.Step(20);

        var game = session.Game;
        // These scenarios share one starting point, a game in which every monster key is owned;
        // only the check from the dictionary differs by name.
        Assert.All(GameManager.MonsterKeys, key => Assert.True(game.GetMonster(key)!.owned));
        Assert.True(SetUp[scenario](session), scenario + " is not set up");
    }

    [Fact]
    public void The_empty_store_is_a_new_game_s_store_with_its_line_and_the_skip_question_shows_over_the_playing_clip()
    {
        // The block disposes this session before the second one starts, so the two games do not
        // overlap.
        using (var fresh = Sessions.Started(1f / 20f))
        {
            Assert.True(ShowcaseScenario.TryApply(fresh.Runtime, "empty-store"));
            fresh.Step();
            Assert.True(fresh.Manager<UIManager>().upgradesStore!._isOpen);
            // The opposite of the other panel scenarios: no monster is owned, which is why the
            // store has nothing to offer and shows its line.
            Assert.All(GameManager.MonsterKeys, key => Assert.False(fresh.Game.GetMonster(key)!.owned));
            Assert.True(fresh.FindObject("EmptyNote").ActiveInHierarchy);
        }

        using var session = Sessions.Started(1f / 20f);
        session.StepUntil(() => ShowcaseScenario.TryApply(session.Runtime, "skip-question"), maxFrames: 400);
        session.Step(20);

        var screen = session.Manager<Zhothar.Ads.VideoScreen>();
        Assert.True(screen.IsPlaying);
        // Both must hold at once: asking whether to skip must not have stopped the clip.
        Assert.True(screen.IsAsking);
    }
}
