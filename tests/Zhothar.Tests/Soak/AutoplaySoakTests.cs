/*
 * Lets SoakRun play whole games from a seed and judges the SoakReport it returns. One test asks
 * for a passed run of full length with a minimum of progress; the other plays three games and
 * compares them as Figures records. Both go through Play, which gives each run a data folder of
 * its own, so no save carries over from one game to the next.
 */
using Zhothar.Hosting;
using Zhothar.Hosting.Autoplay;

namespace Zhothar.Tests.Soak;

public sealed class AutoplaySoakTests
{
    private const int Frames = 30_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_seeded_player_keeps_the_economy_sound_and_makes_progress(int seed)
    {
        var first = Play(seed);
        // The report is passed as the message, so a failed check prints the whole run.
        Assert.True(first.Passed, first.ToString());
        // A run that stopped early reports fewer frames and fails here.
        Assert.Equal(Frames, first.Frames);
        // The bounds from here on are floors, not exact results, so both seeds can share them.
        Assert.True(first.MonstersOwned >= 2, first.ToString());
        Assert.True(first.LevelsOwned >= 5, first.ToString());
        Assert.True(first.UpgradesOwned >= 1, first.ToString());
        Assert.True(first.ChestsClicked >= 1, first.ToString());
        Assert.True(first.ClickCount > 100, first.ToString());
        Assert.True(first.Tally.LargeChestClicks >= 2, first.ToString());
    }

    [Fact]
    public void A_seed_replays_the_same_game_and_another_seed_plays_a_different_one()
    {
        var one = Play(1);
        var again = Play(1);
        var two = Play(2);

        // Records compare field by field, so a difference in a single figure is enough to tell two
        // games apart.
        Assert.Equal(Figures.Of(one), Figures.Of(again));
        Assert.NotEqual(Figures.Of(one), Figures.Of(two));
    }

    /// <summary>What a run played to, and what the player did: everything it reports except its seed
    /// (so another seed must play another game to differ) and its memory, which depends on the
    /// process around it.</summary>
    private sealed record Figures(
        long Frames,
        bool Stopped,
        string Failures,
        double CandyCurrent,
        double CandyAllTime,
        double CandyHandMade,
        long ClickCount,
        int ChestsClicked,
        int LevelsOwned,
        int UpgradesOwned,
        int MonstersOwned,
        (long Machine, long Store, long Upgrades, long Popups, long Levels) Clicks,
        (long Wandering, long Large, long Ads, long Closes, long VideoFrames) MoreClicks)
    {
        /// <summary>
        /// The failures are joined into one string because a list inside a record would be compared
        /// by reference. The tuples compare by value.
        /// </summary>
        public static Figures Of(SoakReport r) => new(
            r.Frames,
            r.Stopped,
            string.Join('\n', r.Failures),
            r.CandyCurrent,
            r.CandyAllTime,
            r.CandyHandMade,
            r.ClickCount,
            r.ChestsClicked,
            r.LevelsOwned,
            r.UpgradesOwned,
            r.MonstersOwned,
            (r.Tally.MachineClicks, r.Tally.StoreOpenings, r.Tally.UpgradeClicks, r.Tally.PopupOpenings, r.Tally.LevelClicks),
            (r.Tally.WanderingChestClicks, r.Tally.LargeChestClicks, r.Tally.AdClicks, r.Tally.CloseClicks, r.Tally.VideoFramesWaited));
    }

    private static SoakReport Play(int seed)
    {
        var folder = Path.Combine(Path.GetTempPath(), "zhothar-soak-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Declared inside the try, the session is disposed before the finally block deletes
            // its folder.
            using var session = new HeadlessSession(dataFolder: folder, randomSeed: seed);
            session.StartGameAndUncover();
            return SoakRun.Run(session.Runtime, seed, Frames);
        }
        finally
        {
            // Deleting a missing folder throws, which would hide the exception of a session that
            // failed before creating it.
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
