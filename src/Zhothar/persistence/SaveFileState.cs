namespace Zhothar.Persistence;

/// <summary>How a try at reading a save file ended.</summary>
public enum SaveFileState
{
    /// <summary>The file was read, and decoded when a save was asked for.</summary>
    Read,

    /// <summary>Nothing is at the name.</summary>
    Missing,

    /// <summary>A directory, a link, a named pipe, a socket or a device is at the name: never opened.</summary>
    NotAFile,

    /// <summary>The file could not be opened, read or decoded, even after a few tries, for a reason of
    /// the machine's: a lock, a busy disk, a permission, too many open files, too little memory, or a
    /// library of the decoder's that does not load. It may pass, and the bytes may be a good save, so
    /// the file is left exactly as it is.</summary>
    Unreadable,

    /// <summary>The bytes were read and the decoder found them no save (or there are too many of them
    /// to be one): the only state in which a file is moved aside.</summary>
    Damaged,
}
