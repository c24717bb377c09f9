using System.Diagnostics;
using System.Net.Sockets;

namespace Zhothar.Tests.Persistence;

/// <summary>Things that are not plain files, put where the game looks for one. What a link points to
/// is a file of its own outside the data folder, so a test can tell whether it was touched.</summary>
internal static class Entries
{
    public static readonly string[] Kinds = ["a directory", "a named pipe", "a socket", "a link to a save", "a dangling link"];

    /// <summary>Makes the entry at <paramref name="path"/>; a link points into <paramref name="outside"/>.</summary>
    public static void Make(string kind, string path, string outside, byte[] linkedSave)
    {
        switch (kind)
        {
            case "a directory":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a named pipe":
                MakeFifo(path);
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
            case "a link to a save":
                File.WriteAllBytes(LinkTarget(outside), linkedSave);
                File.CreateSymbolicLink(path, LinkTarget(outside));
                break;
            case "a dangling link":
                File.CreateSymbolicLink(path, LinkTarget(outside));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such entry");
        }
    }

    /// <summary>The file a link made by <see cref="Make"/> points to.</summary>
    public static string LinkTarget(string outside) => Path.Combine(outside, "target");

    public static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]) ?? throw new InvalidOperationException("mkfifo did not start");
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>The kind the system reports for an entry <see cref="Make"/> made, moved or not.</summary>
    public static Platform.Storage.FileKind KindOf(string kind) => kind switch
    {
        "a directory" => Platform.Storage.FileKind.Directory,
        "a named pipe" => Platform.Storage.FileKind.Fifo,
        "a socket" => Platform.Storage.FileKind.Socket,
        _ => Platform.Storage.FileKind.Link,
    };
}
