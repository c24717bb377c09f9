using System.Security.Cryptography;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Files made new beside another under a name nobody can guess in advance (a temporary file before
/// its rename, a probe): made here or not at all, so a link planted at the name is never written
/// through, and one that is taken is someone else's and left alone.
/// </summary>
public static class FreshFile
{
    private const string KernelRandom = "/dev/urandom";

    /// <summary><paramref name="path"/>, then <paramref name="mark"/>, then sixteen random hex digits.</summary>
    public static string NameBeside(string path, string mark)
    {
        Span<byte> random = stackalloc byte[8];
        FillRandom(random);
        return path + mark + Convert.ToHexStringLower(random);
    }

    /// <summary>Bytes from the system's secure generator. On Unix that is the kernel's, read straight from it: the .NET
    /// generator there is the crypto library's, whose first use loads it (3.4 MB resident, 25 to 30 ms) for a file name.</summary>
    private static void FillRandom(Span<byte> bytes)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                using var kernel = File.OpenHandle(KernelRandom, FileMode.Open, FileAccess.Read);
                if (RandomAccess.Read(kernel, bytes, 0) == bytes.Length)
                {
                    return;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // No device to read (a bare container): the crypto library's generator below.
            }
        }

        RandomNumberGenerator.Fill(bytes);
    }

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
