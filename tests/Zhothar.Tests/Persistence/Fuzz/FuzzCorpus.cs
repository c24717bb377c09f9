using Zhothar.Model;
using Zhothar.Persistence;
using static Zhothar.Tests.Persistence.SaveSamples;

namespace Zhothar.Tests.Persistence.Fuzz;

/// <summary>The files the fuzzer damages: what the game itself writes, early and late in a game, and
/// the other arrangements of the same save the reader must accept.</summary>
internal static class FuzzCorpus
{
    public static readonly IReadOnlyList<byte[]> Files = Build();

    private static byte[][] Build()
    {
        var sample = Sample();
        return
        [
            SaveSessions.RealSave(clicks: 3),
            SaveWriter.ToBytes(LateGame()),
            SaveWriter.ToBytes(new Save()),
            new SaveStream { ObjectArray = true }.Build(sample),
            new SaveStream { BinaryFlags = true, EachInFull = true }.Build(sample),
            new SaveStream { ArraysFirst = true, NullsOneByOne = true }.Build(sample),
        ];
    }

    /// <summary>Every monster owned and high, most upgrades bought, all three boosts running, the video waiting.</summary>
    private static Save LateGame()
    {
        var monsters = new SavedMonster?[11];
        for (var id = 0; id < monsters.Length; id++)
        {
            monsters[id] = new SavedMonster { id = id, lvl = 250 - (id * 13), candies = 1e9 / (id + 1), owned = true };
        }

        var upgrades = new bool[134];
        for (var id = 0; id < upgrades.Length; id += id < 60 ? 1 : 2)
        {
            upgrades[id] = true;
        }

        return new Save
        {
            monsters = monsters,
            upgrades = upgrades,
            candyCurrent = 4.2e12,
            candyAllTime = 9.9e13,
            candyHandMade = 3.1e9,
            clickCount = 250_000,
            chestsClicked = 480,
            adsClicked = 9,
            frenzy = true,
            frenzyTick = 12.5f,
            shield = true,
            shieldTick = 40f,
            clickFrenzy = true,
            clickFrenzyTick = 3f,
            adWaitedDuration = 1800f,
        };
    }
}
