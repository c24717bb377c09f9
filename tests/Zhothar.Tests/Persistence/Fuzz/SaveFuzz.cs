using System.Globalization;
using Zhothar.Hosting;
using Zhothar.Hosting.Autoplay;
using Zhothar.Model;
using Zhothar.Persistence;

namespace Zhothar.Tests.Persistence.Fuzz;

/// <summary>
/// Runs damaged saves through the whole load path. Every case is read: it must be refused with the
/// reader's own verdict or read, and reading it may not allocate beyond a bound. A case that reads is
/// then, when asked, handed to a real game as its save file: the game starts on it, is played for a
/// while with every frame checked, and saves; the file it writes must read again, so a damaged save
/// can never turn into one that loses the player's progress. Case <c>n</c> of seed <c>s</c> is always
/// the same bytes.
/// </summary>
internal static class SaveFuzz
{
    /// <summary>Far more than reading a file of the largest allowed size takes, far less than an unbounded array would.</summary>
    public const long MaxBytesAllocatedPerRead = 4 * 1024 * 1024;

    private const float GameFrame = 0.25f;

    private const int GameFrames = 480;

    public sealed class Outcome
    {
        public int Cases { get; set; }

        public int Refused { get; set; }

        public int Read { get; set; }

        public int GamesPlayed { get; set; }

        public long MostBytesAllocatedByARead { get; set; }

        public List<string> Failures { get; } = [];

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Cases} cases: {Refused} refused, {Read} read, {GamesPlayed} played; largest allocation of a read {MostBytesAllocatedByARead} B; {Failures.Count} failures{(Failures.Count > 0 ? ":\n" + string.Join('\n', Failures) : "")}");
    }

    /// <summary>The bytes of one case.</summary>
    public static byte[] Case(int seed, int index) => SaveMutator.Mutate(FuzzCorpus.Files, new Random(unchecked((seed * 1_000_003) + index)));

    /// <param name="cases">Cases to run, or until <paramref name="until"/> when that comes first.</param>
    /// <param name="playEvery">Every how many cases that read one is played in a game; 0 plays none.</param>
    /// <param name="first">The first case to run: a failure found by a long run is replayed from its number.</param>
    public static Outcome Run(int seed, int cases, DateTime until, int playEvery, int first = 0)
    {
        var outcome = new Outcome();
        for (var index = first; index - first < cases && outcome.Failures.Count < 10 && DateTime.UtcNow < until; index++)
        {
            outcome.Cases++;
            var bytes = Case(seed, index);
            var name = "seed " + seed + " case " + index;
            if (TryRead(bytes, name, outcome) is not { } save)
            {
                continue;
            }

            outcome.Read++;
            if (playEvery > 0 && outcome.Read % playEvery == 0)
            {
                outcome.GamesPlayed++;
                Play(bytes, save, seed ^ index, name, outcome);
            }
        }

        return outcome;
    }

    private static Save? TryRead(byte[] bytes, string name, Outcome outcome)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return SaveReader.Read(bytes);
        }
        catch (InvalidDataException)
        {
            outcome.Refused++;
            return null;
        }
#pragma warning disable CA1031 // Any other exception is the fault the fuzzer looks for.
        catch (Exception e)
#pragma warning restore CA1031
        {
            outcome.Failures.Add(name + ": the reader threw " + e.GetType().Name + ": " + e.Message + " on " + Convert.ToHexString(bytes));
            return null;
        }
        finally
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            outcome.MostBytesAllocatedByARead = Math.Max(outcome.MostBytesAllocatedByARead, allocated);
            if (allocated > MaxBytesAllocatedPerRead)
            {
                outcome.Failures.Add(name + ": reading allocated " + allocated + " bytes");
            }
        }
    }

    private static void Play(byte[] bytes, Save save, int seed, string name, Outcome outcome)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.SaveFile, bytes);
        try
        {
            using var session = new HeadlessSession(GameFrame, folder.Path, randomSeed: seed);
            session.StartGameAndUncover();
            if (session.Game.candyAllTime < save.candyAllTime)
            {
                outcome.Failures.Add(name + ": the game did not start from the save that read");
                return;
            }

            var report = SoakRun.Run(session.Runtime, seed, GameFrames, GameFrame);
            outcome.Failures.AddRange(report.Failures.Select(f => name + ": " + f));
            session.Runtime.Pause(true);
        }
#pragma warning disable CA1031 // A game that cannot start or run on a save that read is a fault.
        catch (Exception e)
#pragma warning restore CA1031
        {
            outcome.Failures.Add(name + ": the game threw " + e + " on " + Convert.ToHexString(bytes));
            return;
        }

        try
        {
            SaveReader.Read(File.ReadAllBytes(folder.SaveFile));
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            outcome.Failures.Add(name + ": the game saved a file it cannot read (" + e.Message + ") after loading " + Convert.ToHexString(bytes));
        }
    }
}
