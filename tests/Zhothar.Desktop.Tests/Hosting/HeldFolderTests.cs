using Zhothar.Desktop.Tests.Fixtures;
using Zhothar.Platform.Storage;

namespace Zhothar.Desktop.Tests.Hosting;

/// <summary>
/// The data folder's lock held by a running game, from outside it: refused as in use while the game
/// plays, and free the moment the game is killed, since the lock goes with the process however it ends.
/// </summary>
public sealed class HeldFolderTests
{
    [UnixProcessFact]
    public async Task A_folder_held_by_a_running_game_is_refused_and_free_the_moment_that_game_is_killed()
    {
        using var folder = new TempFolder();
        using var game = GameProcess.Start("--headless", "--data-dir", folder.Root);
        await game.WaitForLineAsync(GameProcess.CryptUp);

        Assert.Null(DataFolderLock.TryTake(folder.Path, out var inUse, out var problem, out _));
        Assert.True(inUse, "refused as in use, not as unusable: " + problem);

        await game.KillAsync();
        using var taken = DataFolderLock.TryTake(folder.Path, out inUse, out problem, out _);
        Assert.NotNull(taken);
        Assert.False(inUse);
        Assert.Null(problem);
    }
}
