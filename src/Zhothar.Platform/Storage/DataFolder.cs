namespace Zhothar.Platform.Storage;

/// <summary>
/// The application's persistent data folder and the file operations the game uses on it.
/// <see cref="Path"/> keeps its trailing separator, so "folder path + file name" names a file inside it.
/// A null path means "no folder" (a headless test): nothing exists and nothing can be written.
/// </summary>
public sealed class DataFolder
{
    public DataFolder(string? path) => Path = path;

    public string? Path { get; }

    public bool IsAvailable => Path is not null;

    public bool Exists(string filePath) => File.Exists(filePath);

    public Stream OpenRead(string filePath) => new FileStream(filePath, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>Creates the file, or truncates it if it exists.</summary>
    public Stream Create(string filePath) => new FileStream(filePath, FileMode.Create, FileAccess.Write, FileShare.None);

    public void Delete(string filePath) => File.Delete(filePath);
}
