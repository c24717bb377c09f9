using Zhothar.Hosting;

namespace Zhothar.Tests.Core;

public sealed class SteadyStateAllocationTests
{
    /// <summary>
    /// The fewest bytes any of up to three runs of the same frames allocates on this thread. Work the
    /// runtime does once, the first times through (a method compiled again, later when the machine is
    /// busy with other tests), can fall inside one run and is not the game's; an allocation the game
    /// makes every frame, or every few, shows in every run.
    /// </summary>
    private static long LeastAllocatedBy(Action runOfFrames)
    {
        var least = long.MaxValue;
        for (var run = 0; run < 3 && least != 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            runOfFrames();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }

    [Fact]
    public void Ten_thousand_running_frames_with_every_monster_producing_allocate_nothing()
    {
        using var session = new HeadlessSession();
        session.StartGameAndUncover();
        var game = session.Game;
        var machine = session.FindObject("CandyMachine");
        var machineView = session.Runtime.FindComponent<Platform.Rendering.Camera>()!.WorldToView(machine.Transform.Position + new System.Numerics.Vector3(0f, 2.4f, 0f));

        // All eleven monsters owned and producing, which changes the counter's text every frame,
        // and the machine clicked now and then.
        foreach (var slot in game.monsterEntities)
        {
            slot!.GetComponent<Entities.MonsterEntity>()!.SetLevel(42);
        }

        for (var i = 0; i < 600; i++)
        {
            if (i % 10 == 0)
            {
                session.Runtime.Pointer.QueueClick(machineView);
            }

            session.Runtime.Step(session.FrameTime);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10_000; i++)
        {
            if (i % 10 == 0)
            {
                session.Runtime.Pointer.QueueClick(machineView);
            }

            session.Runtime.Step(session.FrameTime);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(game.clickCount >= 1000, "the clicks reached the machine");
        Assert.True(game.candyPerSecond > 1000, "the monsters produce");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Frames_with_the_popup_open_and_its_counter_running_allocate_nothing()
    {
        using var session = new HeadlessSession();
        session.StartGameAndUncover();
        var game = session.Game;
        foreach (var slot in game.monsterEntities)
        {
            slot!.GetComponent<Entities.MonsterEntity>()!.SetLevel(42);
        }

        var deep = session.FindObject("Monster deep").GetComponent<Entities.MonsterEntity>()!;
        session.Click(deep.btnBuy!.Owner);
        session.Step(600);

        var allocated = LeastAllocatedBy(() =>
        {
            for (var i = 0; i < 5_000; i++)
            {
                // Candies swing around the price, so the buy button and the price colour keep changing.
                game.candyCurrent = i % 2 == 0 ? deep.monster.nextCost + i : 0;
                session.Runtime.Step(session.FrameTime);
            }
        });
        Assert.True(session.Manager<UI.MonsterPopup>().IsDisplayed);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Frames_in_short_notation_with_the_boosts_counting_down_and_the_statistics_open_allocate_nothing()
    {
        using var session = new HeadlessSession(1f / 60f, new GameSettings { NumberNotation = UI.NumberNotation.Short });
        session.StartGameAndUncover();
        var game = session.Game;
        foreach (var slot in game.monsterEntities)
        {
            slot!.GetComponent<Entities.MonsterEntity>()!.SetLevel(42);
        }

        // Boosts made to outlast the run, so their time left is written again every second.
        (game.frenzyDuration, game.clickFrenzyDuration, game.shieldDuration) = (1e6f, 1e6f, 1e6f);
        (game.frenzy, game.clickFrenzy, game.shield) = (true, true, true);
        game.recalculateCandyPerSecond = true;
        session.Manager<UI.Menu>().Open();
        session.Manager<UI.StatisticsPanel>().Open();
        session.Step(600);

        var allocated = LeastAllocatedBy(() =>
        {
            for (var i = 0; i < 5_000; i++)
            {
                // Amounts on both sides of a million, short and in full, and production recomputed now and then.
                game.candyCurrent = i % 2 == 0 ? 1.5e15 + i : 999_000 + i;
                game.recalculateCandyPerSecond = i % 50 == 0;
                session.Runtime.Step(session.FrameTime);
            }
        });

        Assert.True(session.Manager<UI.StatisticsPanel>().IsDisplayed);
        Assert.EndsWith(" million", session.Manager<UI.StatisticsPanel>().txtCandies!.Text, StringComparison.Ordinal);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Frames_with_the_store_open_and_its_prices_recoloured_allocate_nothing()
    {
        using var session = new HeadlessSession();
        session.StartGameAndUncover();
        var game = session.Game;
        foreach (var slot in game.monsterEntities)
        {
            slot!.GetComponent<Entities.MonsterEntity>()!.SetLevel(42);
        }

        session.Manager<UI.UpgradesStore>().Open();
        session.Step(600);
        Assert.Equal(8, session.Manager<UI.UpgradesStore>().buttonsParent!.Children.Count);

        var allocated = LeastAllocatedBy(() =>
        {
            for (var i = 0; i < 5_000; i++)
            {
                game.candyCurrent = i % 2 == 0 ? 1e12 : 0;
                session.Runtime.Step(session.FrameTime);
            }
        });

        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Frames_with_the_wandering_chest_coming_and_going_and_a_frenzy_running_allocate_nothing()
    {
        using var session = new HeadlessSession();
        session.StartGameAndUncover();
        var game = session.Game;
        foreach (var slot in game.monsterEntities)
        {
            slot!.GetComponent<Entities.MonsterEntity>()!.SetLevel(42);
        }

        // A frenzy as a chest starts it, made to outlast the run.
        var chests = session.Manager<Managers.ChestManager>();
        game.frenzyDuration = 3_600f;
        chests.currentBonus = Utils.BonusType.FRENZY;
        chests.ApplyBonus();
        session.Step(3_000);

        var shows = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 12_000; i++)
        {
            var shown = chests.displaying;
            session.Runtime.Step(session.FrameTime);
            shows += !shown && chests.displaying ? 1 : 0;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(shows >= 5, "the wandering chest came and went " + shows + " times");
        Assert.True(game.frenzy && game.frenzyFX!.IsPlaying, "the frenzy runs with its effect");
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Frames_between_autosaves_with_the_save_notice_up_allocate_nothing()
    {
        using var session = new HeadlessSession(1f / 60f, new GameSettings
        {
            UnusableDataFolder = "/nowhere/zhothar/",
            DataFolderProblem = "it cannot be created: Permission denied",
            AutosaveSeconds = 60f,
        });
        session.StartGameAndUncover();
        foreach (var slot in session.Game.monsterEntities)
        {
            slot!.GetComponent<Entities.MonsterEntity>()!.SetLevel(42);
        }

        // Up to the first autosave, which finds no folder and says so in the log.
        var entries = session.Log.Entries.Count;
        session.StepUntil(() => session.Log.Entries.Count > entries, 60 * 61);
        entries = session.Log.Entries.Count;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 55 * 60; i++)
        {
            session.Runtime.Step(session.FrameTime);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(session.Manager<UI.SaveTroubleNotice>().IsShown);
        Assert.Equal(entries, session.Log.Entries.Count);
        Assert.Equal(0, allocated);
    }
}
