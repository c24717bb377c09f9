using System.Globalization;
using System.Text;

namespace Zhothar.Hosting.Autoplay;

/// <summary>The outcome of a soak run: the figures at the end, what the player did, and the first broken check if any.</summary>
public sealed class SoakReport
{
    public required int Seed { get; init; }

    public required long Frames { get; init; }

    /// <summary>The run was asked to stop before its last frame.</summary>
    public bool Stopped { get; init; }

    public required double CandyCurrent { get; init; }

    public required double CandyAllTime { get; init; }

    public required double CandyHandMade { get; init; }

    public required long ClickCount { get; init; }

    public required int ChestsClicked { get; init; }

    public required int LevelsOwned { get; init; }

    public required int UpgradesOwned { get; init; }

    public required int MonstersOwned { get; init; }

    public required AutoplayTally Tally { get; init; }

    /// <summary>The process's memory at the end of the warm-up, at even steps after it, and at the end.</summary>
    public required IReadOnlyList<MemorySample> Memory { get; init; }

    /// <summary>Every broken check, in order (only the first few are kept).</summary>
    public required IReadOnlyList<string> Failures { get; init; }

    public bool Passed => Failures.Count == 0;

    public override string ToString()
    {
        var c = CultureInfo.InvariantCulture;
        var text = new StringBuilder();
        text.Append(c, $"soak seed {Seed}: {Frames} frames{(Stopped ? " (stopped early)" : "")}, {(Passed ? "every check held" : "FAILED")}").AppendLine();
        text.Append(c, $"  candies {CandyCurrent:R}, all time {CandyAllTime:R}, hand made {CandyHandMade:R}").AppendLine();
        text.Append(c, $"  clicks {ClickCount}, chests {ChestsClicked}, levels {LevelsOwned}, upgrades {UpgradesOwned}, monsters owned {MonstersOwned}").AppendLine();
        text.Append(c, $"  player: machine {Tally.MachineClicks}, store {Tally.StoreOpenings} (entries {Tally.UpgradeClicks}), popups {Tally.PopupOpenings} (levels {Tally.LevelClicks}), ")
            .Append(c, $"wandering chest {Tally.WanderingChestClicks}, large chest {Tally.LargeChestClicks}, ads {Tally.AdClicks}, closes {Tally.CloseClicks}, video frames {Tally.VideoFramesWaited}").AppendLine();
        text.Append("  memory at frame: live managed KB / working set KB:");
        foreach (var sample in Memory)
        {
            text.Append(c, $" {sample.Frame}: {sample.ManagedBytes / 1024} / {sample.WorkingSetBytes / 1024};");
        }

        text.AppendLine();
        foreach (var failure in Failures)
        {
            text.Append("  broken: ").AppendLine(failure);
        }

        return text.ToString();
    }
}
