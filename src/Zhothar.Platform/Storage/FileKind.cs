namespace Zhothar.Platform.Storage;

/// <summary>What is at a path, told without following a link and without opening it.</summary>
public enum FileKind
{
    /// <summary>Nothing is there.</summary>
    Missing,

    /// <summary>A plain file: the only kind that is ever opened for reading.</summary>
    Regular,

    Directory,

    /// <summary>A symbolic link (on Windows any reparse point), whatever it points to.</summary>
    Link,

    /// <summary>A named pipe: opening it for reading waits for a writer, maybe forever.</summary>
    Fifo,

    Socket,

    /// <summary>A character or block device.</summary>
    Device,

    /// <summary>The path could not be looked at (a folder on the way refuses it): opening it will say why.</summary>
    Unknown,
}
