using System.Diagnostics;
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

    /// <summary>The kernel's generator, the crypto library's, then the runtime's ordinary one.</summary>
    private static readonly RandomSource[] Sources = [FromKernel, FromCryptoLibrary, FromRuntime];

    private static long _lastResort;

    /// <summary><paramref name="path"/>, then <paramref name="mark"/>, then sixteen random hex digits.</summary>
    public static string NameBeside(string path, string mark) => NameBeside(path, mark, Sources);

    /// <summary>As <see cref="NameBeside(string, string)"/>, the random digits taken from the first of
    /// <paramref name="sources"/> that gives them.</summary>
    internal static string NameBeside(string path, string mark, ReadOnlySpan<RandomSource> sources)
    {
        Span<byte> random = stackalloc byte[8];
        FillRandom(random, sources);
        return path + mark + Convert.ToHexStringLower(random);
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

    /// <summary>
    /// The name's randomness is a second guard: the file is made with CreateNew, so a name someone
    /// guessed and took is refused, never written through. A machine out of file descriptors can open
    /// neither /dev/urandom nor the crypto library (its first use loads it, and a type that failed to
    /// load keeps failing), and a temporary name is no reason to lose the quit's save, so every source
    /// may fail and the last one cannot.
    /// </summary>
    private static void FillRandom(Span<byte> bytes, ReadOnlySpan<RandomSource> sources)
    {
        foreach (var source in sources)
        {
            try
            {
                if (source(bytes))
                {
                    return;
                }
            }
#pragma warning disable CA1031 // Whatever stopped this source, the next one is asked.
            catch (Exception)
#pragma warning restore CA1031
            {
            }
        }

        FillLastResort(bytes);
    }

    /// <summary>On Unix the kernel's, read straight from it: the .NET generator there is the crypto library's,
    /// whose first use loads it (3.4 MB resident, 25 to 30 ms) for a file name.</summary>
    private static bool FromKernel(Span<byte> bytes)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        using var kernel = File.OpenHandle(KernelRandom, FileMode.Open, FileAccess.Read);
        return RandomAccess.Read(kernel, bytes, 0) == bytes.Length;
    }

    private static bool FromCryptoLibrary(Span<byte> bytes)
    {
        RandomNumberGenerator.Fill(bytes);
        return true;
    }

    /// <summary>Seeded by the system without a file (getrandom or arc4random), not meant for secrets.</summary>
    private static bool FromRuntime(Span<byte> bytes)
    {
        Random.Shared.NextBytes(bytes);
        return true;
    }

    /// <summary>The clock, the process and a count, stirred: distinct for every call of the run, and
    /// different from one run to the next.</summary>
    private static void FillLastResort(Span<byte> bytes)
    {
        var state = ((ulong)Stopwatch.GetTimestamp() ^ ((ulong)Environment.ProcessId << 40))
            + ((ulong)Interlocked.Increment(ref _lastResort) * 0xD1B54A32D192ED03UL);
        for (var i = 0; i < bytes.Length; i += 8)
        {
            // SplitMix64's step: every bit of the state reaches every bit of the output.
            state += 0x9E3779B97F4A7C15UL;
            var z = state;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            z ^= z >> 31;
            for (var j = 0; j < 8 && i + j < bytes.Length; j++)
            {
                bytes[i + j] = (byte)(z >> (8 * j));
            }
        }
    }
}
