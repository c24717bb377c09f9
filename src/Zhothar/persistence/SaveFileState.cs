namespace Zhothar.Persistence;

/// <summary>How a try at reading a save file ended.</summary>
internal enum SaveFileState
{
    /// <summary>The file was read, and decoded when a save was asked for.</summary>
    Read,

    /// <summary>Nothing is at the name.</summary>
    Missing,

    /// <summary>A directory, a link, a named pipe, a socket or a device is at the name: never opened.</summary>
    NotAFile,

    /// <summary>The file could not be opened or read, even after a few tries: a lock, a busy disk or a
    /// permission may pass, so the file is left exactly as it is.</summary>
    Unreadable,

    /// <summary>The bytes were read and are no save (or there are too many of them to be one).</summary>
    Damaged,
}
