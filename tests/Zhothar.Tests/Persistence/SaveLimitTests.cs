/*
 * Feeds the save reader small byte streams whose counts and lengths claim far more than the bytes
 * hold, and measures what each refusal allocates. The hostile streams are built once into a static
 * table; the theory receives only their names and looks the bytes up. The remaining tests pin the
 * accepted side of each limit: arrays of exactly the maximum length and a file of exactly the
 * maximum size. Each measurement first runs WarmUp, then reads the allocation counter before and
 * after on the same thread.
 */
using Zhothar.Persistence;
using static Zhothar.Tests.Persistence.SaveSamples;
using static Zhothar.Tests.Persistence.Wire;

namespace Zhothar.Tests.Persistence;

/// <summary>A hostile file cannot make the game allocate beyond a small bound: sizes and lengths are
/// checked before anything is read for them.</summary>
public sealed class SaveLimitTests
{
    private const long Bound = 512 * 1024;

    /// <summary>
    /// The stream header shared by the streams assembled byte by byte: its record type, then root
    /// id 1, header id -1 and format version 1.0. What follows it in a case is therefore the first
    /// record the decoder meets.
    /// </summary>
    private static readonly byte[] Header = Cat([0x00], I32(1), I32(-1), I32(1), I32(0));

    /// <summary>
    /// Most cases only claim a size, while "4097 flags" really has one element more than the array
    /// limit. In the library name case the prefix FF FF FF FF 07 carries seven bits a byte, lowest
    /// first: 28 one bits and then three more make 2,147,483,647.
    /// </summary>
    private static readonly Dictionary<string, byte[]> Hostile = new()
    {
        ["a hundred million empty monster slots"] = new SaveStream { MonstersLength = 100_000_000 }.Build(Sample()),
        ["two billion empty monster slots"] = new SaveStream { MonstersLength = int.MaxValue }.Build(Sample()),
        ["two billion empty slots in an array of objects"] = new SaveStream { ObjectArray = true, MonstersLength = int.MaxValue }.Build(Sample()),
        ["flags said to be two billion long"] = new SaveStream { FlagsLength = int.MaxValue }.Build(Sample()),
        ["binary flags said to be two billion long"] = new SaveStream { BinaryFlags = true, FlagsLength = int.MaxValue }.Build(Sample()),
        ["4097 flags"] = Build(s => s.upgrades = new bool[SaveLimits.MaxArrayLength + 1]),
        ["a class of two billion members"] = Cat(Header, [0x0C], I32(2), Str("Zhothar"), [0x05], I32(1), Str("Zhothar.Model.Save"), I32(int.MaxValue), [0x0B]),
        ["a library name two gigabytes long"] = Cat(Header, [0x0C], I32(2), [0xFF, 0xFF, 0xFF, 0xFF, 0x07], [0x0B]),
        ["a null run of two billion at the top"] = Cat(Header, [0x0E], I32(int.MaxValue), [0x0B]),
    };

    public static TheoryData<string> HostileNames() => [.. Hostile.Keys];

    private static byte[] Build(Action<Zhothar.Model.Save> change)
    {
        var save = Sample();
        change(save);
        return new SaveStream().Build(save);
    }

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_hostile_file_is_refused_without_allocating_for_what_it_claims(string hostile)
    {
        // The bytes are fetched and the decoder warmed before the counter is read, so neither the
        // building of the table nor first-use costs are charged to the refusal.
        var bytes = Hostile[hostile];
        WarmUp();

        // The counter covers the current thread alone, so tests running in parallel do not disturb
        // it, but the read has to stay synchronous. The thrown exception is part of the measured
        // amount.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => SaveReader.Read(bytes));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.InRange(allocated, 0, Bound);
    }

    [Fact]
    public void Arrays_up_to_the_limit_are_read()
    {
        var save = Sample();
        save.upgrades = new bool[SaveLimits.MaxArrayLength];
        save.monsters = new Zhothar.Model.SavedMonster?[SaveLimits.MaxArrayLength];

        Same(save, SaveReader.Read(SaveWriter.ToBytes(save)));
    }

    [Fact]
    public void A_file_of_ten_megabytes_is_refused_before_it_is_read()
    {
        using var folder = new TempFolder();
        using (var file = File.Create(folder.SaveFile))
        {
            // The file starts with a valid save and is then stretched, so its opening bytes alone
            // give no reason to refuse it.
            file.Write(SaveWriter.ToBytes(Sample()));
            file.SetLength(10 * 1024 * 1024);
        }

        var (store, log) = DamagedSaveTests.Store(folder);
        WarmUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(store.Load());
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Reading the file into memory would take 10,485,760 bytes, twenty times the bound.
        Assert.InRange(allocated, 0, Bound);
        Assert.Contains(log.Entries, e => e.Message.Contains("the file has 10485760 bytes, more than the 65536 a save may have", StringComparison.Ordinal));
        Assert.Single(folder.Kept());
    }

    [Fact]
    public void A_file_of_exactly_the_limit_is_read_and_one_byte_more_is_not()
    {
        // Monsters in full, then single null records to fill up to the last byte.
        static byte[] Make(int monsters, int nulls)
        {
            // Full class records make each further monster cost the same number of bytes, and a
            // null written singly costs one byte. The size therefore grows evenly, which the
            // arithmetic below relies on.
            var save = Sample();
            save.monsters = [.. Enumerable.Range(0, monsters).Select(i => new Zhothar.Model.SavedMonster { id = i, lvl = 1 }), .. new Zhothar.Model.SavedMonster?[nulls]];
            return new SaveStream { EachInFull = true, NullsOneByOne = true }.Build(save);
        }

        var one = Make(1, 0).Length;
        var each = Make(2, 0).Length - one;
        // The division rounds down to the most monsters that fit, and nulls fill the rest. If the
        // first file had 1,000 bytes and each monster 200, 64,536 / 200 gives 322, so 323 monsters
        // and 136 nulls.
        var count = 1 + ((SaveLimits.MaxFileBytes - one) / each);
        var bytes = Make(count, SaveLimits.MaxFileBytes - Make(count, 0).Length);
        Assert.Equal(SaveLimits.MaxFileBytes, bytes.Length);

        Assert.Equal(count, SaveReader.Read(bytes).monsters!.Count(m => m is not null));
        var error = Assert.Throws<InvalidDataException>(() => SaveReader.Read([.. bytes, 0x0B]));
        Assert.Equal("the file has 65537 bytes, more than the 65536 a save may have", error.Message);
    }

    /// <summary>The first decode loads the decoder's code; its cost is not the file's.</summary>
    private static void WarmUp() => SaveReader.Read(SaveWriter.ToBytes(Sample()));
}
