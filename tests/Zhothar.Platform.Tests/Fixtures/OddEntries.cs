using System.Diagnostics;
using System.Net.Sockets;
using Zhothar.Platform.Storage;

namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>
/// What a hostile machine may leave where one of the game's plain files is looked for, made for real on
/// Unix: a named pipe (mkfifo), a socket, a directory with something inside, a link to a file, a dangling
/// link, and two plain files the player may not write or not open at all. A link points to a file of its
/// own outside the folder, so a test can tell whether anything went through it. The game's and the host's
/// tests compile this same file; what each makes of the entries stays with them.
/// </summary>
internal static class OddEntries
{
    public const string Pipe = "a named pipe";
    public const string Socket = "a socket";
    public const string Directory = "a directory";
    public const string LinkToFile = "a link to a file";
    public const string DanglingLink = "a dangling link";
    public const string ReadOnlyFile = "a file that may only be read";
    public const string UnopenableFile = "a file nobody may open";

    /// <summary>Everything that is not a plain file.</summary>
    public static readonly string[] NotFiles = [Pipe, Socket, Directory, LinkToFile, DanglingLink];

    /// <summary><see cref="NotFiles"/> and the two plain files that cannot be written or opened.</summary>
    public static readonly string[] All = [.. NotFiles, ReadOnlyFile, UnopenableFile];

    public static TheoryData<string> Kinds => [.. NotFiles];

    /// <summary>Far longer than any read takes: only an open that waits for a pipe's writer reaches it.</summary>
    public static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    /// <summary>Makes the entry at <paramref name="path"/>. A link points to <paramref name="target"/>, which holds
    /// <paramref name="bytes"/> for <see cref="LinkToFile"/> and is not made for <see cref="DanglingLink"/>; the two
    /// plain files hold <paramref name="bytes"/> themselves. A socket is bound at the target's name plus
    /// ".socket" first.</summary>
    public static void Make(string kind, string path, string target, byte[] bytes)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("the odd entries are made the Unix way");
        }

        switch (kind)
        {
            case Pipe:
                MakeFifo(path);
                break;
            case Socket:
                // A closed socket removes the name it was bound to: it is bound outside and renamed in.
                var bound = target + ".socket";
                using (var socket = new System.Net.Sockets.Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(bound));
                    File.Move(bound, path);
                }

                break;
            case Directory:
                System.IO.Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case LinkToFile:
                File.WriteAllBytes(target, bytes);
                File.CreateSymbolicLink(path, target);
                break;
            case DanglingLink:
                File.CreateSymbolicLink(path, target);
                break;
            case ReadOnlyFile:
                File.WriteAllBytes(path, bytes);
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
                break;
            case UnopenableFile:
                File.WriteAllBytes(path, bytes);
                File.SetUnixFileMode(path, UnixFileMode.None);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such entry");
        }
    }

    public static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]) ?? throw new InvalidOperationException("mkfifo did not start");
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>The kind the system reports for an entry <see cref="Make"/> made, moved or not.</summary>
    public static FileKind KindOf(string kind) => kind switch
    {
        Pipe => FileKind.Fifo,
        Socket => FileKind.Socket,
        Directory => FileKind.Directory,
        LinkToFile or DanglingLink => FileKind.Link,
        ReadOnlyFile or UnopenableFile => FileKind.Regular,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such entry"),
    };

    /// <summary>Nothing went through a link: the target of <see cref="LinkToFile"/> keeps its
    /// <paramref name="bytes"/>, and a dangling link's is not made.</summary>
    public static void AssertNothingWrittenThrough(string kind, string target, byte[] bytes)
    {
        if (kind == LinkToFile)
        {
            Assert.Equal(bytes, File.ReadAllBytes(target));
        }
        else if (kind == DanglingLink)
        {
            Assert.False(File.Exists(target), "the dangling link's target was made");
        }
    }

    /// <summary>Runs <paramref name="read"/> on a thread of its own and fails the test, rather than hanging it, if it
    /// has not come back within <see cref="HangGuard"/>.</summary>
    public static T WithinGuard<T>(Func<T> read)
    {
        var task = Task.Factory.StartNew(read, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Assert.True(task.Wait(HangGuard), "the read did not come back: something opened the entry and waits on it");
        return task.Result;
    }
}
