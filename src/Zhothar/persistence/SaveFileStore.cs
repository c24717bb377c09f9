using Zhothar.Model;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Storage;

namespace Zhothar.Persistence;

/// <summary>
/// The save file on disk and the one backup beside it. A save is written to a new temporary file of
/// an unguessable name in the same folder, flushed to the disk, read back and checked, and only then
/// put in the old file's place in one rename, the old good file becoming the backup, and the folder
/// flushed: a crash at any moment leaves either the old file or the new one. A file whose bytes were
/// read and do not decode, or anything but a file at the name, is never overwritten: it is moved aside
/// under a name of its own and the backup is tried instead. A file that cannot be read now (locked,
/// refused, too many open files, no memory, a library of the decoder's that does not load) is not
/// damaged: it is left as it is, and the run must not save over it (<see cref="UnreadableNow"/>).
/// </summary>
public sealed class SaveFileStore
{
    private readonly Log _log;
    private readonly Func<Stream, Stream>? _wrapTemp;
    private readonly SaveDecoder _decode;

    /// <param name="wrapTemp">Wraps the temporary file's stream before the save is written through it;
    /// a test hands in one that fails or spoils what it is given, as a bad disk would.</param>
    /// <param name="decode">Decodes every file read, at the load and to check a save written;
    /// <see cref="SaveReader.Read(byte[], out IReadOnlyList{string})"/> when none is given.</param>
    public SaveFileStore(string path, Log log, Func<Stream, Stream>? wrapTemp = null, SaveDecoder? decode = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        FilePath = path;
        _log = log;
        _wrapTemp = wrapTemp;
        _decode = decode ?? SaveReader.Read;
    }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    /// <summary>Set by <see cref="Load(bool)"/> when the save file or its backup is there but could not be
    /// read now: why, in words for the player. A save would then replace a file holding progress this run
    /// never saw, so the run must not save at all. Null when everything there was read or is gone.</summary>
    public string? UnreadableNow { get; private set; }

    /// <summary>The one file at <paramref name="path"/> as it is, nothing in the folder moved, put back or
    /// written: a plain file within the size limit (refused by its size before it is read) and its
    /// save, or why not. Only <see cref="SaveFileState.Damaged"/> says the bytes are no save.</summary>
    public static SaveFileRead ReadAsItIs(string path) => SaveFiles.TryRead(path, SaveReader.Read);

    /// <summary>The save in the file, else the one in the backup, else null for a new game. What does
    /// not read is moved aside and logged; a backup that reads is put back as the save file.</summary>
    public Save? Load() => Load(keepFiles: false);

    /// <summary>As <see cref="Load()"/>; with <paramref name="keepFiles"/> nothing in the folder is moved,
    /// put back or removed (a run that does not save), the bad files only logged.</summary>
    public Save? Load(bool keepFiles)
    {
        UnreadableNow = null;
        var main = SaveFiles.TryRead(FilePath, _decode);
        if (main.State == SaveFileState.Read)
        {
            Loaded(FilePath, main);
            Tidy(keepFiles);
            return main.Save;
        }

        if (main.State == SaveFileState.Unreadable)
        {
            _log.Error("Can't read the save file " + FilePath + " now: " + main.Problem);
            UnreadableNow = Path.GetFileName(FilePath) + " cannot be read now (" + main.Problem + "), so this run does not save over it";

            // Nothing else is moved or put back either: the file that holds the progress is still there.
            keepFiles = true;
        }
        else if (main.State != SaveFileState.Missing)
        {
            Report(FilePath, main, keepFiles);
        }

        var backup = SaveFiles.TryRead(BackupPath, _decode);
        switch (backup.State)
        {
            case SaveFileState.Read:
                Loaded(BackupPath, backup);
                _log.Warning("The game was restored from the backup " + BackupPath + ".");
                if (!keepFiles && FileKinds.Of(FilePath) == FileKind.Missing)
                {
                    PutBack(backup.Bytes!);
                }

                Tidy(keepFiles);
                return backup.Save;
            case SaveFileState.Missing:
                if (main.State != SaveFileState.Missing)
                {
                    _log.Warning("No save could be read from " + FilePath + " and there is no backup: a new game starts.");
                }

                break;
            case SaveFileState.Unreadable:
                _log.Error("Can't read the backup " + BackupPath + " now: " + backup.Problem);
                UnreadableNow ??= "the backup " + Path.GetFileName(BackupPath) + " cannot be read now (" + backup.Problem + "), so this run does not save over it";
                keepFiles = true;
                _log.Warning("Neither " + FilePath + " nor its backup could be read: a new game starts.");
                break;
            default:
                Report(BackupPath, backup, keepFiles);
                _log.Warning("Neither " + FilePath + " nor its backup could be read: a new game starts.");
                break;
        }

        Tidy(keepFiles);
        return null;
    }

    /// <summary>Writes the save in place of the old file; answers false, with the reason logged and
    /// every file as it was, when the folder does not take it.</summary>
    public bool Write(Save save) => Write(save, out _);

    /// <summary>As <see cref="Write(Save)"/>, with the reason in words when the folder does not take
    /// the file (null when it did), for the player to be told. Never throws for the file system nor
    /// for a decoder the machine fails: a save at quit on a full disk fails like any other. An old file
    /// that cannot be read now is not replaced: the save fails and the file stays as it is.</summary>
    public bool Write(Save save, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(save);
        string? folder = null;
        string? written = null;
        var old = SaveFiles.TryRead(FilePath, _decode);
        string? keptAs = null;
        try
        {
            folder = Path.GetDirectoryName(Path.GetFullPath(FilePath));
            if (folder is null || !Directory.Exists(folder))
            {
                problem = "the folder " + folder + " does not exist";
                _log.Error("Can't save the game to " + FilePath + ": " + problem + ".");
                return false;
            }

            if (old.State == SaveFileState.Unreadable)
            {
                // It may hold progress this run never saw: neither the backup nor aside, and never lost.
                throw new IOException("the save file there cannot be read now (" + old.Problem + "), so it is not replaced.");
            }

            var temp = SaveFiles.NewTempPath(FilePath);
            WriteTemp(temp, SaveWriter.ToBytes(save));
            written = temp;
            Replace(temp, old, out keptAs);
            written = null;
        }
        catch (Exception e) when (FileProblem.Is(e))
        {
            if (written is not null)
            {
                SaveFiles.TryDelete(written);
            }

            problem = e.Message;
            _log.Error("Can't save the game to " + FilePath + ": " + e.Message + " " + WhatBecameOf(old, keptAs));
            return false;
        }

        SyncFolder(folder);
        problem = null;
        return true;
    }

    /// <summary>The temporary file becomes the save file; the old one, when it reads, the backup. An old
    /// file that is no save is moved aside first (<paramref name="keptAs"/> names where).</summary>
    private void Replace(string temp, SaveFileRead old, out string? keptAs)
    {
        keptAs = null;
        switch (old.State)
        {
            case SaveFileState.Missing:
                File.Move(temp, FilePath);
                return;
            case SaveFileState.Read:
                File.Replace(temp, FilePath, BackupPath, ignoreMetadataErrors: true);
                return;
        }

        // Damaged, or no file at all: it must neither become the backup nor be lost.
        keptAs = KeepAside(FilePath, old);
        if (keptAs is null)
        {
            throw new IOException("the old save file does not read and could not be moved aside.");
        }

        File.Move(temp, FilePath);
    }

    /// <summary>What a failed save left of the file that was there, in words that are true of it now.</summary>
    private string WhatBecameOf(SaveFileRead old, string? keptAs)
    {
        if (keptAs is not null)
        {
            return "The file there before did not read as a save; it is kept as " + keptAs + ".";
        }

        var now = SaveFiles.TryReadBytes(FilePath);
        return old.State switch
        {
            SaveFileState.Missing when now.State == SaveFileState.Missing => "There was no previous save.",
            SaveFileState.Read when now.State == SaveFileState.Read && now.Bytes.AsSpan().SequenceEqual(old.Bytes) => "The previous save is unchanged.",
            SaveFileState.Read when now.State == SaveFileState.Unreadable => "The previous save was not replaced.",
            SaveFileState.Read when SaveFiles.TryReadBytes(BackupPath) is { State: SaveFileState.Read } backup && backup.Bytes.AsSpan().SequenceEqual(old.Bytes)
                => "The previous save is the backup " + BackupPath + ".",
            SaveFileState.Read => "The previous save is no longer at " + FilePath + ".",
            SaveFileState.Unreadable => "It is left as it is.",
            SaveFileState.Missing => "There was no previous save.",
            _ => "The file there, which is no save, is left as it is.",
        };
    }

    /// <summary>Writes the bytes to a file made new at <paramref name="temp"/> (never one that is there,
    /// nor through a link), flushes it to the disk and reads it back. Throws when any of it fails; a
    /// file it made is then removed.</summary>
    private void WriteTemp(string temp, byte[] bytes)
    {
        var file = FreshFile.Create(temp);
        try
        {
            using (file)
            {
                var stream = _wrapTemp?.Invoke(file) ?? file;
                using (stream)
                {
                    stream.Write(bytes);
                    stream.Flush();
                    file.Flush(flushToDisk: true);
                }
            }

            Verify(temp, bytes);
        }
        catch (Exception e) when (FileProblem.Is(e))
        {
            SaveFiles.TryDelete(temp);
            throw;
        }
    }

    /// <summary>What the disk holds must be the very bytes meant, and they must read as a save: a
    /// write the system took but spoiled must not replace a good file.</summary>
    private void Verify(string temp, byte[] bytes)
    {
        var back = SaveFiles.TryReadBytes(temp);
        if (back.State != SaveFileState.Read)
        {
            throw new IOException("the file written could not be read back (" + (back.Problem ?? "it is gone") + ").");
        }

        var written = back.Bytes!;
        var same = written.AsSpan().CommonPrefixLength(bytes);
        if (same != bytes.Length || written.Length != bytes.Length)
        {
            throw new IOException("the file read back is not what was written (" + written.Length + " bytes of " + bytes.Length + ", the first difference at byte " + same + ").");
        }

        var decoded = SaveFiles.Decoded(back, _decode);
        if (decoded.State == SaveFileState.Damaged)
        {
            throw new IOException("the file written does not read as a save (" + decoded.Problem + ").");
        }

        if (decoded.State != SaveFileState.Read)
        {
            // Not the file's fault, yet a save that could not be checked must not replace one.
            throw new IOException("the file written could not be checked (" + decoded.Problem + ").");
        }
    }

    /// <summary>A rename is only sure to last once the folder holding it is on the disk too. The save
    /// stands either way: the file is complete, only a power cut now could undo the rename.</summary>
    private void SyncFolder(string? folder)
    {
        if (folder is null)
        {
            return;
        }

        try
        {
            FolderSync.Flush(folder);
        }
        catch (IOException e)
        {
            _log.Warning("The game was saved to " + FilePath + ", but its folder could not be flushed to the disk: " + e.Message);
        }
    }

    /// <summary>Makes the backup the save file again, the same way a save is written.</summary>
    private void PutBack(byte[] bytes)
    {
        string? written = null;
        try
        {
            var temp = SaveFiles.NewTempPath(FilePath);
            WriteTemp(temp, bytes);
            written = temp;
            File.Move(temp, FilePath);
            written = null;
            _log.Warning("The backup " + BackupPath + " was copied back as " + FilePath + ".");
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(FilePath)));
        }
        catch (Exception e) when (FileProblem.Is(e))
        {
            if (written is not null)
            {
                SaveFiles.TryDelete(written);
            }

            _log.Error("Can't copy the backup " + BackupPath + " back to " + FilePath + ": " + e.Message);
        }
    }

    private void Loaded(string path, SaveFileRead read)
    {
        if (read.Defaulted.Count > 0)
        {
            _log.Warning("The save file " + path + " lacks " + string.Join(", ", read.Defaulted) + ": read as in a new game.");
        }
    }

    /// <summary>Temporary files of runs killed while saving are cleared, unless the run keeps the folder as it is.</summary>
    private void Tidy(bool keepFiles)
    {
        if (!keepFiles)
        {
            SaveFiles.ClearStaleTemps(FilePath, _log);
        }
    }

    /// <summary>Logs an entry that is no save. It is moved aside first, so that nothing overwrites it,
    /// unless the run keeps every file as it is.</summary>
    private void Report(string path, SaveFileRead read, bool keepFiles)
    {
        if (keepFiles)
        {
            _log.Error("The save file " + path + What(read) + "; it is left as it is, as this run does not save.");
        }
        else
        {
            KeepAside(path, read);
        }
    }

    /// <summary>Moves the entry aside under a name of its own and logs both names. Answers its new
    /// name, or null when it could not be moved out of the way.</summary>
    private string? KeepAside(string path, SaveFileRead read)
    {
        var what = "The save file " + path + What(read);
        var kept = SaveFiles.MoveAside(path, out var moveProblem);
        if (kept is null)
        {
            _log.Error(what + " and could not be moved aside: " + moveProblem);
            return null;
        }

        _log.Error(what + "; it is kept as " + kept + ".");
        return kept;
    }

    private static string What(SaveFileRead read) => read.State switch
    {
        SaveFileState.Damaged => " is damaged (" + read.Problem + ")",
        SaveFileState.NotAFile => " is no save (" + read.Problem + ")",
        _ => " cannot be read (" + read.Problem + ")",
    };
}
