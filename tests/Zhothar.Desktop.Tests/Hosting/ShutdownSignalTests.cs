using Zhothar.Desktop.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>
/// A headless game asked to stop from outside (Ctrl+C, a service manager, a closed terminal) quits the
/// way the player quits: it saves, exits 0, and the save reads. A second signal while it quits must
/// not cut the save short.
/// </summary>
public sealed class ShutdownSignalTests
{
    [UnixProcessTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public async Task A_signal_quits_with_exit_code_0_and_leaves_a_readable_save(string signal)
    {
        await QuitsCleanly(signal);
    }

    [UnixProcessFact]
    public async Task Two_signals_back_to_back_still_quit_with_exit_code_0_and_a_readable_save()
    {
        await QuitsCleanly("TERM", "TERM");
    }

    private static async Task QuitsCleanly(params string[] signals)
    {
        using var folder = new TempFolder();
        using var game = GameProcess.Start("--headless", "--data-dir", folder.Root);
        await game.WaitForLineAsync(GameProcess.CryptUp);
        Assert.False(File.Exists(folder.File("save.dat")), "a new game has not saved before its quit:\n" + game.Output);

        foreach (var signal in signals)
        {
            await game.SignalAsync(signal);
        }

        Assert.True(await game.WaitForExitAsync() == 0, "exit code 0 after SIG" + string.Join(", SIG", signals) + ":\n" + game.Output);
        var (code, printed) = await GameProcess.RunAsync("--print-save", "--data-dir", folder.Root);
        Assert.True(code == 0, "the save reads:\n" + printed);
        Assert.Contains("candies: ", printed, StringComparison.Ordinal);
    }
}
