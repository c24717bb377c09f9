using Zhothar.Platform.Storage;

namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>The data folder's side of <see cref="OddEntries"/> left at the lock's name: a link points into a folder
/// of its own outside the data folder; what the folder's lock moves aside, and the words it says it was.</summary>
internal static class PlantedEntries
{
    public static readonly byte[] TargetBytes = "not the game's\n"u8.ToArray();

    public static TheoryData<string> Kinds => [.. OddEntries.All];

    /// <summary>Makes the entry at <paramref name="path"/>; a link points into <paramref name="outside"/>.</summary>
    public static void Make(string kind, string path, string outside) => OddEntries.Make(kind, path, LinkTarget(outside), TargetBytes);

    /// <summary>Whether the game must move the entry aside: everything but a plain file it can open (root
    /// opens any).</summary>
    public static bool IsMovedAside(string kind) =>
        kind != OddEntries.ReadOnlyFile && (kind != OddEntries.UnopenableFile || !Environment.IsPrivilegedProcess);

    /// <summary>The kind the system reports for the entry once moved, and the words the game says it was.</summary>
    public static (FileKind Kind, string Words) MovedAs(string kind) => (OddEntries.KindOf(kind), kind switch
    {
        OddEntries.Pipe => "a named pipe",
        OddEntries.Socket => "a socket",
        OddEntries.Directory => "a directory",
        OddEntries.UnopenableFile => "a file that cannot be opened",
        _ => "a symbolic link",
    });

    public static void AssertNothingWrittenThrough(string kind, string outside) => OddEntries.AssertNothingWrittenThrough(kind, LinkTarget(outside), TargetBytes);

    private static string LinkTarget(string outside) => Path.Combine(outside, "target");
}
