using System.Runtime.InteropServices;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Tells what is at a path before anything opens it. .NET reports a named pipe, a socket and a device
/// as a normal file, and opening a named pipe for reading blocks until someone writes to it, so on
/// Linux the type is asked of the system (statx, not following links). Elsewhere the attributes tell a
/// folder and a link apart; no other Unix game host is in use today.
/// </summary>
public static class FileKinds
{
    private static bool s_noStatx;

    public static FileKind Of(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        if (OperatingSystem.IsLinux() && !s_noStatx)
        {
            try
            {
                if (FromStatx(path) is { } kind)
                {
                    return kind;
                }
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                s_noStatx = true;
            }
        }

        return FromAttributes(path);
    }

    /// <summary>The kind in a few words, for a message: "a directory".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "nothing",
        FileKind.Regular => "a file",
        FileKind.Directory => "a directory",
        FileKind.Link => "a symbolic link",
        FileKind.Fifo => "a named pipe",
        FileKind.Socket => "a socket",
        FileKind.Device => "a device",
        _ => "something that cannot be looked at",
    };

    /// <summary>Null when the system has no statx (an old C library or kernel): the attributes answer then.</summary>
    private static FileKind? FromStatx(string path)
    {
        if (NativeFiles.Statx(NativeFiles.CurrentFolder, path, NativeFiles.DoNotFollowLinks, NativeFiles.TypeOnly, out var status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NativeFiles.NotImplemented)
            {
                s_noStatx = true;
                return null;
            }

            return error is NativeFiles.NoSuchFile or NativeFiles.NotAFolder ? FileKind.Missing : FileKind.Unknown;
        }

        return FromMode(status.Mode);
    }

    /// <summary>The kind in the type bits of a file's mode, as statx reports it.</summary>
    internal static FileKind FromMode(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Directory,
        0xA000 => FileKind.Link,
        0x1000 => FileKind.Fifo,
        0xC000 => FileKind.Socket,
        0x2000 or 0x6000 => FileKind.Device,
        _ => FileKind.Unknown,
    };

    private static FileKind FromAttributes(string path)
    {
        FileAttributes attributes;
        try
        {
            attributes = new FileInfo(path).Attributes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return FileKind.Unknown;
        }

        if ((int)attributes == -1)
        {
            return FileKind.Missing;
        }

        if (attributes.HasFlag(FileAttributes.ReparsePoint))
        {
            return FileKind.Link;
        }

        if (attributes.HasFlag(FileAttributes.Directory))
        {
            return FileKind.Directory;
        }

        return attributes.HasFlag(FileAttributes.Device) ? FileKind.Device : FileKind.Regular;
    }
}
