using Zhothar.Desktop.Platform;
using Zhothar.Desktop.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Platform;

/// <summary>
/// One copy of the game per data folder: a held folder is refused as in use (not as unusable, which
/// would run the game without saving), and a holder that ends, even killed, never blocks the next start.
/// </summary>
public sealed class DataFolderLockTests
{
    [Fact]
    public void A_folder_held_in_this_process_is_refused_until_it_is_let_go()
    {
        using var folder = new TempFolder();

        var first = DataFolderLock.TryTake(folder.Path, out var firstInUse, out var firstProblem);
        Assert.NotNull(first);
        Assert.False(firstInUse);
        Assert.Null(firstProblem);

        var second = DataFolderLock.TryTake(folder.Path, out var secondInUse, out var secondProblem);
        Assert.Null(second);
        Assert.True(secondInUse);
        Assert.Null(secondProblem);

        first.Dispose();
        using var again = DataFolderLock.TryTake(folder.Path, out var againInUse, out var againProblem);
        Assert.NotNull(again);
        Assert.False(againInUse);
        Assert.Null(againProblem);
    }

    [UnixProcessFact]
    public async Task A_folder_held_by_a_running_game_is_refused_and_free_the_moment_that_game_is_killed()
    {
        using var folder = new TempFolder();
        using var game = GameProcess.Start("--headless", "--data-dir", folder.Root);
        await game.WaitForLineAsync(GameProcess.CryptUp);

        Assert.Null(DataFolderLock.TryTake(folder.Path, out var inUse, out var problem));
        Assert.True(inUse, "refused as in use, not as unusable: " + problem);

        await game.KillAsync();
        using var taken = DataFolderLock.TryTake(folder.Path, out inUse, out problem);
        Assert.NotNull(taken);
        Assert.False(inUse);
        Assert.Null(problem);
    }
}
