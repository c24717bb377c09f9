using Zhothar.Platform.Storage;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Storage;

/// <summary>What the system says a file is: each odd entry by its own kind, a link only followed when asked,
/// a handle the same file as its name until another file takes the name; and the open that follows no link
/// neither waits on a pipe nor goes through a link, so every flag it is given has the system's own value.</summary>
public sealed class FileIdentityTests : IDisposable
{
    private static readonly byte[] Bytes = "what the link points to"u8.ToArray();

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "zhothar-identity-" + Guid.NewGuid().ToString("N"));

    public FileIdentityTests() => Directory.CreateDirectory(_folder);

    public static TheoryData<string> AllKinds => [.. OddEntries.All];

    private string Entry => Path.Combine(_folder, "entry");

    private string Target => Path.Combine(_folder, "target");

    [UnixTheory]
    [MemberData(nameof(AllKinds))]
    public void Each_entry_is_told_by_its_own_kind_and_a_link_is_the_target_only_when_followed(string kind)
    {
        OddEntries.Make(kind, Entry, Target, Bytes);

        Assert.Equal(0, FileIdentity.OfPath(Entry, followLinks: false, out var own));
        Assert.Equal(OddEntries.KindOf(kind), own.Kind);
        Assert.Equal(0, FileIdentity.OfPath(FileIdentity.NativePath(Entry), followLinks: false, out var again));
        Assert.Equal(own, again);

        var followed = FileIdentity.OfPath(FileIdentity.NativePath(Entry), followLinks: true, out var through);
        if (kind == OddEntries.LinkToFile)
        {
            Assert.Equal(0, followed);
            Assert.Equal(0, FileIdentity.OfPath(Target, followLinks: false, out var target));
            Assert.Equal(target, through);
            Assert.True(through.IsRegular);
            Assert.NotEqual(own, through);
        }
        else
        {
            Assert.Equal(kind == OddEntries.DanglingLink ? ErrorNumbers.NoSuchFile : 0, followed);
            Assert.Equal(kind == OddEntries.DanglingLink ? default : own, through);
        }
    }

    [UnixTheory]
    [InlineData("missing")]
    [InlineData("inside a file")]
    public void A_name_with_nothing_behind_it_answers_no_such_file_or_not_a_folder(string where)
    {
        File.WriteAllBytes(Target, Bytes);
        var path = where == "missing" ? Entry : Path.Combine(Target, "entry");

        Assert.Equal(where == "missing" ? ErrorNumbers.NoSuchFile : ErrorNumbers.NotAFolder, FileIdentity.OfPath(path, followLinks: false, out _));
        Assert.Equal(FileKind.Missing, FileKinds.Of(path));
    }

    [UnixFact]
    public void A_handle_is_the_file_at_its_name_until_another_file_takes_the_name()
    {
        File.WriteAllBytes(Entry, Bytes);
        using var handle = PlainFile.OpenRead(Entry, out var found);
        Assert.NotNull(handle);
        Assert.Equal(FileKind.Regular, found);
        Assert.Equal(0, FileIdentity.OfHandle(handle, out var held));
        Assert.Equal(0, FileIdentity.OfPath(Entry, followLinks: false, out var atName));
        Assert.Equal(atName, held);

        File.Move(Entry, Target);
        File.WriteAllBytes(Entry, Bytes);

        Assert.Equal(0, FileIdentity.OfPath(Entry, followLinks: false, out var replaced));
        Assert.NotEqual(held, replaced);
        Assert.Equal(0, FileIdentity.OfPath(Target, followLinks: false, out var moved));
        Assert.Equal(held, moved);
    }

    /// <summary>A pipe with no writer would hold an open that waits forever, a link would be gone through:
    /// the open comes back at once with the link refused and anything else opened as what it is.</summary>
    [UnixTheory]
    [MemberData(nameof(OddEntries.Kinds), MemberType = typeof(OddEntries))]
    public void The_open_that_follows_no_link_never_waits_nor_goes_through_a_link(string kind)
    {
        OddEntries.Make(kind, Entry, Target, Bytes);
        var name = FileIdentity.NativePath(Entry);

        var (handle, error) = OddEntries.WithinGuard(() => (PlainFile.OpenUnfollowed(name, writable: false, out var e), e));

        using (handle)
        {
            if (OddEntries.KindOf(kind) == FileKind.Link)
            {
                Assert.Null(handle);
                Assert.Equal(ErrorNumbers.TooManyLinks, error);
            }
            else if (handle is not null)
            {
                Assert.Equal(0, FileIdentity.OfHandle(handle, out var opened));
                Assert.Equal(OddEntries.KindOf(kind), opened.Kind);
            }
        }

        Assert.Null(PlainFile.OpenRead(Entry, out var found));
        Assert.Equal(OddEntries.KindOf(kind), found);
    }

    /// <summary>A plain file is opened for reading while others read it too, and not while another program holds
    /// it alone (as .NET's own readers behave), which says so as something that may pass; a missing one and one
    /// in a missing folder are missing, with nothing to say.</summary>
    [Fact]
    public void A_plain_file_held_alone_elsewhere_is_refused_for_now_and_a_missing_one_is_missing()
    {
        File.WriteAllBytes(Entry, Bytes);
        using (var reader = new FileStream(Entry, FileMode.Open, FileAccess.Read, FileShare.Read))
        using (var handle = PlainFile.OpenRead(Entry, out var shared, out var sharedProblem))
        {
            Assert.NotNull(handle);
            Assert.Equal((FileKind.Regular, null), (shared, sharedProblem));
        }

        using (new FileStream(Entry, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Null(PlainFile.OpenRead(Entry, out var held, out var problem));
            Assert.Equal(FileKind.Regular, held);
            Assert.False(string.IsNullOrEmpty(problem));
        }

        foreach (var missing in new[] { Path.Combine(_folder, "none"), Path.Combine(_folder, "none", "entry") })
        {
            Assert.Null(PlainFile.OpenRead(missing, out var kind, out var problem));
            Assert.Equal((FileKind.Missing, null), (kind, problem));
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
