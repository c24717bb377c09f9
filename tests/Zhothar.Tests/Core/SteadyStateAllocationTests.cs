using System.Numerics;
using Zhothar.Entities;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using Zhothar.Utils;

namespace Zhothar.Tests.Core;

/// <summary>
/// Steady situations of a game whose eleven monsters all produce (which changes the counter's text
/// every frame): each is set up, warmed up, then run for frames that must allocate nothing.
/// </summary>
public sealed class SteadyStateAllocationTests
{
    /// <summary>What a scenario does before each measured frame, given the frame's index, and what
    /// must hold after the frames, so that they really ran the situation they name.</summary>
    private sealed record Run(Action<int> BeforeFrame, Action Held);

    /// <summary>
    /// One situation: the settings it boots with, how it is set up and warmed up (answering its run),
    /// and the frames measured. The measure is the least of up to three runs of those frames
    /// (<see cref="Allocations.LeastAllocatedBy"/>): each situation can be run again as it stands.
    /// </summary>
    private sealed record Scenario(GameSettings Settings, Func<HeadlessSession, Run> SetUp, int Frames);

    private static readonly Dictionary<string, Scenario> Scenarios = new()
    {
        ["running, the machine clicked now and then"] = new(new(), MachineClicked, 10_000),
        ["the popup open, its counter running"] = new(new(), PopupOpen, 5_000),
        ["the store open, its prices recoloured"] = new(new(), StoreOpen, 5_000),
        ["the popup buying Max, its offer rewritten"] = new(new(), PopupBuyingMax, 5_000),
        ["the video playing under its skip question"] = new(new(), VideoQuestion, 150),
        ["the store and the options beside the crypt, the window resized to and from tall"] = new(new(), DockedWhileResized, 5_000),
        ["the wandering chest coming and going, a frenzy running"] = new(new(), ChestsAndFrenzy, 12_000),
        ["between autosaves, the save notice up"] = new(
            new() { UnusableDataFolder = "/nowhere/zhothar/", DataFolderProblem = "it cannot be created: Permission denied", AutosaveSeconds = 60f },
            NoticeBetweenAutosaves, 19 * 60),
        ["short notation, the boosts counting down, the statistics open"] = new(
            new() { NumberNotation = NumberNotation.Short }, ShortNotationStatistics, 5_000),
        ["the video cooling down, its tooltip counting down"] = new(new(), VideoTooltip, 5_000),
    };

    public static TheoryData<string> ScenarioNames() => [.. Scenarios.Keys];

    [Theory]
    [MemberData(nameof(ScenarioNames))]
    public void Steady_frames_allocate_nothing(string scenario)
    {
        var s = Scenarios[scenario];
        using var session = Sessions.Started(settings: s.Settings);
        foreach (var slot in session.Game.monsterEntities)
        {
            slot!.GetComponent<MonsterEntity>()!.SetLevel(42);
        }

        var run = s.SetUp(session);

        var allocated = Allocations.LeastAllocatedBy(() => RunFrames(session, run, s.Frames));

        run.Held();
        Assert.Equal(0, allocated);
    }

    private static void RunFrames(HeadlessSession session, Run run, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            run.BeforeFrame(i);
            session.Runtime.Step(session.FrameTime);
        }
    }

    private static Run MachineClicked(HeadlessSession session)
    {
        var game = session.Game;
        var machine = session.FindObject("CandyMachine");
        var machineView = session.Runtime.FindComponent<Camera>()!.WorldToView(machine.Transform.Position + new Vector3(0f, 2.4f, 0f));
        var run = new Run(
            i =>
            {
                if (i % 10 == 0)
                {
                    session.Runtime.Pointer.QueueClick(machineView);
                }
            },
            () =>
            {
                Assert.True(game.clickCount >= 1000, "the clicks reached the machine");
                Assert.True(game.candyPerSecond > 1000, "the monsters produce");
            });
        RunFrames(session, run, 600);
        return run;
    }

    private static Run PopupOpen(HeadlessSession session)
    {
        var game = session.Game;
        var deep = session.FindObject("Monster deep").GetComponent<MonsterEntity>()!;
        session.Click(deep.btnBuy!.Owner);
        session.Step(600);

        // Candies swing around the price, so the buy button and the price colour keep changing.
        return new(
            i => game.candyCurrent = i % 2 == 0 ? deep.monster.nextCost + i : 0,
            () => Assert.True(session.Manager<MonsterPopup>().IsDisplayed));
    }

    private static Run PopupBuyingMax(HeadlessSession session)
    {
        var game = session.Game;
        var deep = session.FindObject("Monster deep").GetComponent<MonsterEntity>()!;
        session.Click(deep.btnBuy!.Owner);
        session.Step(60);
        session.Click(session.FindObject("Amount Max"));
        session.Step(600);

        // Candies for a few levels, then for none: the caption's count and the total change every frame.
        var caption = session.Manager<MonsterPopup>().BuyCaption!;
        var version = caption.Version;
        return new(
            i => game.candyCurrent = i % 2 == 0 ? deep.monster.nextCost * (5 + (i % 4)) : 0,
            () => Assert.True(caption.Version > version + 1000, "the caption was rewritten"));
    }

    /// <summary>The clip asked about giving up its chest; it runs its remaining seconds under the question.</summary>
    private static Run VideoQuestion(HeadlessSession session)
    {
        session.Click(session.FindObject("AdButton"));
        session.Step(320);
        session.Click(session.FindObject("SkipButton"));
        var screen = session.Manager<Zhothar.Ads.VideoScreen>();
        return new(_ => { }, () => Assert.True(screen is { IsPlaying: true, IsAsking: true }));
    }

    private static Run StoreOpen(HeadlessSession session)
    {
        var game = session.Game;
        var store = session.Manager<UpgradesStore>();
        store.Open();
        session.Step(600);
        Assert.Equal(8, store.buttonsParent!.Children.Count);
        return new(
            i => game.candyCurrent = i % 2 == 0 ? 1e12 : 0,
            () => { });
    }

    private static Run DockedWhileResized(HeadlessSession session)
    {
        var store = session.Manager<UpgradesStore>();
        var dock = session.Manager<PanelDock>();
        var ui = session.Manager<UIManager>();
        ui.OpenUpgradesStore();
        ui.OpenMenu();
        session.Runtime.Room = new ViewRoom(1167f, 0.36f);
        session.Step(600);
        var close = session.FindObject("StoreCanvas").Transform.Find("Panel/CloseButton")!.Owner;
        var hovered = Hosting.PointerClicks.ViewPoint(session.Runtime, close)!.Value;
        var wideFrames = 0;
        return new(
            i =>
            {
                // A player dragging the window's edge: the room changes every few frames, and now and then the window is tall.
                session.Runtime.Room = (i / 250) % 2 == 1 ? new ViewRoom(160f, 0.5f) : new ViewRoom(1100f + (i % 7 * 40f), 0.36f);
                session.Runtime.Pointer.Position = hovered;

                // Counted over the last run only: a busy machine can have the frames run again.
                wideFrames = (i == 0 ? 0 : wideFrames) + (dock.IsWide ? 1 : 0);
            },
            () =>
            {
                Assert.True(store._isOpen);
                Assert.InRange(wideFrames, 2_000, 3_000);
            });
    }

    private static Run ChestsAndFrenzy(HeadlessSession session)
    {
        // A frenzy as a chest starts it, made to outlast the run.
        var game = session.Game;
        var chests = session.Manager<ChestManager>();
        game.frenzyDuration = 3_600f;
        chests.currentBonus = BonusType.FRENZY;
        chests.ApplyBonus();
        session.Step(3_000);

        var shows = 0;
        var shown = chests.displaying;
        return new(
            _ =>
            {
                shows += !shown && chests.displaying ? 1 : 0;
                shown = chests.displaying;
            },
            () =>
            {
                Assert.True(shows >= 5, "the wandering chest came and went " + shows + " times");
                Assert.True(game.frenzy && game.frenzyFX!.IsPlaying, "the frenzy runs with its effect");
            });
    }

    private static Run NoticeBetweenAutosaves(HeadlessSession session)
    {
        // Up to the first autosave, which finds no folder and says so in the log; the next is not due in
        // the frames measured, three runs of 19 s included.
        var entries = session.Log.Entries.Count;
        session.StepUntil(() => session.Log.Entries.Count > entries, 60 * 61);
        entries = session.Log.Entries.Count;
        return new(
            _ => { },
            () =>
            {
                Assert.True(session.Manager<SaveTroubleNotice>().IsShown);
                Assert.Equal(entries, session.Log.Entries.Count);
            });
    }

    private static Run ShortNotationStatistics(HeadlessSession session)
    {
        // Boosts made to outlast the run, so their time left is written again every second.
        var game = session.Game;
        (game.frenzyDuration, game.clickFrenzyDuration, game.shieldDuration) = (1e6f, 1e6f, 1e6f);
        (game.frenzy, game.clickFrenzy, game.shield) = (true, true, true);
        game.recalculateCandyPerSecond = true;
        var statistics = session.Manager<StatisticsPanel>();
        session.Manager<Menu>().Open();
        statistics.Open();
        session.Step(600);

        // Amounts on both sides of a million, short and in full, and production recomputed now and then.
        return new(
            i =>
            {
                game.candyCurrent = i % 2 == 0 ? 1.5e15 + i : 999_000 + i;
                game.recalculateCandyPerSecond = i % 50 == 0;
            },
            () =>
            {
                Assert.True(statistics.IsDisplayed);
                Assert.EndsWith(" million", statistics.txtCandies!.Text, StringComparison.Ordinal);
            });
    }

    private static Run VideoTooltip(HeadlessSession session)
    {
        var ads = session.Manager<AdManager>();
        ads.AdPlayed();
        var tooltip = session.Manager<TopButtonTooltip>();
        session.Runtime.Pointer.Position = session.FindObject("AdButton").GetComponent<Platform.UI.Image>()!.Rect.Centre;
        session.Step(600);
        return new(
            _ => { },
            () =>
            {
                Assert.True(tooltip.IsShown);
                Assert.StartsWith(TopButtonTooltip.CoolingPrefix, tooltip.label!.Text, StringComparison.Ordinal);
            });
    }
}
