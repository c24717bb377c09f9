namespace Zhothar.Tests.Persistence;

/// <summary>A data folder of one test's own, with its trailing separator, removed afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Root = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "zhothar-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    /// <summary>The folder without its separator.</summary>
    public string Root { get; }

    /// <summary>The folder as the game is handed it: ending with a separator.</summary>
    public string Path => Root + System.IO.Path.DirectorySeparatorChar;

    public string SaveFile => Path + "save.dat";

    public string Backup => SaveFile + ".bak";

    /// <summary>The one temporary name older versions wrote to; saves now use names of their own.</summary>
    public string Temp => SaveFile + ".tmp";

    /// <summary>The files the folder holds, by name, sorted.</summary>
    public string[] Names() =>
        [.. Directory.EnumerateFileSystemEntries(Root).Select(p => System.IO.Path.GetFileName(p)!).Order(StringComparer.Ordinal)];

    /// <summary>Every entry by name, with the bytes of those that are files ("-" for anything else): what
    /// a test compares to tell that nothing in the folder was touched.</summary>
    public string[] Contents() =>
        [.. Names().Select(n => n + " " + (Platform.Storage.FileKinds.Of(System.IO.Path.Combine(Root, n)) == Platform.Storage.FileKind.Regular
            ? Convert.ToHexString(File.ReadAllBytes(System.IO.Path.Combine(Root, n)))
            : "-"))];

    /// <summary>The names of the files kept aside as damaged.</summary>
    public string[] Kept(string of = "save.dat") =>
        [.. Names().Where(n => n.StartsWith(of + ".damaged-", StringComparison.Ordinal))];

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
