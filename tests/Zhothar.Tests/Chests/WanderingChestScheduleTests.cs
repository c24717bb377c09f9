/*
 * Checks the clock of the wandering chest: a random wait, a showing at one of the spots, then a
 * new wait. ChestManager keeps both phases in one counter, tick, with nextDisplay as the wait in
 * seconds and -1 when none is drawn; the tests set these two fields to start from a known point.
 * Frames last a quarter second, which floats hold exactly, so frame counts and tick can be
 * compared without tolerance. Further tests check that each spot can be clicked and is clear of
 * other controls, and that the random draws repeat between sessions.
 */
using Zhothar.Managers;
using Zhothar.Tests.Fixtures;
using Zhothar.Tests.Upgrades;
using static Zhothar.Tests.Chests.ChestSessions;

namespace Zhothar.Tests.Chests;

public sealed class WanderingChestScheduleTests
{
    /// <summary>
    /// Upgrades 89 and 90 shorten the wait: 5 to 9 seconds without them, 2 to 4 with the first, and
    /// 1 with both.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, 9)]
    [InlineData(new[] { 89 }, 2, 4)]
    [InlineData(new[] { 89, 90 }, 1, 1)]
    public void Every_wait_is_a_whole_number_of_seconds_between_the_bounds_each_one_drawn(int[] upgrades, int shortest, int longest)
    {
        using var session = Started();
        UpgradeFixture.Buy(session, upgrades);
        var chests = ChestsOf(session);
        var seen = new Dictionary<int, int>();

        // Each schedule step that finds no wait draws one; undoing the draw and its time makes the next frame draw again.
        for (var i = 0; i < 2_000; i++)
        {
            chests.nextDisplay = -1;
            chests.tick = 0f;
            session.Step();
            // One quarter second cannot reach even the shortest wait of one second, so the chest
            // stays away throughout the loop.
            Assert.False(chests.displaying);
            seen[chests.nextDisplay] = seen.GetValueOrDefault(chests.nextDisplay) + 1;
        }

        // Comparing the sorted keys with the full range shows two things at once: no value falls
        // outside the bounds and none inside is missing.
        Assert.Equal(Enumerable.Range(shortest, longest - shortest + 1), seen.Keys.Order());
        foreach (var count in seen.Values)
        {
            // Each value may stray a fifth from an even share. Five values give 400 each, so 320
            // to 480 pass; with three, the integer division makes the share 666 before it is
            // scaled.
            Assert.InRange(count, 2_000 / seen.Count * 0.8, 2_000 / seen.Count * 1.2);
        }
    }

    [Theory]
    [InlineData(5, new int[0], 13f)]
    [InlineData(7, new int[0], 13f)]
    [InlineData(9, new int[0], 13f)]
    [InlineData(3, new[] { 89 }, 26f)]
    [InlineData(1, new[] { 89, 90 }, 52f)]
    public void The_chest_shows_when_the_wait_is_summed_leaves_when_the_showing_is_and_the_next_wait_is_drawn_a_frame_later(
        int wait, int[] upgrades, float showing)
    {
        using var session = Started();
        UpgradeFixture.Buy(session, upgrades);
        var chests = ChestsOf(session);
        var chest = Wandering(session);
        chests.tick = 0f;
        chests.nextDisplay = wait;

        // Stops one frame short. For a wait of 5 these are 19 frames, which bring tick to 4.75;
        // the twentieth makes it 5 and shows the chest.
        session.Step((wait * QuartersPerSecond) - 1);
        Assert.False(chests.displaying);
        Assert.Equal(chests.clickableChestInitialPosition, chest.Transform.Position);

        session.Step();
        Assert.True(chests.displaying);
        // The showing is timed by the same counter, so tick has to start again from zero here.
        Assert.Equal(0f, chests.tick);
        Assert.Contains(chest.Transform.Position, Spots(chests));
        Assert.Contains(SoundIds.Summon, Sounds.Playing(session));
        Assert.Equal(1, SummoningEffectsOut(session));

        session.Step((int)(showing * QuartersPerSecond) - 1);
        Assert.True(chests.displaying);

        session.Step();
        Assert.False(chests.displaying);
        Assert.Equal(-1, chests.nextDisplay);
        Assert.Equal(chests.clickableChestInitialPosition, chest.Transform.Position);
        Assert.Contains(SoundIds.Summon, Sounds.Playing(session));

        session.Step();
        // maxTime is exclusive, hence the minus one.
        Assert.InRange(chests.nextDisplay, chests.minTime, chests.maxTime - 1);
        // The frame that draws a wait also counts towards it.
        Assert.Equal(Quarter, chests.tick);
    }

    [Theory]
    [InlineData(new[] { 89 })]
    [InlineData(new[] { 89, 90 })]
    public void A_wait_drawn_before_a_chest_upgrade_keeps_its_length(int[] upgrades)
    {
        using var session = Started();
        var chests = ChestsOf(session);
        chests.nextDisplay = -1;
        chests.tick = 0f;
        session.Step();
        var wait = chests.nextDisplay;
        Assert.InRange(wait, 5, 9);

        UpgradeFixture.Buy(session, upgrades);
        var frames = session.StepUntil(() => chests.displaying);

        // The drawing frame has already counted a quarter second, so a wait of 7 leaves 27 frames,
        // not 28. The sum also relies on Buy running no frame.
        Assert.Equal((wait * QuartersPerSecond) - 1, frames);
        // Shows that the purchase did change the bounds: a wait drawn now would be at most 4,
        // below any the old bounds allow.
        Assert.True(chests.maxTime <= 5);
    }

    [Fact]
    public void The_wandering_chest_can_be_clicked_at_every_spot_of_the_crypt()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var spots = chests.positions;
        Assert.Equal(9, spots.Length);
        foreach (var spot in spots)
        {
            // Every spot lies in the view and below the HUD.
            Assert.InRange(spot.Position.X, -4.5f, 4.5f);
            Assert.InRange(spot.Position.Y, -8f, 5.8f);
        }

        for (var i = 0; i < spots.Length; i++)
        {
            chests.positions = [spots[i]];
            ShowWandering(session);
            Assert.Equal(spots[i].Position, Wandering(session).Transform.Position);

            ClickWandering(session);

            Assert.Equal(i + 1, session.Game.chestsClicked);
            // The normal chest brought in by the click keeps the gate closed, so it must be played
            // through before the next spot can be tried.
            Close(session, Open(session));
        }
    }

    [Fact]
    public void No_spot_puts_the_chest_over_the_machine_a_buy_button_or_the_hud()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var camera = session.Runtime.FindComponent<Platform.Rendering.Camera>()!;
        var machine = session.FindObject("CandyMachine").GetComponent<Platform.Input.Collider>()!;
        var box = Wandering(session).GetComponent<Platform.Input.BoxCollider>()!;
        var buttons = new List<Platform.UI.Image>();
        session.FindObject("MonsterButtons").GetComponentsInChildren(buttons);
        // Guards the loop below, which would pass without checking anything if no buttons were
        // found.
        Assert.Equal(11, buttons.Count);

        foreach (var spot in chests.positions)
        {
            // Points all over the chest's clickable box, as it stands on the spot.
            var half = box.Size * Wandering(session).Transform.LocalScale.X / 2f;
            // Steps of 0.25 are exact, so both edges are included: 9 values on each axis, 81
            // points for each spot.
            for (var x = -1f; x <= 1f; x += 0.25f)
            {
                for (var y = -1f; y <= 1f; y += 0.25f)
                {
                    var world = new System.Numerics.Vector2(spot.Position.X + (x * half.X), spot.Position.Y + (y * half.Y));
                    var view = camera.WorldToView(new System.Numerics.Vector3(world, 0f));
                    // The machine's collider is asked in world coordinates, while the HUD limit
                    // and the buttons use view coordinates, where a larger Y lies further down.
                    Assert.False(machine.Contains(world), "spot " + spot.Owner.Name + " covers the machine");
                    Assert.True(view.Y > 265f, "spot " + spot.Owner.Name + " reaches under the HUD");
                    Assert.DoesNotContain(buttons, b => b.Rect.Contains(view));
                }
            }
        }
    }

    [Fact]
    public void Before_the_game_starts_the_schedule_already_counts()
    {
        using var session = new Hosting.HeadlessSession(Quarter);
        // The manager may not exist yet while the game loads; a null does not match the pattern,
        // so stepping simply goes on.
        session.StepUntil(() => session.FindOrNull<ChestManager>() is { nextDisplay: > 0 });
        var chests = ChestsOf(session);
        var before = chests.tick;

        session.Step(2);

        Assert.False(session.Game.started);
        Assert.Equal(before + (2 * Quarter), chests.tick);
    }

    [Fact]
    public void Sessions_given_no_seed_draw_alike_from_the_first_wait_on()
    {
        using var one = new Hosting.HeadlessSession(Quarter);
        using var two = new Hosting.HeadlessSession(Quarter);
        one.StartGameAndUncover();
        two.StartGameAndUncover();

        Assert.Equal(ChestsOf(one).nextDisplay, ChestsOf(two).nextDisplay);
        // An equal next number shows that both generators stand at the same point, not just that
        // one wait happened to agree.
        Assert.Equal(one.Runtime.Random.NextUInt(), two.Runtime.Random.NextUInt());
    }

    private static List<System.Numerics.Vector3> Spots(ChestManager chests) => [.. chests.positions.Select(p => p.Position)];

    private static int SummoningEffectsOut(Hosting.HeadlessSession session) =>
        session.Manager<PoolManager>().invokeSFX!.Copies.Count(c => c.ActiveSelf);

    /// <summary>
    /// Hides the imported Open, which therefore needs its class name below. Returning the chest
    /// lets the caller pass it straight to Close.
    /// </summary>
    private static Entities.ChestEntity Open(Hosting.HeadlessSession session)
    {
        var chest = Normal(session);
        UntilClickable(session, chest);
        ChestSessions.Open(session, chest);
        return chest;
    }
}
