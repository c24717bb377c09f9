namespace Zhothar.Platform.Storage;

/// <summary>
/// The application's persistent data folder and the file operations the game uses on it (the save itself is read
/// and written by the game's save store, which opens only plain files).
/// <see cref="Path"/> keeps its trailing separator, so "folder path + file name" names a file inside it.
/// A null path means "no folder" (a headless test): nothing exists and nothing can be written.
/// </summary>
public sealed class DataFolder
{
    public DataFolder(string? path) => Path = path;

    public string? Path { get; }

    public bool IsAvailable => Path is not null;

    public bool Exists(string filePath) => File.Exists(filePath);

    public void Delete(string filePath) => File.Delete(filePath);
}
