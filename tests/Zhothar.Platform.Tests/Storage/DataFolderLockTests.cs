/*
 * Takes DataFolderLock on throwaway folders and checks three things: who gets the lock, what
 * happens to an entry already at its name, and when a held lock reports itself lost. Each test
 * calls TryTake and reads its result with the in-use flag, the problem and the note, then asks
 * WhyLost of the lock it holds. The planted and tampering cases are strings fed in as theory data,
 * and the expected outcome is worked out from the same string. The class shares an xUnit
 * collection with the session tests, so the two never run in parallel with each other.
 */
using Zhothar.Platform.Storage;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Storage;

/// <summary>
/// One copy of the game per data folder: a held folder is refused as in use (not as unusable, which
/// would run the game without saving), and a holder that lets go never blocks the next start (a game
/// killed while it holds the folder is the host's tests', which start the game).
/// Whatever stands at the lock's name, the lock is a plain file of the folder's, never something written
/// through; and once the file held or its folder is no longer the one at the name, the lock says so.
/// </summary>
[Collection(LocksRetakenCollection.Name)]
public sealed class DataFolderLockTests
{
    public static TheoryData<string> Planted => PlantedEntries.Kinds;

    /// <summary>
    /// Each label picks its branch in the test's switch, and its opening words pick the expected
    /// message, so rewording one means changing the switch as well. The last label has no case of
    /// its own and lands in the default branch.
    /// </summary>
    public static TheoryData<string> Tamperings =>
    [
        "the lock deleted", "the lock replaced by a new file", "the lock renamed away",
        "the folder deleted and made again", "the folder moved away and made again",
        "the folder moved away and made again, the lock file held linked into it",
    ];

    [Fact]
    public void A_folder_held_in_this_process_is_refused_until_it_is_let_go()
    {
        using var folder = new TempFolder();

        var first = DataFolderLock.TryTake(folder.Path, out var firstInUse, out var firstProblem, out _);
        Assert.NotNull(first);
        Assert.False(firstInUse);
        Assert.Null(firstProblem);

        // In use is told by a null lock with the flag set and no problem text; a problem here
        // would mean the folder is unusable instead.
        var second = DataFolderLock.TryTake(folder.Path, out var secondInUse, out var secondProblem, out _);
        Assert.Null(second);
        Assert.True(secondInUse);
        Assert.Null(secondProblem);

        first.Dispose();
        using var again = DataFolderLock.TryTake(folder.Path, out var againInUse, out var againProblem, out _);
        Assert.NotNull(again);
        Assert.False(againInUse);
        Assert.Null(againProblem);
    }

    [UnixTheory]
    [MemberData(nameof(Planted))]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Whatever_stands_at_the_lock_s_name_a_plain_lock_file_is_held_and_nothing_goes_through_a_link(string planted)
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        var path = folder.File(DataFolderLock.FileName);
        PlantedEntries.Make(planted, path, outside.Root);

        // Declared after the folders, so it is disposed before they are: usings unwind in reverse
        // order.
        using var taken = DataFolderLock.TryTake(folder.Path, out var inUse, out var problem, out var note);

        Assert.True(taken is not null, "the lock was not taken: " + problem);
        Assert.False(inUse);
        Assert.Equal(FileKind.Regular, FileKinds.Of(path));
        Assert.Null(taken.WhyLost());
        Assert.Null(DataFolderLock.TryTake(folder.Path, out var secondInUse, out _, out _));
        Assert.True(secondInUse, "the lock taken holds off a second one");
        PlantedEntries.AssertNothingWrittenThrough(planted, outside.Root);
        // Listed after the refused second try, so the single or empty result below also shows that
        // this try moved nothing aside.
        var aside = Directory.GetFileSystemEntries(folder.Root, DataFolderLock.FileName + DataFolderLock.MovedMark + "*");
        // A read-only file stays and becomes the lock. An unopenable one is moved for an ordinary
        // user but stays for root, who can open it.
        if (PlantedEntries.IsMovedAside(planted))
        {
            var moved = Assert.Single(aside);
            var (kind, words) = PlantedEntries.MovedAs(planted);
            Assert.Equal(kind, FileKinds.Of(moved));
            Assert.NotNull(note);
            Assert.Contains("was " + words, note, StringComparison.Ordinal);
            Assert.Contains("moved aside as '" + Path.GetFileName(moved) + "'", note, StringComparison.Ordinal);
        }
        else
        {
            Assert.Empty(aside);
            Assert.Null(note);
        }

        if (planted == OddEntries.Directory)
        {
            Assert.True(Directory.Exists(Path.Combine(Assert.Single(aside), "inside")), "the folder moved aside keeps what it held");
        }
    }

    [UnixTheory]
    [MemberData(nameof(Tamperings))]
    public void The_lock_says_it_is_lost_once_its_file_or_its_folder_is_not_the_one_held(string tampering)
    {
        using var parent = new TempFolder();
        // The data folder is a child of the temporary one, so it can be deleted or moved while the
        // parent remains to clean up everything, "away" included.
        var root = Path.Combine(parent.Root, "data");
        var folder = root + Path.DirectorySeparatorChar;
        var path = folder + DataFolderLock.FileName;
        Directory.CreateDirectory(root);
        using var taken = DataFolderLock.TryTake(folder, out _, out var problem, out _);
        Assert.True(taken is not null, problem);
        Assert.Null(taken.WhyLost());

        var away = Path.Combine(parent.Root, "away");
        switch (tampering)
        {
            case "the lock deleted":
                File.Delete(path);
                break;
            case "the lock replaced by a new file":
                File.Delete(path);
                // A plain file stands at the name again, so checking only that one exists would
                // miss this case.
                File.WriteAllText(path, "1\n");
                break;
            case "the lock renamed away":
                File.Move(path, path + ".old");
                break;
            case "the folder deleted and made again":
                Directory.Delete(root, recursive: true);
                Directory.CreateDirectory(root);
                break;
            case "the folder moved away and made again":
                Directory.Move(root, away);
                Directory.CreateDirectory(root);
                break;
            default:
                Directory.Move(root, away);
                Directory.CreateDirectory(root);
                // A second name for the very file held: only the folder tells this apart.
                using (var ln = System.Diagnostics.Process.Start("ln", [Path.Combine(away, DataFolderLock.FileName), path]) ?? throw new InvalidOperationException("ln did not start"))
                {
                    ln.WaitForExit();
                    Assert.Equal(0, ln.ExitCode);
                }

                break;
        }

        var lost = taken.WhyLost();

        Assert.NotNull(lost);
        // The folder is blamed ahead of the file: after "the folder deleted and made again" the
        // lock file is gone too, yet the folder message is expected.
        Assert.Contains(tampering.StartsWith("the lock", StringComparison.Ordinal) ? "its lock file zhothar.lock was removed or replaced" : "the folder was removed or replaced", lost, StringComparison.Ordinal);
        // Same compares references, so the second call must hand back the very string of the
        // first, not an equal one built anew.
        Assert.Same(lost, taken.WhyLost());
    }
}
