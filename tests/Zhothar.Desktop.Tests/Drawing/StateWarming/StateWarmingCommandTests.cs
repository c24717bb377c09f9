using Zhothar.Desktop.Drawing.StateWarming;
using Zhothar.Desktop.Hosting;
using Zhothar.Desktop.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Drawing.StateWarming;

/// <summary>The drawing states' helper is the game's own run: asked for alone it runs, beside anything else it is refused
/// before the command line, the data folder or its lock are touched.</summary>
public sealed class StateWarmingCommandTests
{
    /// <summary>The arguments, whether they ask for the helper, and whether that is refused.</summary>
    public static TheoryData<string[], bool, bool> Cases => new()
    {
        { ["--warm-drawing-states"], true, false },
        { [], false, false },
        { ["--headless", "--frames", "3"], false, false },
        { ["--warm-drawing-states", "--data-dir", "x"], true, true },
        { ["--data-dir", "x", "--warm-drawing-states"], true, true },
        { ["--warm-drawing-states=yes"], true, true },
        { ["--warm-drawing-states", "--warm-drawing-states"], true, true },
        { ["--headless", "--warm-drawing-states"], true, true },
        { ["--warm-drawing-states-later"], false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_helper_runs_only_when_asked_for_alone(string[] args, bool asked, bool refused)
    {
        Assert.Equal(asked, StateWarmingCommand.IsAsked(args, out var refusal));
        Assert.Equal(refused, refusal is not null);
        if (refused)
        {
            Assert.Contains("--warm-drawing-states", refusal, StringComparison.Ordinal);
            Assert.Contains(string.Join(" ", args), refusal, StringComparison.Ordinal);
        }
    }

    [UnixProcessFact]
    public async Task A_refused_helper_ends_with_a_usage_error_and_leaves_the_data_folder_alone()
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Root, "data");

        var (code, output) = await GameProcess.RunWithoutDisplayAsync("--warm-drawing-states", "--data-dir", data);

        Assert.True(code == ExitCodes.UsageError, "exit code " + ExitCodes.UsageError + ", got " + code + ":\n" + output);
        Assert.Contains("takes no value and no other option", output, StringComparison.Ordinal);
        Assert.False(Directory.Exists(data), "the refused helper made the data folder " + data);
    }
}
