namespace Zhothar.Platform.Storage;

/// <summary>
/// Tells what is at a path before anything opens it. .NET reports a named pipe, a socket and a device
/// as a normal file, and opening a named pipe for reading blocks until someone writes to it, so on
/// Linux and macOS the type is asked of the system (<see cref="FileIdentity"/>, not following links).
/// Elsewhere, or without the call, the attributes tell a folder and a link apart; no other Unix game
/// host is in use today.
/// </summary>
public static class FileKinds
{
    public static FileKind Of(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var error = FileIdentity.OfPath(path, followLinks: false, out var identity);
        if (error == 0)
        {
            return identity.Kind;
        }

        if (error != ErrorNumbers.NotImplemented)
        {
            return error is ErrorNumbers.NoSuchFile or ErrorNumbers.NotAFolder ? FileKind.Missing : FileKind.Unknown;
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
