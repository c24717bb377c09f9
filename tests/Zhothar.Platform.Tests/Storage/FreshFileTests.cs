using Zhothar.Platform.Storage;

namespace Zhothar.Platform.Tests.Storage;

/// <summary>A temporary file's name must not be guessable in advance: a generator that silently gave the same
/// bytes (a short read, a fallback that fills nothing) would name every temporary file alike. And on a machine
/// out of file descriptors, where neither the kernel's device nor the crypto library can be opened, a name is
/// still given: the save at quit must not die of it.</summary>
public sealed class FreshFileTests
{
    private const string Beside = "/data/save.dat";
    private const string Mark = ".tmp-";

    /// <summary>How each source fails: a device that does not open, a library whose loading failed, a short read.</summary>
    public static TheoryData<string> Failures => new() { "no descriptor", "library not loaded", "short read", "refuses" };

    [Fact]
    public void Names_beside_a_file_end_in_sixteen_hex_digits_that_are_never_the_same_twice()
    {
        AssertDistinctNames(() => FreshFile.NameBeside(Beside, Mark));
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_source_that_fails_hands_over_to_the_next_and_its_bytes_are_not_used(string failure)
    {
        var asked = 0;
        RandomSource failing = Failing(failure);
        RandomSource ones = bytes =>
        {
            asked++;
            bytes.Fill(0x11);
            return true;
        };

        var name = FreshFile.NameBeside(Beside, Mark, [failing, ones]);

        Assert.Equal(Beside + Mark + "1111111111111111", name);
        Assert.Equal(1, asked);
    }

    [Fact]
    public void When_every_source_fails_the_names_are_still_distinct_and_nothing_is_thrown()
    {
        RandomSource[] none = [Failing("no descriptor"), Failing("library not loaded"), Failing("short read")];

        AssertDistinctNames(() => FreshFile.NameBeside(Beside, Mark, none));
    }

    private static RandomSource Failing(string failure) => failure switch
    {
        "no descriptor" => _ => throw new IOException("Too many open files : '/dev/urandom'"),
        "library not loaded" => _ => throw new TypeInitializationException("Interop+Crypto", new DllNotFoundException("libSystem.Security.Cryptography.Native.OpenSsl")),
        "short read" => bytes =>
        {
            bytes[..3].Fill(0xAB);
            return false;
        },
        _ => _ => false,
    };

    private static void AssertDistinctNames(Func<string> name)
    {
        var names = new HashSet<string>();
        for (var i = 0; i < 64; i++)
        {
            var made = name();

            Assert.StartsWith(Beside + Mark, made, StringComparison.Ordinal);
            var digits = made[(Beside + Mark).Length..];
            Assert.Matches("^[0-9a-f]{16}$", digits);
            Assert.True(names.Add(digits), "a name came twice: " + made);
        }

        // Not all zero, as an unread buffer would be.
        Assert.DoesNotContain("0000000000000000", names);
    }
}
