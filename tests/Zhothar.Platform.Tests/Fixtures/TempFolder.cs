namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>A data folder of one test's own, removed afterwards. The host's tests compile this same file.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zhothar-folder-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    /// <summary>The folder without its separator, as a player types it after --data-dir.</summary>
    public string Root { get; }

    /// <summary>The folder as the data folder's code hands it on: ending with a separator.</summary>
    public string Path => Root + System.IO.Path.DirectorySeparatorChar;

    public string File(string name) => Path + name;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
