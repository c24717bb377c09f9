using System.Diagnostics;
using System.Net.Sockets;
using Zhothar.Platform.Storage;

namespace Zhothar.Desktop.Tests.Fixtures;

/// <summary>What a hostile machine may leave at the name of one of the game's files. A link points to a
/// file of its own outside the data folder, so a test can tell whether anything went through it.</summary>
internal static class PlantedEntries
{
    public const string TargetBytes = "not the game's\n";

    public static TheoryData<string> Kinds =>
    [
        "a named pipe", "a socket", "a directory", "a link to a file", "a dangling link",
        "a file that may only be read", "a file nobody may open",
    ];

    /// <summary>Makes the entry at <paramref name="path"/>; a link points into <paramref name="outside"/>.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public static void Make(string kind, string path, string outside)
    {
        switch (kind)
        {
            case "a named pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]) ?? throw new InvalidOperationException("mkfifo did not start"))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case "a socket":
                // A closed socket removes the name it was bound to: it is bound outside and renamed in.
                var bound = Path.Combine(outside, "socket");
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(bound));
                    File.Move(bound, path);
                }

                break;
            case "a directory":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a link to a file":
                File.WriteAllText(LinkTarget(outside), TargetBytes);
                File.CreateSymbolicLink(path, LinkTarget(outside));
                break;
            case "a dangling link":
                File.CreateSymbolicLink(path, LinkTarget(outside));
                break;
            case "a file that may only be read":
                File.WriteAllText(path, TargetBytes);
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                break;
            case "a file nobody may open":
                File.WriteAllText(path, TargetBytes);
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such entry");
        }
    }

    /// <summary>Whether the game must move the entry aside: everything but a plain file it can open (root
    /// opens any).</summary>
    public static bool IsMovedAside(string kind) =>
        kind != "a file that may only be read" && (kind != "a file nobody may open" || !Environment.IsPrivilegedProcess);

    /// <summary>The kind the system reports for the entry once moved, and the words the game says it was.</summary>
    public static (FileKind Kind, string Words) MovedAs(string kind) => kind switch
    {
        "a named pipe" => (FileKind.Fifo, "a named pipe"),
        "a socket" => (FileKind.Socket, "a socket"),
        "a directory" => (FileKind.Directory, "a directory"),
        "a file nobody may open" => (FileKind.Regular, "a file that cannot be opened"),
        _ => (FileKind.Link, "a symbolic link"),
    };

    /// <summary>Nothing went through a link: its target keeps its bytes, a dangling one's is not made.</summary>
    public static void AssertNothingWrittenThrough(string kind, string outside)
    {
        if (kind == "a link to a file")
        {
            Assert.Equal(TargetBytes, File.ReadAllText(LinkTarget(outside)));
        }
        else if (kind == "a dangling link")
        {
            Assert.False(File.Exists(LinkTarget(outside)), "the dangling link's target was made");
        }
    }

    private static string LinkTarget(string outside) => Path.Combine(outside, "target");
}
