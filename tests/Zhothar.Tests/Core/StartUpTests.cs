/*
 * Follows the boot frame by frame through headless sessions: cover, load "Game", two delays, load
 * "Crypt", uncover. StepUntil answers how many frames it stepped, so delays are checked as frame
 * counts, 30 frames for each half second at 60 frames per second. Further tests load a scene ahead
 * of the boot to show that it is not loaded twice, and check the starting values of a game without
 * a save.
 */
using Zhothar.Hosting;
using Zhothar.Managers;

namespace Zhothar.Tests.Core;

/// <summary>The boot covers the screen, loads "Game", waits 0.5 s twice from the game manager's first
/// frame, loads "Crypt", then starts the economy and uncovers.</summary>
public sealed class StartUpTests
{
    [Fact]
    public void Start_up_steps_come_in_order_with_their_delays()
    {
        using var session = new HeadlessSession(1f / 60f);
        var scenes = session.Runtime.Scenes;
        var loading = session.Manager<LoadingManager>();

        // Complex cover: about 1 s for each group, then "Game" loads on the frame after.
        var gameFrame = session.StepUntil(() => scenes.IsLoaded("Game"));
        Assert.Equal(1f, loading.loadingGroup!.Alpha, 1e-5f);
        Assert.Equal(1f, loading.complexLoadingGroup!.Alpha, 1e-5f);
        // Two covers of about 1 s each make about 120 frames at 1/60 s; the range leaves a few
        // frames for the steps between them.
        Assert.InRange(gameFrame, 118, 124);

        // "Game" completes at the start of its frame and its first-frame calls run in it, so the
        // two half-second delays count from this frame: the catalogue is built on the 30th frame.
        var upgrades = session.Manager<UpgradesManager>();
        var game = session.Game;
        // Stops one frame short of the delay, so the null below and the catalogue one step later
        // pin it to exactly frame 30.
        session.Step(29);
        Assert.Null(upgrades.upgrades[0]);
        session.Step();
        Assert.NotNull(upgrades.upgrades[0]);

        session.Step(29);
        Assert.False(scenes.IsLoaded("Crypt"));
        session.Step();
        Assert.False(scenes.IsLoaded("Crypt"), "LoadOrNewGame asks for the crypt on the 60th frame; it loads on the next");
        Assert.False(game.started);

        session.Step();
        Assert.True(scenes.IsLoaded("Crypt"));
        Assert.True(game.started);
        Assert.True(game.candyMachineInteractable);
        Assert.Equal(1f, loading.loadingGroup.Alpha, 1e-5f);
        Assert.True(loading.complexLoadingGroup.Alpha < 1f, "the uncover starts with the second cover");
    }

    [Fact]
    public void Uncovering_lifts_the_second_cover_then_the_first_and_releases_clicks()
    {
        using var session = new HeadlessSession(1f / 60f);
        session.StartGame();
        var loading = session.Manager<LoadingManager>();

        var secondGone = session.StepUntil(() => loading.complexLoadingGroup!.Alpha == 0f);
        // The first group is still fully opaque when the second reaches 0, so the two fades run
        // one after the other and their frames can be added below.
        Assert.Equal(1f, loading.loadingGroup!.Alpha, 1e-5f);
        Assert.True(loading.loadingGroup.BlocksClicks);

        var firstGone = session.StepUntil(() => loading.loadingGroup.Alpha == 0f);
        Assert.InRange(secondGone + firstGone, 118, 124);
        Assert.True(loading.loadingGroup.BlocksClicks, "the event fires on the step that sees the target, one frame later");
        session.Step();
        Assert.False(loading.loadingGroup.BlocksClicks);
        Assert.False(loading.complexLoadingGroup!.BlocksClicks);
    }

    [Fact]
    public void Game_already_loaded_when_the_screen_is_covered_is_not_loaded_twice()
    {
        using var session = new HeadlessSession();
        session.Step();
        // Asked for while the covers are still closing, so "Game" is already there when the boot
        // reaches its own load step.
        session.Runtime.Scenes.LoadAsync("Game");
        session.StartGame();
        session.Step(200);

        Assert.Equal(1, CountLoaded(session, "Game"));
        Assert.Equal(1, session.Runtime.CountComponents<GameManager>());
    }

    [Fact]
    public void Crypt_already_loaded_at_the_load_step_starts_at_once_without_loading_it_again()
    {
        using var session = new HeadlessSession();
        var scenes = session.Runtime.Scenes;
        session.StepUntil(() => scenes.IsLoaded("Game"));
        scenes.LoadAsync("Crypt");

        var frames = session.StepUntil(() => session.Game.started);

        // Only the two delays remain, 30 + 30 frames. In the ordered start-up above the game
        // starts on frame 61, because "Crypt" needs one more frame to load.
        Assert.Equal(60, frames);
        Assert.Equal(1, CountLoaded(session, "Crypt"));
        // Leaves time for a late second load to show up in the count.
        session.Step(300);
        Assert.Equal(1, CountLoaded(session, "Crypt"));
    }

    [Fact]
    public void Without_a_save_the_yields_keep_their_initial_values()
    {
        using var session = new HeadlessSession();
        session.StartGame();
        session.Step(120);
        var game = session.Game;

        Assert.False(game.recalculateCandyPerSecond);
        Assert.False(game.recalculateCandyPerClick);
        Assert.Equal(1, game.candyPerClick);
        Assert.Equal(0, game.candyPerSecond);
        Assert.Equal(0, game.candyCurrent);
    }

    /// <summary>
    /// Counts by name over the loaded scenes, since IsLoaded cannot tell one copy of a scene from
    /// two.
    /// </summary>
    private static int CountLoaded(HeadlessSession session, string name)
    {
        var n = 0;
        foreach (var scene in session.Runtime.Scenes.Loaded)
        {
            if (scene.Name == name)
            {
                n++;
            }
        }

        return n;
    }
}
