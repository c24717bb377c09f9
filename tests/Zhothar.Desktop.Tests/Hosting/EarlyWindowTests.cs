using Zhothar.Desktop.Hosting;
using Zhothar.Desktop.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>
/// A run that may open a window reads its command line, data folder and settings on a worker while the
/// window is made; one that turns out to need no window (a mistaken option, a folder in use, no display)
/// must still end as it did when they were read first: with its own exit code and words, and no game.
/// </summary>
public sealed class EarlyWindowTests
{
    /// <summary>The arguments (DIR for the data folder), whether another copy holds the folder, the exit code and the words.</summary>
    public static TheoryData<string[], bool, int, string> Ends => new()
    {
        { ["--no-such-option", "--data-dir", "DIR"], false, ExitCodes.UsageError, "to see the options" },
        { ["--frames", "many", "--data-dir", "DIR"], false, ExitCodes.UsageError, "to see the options" },
        { ["--frames", "30", "--data-dir", "DIR"], true, ExitCodes.DataFolderInUse, "is in use by another copy" },
        { ["--frames", "30", "--data-dir", "DIR"], false, ExitCodes.NoWindow, "No window could be opened" },
    };

    [UnixProcessTheory]
    [MemberData(nameof(Ends))]
    public async Task A_window_run_that_needs_no_window_ends_with_its_own_code_and_words(string[] args, bool held, int expected, string words)
    {
        using var folder = new TempFolder();
        using var first = held ? GameProcess.Start("--headless", "--data-dir", folder.Root) : null;
        if (first is not null)
        {
            await first.WaitForLineAsync(GameProcess.CryptUp);
        }

        var (code, output) = await GameProcess.RunWithoutDisplayAsync(args.Select(a => a == "DIR" ? folder.Root : a).ToArray());

        Assert.True(code == expected, "exit code " + expected + ", got " + code + ":\n" + output);
        Assert.Contains(words, output, StringComparison.Ordinal);
        Assert.DoesNotContain("Scene 'Boot' loaded", output, StringComparison.Ordinal);
    }
}
