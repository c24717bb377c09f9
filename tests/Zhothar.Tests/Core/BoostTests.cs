/*
 * Checks when the timed boosts start, what they do to production and when they end. Each test
 * takes a session from Producing, applies an outcome through Start, then steps frames and reads
 * the game manager's flags, clocks and yields. Start changes no yield by itself; the next frame
 * does, so a step must come between a boost and its expected effect. Running, Tick, SetTick and
 * Effect map an outcome to the matching members of the game manager.
 */
using Zhothar.Art;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Particles;
using Zhothar.Tests.Upgrades;
using Zhothar.Utils;
using static Zhothar.Tests.Chests.ChestSessions;

namespace Zhothar.Tests.Core;

/// <summary>The three timed boosts, started the way a chest starts them and run by the game's own frames
/// (quarter seconds, whose sums are exact).</summary>
public sealed class BoostTests
{
    /// <summary>
    /// Upgrade 91 doubles both frenzies and halves the shield. Durations must be whole numbers of
    /// quarters, since the frame count is cast to int: 38.5 s gives exactly 154 frames.
    /// </summary>
    [Theory]
    [InlineData(BonusType.FRENZY, new int[0], 77f)]
    [InlineData(BonusType.CLICK_FRENZY, new int[0], 13f)]
    [InlineData(BonusType.SHIELD, new int[0], 77f)]
    [InlineData(BonusType.FRENZY, new[] { 91 }, 154f)]
    [InlineData(BonusType.CLICK_FRENZY, new[] { 91 }, 26f)]
    [InlineData(BonusType.SHIELD, new[] { 91 }, 38.5f)]
    public void A_boost_runs_from_the_next_frame_until_its_duration_is_summed_showing_its_effect_meanwhile(
        BonusType bonus, int[] upgrades, float duration)
    {
        using var session = Producing();
        UpgradeFixture.Buy(session, upgrades);
        var game = session.Game;
        var fx = Effect(game, bonus);
        Assert.False(fx.IsPlaying);

        Start(session, bonus);
        Assert.False(fx.IsPlaying, "nothing shows before the game's next frame");
        Assert.Equal(0f, Tick(game, bonus));

        var frames = (int)(duration * QuartersPerSecond);
        session.Step(frames - 1);
        Assert.True(Running(game, bonus));
        Assert.True(fx.IsPlaying);
        // The first frame after the start already counts. For 77 s that is 308 frames, so after
        // 307 the clock reads 76.75 and the next frame ends the boost.
        Assert.Equal(duration - Quarter, Tick(game, bonus));

        session.Step();
        Assert.False(Running(game, bonus));
        Assert.False(fx.IsPlaying);
        Assert.Equal(0f, Tick(game, bonus));
        // Both flags are still raised after the ending frame, so the yields are worked out anew on
        // the following one.
        Assert.True(game.recalculateCandyPerSecond && game.recalculateCandyPerClick);
    }

    /// <summary>
    /// From a base of 100 a second and 1 a click, a frenzy multiplies production by 7, a shield
    /// halves it and a click frenzy makes a click worth 777. BLAB is the control row: it changes
    /// neither.
    /// </summary>
    [Theory]
    [InlineData(BonusType.FRENZY, 700.0, 1.0)]
    [InlineData(BonusType.SHIELD, 50.0, 1.0)]
    [InlineData(BonusType.CLICK_FRENZY, 100.0, 777.0)]
    [InlineData(BonusType.BLAB, 100.0, 1.0)]
    public void A_boost_changes_its_yield_from_the_frame_after_it_was_drawn(BonusType bonus, double perSecond, double perClick)
    {
        using var session = Producing();
        var game = session.Game;
        Assert.Equal((100.0, 1.0), (game.candyPerSecond, game.candyPerClick));

        Start(session, bonus);
        Assert.Equal((100.0, 1.0), (game.candyPerSecond, game.candyPerClick));
        session.Step();

        Assert.Equal((perSecond, perClick), (game.candyPerSecond, game.candyPerClick));
        Assert.Equal(perSecond * Quarter, game.candyThisTick);
    }

    /// <summary>
    /// Frame 308 clears the flag but still yields 700 * 0.25 = 175 candies; frame 309 yields 25.
    /// Moving the recalculation within the frame would shift this boundary.
    /// </summary>
    [Fact]
    public void The_frame_a_frenzy_ends_still_produces_with_its_factor_and_the_next_without()
    {
        using var session = Producing();
        var game = session.Game;
        Start(session, BonusType.FRENZY);
        session.Step((77 * QuartersPerSecond) - 1);
        Assert.Equal(700 * Quarter, game.candyThisTick);

        session.Step();
        Assert.False(game.frenzy);
        Assert.Equal(700 * Quarter, game.candyThisTick);

        session.Step();
        Assert.Equal(100 * Quarter, game.candyThisTick);
        Assert.Equal(100, game.candyPerSecond);
    }

    /// <summary>
    /// The click frenzy row is the tightest: at 12.75 of 13 s one frame is left, so rest - 1 is 0
    /// and the very next step must end it.
    /// </summary>
    [Theory]
    [InlineData(BonusType.FRENZY, 70f, 77f)]
    [InlineData(BonusType.SHIELD, 1f, 77f)]
    [InlineData(BonusType.CLICK_FRENZY, 12.75f, 13f)]
    public void A_second_draw_of_a_running_boost_does_not_lengthen_it(BonusType bonus, float drawnAt, float duration)
    {
        using var session = Producing();
        var game = session.Game;
        Start(session, bonus);
        session.Step((int)(drawnAt * QuartersPerSecond));

        Start(session, bonus);
        // The second draw must leave the clock where it stood; a reset to 0 would grant the full
        // duration again.
        Assert.Equal(drawnAt, Tick(game, bonus));

        var rest = (int)((duration - drawnAt) * QuartersPerSecond);
        session.Step(rest - 1);
        Assert.True(Running(game, bonus));
        session.Step();
        Assert.False(Running(game, bonus));
    }

    /// <summary>At frames of a ten-thousandth of a second (the shortest --dt), a single-precision sum drifts
    /// by a fraction of its steps: the boost would end frames early or late.</summary>
    [Theory]
    [InlineData(BonusType.FRENZY, 77f)]
    [InlineData(BonusType.CLICK_FRENZY, 13f)]
    [InlineData(BonusType.SHIELD, 77f)]
    public void At_tiny_frames_a_boost_ends_on_the_frame_its_summed_time_reaches_its_duration(BonusType bonus, float duration)
    {
        using var session = Producing();
        var game = session.Game;
        Start(session, bonus);
        session.Step();
        const float Tiny = 0.0001f;
        var from = duration - 0.1f;
        // Jumping to 0.1 s before the end leaves about 1,000 tiny frames; running 77 s in full
        // would take 770,000.
        SetTick(game, bonus, from);
        session.FrameTime = Tiny;

        var frames = session.StepUntil(() => !Running(game, bonus), 2_000);

        // The time is kept, and held against the duration, in the save's single precision.
        var expected = 0;
        // Finds the first frame whose time, summed in double and rounded once to float, reaches
        // the duration. Near 77 a float moves in steps of about 0.0000076, so adding 0.0001 in
        // float each frame would lose nearly 1 % and end the boost some eight frames late.
        while ((float)(from + (expected * (double)Tiny)) < duration)
        {
            expected++;
        }

        Assert.Equal(expected, frames);
    }

    /// <summary>
    /// The factors multiply: 100 * 7 * 0.5 = 350.
    /// </summary>
    [Fact]
    public void Frenzy_and_shield_together_make_three_and_a_half_times_the_production_in_the_colour_for_both()
    {
        using var session = Producing();
        var game = session.Game;
        var ui = session.Manager<UIManager>();

        Start(session, BonusType.FRENZY);
        Start(session, BonusType.SHIELD);
        session.Step(2);

        Assert.Equal(350, game.candyPerSecond);
        Assert.Equal(ui.bothColor, ui.currentCandiesPerSeconds!.Color);
        Assert.True(game.frenzyFX!.IsPlaying && game.shieldFX!.IsPlaying);
        Assert.False(game.clickFrenzyFX!.IsPlaying);

        // The shield was drawn on the same frame: both end together, and production is whole again.
        session.Step(77 * QuartersPerSecond);
        // With the two frames already run this makes 310. The boosts end on the 308th and the
        // yield is plain from the 309th.
        Assert.Equal(100, game.candyPerSecond);
        Assert.Equal(ui.normalColor, ui.currentCandiesPerSeconds.Color);
    }

    [Fact]
    public void The_three_boosts_show_three_different_effects_each_only_while_it_runs()
    {
        using var session = Producing();
        var game = session.Game;
        ParticleEffect[] effects = [game.frenzyFX!, game.clickFrenzyFX!, game.shieldFX!];
        // Distinct owners, sprites and start colours catch two boosts wired to the same effect.
        Assert.Equal(3, effects.Select(e => e.Owner).Distinct().Count());
        Assert.Equal(
            [ChestSpriteNames.FxFrenzy, ChestSpriteNames.FxClickFrenzy, ChestSpriteNames.FxShield],
            effects.Select(e => e.Settings.Sprite!.Name));
        Assert.Equal(3, effects.Select(e => e.Settings.StartColor).Distinct().Count());

        Start(session, BonusType.CLICK_FRENZY);
        session.Step(8);

        Assert.Equal([false, true, false], effects.Select(e => e.IsPlaying));
        Assert.NotEmpty(game.clickFrenzyFX!.Particles.ToArray());
        // The owners stay active even when idle, so an effect is shown by playing it, not by
        // switching its object on.
        Assert.All(effects, e => Assert.True(e.Owner.ActiveInHierarchy));
    }

    /// <summary>A started game making exactly 100 candies a second, its wandering chest kept away.</summary>
    private static HeadlessSession Producing()
    {
        // Without the hold, the wandering chest would show during the longer runs. The last step
        // lets the game work out the new yield, so callers can read 100 at once. The caller
        // disposes the session.
        var session = Started();
        Hold(session);
        UpgradeFixture.HundredPerSecond(session);
        session.Step();
        return session;
    }

    /// <summary>The chest's way of starting a boost: its outcome applied.</summary>
    private static void Start(HeadlessSession session, BonusType bonus)
    {
        // ApplyBonus acts on currentBonus, so that must be set first. No chest is opened, so
        // nothing is drawn at random.
        var chests = ChestsOf(session);
        chests.currentBonus = bonus;
        chests.ApplyBonus();
    }

    /// <summary>
    /// The last arm takes any outcome other than FRENZY and SHIELD, so asking about LOSS or BLAB
    /// would silently answer for the click frenzy. The three helpers below share this rule.
    /// </summary>
    private static bool Running(GameManager game, BonusType bonus) => bonus switch
    {
        BonusType.FRENZY => game.frenzy,
        BonusType.SHIELD => game.shield,
        _ => game.clickFrenzy,
    };

    /// <summary>
    /// Seconds the boost has run, counting up from 0 and back at 0 once it has ended.
    /// </summary>
    private static float Tick(GameManager game, BonusType bonus) => bonus switch
    {
        BonusType.FRENZY => game.frenzyTick,
        BonusType.SHIELD => game.shieldTick,
        _ => game.clickFrenzyTick,
    };

    private static void SetTick(GameManager game, BonusType bonus, float tick)
    {
        switch (bonus)
        {
            case BonusType.FRENZY:
                game.frenzyTick = tick;
                break;
            case BonusType.SHIELD:
                game.shieldTick = tick;
                break;
            default:
                game.clickFrenzyTick = tick;
                break;
        }
    }

    private static ParticleEffect Effect(GameManager game, BonusType bonus) => bonus switch
    {
        BonusType.FRENZY => game.frenzyFX!,
        BonusType.SHIELD => game.shieldFX!,
        _ => game.clickFrenzyFX!,
    };
}
