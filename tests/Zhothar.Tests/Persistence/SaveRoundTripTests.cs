/*
 * Plays a headless session, pauses it so that it saves, and opens a second session on the same
 * folder to compare what comes back. The load happens during start-up, before the game counts as
 * started, so the tests look at the state both in that gap and after it. Play prepares a varied
 * game, Snapshot captures it for comparison, and BoostFields lets one theory treat the three
 * boosts alike by name. Time is counted in frames: a number of seconds is multiplied by
 * FramesPerSecond.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Persistence;
using static Zhothar.Tests.Persistence.SaveSessions;
using static Zhothar.Tests.Upgrades.UpgradeFixture;

namespace Zhothar.Tests.Persistence;

/// <summary>A game saved on pause and a new session on the same folder: what comes back, and when.</summary>
public sealed class SaveRoundTripTests
{
    /// <summary>What a game holds that the save must bring back.</summary>
    private sealed record Snapshot(
        double CandyCurrent, double CandyAllTime, double CandyHandMade, long ClickCount, int ChestsClicked, int AdsClicked,
        int LevelsOwned, int UpgradesOwned, (int Lvl, bool Owned, double Candies, int Upgrades)[] Monsters, bool[] Owned)
    {
        /// <summary>
        /// Each monster's values are copied into a tuple, so the later course of the game does not
        /// change them in the snapshot.
        /// </summary>
        public static Snapshot Of(HeadlessSession session)
        {
            var g = session.Game;
            var monsters = g.monsterEntities
                .Select(s => s!.GetComponent<Entities.MonsterEntity>()!.monster)
                .Select(m => (m.lvl, m.owned, m.candies, m.upgradesOwned)).ToArray();
            return new Snapshot(g.candyCurrent, g.candyAllTime, g.candyHandMade, g.clickCount, g.chestsClicked, g.adsClicked,
                g.levelsOwned, g.upgradesOwned, monsters, Table(session).GetUpgradesOwned());
        }

        /// <summary>
        /// The record's generated equality would compare the two arrays by reference and call equal
        /// games different, so they are compared element by element here.
        /// </summary>
        public bool Matches(Snapshot other) =>
            (CandyCurrent, CandyAllTime, CandyHandMade, ClickCount, ChestsClicked, AdsClicked, LevelsOwned, UpgradesOwned) ==
            (other.CandyCurrent, other.CandyAllTime, other.CandyHandMade, other.ClickCount, other.ChestsClicked, other.AdsClicked, other.LevelsOwned, other.UpgradesOwned)
            && Monsters.SequenceEqual(other.Monsters) && Owned.SequenceEqual(other.Owned);
    }

    /// <summary>
    /// Leaves a state whose numbers the tests rely on: 5 + 3 + 1 = 9 levels, 4 upgrades, 25 clicks,
    /// a frenzy 60 seconds old and 1000 seconds of waiting for the ad. The clicks matter beyond
    /// their value, because the second session recognises its load by a click count other than
    /// zero.
    /// </summary>
    private static void Play(HeadlessSession session)
    {
        var game = session.Game;
        foreach (var (key, levels) in new[] { ("minion", 5), ("zombie", 3), ("spider", 1) })
        {
            Entity(session, key).SetLevel(levels);
        }

        // Bought in ascending id, so that replaying them in id order gives the same values.
        Buy(session, 0, 1, 12, 13);
        for (var i = 0; i < 25; i++)
        {
            game.Click();
        }

        game.chestsClicked = 4;
        game.adsClicked = 2;
        // The waiting time runs from here: 940 seconds without a boost and 60 with the frenzy make
        // 1000. Starting the frenzy only for the last part keeps its own time at 60.
        Cooldown(session).AdPlayed();
        session.Step(940 * FramesPerSecond);
        Start(game, "frenzy");
        session.Step(60 * FramesPerSecond);
    }

    [Fact]
    public void Everything_saved_on_pause_comes_back_in_a_new_session_before_its_first_frame()
    {
        using var folder = new TempFolder();
        Snapshot saved;
        double perSecond, perClick, zombieBase;
        using (var first = Started(folder))
        {
            Play(first);
            // No frame is stepped between the snapshot and the pause, so the file describes the
            // same moment as the snapshot.
            saved = Snapshot.Of(first);
            (perSecond, perClick, zombieBase) = (first.Game.candyPerSecond, first.Game.candyPerClick, Entity(first, "zombie").monster.baseCandiesPerSecond);
            Assert.Equal((true, 60f, 1000f), (first.Game.frenzy, first.Game.frenzyTick, Cooldown(first).waitedDuration));
            first.Runtime.Pause(true);
            Assert.True(File.Exists(folder.SaveFile));
        }

        // The first session has ended by now, so whatever it writes on quitting is on disk before
        // this one loads.
        using var second = Session(folder);
        // The load runs in the frame of the start-up's second delayed step; nothing has been produced since.
        StepToLoad(second, g => g.clickCount != 0);
        var game = second.Game;
        Assert.False(game.started);
        Assert.True(saved.Matches(Snapshot.Of(second)), "counters, monsters and owned upgrades as they were saved");
        // Neither total is a field of the save; both have to be rebuilt from the monsters' levels
        // and the upgrade flags.
        Assert.Equal((9, 4), (game.levelsOwned, game.upgradesOwned));
        Assert.Equal((5, 3, 1), (Entity(second, "minion").monster.lvl, Entity(second, "zombie").monster.lvl, Entity(second, "spider").monster.lvl));
        // A saved monster has only id, level, candies and ownership. Its base yield therefore
        // matches only if the load applies the upgrades again.
        Assert.Equal(zombieBase, Entity(second, "zombie").monster.baseCandiesPerSecond);
        // The frenzy is restored as running, but its effect has not begun: that waits for a
        // running frame, as checked at the end.
        Assert.Equal((true, 60f, false, false), (game.frenzy, game.frenzyTick, game.frenzyStarted, game.shield));
        Assert.Equal((1000f, false), (Cooldown(second).waitedDuration, Cooldown(second).CanPlayAd));
        Assert.Equal(0f, Cooldown(second).group!.Alpha);
        Assert.True(Table(second).upgradesToRebuild);

        // The first running frame recomputes the yields with the replayed upgrades and the frenzy.
        second.StepUntil(() => game.started);
        second.Step();
        // The yields are compared exactly, without a tolerance, which works only while the replay
        // applies the upgrades in the order in which Play bought them.
        Assert.Equal((perSecond, perClick), (game.candyPerSecond, game.candyPerClick));
        Assert.True(game.frenzyStarted && game.frenzyFX!.IsPlaying, "a restored frenzy shows its effect again");
    }

    [Fact]
    public void The_cooldown_counts_on_from_the_saved_time_and_shows_the_button_at_the_hour()
    {
        using var folder = new TempFolder();
        PlayAndPause(folder, Play);

        using var second = Session(folder);
        StepToLoad(second, g => g.clickCount != 0);
        var frames = second.StepUntil(() => Cooldown(second).CanPlayAd, 20_000);

        // 1000 of the 3600 seconds were saved, which leaves 2600. The frames are counted from the
        // load, so unlike a boost the cooldown also advances before the game has started.
        Assert.Equal(2600 * FramesPerSecond, frames);
        Assert.Equal(1f, Cooldown(second).group!.Alpha);
    }

    /// <summary>
    /// Elapsed and remaining time add up to the full duration. A frenzy lasts 60 + 17 = 77 seconds
    /// and a click frenzy 10 + 3 = 13; upgrade 91 doubles them to 154 and 26. The shield also lasts
    /// 77, but the upgrade halves it to 38.5, so 18.5 remain after 20.
    /// </summary>
    [Theory]
    [InlineData("frenzy", 60f, new int[0], 17f)]
    [InlineData("frenzy", 60f, new[] { 91 }, 94f)]
    [InlineData("clickFrenzy", 10f, new int[0], 3f)]
    [InlineData("clickFrenzy", 10f, new[] { 91 }, 16f)]
    [InlineData("shield", 20f, new int[0], 57f)]
    [InlineData("shield", 20f, new[] { 91 }, 18.5f)]
    public void A_running_boost_resumes_for_the_rest_of_its_duration_counted_by_frames(string boost, float elapsed, int[] upgrades, float rest)
    {
        using var folder = new TempFolder();
        PlayAndPause(folder, session =>
        {
            Buy(session, upgrades);
            Start(session.Game, boost);
            session.Step((int)(elapsed * FramesPerSecond));
            Assert.Equal(elapsed, Boost(session.Game, boost).Tick);
        });

        using var second = Session(folder);
        // No clicks are made here, so the click count cannot reveal the load; the restored boost
        // flag does.
        StepToLoad(second, g => Boost(g, boost).Running);
        Assert.Equal(upgrades.Length, second.Game.upgradesOwned);
        Assert.Equal(elapsed, Boost(second.Game, boost).Tick);
        // Counted from the load: frames before the start neither count nor show it.
        var counted = 0;
        while (Boost(second.Game, boost).Running)
        {
            var before = Boost(second.Game, boost).Tick;
            second.Step();
            // The frame that ends the boost counts as well, whatever it leaves in the elapsed
            // time, hence the second condition.
            var ticked = Boost(second.Game, boost).Tick != before || !Boost(second.Game, boost).Running;
            Assert.True(second.Game.started || !ticked, "no boost time passes before the start");
            counted += ticked ? 1 : 0;
        }

        // The cast drops fractions, so the 18.5 second case is exact only with an even number of
        // frames per second.
        Assert.Equal((int)(rest * FramesPerSecond), counted);
    }

    [Fact]
    public void A_second_save_replaces_the_first_which_becomes_the_backup()
    {
        using var folder = new TempFolder();
        using var session = Started(folder);
        session.Game.Click();
        session.Runtime.Pause(true);
        var first = File.ReadAllBytes(folder.SaveFile);
        // The first save has nothing to replace, so there is no backup yet.
        Assert.False(File.Exists(folder.Backup));

        session.Runtime.Pause(false);
        session.Game.Click();
        session.Runtime.Pause(true);

        Assert.Equal(first, File.ReadAllBytes(folder.Backup));
        Assert.Equal(2L, SaveReader.Read(File.ReadAllBytes(folder.SaveFile)).clickCount);
        // The complete list of names also shows that no temporary file is left after the
        // replacement.
        Assert.Equal(["save.dat", "save.dat.bak"], folder.Names());
        Assert.Empty(Errors(session));
    }

    /// <summary>Starts a boost the way a chest draw does: its running flag and both recalculation flags.</summary>
    private static void Start(GameManager game, string boost)
    {
        // The struct holds a reference to the game, so setting the property changes the game
        // itself.
        Boost(game, boost).Running = true;
        game.recalculateCandyPerSecond = true;
        game.recalculateCandyPerClick = true;
    }

    private static BoostFields Boost(GameManager game, string name) => new(game, name);

    /// <summary>One boost's running flag and elapsed time, by name.</summary>
    private readonly struct BoostFields(GameManager game, string name)
    {
        /// <summary>
        /// A name other than "frenzy" or "shield" means the click frenzy, here, in the setter and
        /// in Tick. A further boost needs its own case in all three.
        /// </summary>
        public bool Running
        {
            get => name switch { "frenzy" => game.frenzy, "shield" => game.shield, _ => game.clickFrenzy };
            set
            {
                switch (name)
                {
                    case "frenzy": game.frenzy = value; break;
                    case "shield": game.shield = value; break;
                    default: game.clickFrenzy = value; break;
                }
            }
        }

        public float Tick => name switch { "frenzy" => game.frenzyTick, "shield" => game.shieldTick, _ => game.clickFrenzyTick };
    }
}
