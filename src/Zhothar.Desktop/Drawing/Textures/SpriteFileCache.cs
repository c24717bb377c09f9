using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Storage;

namespace Zhothar.Desktop.Drawing.Textures;

/// <summary>
/// Painted sprites kept on disk, one file a sprite in a folder of the build that painted them, so a
/// picture waits there rather than in memory until it is uploaded, and a second launch of the same
/// build reads instead of painting. The pixels are kept deflated (their large transparent areas shrink the
/// cache four times, and inflating them costs about a millisecond a megabyte of pixels, on the workers that read).
/// A file is written under a temporary name and renamed into place, and read back only if its size, header,
/// inflated length and checksum all agree; anything else (a missing, partial or damaged file, a full or read-only
/// disk) reads as "not there" and the sprite is painted again. Only a
/// plain file is ever opened (<see cref="PlainFile"/>): a named pipe, a socket or a link found at a
/// picture's name is removed, a folder or a device left alone, and the picture painted instead, with one
/// line in the log for each of the first few, never again for the same name. The cache can never stop the game.
/// </summary>
internal sealed class SpriteFileCache
{
    private const uint Magic = 0x5250535A; // "ZSPR"
    private const int Version = 2;
    private const int HeaderSize = 20;
    private const int ChecksumSize = 8;

    /// <summary>zlib's fastest level: its level 2 kept a fifth less, but the painters' extra time put a first launch's
    /// first frame some 7 % later, their busiest moment; inflating is as fast after either.</summary>
    private const int PackingLevel = 1;

    /// <summary>Bytes written to a file at a time: deflate hands them out in much smaller pieces.</summary>
    private const int WriteBuffer = 1 << 16;

    /// <summary>How many such names are told in the log by name: a folder of them (someone made every picture a
    /// pipe) would otherwise fill it with a line for each.</summary>
    private const int TellByName = 5;

    private readonly string _folder;
    private readonly Log? _log;

    /// <summary>The names found holding something other than a picture, each told in the log once.</summary>
    private readonly HashSet<string> _reported = [];

    /// <param name="folder">The folder of this build's pictures; made when the first one is written.</param>
    /// <param name="log">Where a picture's name found holding something other than a file is told; null to tell no one.</param>
    public SpriteFileCache(string folder, Log? log = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        _folder = folder;
        _log = log;
    }

    /// <summary>The cache of a build under the user's cache folder ($XDG_CACHE_HOME, else ~/.cache; the local
    /// application data folder elsewhere), or null when there is none.</summary>
    public static SpriteFileCache? ForBuild(string buildId, Log? log = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(buildId);
        var root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(root) || !Path.IsPathRooted(root))
        {
            // Each system's place for files a program can make again: %LOCALAPPDATA% on Windows,
            // ~/Library/Caches on macOS, ~/.cache elsewhere.
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            root = OperatingSystem.IsWindows() ? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)
                : OperatingSystem.IsMacOS() ? Path.Combine(home, "Library", "Caches")
                : Path.Combine(home, ".cache");
        }

        return string.IsNullOrEmpty(root) ? null : new SpriteFileCache(Path.Combine(root, "zhothar", "sprites", buildId), log);
    }

    public string Folder => _folder;

    /// <summary>Deletes the pictures of other builds beside this one: a new version's art makes them useless. Best effort.</summary>
    public void RemoveOtherBuilds()
    {
        try
        {
            var parent = Path.GetDirectoryName(_folder);
            if (parent is null || !Directory.Exists(parent))
            {
                return;
            }

            foreach (var other in Directory.EnumerateDirectories(parent))
            {
                if (!string.Equals(Path.GetFullPath(other), Path.GetFullPath(_folder), StringComparison.Ordinal))
                {
                    Directory.Delete(other, recursive: true);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Another run may be using them, or they are not ours to delete; they only take disk space.
        }
    }

    /// <summary>Whether a file whose header is this sprite's and whose length agrees with it waits for the sprite (its
    /// pixels are checked when read); only a plain file is opened, and only its header read.</summary>
    public bool Has(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var path = PathOf(sprite);
        Span<byte> header = stackalloc byte[HeaderSize];
        try
        {
            using var file = PlainFile.OpenRead(path, out var kind);
            if (file is null)
            {
                PutAside(path, kind);
                return false;
            }

            return PlainFile.ReadExactly(file, header, 0) && PackedLength(header, sprite, RandomAccess.GetLength(file)) >= 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>The sprite's pixels as they were written, or null when no intact file of its size holds them.</summary>
    public RgbaImage? TryRead(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var path = PathOf(sprite);
        Span<byte> header = stackalloc byte[HeaderSize];
        Span<byte> checksum = stackalloc byte[ChecksumSize];
        try
        {
            byte[] packed;
            using (var file = PlainFile.OpenRead(path, out var kind))
            {
                if (file is null)
                {
                    PutAside(path, kind);
                    return null;
                }

                var packedLength = PlainFile.ReadExactly(file, header, 0) ? PackedLength(header, sprite, RandomAccess.GetLength(file)) : -1;
                if (packedLength < 0)
                {
                    return null;
                }

                // Read whole before it is inflated, so no stream is left reading a file: a quarter of the picture's size or less.
                packed = new byte[packedLength];
                if (!PlainFile.ReadExactly(file, packed, HeaderSize) || !PlainFile.ReadExactly(file, checksum, HeaderSize + packedLength))
                {
                    return null;
                }
            }

            var pixels = new byte[sprite.Width * sprite.Height * 4];
            return Inflate(packed, pixels) && BinaryPrimitives.ReadUInt64LittleEndian(checksum) == Checksum(pixels)
                ? new RgbaImage(sprite.Width, sprite.Height, pixels)
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
            or InvalidDataException)
        {
            // InvalidDataException: bytes that are no deflate stream, a damaged file like any other.
            return null;
        }
    }

    /// <summary>Keeps the sprite's pixels; false when they could not be written (nothing half-written is left behind).</summary>
    public bool TryWrite(Sprite sprite, RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        ArgumentNullException.ThrowIfNull(image);
        if (image.Width != sprite.Width || image.Height != sprite.Height)
        {
            return false;
        }

        // Made new under a name no one can guess (an open that fails on anything already there, a link included),
        // then renamed over the picture's name: a rename replaces a link or a pipe there, never writes through it.
        var path = PathOf(sprite);
        var temporary = FreshFile.NameBeside(path, ".tmp-");
        Span<byte> checksum = stackalloc byte[ChecksumSize];
        BinaryPrimitives.WriteUInt64LittleEndian(checksum, Checksum(image.Pixels));
        try
        {
            Directory.CreateDirectory(_folder);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None, WriteBuffer))
            {
                // Deflated straight into the file, no copy of it held: the length in the header is set once it is known.
                stream.Write(Header(sprite, 0));
                using (var deflate = new DeflateStream(stream, new ZLibCompressionOptions { CompressionLevel = PackingLevel }, leaveOpen: true))
                {
                    deflate.Write(image.Pixels);
                }

                var packed = stream.Length - HeaderSize;
                if (packed > MaxPackedLength(sprite))
                {
                    throw new IOException("The deflated picture is longer than any this cache reads.");
                }

                stream.Write(checksum);
                stream.Position = HeaderSize - sizeof(int);
                Span<byte> length = stackalloc byte[sizeof(int)];
                BinaryPrimitives.WriteInt32LittleEndian(length, (int)packed);
                stream.Write(length);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _ = TryDelete(temporary);
            return false;
        }
    }

    /// <summary>A 64-bit checksum of the pixels, eight bytes at a time: cheap enough to check every read, and a
    /// torn or flipped block changes it.</summary>
    public static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        const ulong Prime = 0x100000001B3UL;
        var hash = 0xCBF29CE484222325UL ^ (ulong)bytes.Length;
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var word in words)
        {
            hash = (hash ^ word) * Prime;
            hash ^= hash >> 29;
        }

        for (var i = words.Length * 8; i < bytes.Length; i++)
        {
            hash = (hash ^ bytes[i]) * Prime;
        }

        return hash;
    }

    /// <summary>The most a sprite's deflated pixels may take: deflate's stored blocks add five bytes to every 64 KiB of
    /// pixels that do not shrink, so anything longer was not written by this cache.</summary>
    private static long MaxPackedLength(Sprite sprite)
    {
        var raw = (long)sprite.Width * sprite.Height * 4;
        return raw + (raw / 4096) + 64;
    }

    /// <summary>How many deflated bytes follow a header read from a file of <paramref name="fileLength"/> bytes, or -1
    /// when the header is not this version's for this sprite or the length does not agree with it.</summary>
    private static int PackedLength(ReadOnlySpan<byte> header, Sprite sprite, long fileLength)
    {
        var packed = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
        return header[..16].SequenceEqual(Header(sprite, packed).AsSpan(0, 16))
            && packed > 0 && packed <= MaxPackedLength(sprite) && fileLength == HeaderSize + (long)packed + ChecksumSize
            ? packed
            : -1;
    }

    private static byte[] Header(Sprite sprite, int packedLength)
    {
        var header = new byte[HeaderSize];
        BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), Version);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(8), sprite.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(12), sprite.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), packedLength);
        return header;
    }

    /// <summary>Whether the deflated bytes make exactly <paramref name="pixels"/>: neither fewer nor more. Works on bytes
    /// in memory, so a damaged stream ends (short, long or refused), it cannot wait on anything.</summary>
    private static bool Inflate(byte[] packed, byte[] pixels)
    {
        using var inflate = new DeflateStream(new MemoryStream(packed, writable: false), CompressionMode.Decompress);
        Span<byte> beyond = stackalloc byte[1];
        return inflate.ReadAtLeast(pixels, pixels.Length, throwOnEndOfStream: false) == pixels.Length && inflate.Read(beyond) == 0;
    }

    /// <summary>The sprite's file: its name kept to letters, digits, '_' and '-', so no name can point outside the
    /// folder; a name that had to be changed gets its checksum added, so two names never share a file.</summary>
    private string PathOf(Sprite sprite)
    {
        var name = sprite.Name;
        var kept = string.Create(name.Length, name, static (chars, source) =>
        {
            for (var i = 0; i < chars.Length; i++)
            {
                var c = source[i];
                chars[i] = char.IsAsciiLetterOrDigit(c) || c is '_' or '-' ? c : '_';
            }
        });
        if (!string.Equals(kept, name, StringComparison.Ordinal))
        {
            kept += "-" + Checksum(System.Text.Encoding.UTF8.GetBytes(name)).ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
        }

        return Path.Combine(_folder, kept + ".rgba");
    }

    /// <summary>Something other than a picture at a picture's name: a pipe, a socket or a link is removed (the next
    /// write puts the picture there), a folder or a device is left alone (the picture is painted each time). Told once.</summary>
    private void PutAside(string path, FileKind kind)
    {
        if (kind is FileKind.Missing or FileKind.Regular or FileKind.Unknown)
        {
            return;
        }

        // Looked at once more just before: a worker may have renamed the painted picture into place meanwhile.
        var removed = kind is FileKind.Fifo or FileKind.Socket or FileKind.Link && FileKinds.Of(path) == kind && TryDelete(path);
        lock (_reported)
        {
            if (_reported.Count <= TellByName && _reported.Add(path))
            {
                _log?.Warning(_reported.Count <= TellByName
                    ? "The sprite cache held " + FileKinds.Describe(kind) + " at " + path + ", not a picture; "
                        + (removed ? "it was removed and the picture is painted instead." : "it is left alone and the picture is painted instead.")
                    : "The sprite cache in " + _folder + " holds more that are not pictures; they are dealt with alike and told no more.");
            }
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left where it is: a leftover temporary file is never read (only whole files are renamed into place),
            // and an entry that stays at a picture's name is only never read either.
            return false;
        }
    }
}
