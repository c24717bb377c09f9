using Zhothar.Platform.Storage;

namespace Zhothar.Platform.Tests.Storage;

/// <summary>A temporary file's name must not be guessable in advance: a generator that silently gave the same
/// bytes (a short read, a fallback that fills nothing) would name every temporary file alike.</summary>
public sealed class FreshFileTests
{
    [Fact]
    public void Names_beside_a_file_end_in_sixteen_hex_digits_that_are_never_the_same_twice()
    {
        var names = new HashSet<string>();
        for (var i = 0; i < 64; i++)
        {
            var name = FreshFile.NameBeside("/data/save.dat", ".tmp-");

            Assert.StartsWith("/data/save.dat.tmp-", name, StringComparison.Ordinal);
            var digits = name["/data/save.dat.tmp-".Length..];
            Assert.Matches("^[0-9a-f]{16}$", digits);
            Assert.True(names.Add(digits), "a name came twice: " + name);
        }

        // Not all zero, as an unread buffer would be.
        Assert.DoesNotContain("0000000000000000", names);
    }
}
