using Zhothar.Model;
using Zhothar.Platform.Diagnostics;

namespace Zhothar.Persistence;

/// <summary>
/// The save file on disk and the one backup beside it. A save is written to a temporary file in the
/// same folder, flushed to the disk, and only then put in the old file's place in one rename, the old
/// good file becoming the backup: a crash at any moment leaves either the old file or the new one.
/// A file that is there but does not read is never overwritten: it is moved aside under a name of
/// its own and the backup is tried instead.
/// </summary>
public sealed class SaveFileStore
{
    private readonly Log _log;
    private readonly Func<string, Stream> _createTemp;

    /// <param name="createTemp">Opens the temporary file for writing; a test may hand in one that fails.</param>
    public SaveFileStore(string path, Log log, Func<string, Stream>? createTemp = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(log);
        FilePath = path;
        _log = log;
        _createTemp = createTemp ?? CreateFile;
    }

    public string FilePath { get; }

    public string BackupPath => FilePath + ".bak";

    public string TempPath => FilePath + ".tmp";

    /// <summary>The save in the file, else the one in the backup, else null for a new game. What does
    /// not read is moved aside and logged; a backup that reads is put back as the save file.</summary>
    public Save? Load()
    {
        var save = SaveFiles.TryRead(FilePath, out _, out var problem, out var damaged);
        if (save is not null)
        {
            return save;
        }

        if (problem is not null)
        {
            Report(FilePath, problem, damaged);
        }

        if (!File.Exists(BackupPath))
        {
            _log.Warning("No save could be read from " + FilePath + " and there is no backup: a new game starts.");
            return null;
        }

        var backup = SaveFiles.TryRead(BackupPath, out var bytes, out problem, out damaged);
        if (backup is null)
        {
            if (problem is not null)
            {
                Report(BackupPath, problem, damaged);
            }

            _log.Warning("Neither " + FilePath + " nor its backup could be read: a new game starts.");
            return null;
        }

        _log.Warning("The game was restored from the backup " + BackupPath + ".");
        if (!File.Exists(FilePath))
        {
            PutBack(bytes!);
        }

        return backup;
    }

    /// <summary>Writes the save in place of the old file; answers false, with the reason logged and
    /// every file as it was, when the folder does not take it.</summary>
    public bool Write(Save save) => Write(save, out _);

    /// <summary>As <see cref="Write(Save)"/>, with the reason in words when the folder does not take
    /// the file (null when it did), for the player to be told.</summary>
    public bool Write(Save save, out string? problem)
    {
        ArgumentNullException.ThrowIfNull(save);
        var folder = Path.GetDirectoryName(Path.GetFullPath(FilePath));
        if (folder is null || !Directory.Exists(folder))
        {
            problem = "the folder " + folder + " does not exist";
            _log.Error("Can't save the game to " + FilePath + ": " + problem + ".");
            return false;
        }

        try
        {
            WriteTemp(SaveWriter.ToBytes(save));
            Replace();
            problem = null;
            return true;
        }
        catch (Exception e) when (SaveFiles.IsFileProblem(e))
        {
            SaveFiles.TryDelete(TempPath);
            problem = e.Message;
            _log.Error("Can't save the game to " + FilePath + ": " + e.Message + " The previous save is unchanged.");
            return false;
        }
    }

    /// <summary>The temporary file becomes the save file; the old one, when it reads, the backup.</summary>
    private void Replace()
    {
        if (!File.Exists(FilePath))
        {
            File.Move(TempPath, FilePath);
            return;
        }

        if (SaveFiles.TryRead(FilePath, out _, out var problem, out var damaged) is not null)
        {
            File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
            return;
        }

        // The old file does not read, whatever the reason: it must neither become the backup nor be lost.
        if (problem is not null && !KeepAside(FilePath, problem, damaged))
        {
            throw new IOException("the old save file does not read and could not be moved aside.");
        }

        File.Move(TempPath, FilePath);
    }

    private void WriteTemp(byte[] bytes)
    {
        using var stream = _createTemp(TempPath);
        stream.Write(bytes);
        if (stream is FileStream file)
        {
            file.Flush(flushToDisk: true);
        }
        else
        {
            stream.Flush();
        }
    }

    /// <summary>Makes the backup the save file again, the same way a save is written.</summary>
    private void PutBack(byte[] bytes)
    {
        try
        {
            WriteTemp(bytes);
            File.Move(TempPath, FilePath);
        }
        catch (Exception e) when (SaveFiles.IsFileProblem(e))
        {
            SaveFiles.TryDelete(TempPath);
            _log.Error("Can't copy the backup " + BackupPath + " back to " + FilePath + ": " + e.Message);
        }
    }

    /// <summary>Logs a file that does not read. A damaged one is moved aside first, so that nothing
    /// overwrites it; one that could not be opened is left where it is, since it may read next time.</summary>
    private void Report(string path, string problem, bool damaged)
    {
        if (damaged)
        {
            KeepAside(path, problem, damaged);
        }
        else
        {
            _log.Error("Can't read the save file " + path + ": " + problem);
        }
    }

    /// <summary>Moves the file aside under a name of its own and logs both names. Answers whether it is out of the way.</summary>
    private bool KeepAside(string path, string problem, bool damaged)
    {
        var what = "The save file " + path + (damaged ? " is damaged (" : " cannot be read (") + problem + ")";
        var kept = SaveFiles.MoveAside(path, out var moveProblem);
        if (kept is null)
        {
            _log.Error(what + " and could not be moved aside: " + moveProblem);
            return false;
        }

        _log.Error(what + "; it is kept as " + kept + ".");
        return true;
    }

    private static FileStream CreateFile(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None);
}
