using System.Security.Cryptography;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Files made new beside another under a name nobody can guess in advance (a temporary file before
/// its rename, a probe): made here or not at all, so a link planted at the name is never written
/// through, and one that is taken is someone else's and left alone.
/// </summary>
public static class FreshFile
{
    /// <summary><paramref name="path"/>, then <paramref name="mark"/>, then sixteen random hex digits.</summary>
    public static string NameBeside(string path, string mark) => path + mark + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8));

    /// <summary>Opens a file that must not exist yet, for writing only.</summary>
    public static FileStream Create(string path) => new(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Makes the file with <paramref name="bytes"/> and flushes it to the disk; throws what the file system throws.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Create(path);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
