/*
 * Checks what a click on the wandering chest does. Accepted, it counts one chest, sends the
 * wanderer back to its initial position and brings in the normal chest; refused, because
 * candyMachineInteractable is false, it does none of that. The private Close shuts this gate in
 * one of four ways and returns an action that opens it again, so one theory can click the same
 * chest before and after. A class's own members win over a static import, so the Close of
 * ChestSessions must be named with its class here.
 */
using Zhothar.Managers;
using Zhothar.Tests.Fixtures;
using Zhothar.Tests.Upgrades;
using static Zhothar.Tests.Chests.ChestSessions;

namespace Zhothar.Tests.Chests;

public sealed class WanderingChestClickTests
{
    /// <summary>The floor spot under the store panel's lower edge: the store leaves it in sight.</summary>
    private const int FloorSpot = 7;

    [Fact]
    public void A_click_counts_the_chest_at_once_sends_it_away_and_brings_in_the_normal_chest()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var game = session.Game;
        game.chestsClicked = 5;
        ShowWandering(session);
        session.Step(8);
        Assert.DoesNotContain(89, UpgradeFixture.Offered(session));

        ClickWandering(session);

        // The sixth chest unlocks the first chest upgrade, offered from the same frame.
        Assert.Equal(6, game.chestsClicked);
        Assert.Equal(0, game.adsClicked);
        Assert.Contains(89, UpgradeFixture.Offered(session));
        Assert.True(chests.isChestOpenning);
        Assert.False(game.candyMachineInteractable);
        Assert.False(chests.displaying);
        // -1 means that no wait is drawn; the schedule draws the next one in a later frame.
        Assert.Equal(-1, chests.nextDisplay);
        Assert.Equal(chests.clickableChestInitialPosition, Wandering(session).Transform.Position);
        Assert.Equal(Utils.ChestType.NORMAL, chests.currentChest);
        Assert.Equal("APPEAR", State(Normal(session)));
        Assert.Equal("Off", State(Bonus(session)));
        Assert.Equal("IMMERSIVE", HudLayout(session));
        var playing = Sounds.Playing(session);
        Assert.Contains(SoundIds.Summon, playing);
        Assert.Contains(SoundIds.Whoosh, playing);
    }

    [Fact]
    public void Two_clicks_in_one_frame_count_one_chest()
    {
        using var session = Started();
        ShowWandering(session);
        var view = session.Runtime.FindComponent<Platform.Rendering.Camera>()!.WorldToView(Wandering(session).Transform.Position);
        // Both clicks are queued before the single frame runs, so the game meets them together and
        // not one per frame.
        session.Runtime.Pointer.QueueClick(view);
        session.Runtime.Pointer.QueueClick(view);

        session.Step();

        Assert.Equal(1, session.Game.chestsClicked);
        Assert.True(Wandering(session).clicked);
    }

    [Theory]
    [InlineData("store")]
    [InlineData("monster")]
    [InlineData("bonus chest")]
    [InlineData("gate")]
    public void While_the_gate_is_closed_a_click_is_refused_and_once_open_the_same_chest_can_still_be_clicked(string closer)
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var game = session.Game;
        // With one position left to choose from, the chest must appear where the store panel does
        // not cover it. Otherwise the click could miss for a reason other than the gate.
        chests.positions = [chests.positions[FloorSpot]];
        ShowWandering(session);
        var tick = chests.tick;
        var reopen = Close(session, closer);
        Assert.False(game.candyMachineInteractable);

        ClickWandering(session);

        Assert.Equal(0, game.chestsClicked);
        Assert.False(Wandering(session).clicked);
        // A bonus chest used as the closer counts one ad by itself; the refused click adds
        // nothing.
        Assert.Equal(closer == "bonus chest" ? 1 : 0, game.adsClicked);
        Assert.True(chests.displaying);
        Assert.Equal(chests.positions[0].Position, Wandering(session).Transform.Position);
        Assert.Equal("Off", State(Normal(session)));

        reopen();
        Assert.True(game.candyMachineInteractable);
        Assert.True(chests.displaying, "the chest is still within its time");
        // The showing goes on counting behind the store, the popup or a bare closed gate. A bonus
        // chest freezes tick, so no progress is asked for in that case.
        Assert.True(chests.tick > tick || closer == "bonus chest");

        ClickWandering(session);

        Assert.Equal(1, game.chestsClicked);
        Assert.Equal("APPEAR", State(Normal(session)));
    }

    [Fact]
    public void A_refused_click_leaves_the_showing_to_run_out_in_its_time()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        chests.positions = [chests.positions[FloorSpot]];
        ShowWandering(session);
        session.Game.candyMachineInteractable = false;
        ClickWandering(session);

        var frames = session.StepUntil(() => !chests.displaying);

        // A showing lasts 13 seconds, which is 52 frames, and the refused click has already used
        // one of them, so 51 remain.
        Assert.Equal((13 * QuartersPerSecond) - 1, frames);
        Assert.Equal(0, session.Game.chestsClicked);
    }

    /// <summary>Closes the play gate in one of the game's ways; answers how to open it again.</summary>
    private static Action Close(Hosting.HeadlessSession session, string closer)
    {
        switch (closer)
        {
            case "store":
                session.Click(session.FindObject("StoreButton"));
                session.Step(4);
                return () =>
                {
                    session.Click(session.FindObject("StoreCanvas").Transform.Find("Panel/CloseButton")!.Owner);
                    session.Step(4);
                };
            case "monster":
                session.Click(Fixtures.Monsters.Entity(session, "zhothar").btnBuy!.Owner);
                session.Step(8);
                return () =>
                {
                    session.Click(session.FindObject("PopupCanvas").Transform.Find("Panel/CloseButton")!.Owner);
                    session.Step(8);
                };
            // This gate opens again once the chest has been played through, so the returned action
            // opens the chest and then sends it away.
            case "bonus chest":
                var bonus = BringInBonus(session);
                return () =>
                {
                    ChestSessions.Open(session, bonus);
                    ChestSessions.Close(session, bonus);
                };
            // Any other text lands here, "gate" among them. The flag is set directly and no frame
            // runs, which tests the gate apart from the screens that close it.
            default:
                session.Game.candyMachineInteractable = false;
                return () => session.Game.candyMachineInteractable = true;
        }
    }
}
