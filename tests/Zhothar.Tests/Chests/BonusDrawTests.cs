using Zhothar.Managers;
using Zhothar.Platform.Runtime;
using Zhothar.Utils;
using static Zhothar.Tests.Chests.ChestSessions;

namespace Zhothar.Tests.Chests;

/// <summary>
/// The draws, by simulation on a fixed seed: each share must lie within five standard deviations of
/// its chance (plus the half tenth of a percent the chances are rounded to). A wrong threshold, a
/// removal in the wrong place or an index draw that misses the last entry moves a share by tens of
/// deviations; a right draw stays inside on any seed but once in millions of runs.
/// </summary>
public sealed class BonusDrawTests
{
    private const int NormalDraws = 200_000;
    private const int BonusDraws = 100_000;

    private static readonly BonusType[] Outcomes =
        [BonusType.FRENZY, BonusType.LOSS, BonusType.SHIELD, BonusType.CLICK_FRENZY, BonusType.BLAB];

    /// <summary>Chances in percent of FRENZY, LOSS, SHIELD, CLICK_FRENZY and BLAB, by the outcome applied last.</summary>
    public static readonly TheoryData<BonusType, double[]> NormalChances = new()
    {
        { BonusType.NONE, [47.1, 39.9, 7.2, 2.9, 2.9] },
        { BonusType.BLAB, [47.1, 39.9, 7.2, 2.9, 2.9] },
        { BonusType.LOSS, [75.2, 8.0, 9.0, 3.9, 3.9] },
        { BonusType.FRENZY, [17.0, 66.2, 9.0, 3.9, 3.9] },
        { BonusType.SHIELD, [50.8, 41.8, 1.4, 3.0, 3.0] },
        { BonusType.CLICK_FRENZY, [48.3, 40.9, 7.3, 0.6, 2.9] },
    };

    public static readonly TheoryData<BonusType> Previous = new()
    {
        BonusType.NONE, BonusType.LOSS, BonusType.FRENZY, BonusType.SHIELD, BonusType.CLICK_FRENZY, BonusType.BLAB,
    };

    [Theory]
    [MemberData(nameof(NormalChances))]
    public void The_normal_chest_makes_the_last_outcome_less_likely_by_the_table(BonusType last, double[] percent)
    {
        using var session = Started();
        var counts = Draw(session, ChestType.NORMAL, last, NormalDraws);

        Assert.Equal(NormalDraws, Outcomes.Sum(o => counts.GetValueOrDefault(o)));
        for (var i = 0; i < Outcomes.Length; i++)
        {
            AssertShare(percent[i] / 100, counts.GetValueOrDefault(Outcomes[i]), NormalDraws, Outcomes[i] + " after " + last);
        }
    }

    [Theory]
    [MemberData(nameof(Previous))]
    public void The_bonus_chest_holds_a_frenzy_or_a_click_frenzy_one_half_each_whatever_came_before(BonusType last)
    {
        using var session = Started();
        var counts = Draw(session, ChestType.BONUS, last, BonusDraws);

        Assert.Equal(BonusDraws, counts.GetValueOrDefault(BonusType.FRENZY) + counts.GetValueOrDefault(BonusType.CLICK_FRENZY));
        AssertShare(0.5, counts.GetValueOrDefault(BonusType.FRENZY), BonusDraws, "frenzy after " + last);
    }

    /// <summary>Values the normal draw takes from the shared generator before any message: three chances
    /// and the pick, and the repeat's chance whenever there was a last outcome, even one the list cannot hold.</summary>
    [Theory]
    [InlineData(BonusType.NONE, ChestType.NORMAL, 4)]
    [InlineData(BonusType.BLAB, ChestType.NORMAL, 5)]
    [InlineData(BonusType.LOSS, ChestType.NORMAL, 5)]
    [InlineData(BonusType.CLICK_FRENZY, ChestType.NORMAL, 5)]
    [InlineData(BonusType.NONE, ChestType.BONUS, 1)]
    [InlineData(BonusType.SHIELD, ChestType.BONUS, 1)]
    public void Every_draw_comes_from_the_one_shared_generator(BonusType last, ChestType chest, int values)
    {
        using var session = Started();
        var chests = ChestsOf(session);
        SetLast(chests, last);
        chests.currentChest = chest;
        var shared = session.Runtime.Random;
        var reference = new RandomSource();

        for (var seed = 1; seed <= 300; seed++)
        {
            shared.InitState(seed);
            reference.InitState(seed);

            chests.OpenChest();

            // A message takes one more value, to pick its text.
            var used = values + (chests.currentBonus == BonusType.BLAB ? 1 : 0);
            for (var i = 0; i < used; i++)
            {
                reference.NextUInt();
            }

            Assert.Equal(reference.NextUInt(), shared.NextUInt());
        }
    }

    [Fact]
    public void A_bonus_chests_outcome_is_the_last_one_for_the_next_normal_chest()
    {
        using var session = Started();
        var chests = ChestsOf(session);
        var bonus = BringInBonus(session);
        Open(session, bonus);
        var held = chests.currentBonus;
        Close(session, bonus);

        Assert.Equal(held, chests.LastBonus);
        Assert.Contains(held, new[] { BonusType.FRENZY, BonusType.CLICK_FRENZY });
    }

    private static Dictionary<BonusType, int> Draw(Hosting.HeadlessSession session, ChestType chest, BonusType last, int draws)
    {
        var chests = ChestsOf(session);
        chests.currentChest = chest;
        var counts = new Dictionary<BonusType, int>();
        for (var i = 0; i < draws; i++)
        {
            SetLast(chests, last);
            chests.OpenChest();
            counts[chests.currentBonus] = counts.GetValueOrDefault(chests.currentBonus) + 1;
        }

        return counts;
    }

    /// <summary>Makes <paramref name="last"/> the outcome applied last, the way a closing chest does.</summary>
    private static void SetLast(ChestManager chests, BonusType last)
    {
        if (last == BonusType.NONE)
        {
            Assert.Equal(BonusType.NONE, chests.LastBonus);
            return;
        }

        chests.currentBonus = last;
        chests.ApplyBonus();
    }

    private static void AssertShare(double chance, int count, int draws, string what)
    {
        var share = count / (double)draws;
        var allowed = 0.0005 + (5 * Math.Sqrt(chance * (1 - chance) / draws));
        Assert.True(Math.Abs(share - chance) <= allowed,
            what + ": " + (share * 100).ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + " % drawn, "
            + (chance * 100).ToString("F1", System.Globalization.CultureInfo.InvariantCulture) + " % expected");
    }
}
