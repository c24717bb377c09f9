using Zhothar.Managers;
using Zhothar.Platform.Runtime;

namespace Zhothar.Hosting.Autoplay;

/// <summary>
/// Lets the autoplayer play for a number of frames and checks after every frame that the economy
/// stays sound: no counter of candies is NaN, infinite or negative, and the running totals never go back.
/// </summary>
public static class SoakRun
{
    /// <summary>Frames played before the managed memory is first measured.</summary>
    public const int WarmUpFrames = 3_600;

    private const int MaxFailuresKept = 20;

    /// <summary>Memory samples spread evenly over the frames after the warm-up.</summary>
    private const int MemorySamplesAfterWarmUp = 8;

    /// <summary>
    /// How much more live memory the end of a run may hold than its middle. The first part of a game
    /// still fills caches (texts met for the first time, pooled objects lent once); after that a sound
    /// game holds the same, and what a leak adds over half a run is far beyond this.
    /// </summary>
    public const long MemorySlackBytes = 64 * 1024;

    /// <summary>Plays <paramref name="frames"/> frames of a booted game (started or not) with a seeded autoplayer.</summary>
    /// <param name="checkMemory">Whether levelling-off live memory is one of the checks. The memory
    /// measured is the whole process's, so only a process that runs nothing but the soak may ask.</param>
    /// <param name="stopRequested">Asked after every frame; true ends the run there (a signal), with the
    /// memory check left out, since a run cut short has not levelled off.</param>
    public static SoakReport Run(GameRuntime runtime, int seed, long frames, float frameTime = 1f / 60f, bool checkMemory = false, Func<bool>? stopRequested = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        var player = new Autoplayer(runtime, seed, frameTime);
        var failures = new List<string>();
        var last = default(Totals);
        var memory = new List<MemorySample>(MemorySamplesAfterWarmUp + 1);
        var warmUp = Math.Min(WarmUpFrames, frames);
        var sampleEvery = Math.Max(1, (frames - warmUp) / MemorySamplesAfterWarmUp);
        var stopped = false;
        for (long frame = 1; frame <= frames; frame++)
        {
            try
            {
                player.Step();
            }
#pragma warning disable CA1031 // An escaped exception is what the run checks for; it is reported and ends the run.
            catch (Exception e)
#pragma warning restore CA1031
            {
                Fail(failures, frame, "an exception escaped: " + e);
                break;
            }

            var game = runtime.FindComponent<GameManager>();
            if (game is { started: true })
            {
                var now = Totals.Of(game);
                Check(game, now, last, frame, failures);
                last = now;
            }

            if (frame == warmUp || (frame > warmUp && (frame - warmUp) % sampleEvery == 0))
            {
                memory.Add(MemorySample.Take(frame));
            }

            if (stopRequested is not null && stopRequested())
            {
                stopped = true;
                break;
            }
        }

        if (memory.Count == 0 || memory[^1].Frame != player.Frames)
        {
            memory.Add(MemorySample.Take(player.Frames));
        }

        if (checkMemory && !stopped)
        {
            CheckMemory(memory, failures);
        }

        var final = runtime.FindComponent<GameManager>();
        return new SoakReport
        {
            Seed = seed,
            Frames = player.Frames,
            Stopped = stopped,
            CandyCurrent = final?.candyCurrent ?? 0,
            CandyAllTime = final?.candyAllTime ?? 0,
            CandyHandMade = final?.candyHandMade ?? 0,
            ClickCount = final?.clickCount ?? 0,
            ChestsClicked = final?.chestsClicked ?? 0,
            LevelsOwned = final?.levelsOwned ?? 0,
            UpgradesOwned = final?.upgradesOwned ?? 0,
            MonstersOwned = final is null ? 0 : CountOwned(final),
            Tally = player.Tally,
            Memory = memory,
            Failures = failures,
        };
    }

    private static void Check(GameManager game, Totals now, Totals last, long frame, List<string> failures)
    {
        Sound(failures, frame, "candyCurrent", game.candyCurrent);
        Sound(failures, frame, "candyAllTime", game.candyAllTime);
        Sound(failures, frame, "candyHandMade", game.candyHandMade);
        foreach (var key in GameManager.MonsterKeys)
        {
            if (game.monsterEntities.Length > 0 && game.GetMonster(key) is { } monster)
            {
                Sound(failures, frame, key + " candies", monster.candies);
            }
        }

        if (!last.Seen)
        {
            return;
        }

        Rising(failures, frame, "candyAllTime", last.CandyAllTime, now.CandyAllTime);
        Rising(failures, frame, "candyHandMade", last.CandyHandMade, now.CandyHandMade);
        Rising(failures, frame, "clickCount", last.ClickCount, now.ClickCount);
        Rising(failures, frame, "chestsClicked", last.ChestsClicked, now.ChestsClicked);
        Rising(failures, frame, "levelsOwned", last.LevelsOwned, now.LevelsOwned);
        Rising(failures, frame, "upgradesOwned", last.UpgradesOwned, now.UpgradesOwned);
    }

    /// <summary>Live memory must level off: the end of the run may not hold much more than its middle.</summary>
    private static void CheckMemory(List<MemorySample> memory, List<string> failures)
    {
        if (memory.Count < 3)
        {
            return;
        }

        var middle = memory[memory.Count / 2];
        var end = memory[^1];
        if (end.ManagedBytes > middle.ManagedBytes + MemorySlackBytes)
        {
            Fail(failures, end.Frame, "live memory grew from " + middle.ManagedBytes + " B at frame " + middle.Frame + " to " + end.ManagedBytes + " B");
        }
    }

    private static int CountOwned(GameManager game)
    {
        var owned = 0;
        foreach (var key in GameManager.MonsterKeys)
        {
            if (game.GetMonster(key) is { owned: true })
            {
                owned++;
            }
        }

        return owned;
    }

    private static void Sound(List<string> failures, long frame, string name, double value)
    {
        if (!double.IsFinite(value) || value < 0)
        {
            Fail(failures, frame, name + " is " + value.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static void Rising(List<string> failures, long frame, string name, double before, double after)
    {
        if (after < before)
        {
            Fail(failures, frame, name + " went back from " + before.ToString("R", System.Globalization.CultureInfo.InvariantCulture)
                + " to " + after.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static void Fail(List<string> failures, long frame, string message)
    {
        if (failures.Count < MaxFailuresKept)
        {
            failures.Add("frame " + frame + ": " + message);
        }
    }
}
