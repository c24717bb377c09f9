/*
 * Exercises SpriteFileCache against a real temporary folder. Most tests write a picture, find the
 * one file it made by listing the folder, change or replace that file behind the cache's back,
 * then ask the same cache again through TryRead, Has or TryWrite. Square supplies the sprite that
 * names and sizes a picture, while Picture and Sparse make repeatable pixels to compare with.
 * Deflated, Packed and WithInt rebuild files by hand, so they must follow the cache's layout: a
 * 20-byte header with the version at byte 4 and the stream's length at byte 16, the deflated
 * stream, then an 8-byte checksum.
 */
using Zhothar.Desktop.Drawing.Textures;
using System.Buffers.Binary;
using System.IO.Compression;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Storage;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Desktop.Tests.Drawing.Textures;

/// <summary>Painted pictures kept on disk: what was written reads back exactly, and any file that is not
/// exactly what was written (cut short, changed, of another size, not there, a deflated stream that makes
/// anything but the picture) reads as missing, never as pixels, never as an exception and never as a wait; and anything but a plain file at a picture's name is never opened.</summary>
public sealed class SpriteFileCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, each row of a theory included,
    /// so every case gets a folder of its own and starts with an empty cache. Only the path is made
    /// here; the folder appears with the first write.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "zhothar-sprites-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A test that stops before anything is written leaves no folder, and Directory.Delete
        // throws on a missing one, which would hide the test's own failure.
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    /// <summary>
    /// The tests hand TryWrite its pixels directly, so what counts here is the name and the size.
    /// Two calls with the same arguments give separate sprites that must still lead to the same
    /// file.
    /// </summary>
    private static Sprite Square(string name, int size = 3) => new(name, size, size, () => Picture(size));

    /// <summary>
    /// Pixels that can be made again for comparison instead of being kept. Two seeds differ in
    /// every byte, so a picture read from the wrong file can't pass for the right one.
    /// </summary>
    private static RgbaImage Picture(int size, byte seed = 7)
    {
        var pixels = new byte[size * size * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The cast keeps the low eight bits: with seed 7 the bytes run 7, 38, 69 and so on,
            // and the ninth, 8 * 31 + 7 = 255, is followed by 286 - 256 = 30. As 31 is odd, no
            // value comes back within 256 bytes.
            pixels[i] = (byte)((i * 31) + seed);
        }

        return new RgbaImage(size, size, pixels);
    }

    [Fact]
    public void A_written_picture_reads_back_byte_for_byte()
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        var sprite = Square("crypt");

        // Asked before the write, so the answers after it can only come from the file written.
        Assert.False(cache.Has(sprite));
        Assert.Null(cache.TryRead(sprite));
        Assert.True(cache.TryWrite(sprite, Picture(3)));

        Assert.True(cache.Has(sprite));
        Assert.Equal(Picture(3).Pixels, cache.TryRead(sprite)!.Pixels);
        // One file for one picture: a temporary file left beside it would be counted too.
        Assert.Single(Directory.GetFiles(cache.Folder));
    }

    public enum Damage { CutShort, OneBitFlipped, HeaderChanged, Emptied, Deleted }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.OneBitFlipped)]
    [InlineData(Damage.HeaderChanged)]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Deleted)]
    public void A_damaged_file_reads_as_missing(Damage damage)
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        var sprite = Square("backdrop", 8);
        Assert.True(cache.TryWrite(sprite, Picture(8)));
        // The cache chooses the file's name, so the test finds it by listing the folder, which
        // holds just this one picture.
        var file = Directory.GetFiles(cache.Folder).Single();
        var bytes = File.ReadAllBytes(file);
        switch (damage)
        {
            // Nine bytes are the whole 8-byte checksum and the last byte of the stream before it.
            case Damage.CutShort: File.WriteAllBytes(file, bytes[..^9]); break;
            // Byte 100 lies inside the stream: the 256 bytes of an 8 by 8 picture are all
            // different, so deflate can't shorten them to anywhere near that point.
            case Damage.OneBitFlipped: bytes[100] ^= 0x10; File.WriteAllBytes(file, bytes); break;
            // Byte 4 is the low byte of the header's version.
            case Damage.HeaderChanged: bytes[4] ^= 1; File.WriteAllBytes(file, bytes); break;
            case Damage.Emptied: File.WriteAllBytes(file, []); break;
            case Damage.Deleted: File.Delete(file); break;
        }

        Assert.Null(cache.TryRead(sprite));
    }

    /// <summary>A picture like the game's: mostly transparent, so its file is a small deflated stream whose every byte matters.</summary>
    private static RgbaImage Sparse(int size)
    {
        // Left at zero, which is transparent black, except for the pixels set below.
        var pixels = new byte[size * size * 4];
        // Every seventh pixel is set, 28 bytes apart: 37 of the 256 in a 16 by 16 picture. The red
        // value is the offset's low byte, so it varies too: offset 280 gives 24.
        for (var i = 0; i < pixels.Length; i += 4 * 7)
        {
            pixels[i] = (byte)i;
            pixels[i + 3] = 255;
        }

        return new RgbaImage(size, size, pixels);
    }

    [Fact]
    public void A_picture_with_large_transparent_areas_takes_a_fraction_of_its_raw_size()
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        var picture = Sparse(64);
        Assert.True(cache.TryWrite(Square("crypt", 64), picture));

        // The raw picture is 64 * 64 * 4 = 16384 bytes, so the file, header and checksum included,
        // may take 4096 at most.
        Assert.InRange(new FileInfo(Directory.GetFiles(cache.Folder).Single()).Length, 1, picture.Pixels.Length / 4);
        Assert.Equal(picture.Pixels, cache.TryRead(Square("crypt", 64))!.Pixels);
    }

    [Fact]
    public void Every_cut_and_every_flipped_bit_of_a_file_reads_as_missing_or_as_the_picture_and_never_hangs_or_throws()
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        var sprite = Square("crypt", 16);
        Assert.True(cache.TryWrite(sprite, Sparse(16)));
        var file = Directory.GetFiles(cache.Folder).Single();
        var good = File.ReadAllBytes(file);
        var picture = Sparse(16).Pixels;

        for (var length = 0; length < good.Length; length++)
        {
            // The file is written anew in each round, so a round doesn't depend on what the cache
            // did with the one before. Has must refuse the cut files as well, so a file merely
            // being there can't be enough for it.
            File.WriteAllBytes(file, good[..length]);
            Assert.Null(OddEntries.WithinGuard(() => cache.TryRead(sprite)));
            Assert.False(cache.Has(sprite), "a file cut to " + length + " bytes counts as there");
        }

        for (var bit = 0; bit < good.Length * 8; bit++)
        {
            var bytes = (byte[])good.Clone();
            // Counts bits through the whole file, header and checksum included: bit 35 is bit 3 of
            // byte 4, flipped with the mask 8.
            bytes[bit / 8] ^= (byte)(1 << (bit % 8));
            File.WriteAllBytes(file, bytes);
            // A bit deflate never looks at (the padding after its last block) may leave the picture as it was, and only then may it read.
            var read = OddEntries.WithinGuard(() => cache.TryRead(sprite));
            Assert.True(read is null || read.Pixels.AsSpan().SequenceEqual(picture), "bit " + bit + " flipped reads as other pixels");
        }

        // The intact bytes must read again through the same cache, so the refusals above may not
        // make it give up on the name.
        File.WriteAllBytes(file, good);
        Assert.Equal(Sparse(16).Pixels, cache.TryRead(sprite)!.Pixels);
    }

    /// <summary>
    /// The first four forgeries are valid deflate streams making the wrong bytes, the next is no
    /// such stream, and the last three have a wrong length, no stream or another version in the
    /// header.
    /// </summary>
    public enum Forgery { FewerPixels, MorePixels, FarMorePixels, OtherPixels, NotDeflate, LengthPastTheFile, LengthOfNothing, OldVersion }

    /// <summary>Files with a right header and the picture's checksum around a stream that is not the picture's: one
    /// longer than the picture must be refused without writing past it, one of a million zeros without making them all.</summary>
    [Theory]
    [InlineData(Forgery.FewerPixels)]
    [InlineData(Forgery.MorePixels)]
    [InlineData(Forgery.FarMorePixels)]
    [InlineData(Forgery.OtherPixels)]
    [InlineData(Forgery.NotDeflate)]
    [InlineData(Forgery.LengthPastTheFile)]
    [InlineData(Forgery.LengthOfNothing)]
    [InlineData(Forgery.OldVersion)]
    public void A_file_whose_stream_does_not_make_exactly_the_picture_reads_as_missing(Forgery forgery)
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        var sprite = Square("crypt", 16);
        Assert.True(cache.TryWrite(sprite, Sparse(16)));
        var file = Directory.GetFiles(cache.Folder).Single();
        var good = File.ReadAllBytes(file);
        var pixels = Sparse(16).Pixels;
        var header = good[..20];
        var checksum = good[^8..];
        // The true picture is 1024 bytes. FewerPixels makes 1020, MorePixels 1028 and
        // FarMorePixels 1048576. OtherPixels makes exactly 1024, so only the checksum can tell it
        // apart. The 0xFF bytes of NotDeflate open with a block type that deflate reserves.
        // LengthPastTheFile claims the whole file's length for the stream, which can't fit once
        // header and checksum are counted.
        byte[] forged = forgery switch
        {
            Forgery.FewerPixels => Packed(header, Deflated(pixels[..^4]), checksum),
            Forgery.MorePixels => Packed(header, Deflated([.. pixels, 0, 0, 0, 0]), checksum),
            Forgery.FarMorePixels => Packed(header, Deflated(new byte[1 << 20]), checksum),
            Forgery.OtherPixels => Packed(header, Deflated(Sparse(16).Pixels.Select(b => (byte)(b ^ 1)).ToArray()), checksum),
            Forgery.NotDeflate => Packed(header, [.. Enumerable.Repeat((byte)0xFF, 40)], checksum),
            Forgery.LengthPastTheFile => WithInt(good, 16, good.Length),
            Forgery.LengthOfNothing => Packed(header, [], checksum),
            Forgery.OldVersion => WithInt(good, 4, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(forgery)),
        };
        File.WriteAllBytes(file, forged);

        Assert.Null(OddEntries.WithinGuard(() => cache.TryRead(sprite)));
    }

    private static byte[] Deflated(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // DeflateStream writes its last block when disposed, so this inner using must end before
        // the bytes are taken; otherwise the stream would be cut short and refused for the wrong
        // reason.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            deflate.Write(bytes);
        }

        return packed.ToArray();
    }

    /// <summary>A file of the cache's layout: the header (its deflated length set to the stream's), the stream, the checksum.</summary>
    private static byte[] Packed(byte[] header, byte[] stream, byte[] checksum) => [.. WithInt(header, 16, stream.Length), .. stream, .. checksum];

    /// <summary>
    /// Changes a copy, so the good file and its header stay usable for the other forgeries. The
    /// four bytes are little-endian, as the cache's own fields are.
    /// </summary>
    private static byte[] WithInt(byte[] bytes, int offset, int value)
    {
        var changed = (byte[])bytes.Clone();
        BinaryPrimitives.WriteInt32LittleEndian(changed.AsSpan(offset), value);
        return changed;
    }

    [Fact]
    public void A_sprite_of_another_size_under_the_same_name_does_not_read_the_old_picture()
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        Assert.True(cache.TryWrite(Square("icon", 4), Picture(4)));

        // The size belongs to a picture's identity: a sprite redrawn at 5 by 5 must not be given
        // the 4 by 4 pixels.
        Assert.False(cache.Has(Square("icon", 5)));
        Assert.Null(cache.TryRead(Square("icon", 5)));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_fails_the_write_quietly_and_leaves_nothing_behind()
    {
        Directory.CreateDirectory(_root);
        var blocker = Path.Combine(_root, "build");
        File.WriteAllText(blocker, "a file where the folder should be");
        var cache = new SpriteFileCache(blocker);

        Assert.False(cache.TryWrite(Square("crypt"), Picture(3)));
        Assert.Null(cache.TryRead(Square("crypt")));
        // The one entry is the blocking file itself, so the failed write left no temporary file
        // beside it.
        Assert.Single(Directory.GetFileSystemEntries(_root));
    }

    [Fact]
    public void Names_that_are_not_plain_stay_inside_the_folder_and_apart_from_each_other()
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        // Turning each odd character into an underscore would give the last three names one file.
        string[] names = ["../escape", "a/b", "a_b", "a b"];
        for (var i = 0; i < names.Length; i++)
        {
            Assert.True(cache.TryWrite(Square(names[i]), Picture(3, (byte)i)));
        }

        // Read only after all four are written: if two names shared a file, the later picture
        // would come back under the earlier name.
        for (var i = 0; i < names.Length; i++)
        {
            Assert.Equal(Picture(3, (byte)i).Pixels, cache.TryRead(Square(names[i]))!.Pixels);
        }

        // Four files directly in the folder show that "a/b" made no subfolder, and the single
        // entry in the root shows that "../escape" did not climb out.
        Assert.Equal(names.Length, Directory.GetFiles(cache.Folder).Length);
        Assert.Single(Directory.GetFileSystemEntries(_root));
    }

    [Fact]
    public void Other_builds_pictures_are_cleared_and_this_builds_kept()
    {
        var mine = new SpriteFileCache(Path.Combine(_root, "new"));
        var old = new SpriteFileCache(Path.Combine(_root, "old"));
        Assert.True(mine.TryWrite(Square("crypt"), Picture(3)));
        Assert.True(old.TryWrite(Square("crypt"), Picture(3)));

        // Both builds' folders lie under one parent, which is where the others are looked for; the
        // old one is filled first so that there is something to remove.
        mine.RemoveOtherBuilds();

        Assert.False(Directory.Exists(old.Folder));
        Assert.NotNull(mine.TryRead(Square("crypt")));
    }

    [UnixTheory]
    [MemberData(nameof(OddEntries.Kinds), MemberType = typeof(OddEntries))]
    public void Anything_but_a_file_at_a_pictures_name_reads_as_missing_unopened_and_is_told_once(string kind)
    {
        var log = new CaptureLogSink();
        var logged = new Log();
        logged.AddSink(log);
        var cache = new SpriteFileCache(Path.Combine(_root, "build"), logged);
        var sprite = Square("crypt", 4);
        Assert.True(cache.TryWrite(sprite, Picture(4)));
        var path = Directory.GetFiles(cache.Folder).Single();
        // For a link to a file, these intact bytes become the target. Following the link would
        // therefore give a good picture, and the null below shows that it isn't followed.
        var good = File.ReadAllBytes(path);
        File.Delete(path);
        var target = Path.Combine(_root, "elsewhere.rgba");
        OddEntries.Make(kind, path, target, good);

        // A named pipe with no writer would hold an open for reading forever: coming back at all proves it was not opened.
        for (var i = 0; i < 3; i++)
        {
            Assert.Null(OddEntries.WithinGuard(() => cache.TryRead(sprite)));
            Assert.False(OddEntries.WithinGuard(() => cache.Has(sprite)));
        }

        // Six questions, one line. A folder stays in place through all three rounds, so the cache
        // has to remember that it has told of this path.
        var entry = Assert.Single(log.Entries);
        Assert.Contains(path, entry.Message, StringComparison.Ordinal);
        Assert.Contains(FileKinds.Describe(OddEntries.KindOf(kind)), entry.Message, StringComparison.Ordinal);

        // A folder is left as it was and the picture is not kept; anything else goes, and the picture takes its place.
        // What a link pointed to is never touched.
        if (kind == OddEntries.Directory)
        {
            Assert.True(Directory.Exists(Path.Combine(path, "inside")));
            Assert.False(cache.TryWrite(sprite, Picture(4)));
            Assert.Null(cache.TryRead(sprite));
        }
        else
        {
            // Checked before the write: the reads above have already removed the entry, and the
            // write finds the name free.
            Assert.Equal(FileKind.Missing, FileKinds.Of(path));
            Assert.True(cache.TryWrite(sprite, Picture(4)));
            Assert.Equal(FileKind.Regular, FileKinds.Of(path));
            Assert.Equal(Picture(4).Pixels, cache.TryRead(sprite)!.Pixels);
        }

        // Only a link to a file has a target with contents; for the other kinds nothing may have
        // appeared there.
        Assert.Equal(kind == OddEntries.LinkToFile ? good : null, File.Exists(target) ? File.ReadAllBytes(target) : null);
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp-*"));
        // Counted again, as neither the refused write over a folder nor the later read may add a
        // line.
        Assert.Single(log.Entries);
    }

    [Fact]
    public void A_folder_full_of_entries_that_are_not_pictures_tells_a_few_by_name_then_one_line_for_the_rest()
    {
        var log = new CaptureLogSink();
        var logged = new Log();
        logged.AddSink(log);
        var cache = new SpriteFileCache(Path.Combine(_root, "build"), logged);
        // Eight, so that there are more than the five the log tells by name.
        var sprites = Enumerable.Range(0, 8).Select(i => Square("s" + i)).ToArray();
        foreach (var sprite in sprites)
        {
            Assert.True(cache.TryWrite(sprite, Picture(3)));
        }

        foreach (var file in Directory.GetFiles(cache.Folder))
        {
            File.Delete(file);
            // Folders are used because the cache leaves them in place, so each round meets all
            // eight again.
            Directory.CreateDirectory(file);
        }

        for (var round = 0; round < 3; round++)
        {
            Assert.All(sprites, s => Assert.Null(cache.TryRead(s)));
            Assert.All(sprites, s => Assert.False(cache.Has(s)));
        }

        // Three rounds of eight reads and eight checks make 48 refusals, yet only six lines: five
        // naming a path and one closing line.
        Assert.Equal(6, log.Entries.Count);
        Assert.All(log.Entries.Take(5), e => Assert.Contains("a directory at", e.Message, StringComparison.Ordinal));
        Assert.Contains("told no more", log.Entries[5].Message, StringComparison.Ordinal);
    }

    [UnixTheory]
    [MemberData(nameof(OddEntries.Kinds), MemberType = typeof(OddEntries))]
    public void A_write_replaces_anything_but_a_folder_at_a_pictures_name_and_never_writes_through_it(string kind)
    {
        var cache = new SpriteFileCache(Path.Combine(_root, "build"));
        var sprite = Square("crypt", 4);
        Assert.True(cache.TryWrite(sprite, Picture(4, seed: 1)));
        var path = Directory.GetFiles(cache.Folder).Single();
        var old = File.ReadAllBytes(path);
        File.Delete(path);
        var target = Path.Combine(_root, "elsewhere.rgba");
        OddEntries.Make(kind, path, target, old);

        // No read comes first, so the write itself has to deal with the entry. Seed 2 differs from
        // the old picture in every pixel byte, so writing through a link would show in the target.
        var written = OddEntries.WithinGuard(() => cache.TryWrite(sprite, Picture(4, seed: 2)));

        Assert.Equal(kind != OddEntries.Directory, written);
        Assert.Equal(kind == OddEntries.Directory ? FileKind.Directory : FileKind.Regular, FileKinds.Of(path));
        // With a folder in the way nothing was kept, so the read gives null; otherwise it must
        // give the new picture, not the old one.
        Assert.Equal(kind == OddEntries.Directory ? null : Picture(4, seed: 2).Pixels, cache.TryRead(sprite)?.Pixels);
        Assert.Equal(kind == OddEntries.LinkToFile ? old : null, File.Exists(target) ? File.ReadAllBytes(target) : null);
        Assert.Empty(Directory.GetFiles(cache.Folder, "*.tmp-*"));
    }
}
