/*
 * Checks the candy arithmetic in GameManager: production over time, clicks, lucky finds and
 * mishaps, spending, and the level bonus. Tests either write rates and balances straight into the
 * game's fields or place monsters through AddMonster and let the game work out the rate. Rates are
 * recalculated during a frame when recalculateCandyPerSecond or recalculateCandyPerClick is up, so
 * a test raises the flag, steps, and then reads the result. LevelBonus is static and is called
 * without a session.
 */
using Zhothar.Entities;
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Platform.Diagnostics;
using Zhothar.Tests.Fixtures;

namespace Zhothar.Tests.Core;

public sealed class EconomyTests
{
    /// <summary>
    /// The second row tells the precisions apart: 0.02 as a float is slightly below 0.02, so 50 a
    /// second gives 0.999999977648258, where a double would give 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 4.0, 1.0)]
    [InlineData(0.02f, 50.0, 0.999999977648258)]
    [InlineData(1f / 60f, 0.0, 0.0)]
    public void The_tick_adds_production_times_the_single_precision_frame_time(float frameTime, double perSecond, double expected)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        game.candyPerSecond = perSecond;
        game.candyCurrent = 10;
        game.candyAllTime = 100;

        session.FrameTime = frameTime;
        session.Step();

        Assert.Equal(expected, game.candyThisTick, 15);
        Assert.Equal(10 + expected, game.candyCurrent, 12);
        Assert.Equal(100 + expected, game.candyAllTime, 12);
    }

    [Fact]
    public void Before_the_start_nothing_is_produced_and_the_flags_wait()
    {
        using var session = new HeadlessSession();
        // Waits for the scene but does not start the game, so the manager exists while its
        // production is still idle.
        session.StepUntil(() => session.Runtime.Scenes.IsLoaded("Game"));
        var game = session.Game;
        game.candyPerSecond = 100;
        game.recalculateCandyPerSecond = true;
        game.recalculateCandyPerClick = true;

        session.Step(30);

        Assert.Equal(0, game.candyCurrent);
        // A flag that is still up shows that the request is kept for the start and not used up
        // early.
        Assert.True(game.recalculateCandyPerSecond);
        Assert.True(game.recalculateCandyPerClick);
    }

    /// <summary>
    /// The multiplier starts at 1, and a tie goes to the even hundredth: 1.125 becomes 1.12 and
    /// 1.135 becomes 1.14.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.05f, 0.05f, 0.05f }, 1.15)]
    [InlineData(new[] { 0.125f }, 1.12)]
    [InlineData(new[] { 0.135f }, 1.14)]
    [InlineData(new float[0], 1.0)]
    public void Production_takes_the_multiplier_rounded_to_hundredths(float[] raises, double factor)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        AddMonster(session, 1, "zombie", 10, level: 10);
        foreach (var r in raises)
        {
            game.productionMultiplier += r;
        }

        session.Step(3);

        Assert.Equal(100 * factor, game.candyPerSecond, 12);
    }

    [Theory]
    [InlineData(false, false, 20.0)]
    [InlineData(true, false, 140.0)]
    [InlineData(false, true, 10.0)]
    [InlineData(true, true, 70.0)]
    public void Frenzy_and_shield_multiply_production(bool frenzy, bool shield, double expected)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        // Level 5 at 4 a second makes the 20 on which the rows build: × 7 is 140, × 0.5 is 10, and
        // both together make 70.
        AddMonster(session, 2, "spider", 4, level: 5);
        game.frenzy = frenzy;
        game.shield = shield;
        game.recalculateCandyPerSecond = true;

        session.Step(2);

        Assert.Equal(expected, game.candyPerSecond, 12);
    }

    [Fact]
    public void Production_sums_owned_monsters_in_slot_order_and_skips_the_rest()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        AddMonster(session, 1, "zombie", 1.5, level: 2);
        AddMonster(session, 3, "deep", 8, level: 0);
        var gone = AddMonster(session, 4, "hound", 100, level: 1);
        AddMonster(session, 5, "chtonian", 0.25, level: 4);
        // Destroyed after its level was set, so its 100 a second drops out of production while its
        // level has already been counted.
        gone.Owner.Destroy();
        game.recalculateCandyPerSecond = true;

        session.Step(2);

        // 1.5 × 2 from the zombie, nothing from the deep at level 0, and 0.25 × 4 from the
        // chtonian.
        Assert.Equal(4.0, game.candyPerSecond);
        Assert.Equal(0, game.GetMonster("deep")!.candiesPerSecond);
        // 2 + 0 + 1 + 4: the destroyed hound's level remains in the count.
        Assert.Equal(7, game.levelsOwned);
    }

    [Fact]
    public void A_click_yields_one_candy_with_nothing_bought()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        game.recalculateCandyPerClick = true;
        session.Step();

        session.Click(session.FindObject("CandyMachine"));

        Assert.Equal(1, game.candyPerClick);
        Assert.Equal(1, game.candyCurrent);
        Assert.Equal(1, game.candyHandMade);
        Assert.Equal(1, game.clickCount);
        Assert.Equal(1, game.candyAllTime);
        Assert.Contains(SoundIds.MachinePop, Sounds.Playing(session));
        Assert.Equal("Click", session.FindObject("CandyMachine").GetComponent<Platform.Animation.Animator>()!.CurrentState);
    }

    [Fact]
    public void The_click_frenzy_and_the_click_bonus_multiply_the_click()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        game.baseCandyPerClick = 2;
        game.candyPerClickBonus = 1.5f;
        game.clickFrenzy = true;
        game.recalculateCandyPerClick = true;

        session.Step();

        // The bonus applies to the base first, 2 × 1.5 = 3, and click frenzy multiplies that to
        // 2331.
        Assert.Equal(3 * 777, game.candyPerClick);
    }

    [Fact]
    public void A_closed_gate_turns_a_click_into_nothing()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var machine = session.FindObject("CandyMachine");
        var animator = machine.GetComponent<Platform.Animation.Animator>()!;
        session.Step(5);
        game.candyMachineInteractable = false;

        session.Click(machine);

        Assert.Equal(0, game.candyCurrent);
        Assert.Equal(0, game.clickCount);
        Assert.DoesNotContain(SoundIds.MachinePop, Sounds.Playing(session));
        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_click_beside_the_machine_does_nothing()
    {
        using var session = Sessions.Started();
        session.ClickView(new System.Numerics.Vector2(30f, 1800f));
        Assert.Equal(0, session.Game.clickCount);
    }

    /// <summary>
    /// The gain is the smaller of a tenth of the holding and 1200 seconds of production, plus 13.
    /// Holding 1000 at 1 a second gives 100 + 13; holding 100000 meets the cap and gives 1200 + 13.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, 13.0)]
    [InlineData(1000.0, 1.0, 113.0)]
    [InlineData(100000.0, 1.0, 1213.0)]
    public void A_lucky_find_gains_a_tenth_capped_at_twenty_minutes_plus_13(double held, double perSecond, double gain)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        game.candyCurrent = held;
        game.candyPerSecond = perSecond;

        game.Lucky();

        Assert.Equal(held + gain, game.candyCurrent, 9);
        Assert.Equal(gain, game.candyAllTime, 9);
    }

    /// <summary>
    /// The loss is the smaller of a twentieth and 1200 seconds of production, plus 13, and at most
    /// what is held. With no production the cap is zero, so 100 loses just the 13, and a holding of
    /// 10 loses all 10.
    /// </summary>
    [Theory]
    [InlineData(100.0, 0.0, 13.0)]
    [InlineData(10.0, 0.0, 10.0)]
    [InlineData(1000.0, 1.0, 63.0)]
    [InlineData(100000.0, 1.0, 1213.0)]
    public void A_mishap_takes_a_twentieth_capped_at_twenty_minutes_plus_13_never_more_than_held(double held, double perSecond, double loss)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        game.candyCurrent = held;
        game.candyPerSecond = perSecond;

        game.Loss();

        Assert.Equal(held - loss, game.candyCurrent, 9);
        // The all-time total is untouched by a loss, whereas a lucky find adds to it.
        Assert.Equal(0, game.candyAllTime);
    }

    [Fact]
    public void Spending_with_display_floors_at_zero_and_spending_without_does_not()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        game.candyCurrent = 200;
        game.candyAllTime = 200;

        game.Spend(500, true);
        Assert.Equal(0, game.candyCurrent);

        // Without the second argument the balance may go below zero. Neither form of spending
        // lowers the all-time total.
        game.Spend(5);
        Assert.Equal(-5, game.candyCurrent);
        Assert.Equal(200, game.candyAllTime);
    }

    [Fact]
    public void An_unknown_monster_key_logs_and_answers_the_minion()
    {
        using var session = Sessions.Started();
        // The fallback is looked up among the monsters present, so a minion has to be in place
        // before the unknown key is asked for.
        var minion = AddMonster(session, 0, "minion", 0.1, level: 0);

        var found = session.Game.GetMonster("cthulhu");

        Assert.Same(minion.monster, found);
        Assert.True(session.Log.Contains(LogLevel.Warning, "Can't find monster cthulhu"));
    }

    /// <summary>
    /// The last title in the game's own order decides, not the last in the array: with Cake, Coffee
    /// and Threat owned, Coffee still gives 2 × 10 levels. Bonuses do not add up, and with no title
    /// owned the previous value is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 10, 7.0, 7.0)]
    [InlineData(new[] { "Cake" }, 10, 0.0, 1.0)]
    [InlineData(new[] { "Cake", "Coffee" }, 10, 0.0, 20.0)]
    [InlineData(new[] { "Cake", "Coffee", "Threat" }, 10, 0.0, 20.0)]
    [InlineData(new[] { "Threat" }, 3, 0.0, 1.5)]
    [InlineData(new[] { "Consecration", "Bonus" }, 2, 0.0, 1600.0)]
    [InlineData(new[] { "\"Vote Zhothar\" Pins" }, 5, 0.0, 1000.0)]
    public void The_level_bonus_takes_the_last_owned_title_in_order(string[] owned, int levels, double previous, double expected)
    {
        var bonus = GameManager.LevelBonus(levels, t => Array.IndexOf(owned, t) >= 0, previous);
        Assert.Equal(expected, bonus, 12);
    }

    [Fact]
    public void Whole_level_bonuses_multiply_in_32_bit_integers()
    {
        // 3,000,000 levels × 800 wraps around in 32 bits, as the counters do.
        var bonus = GameManager.LevelBonus(3_000_000, t => t == "Consecration", 0);
        // The product 2,400,000,000 exceeds the int range and wraps to -1,894,967,296. Without
        // unchecked, this constant expression would not compile.
        Assert.Equal(unchecked(3_000_000 * 800), bonus);
    }

    /// <summary>Puts a monster into the crypt and gives it a level, as a restored save would.</summary>
    internal static MonsterEntity AddMonster(HeadlessSession session, int id, string key, double baseProduction, int level)
    {
        var entity = session.Runtime.CreateObject("Test " + key).AddComponent<MonsterEntity>();
        // The monster is assigned before the frame runs and the level given after it, so the
        // entity has its data during its first frame and is in the game when SetLevel is called.
        // Cost and level limit are the same for each monster; tests vary the id, key and
        // production.
        entity.monster = new Monster { id = id, shortName = key, longName = key, baseCost = 10, baseCandiesPerSecond = baseProduction, lvlMax = 100 };
        session.Step();
        entity.SetLevel(level);
        return entity;
    }
}
