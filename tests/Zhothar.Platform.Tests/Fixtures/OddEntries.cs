using System.Diagnostics;
using System.Net.Sockets;
using Zhothar.Platform.Storage;

namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>Things that are not plain files, put where a plain file is looked for. A link points to a file
/// of its own outside the folder, so a test can tell whether it was touched.</summary>
internal static class OddEntries
{
    public static readonly TheoryData<string> Kinds = new(["a named pipe", "a socket", "a directory", "a link to a good file", "a dangling link"]);

    /// <summary>Far longer than any read takes: only an open that waits for a pipe's writer reaches it.</summary>
    public static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    /// <summary>Makes the entry at <paramref name="path"/>; a link points to <paramref name="target"/>, which holds
    /// <paramref name="goodBytes"/> for the good link.</summary>
    public static void Make(string kind, string path, string target, byte[] goodBytes)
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
                // A closed socket removes the name it was bound to: it is bound beside the target and renamed in.
                var bound = target + ".socket";
                using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
                {
                    socket.Bind(new UnixDomainSocketEndPoint(bound));
                    File.Move(bound, path);
                }

                break;
            case "a directory":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a link to a good file":
                File.WriteAllBytes(target, goodBytes);
                File.CreateSymbolicLink(path, target);
                break;
            case "a dangling link":
                File.CreateSymbolicLink(path, target);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such entry");
        }
    }

    /// <summary>The kind the system reports for an entry <see cref="Make"/> made.</summary>
    public static FileKind KindOf(string kind) => kind switch
    {
        "a named pipe" => FileKind.Fifo,
        "a socket" => FileKind.Socket,
        "a directory" => FileKind.Directory,
        _ => FileKind.Link,
    };

    /// <summary>Runs <paramref name="read"/> on a thread of its own and fails the test, rather than hanging it, if it
    /// has not come back within <see cref="HangGuard"/>.</summary>
    public static T WithinGuard<T>(Func<T> read)
    {
        var task = Task.Factory.StartNew(read, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Assert.True(task.Wait(HangGuard), "the read did not come back: something opened the entry and waits on it");
        return task.Result;
    }
}
