namespace Zhothar.Desktop.Tests.Fixtures;

/// <summary>
/// A copy of the built game's folder with some of its libraries left out, as a broken install or a
/// cleaner that went too far leaves it; removed afterwards. The native libraries of every system are
/// linked in, not copied (a hundred megabytes the headless game does not need to have twice).
/// </summary>
internal sealed class GameCopy : IDisposable
{
    public GameCopy(params string[] leftOut)
    {
        var built = System.IO.Path.GetDirectoryName(GameProcess.Library)!;
        Root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zhothar-game-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        foreach (var file in Directory.EnumerateFiles(built))
        {
            var name = System.IO.Path.GetFileName(file);
            if (!leftOut.Contains(name, StringComparer.Ordinal))
            {
                File.Copy(file, System.IO.Path.Combine(Root, name));
            }
        }

        foreach (var folder in Directory.EnumerateDirectories(built))
        {
            Directory.CreateSymbolicLink(System.IO.Path.Combine(Root, System.IO.Path.GetFileName(folder)), folder);
        }

        foreach (var name in leftOut)
        {
            Assert.True(File.Exists(System.IO.Path.Combine(built, name)), name + " is among the game's libraries");
        }
    }

    public string Root { get; }

    /// <summary>The copy's game library, to be run by <see cref="GameProcess.Host"/>.</summary>
    public string Library => System.IO.Path.Combine(Root, System.IO.Path.GetFileName(GameProcess.Library));

    public void Dispose()
    {
        try
        {
            // The links go first, as entries of their own, so nothing can reach what they point to.
            foreach (var link in Directory.EnumerateDirectories(Root))
            {
                File.Delete(link);
            }

            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
