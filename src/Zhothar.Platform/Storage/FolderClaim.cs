using System.Globalization;
using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>
/// On Linux, the data folder's name held in the abstract socket namespace while a copy runs: a listening
/// socket bound to a name made from the folder's canonical path. Unlike the lock file, nobody can delete
/// it, it does not go with a folder deleted and made again at the same path, and the kernel lets it go
/// when the process ends, however it ends. Binding it is a few system calls through the C library (no
/// assembly of .NET's sockets is loaded at start). The namespace is shared by every user of the machine,
/// so a name taken is only "in use" when the holder runs as the same user; anyone else's is noted and the
/// lock file alone decides. Elsewhere there is no such namespace and nothing is claimed.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    /// <summary>sockaddr_un: the family, then 108 bytes of name.</summary>
    private const int AddressSize = 110;

    private const string NamePrefix = "zhothar-data-folder-";

    private int _socket;

    private FolderClaim(int socket) => _socket = socket;

    /// <summary>Takes the folder's name. Null when this system has none to take, when another copy of this
    /// user holds it (<paramref name="inUse"/>), or when it cannot be had for another reason, said in
    /// <paramref name="note"/>; only <paramref name="inUse"/> stops the start.</summary>
    public static FolderClaim? TryTake(string folder, out bool inUse, out string? note)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        inUse = false;
        note = null;
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            return Take(NameOf(CanonicalPath(folder)), out inUse, out note);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            note = "the C library cannot be called (" + e.Message + ")";
            return null;
        }
    }

    /// <summary>The name in the abstract namespace: a fixed prefix and a 64-bit FNV-1a hash of the path's
    /// UTF-8 bytes, so any path fits the 107 bytes a name may have.</summary>
    public static string NameOf(string canonicalPath)
    {
        var hash = 0xcbf29ce484222325UL;
        foreach (var b in System.Text.Encoding.UTF8.GetBytes(canonicalPath))
        {
            hash = (hash ^ b) * 0x100000001b3UL;
        }

        return NamePrefix + hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    /// <summary>The folder's full path with every link resolved, so two spellings of one folder share a name.
    /// A part that does not exist yet is kept as written after the canonical form of what does.</summary>
    public static string CanonicalPath(string folder)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var rest = "";
        var existing = full;
        while (true)
        {
            var resolved = UnixCalls.RealPath(existing, 0);
            if (resolved != 0)
            {
                var canonical = Marshal.PtrToStringUTF8(resolved)!;
                UnixCalls.Free(resolved);
                return Path.TrimEndingDirectorySeparator(canonical) + rest;
            }

            var parent = Path.GetDirectoryName(existing);
            if (parent is null)
            {
                return full;
            }

            rest = Path.DirectorySeparatorChar + Path.GetFileName(existing) + rest;
            existing = parent;
        }
    }

    public void Dispose()
    {
        if (_socket >= 0)
        {
            _ = UnixCalls.Close(_socket);
            _socket = -1;
        }
    }

    private static unsafe FolderClaim? Take(string name, out bool inUse, out string? note)
    {
        inUse = false;
        note = null;
        var address = stackalloc byte[AddressSize];
        var length = Address(name, address);
        var socket = UnixCalls.Socket(UnixCalls.UnixFamily, UnixCalls.Stream | UnixCalls.SocketCloseOnExec, 0);
        if (socket < 0)
        {
            note = "no socket could be made (" + UnixCalls.LastErrorMessage(Marshal.GetLastPInvokeError()) + ")";
            return null;
        }

        if (UnixCalls.Bind(socket, address, length) == 0)
        {
            // Listening lets a later start ask who holds the name. Nothing is ever accepted: each start that
            // asks leaves a connection waiting in the queue, which the generous backlog has room for.
            _ = UnixCalls.Listen(socket, 4096);
            return new FolderClaim(socket);
        }

        var error = Marshal.GetLastPInvokeError();
        _ = UnixCalls.Close(socket);
        if (error != UnixCalls.AddressInUse)
        {
            note = "the folder's name could not be claimed (" + UnixCalls.LastErrorMessage(error) + ")";
            return null;
        }

        // The holder binds, then listens: one that has only just bound is given a few milliseconds.
        uint? holder = null;
        for (var ask = 0; ask < 10; ask++)
        {
            holder = HolderUserId(address, length, out var refused);
            if (holder is not null || !refused)
            {
                break;
            }

            Thread.Sleep(2);
        }

        if (holder == UnixCalls.EffectiveUserId())
        {
            inUse = true;
            return null;
        }

        note = holder is { } other
            ? "the folder's name @" + name + " is held by a program of user " + other.ToString(CultureInfo.InvariantCulture)
            : "the folder's name @" + name + " is held by a program that does not answer";
        return null;
    }

    /// <summary>The user the holder of the name runs as, from the credentials a connection to it carries;
    /// null when it does not listen (<paramref name="refused"/>) or its queue is full (the connection never waits).</summary>
    private static unsafe uint? HolderUserId(byte* address, int length, out bool refused)
    {
        refused = false;
        var socket = UnixCalls.Socket(UnixCalls.UnixFamily, UnixCalls.Stream | UnixCalls.SocketCloseOnExec | UnixCalls.SocketNonBlocking, 0);
        if (socket < 0)
        {
            return null;
        }

        try
        {
            if (UnixCalls.Connect(socket, address, length) != 0)
            {
                refused = System.Runtime.InteropServices.Marshal.GetLastPInvokeError() == UnixCalls.Refused;
                return null;
            }

            // struct ucred: pid, uid, gid.
            var credentials = stackalloc uint[3];
            var size = sizeof(uint) * 3;
            return UnixCalls.GetSocketOption(socket, UnixCalls.SocketLevel, UnixCalls.PeerCredentials, (byte*)credentials, &size) == 0
                ? credentials[1]
                : null;
        }
        finally
        {
            _ = UnixCalls.Close(socket);
        }
    }

    /// <summary>Fills a sockaddr_un with the abstract name (a NUL, then the name, no NUL after) and answers its length.</summary>
    private static unsafe int Address(string name, byte* address)
    {
        new Span<byte>(address, AddressSize).Clear();
        *(ushort*)address = UnixCalls.UnixFamily;
        var written = System.Text.Encoding.ASCII.GetBytes(name, new Span<byte>(address + 3, AddressSize - 3));
        return 2 + 1 + written;
    }
}
