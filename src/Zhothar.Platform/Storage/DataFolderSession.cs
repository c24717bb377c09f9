using Zhothar.Platform.Diagnostics;

namespace Zhothar.Platform.Storage;

/// <summary>
/// The data folder of this run and the log sinks it writes to. The folder is settled (the one asked
/// for, else the platform's usual one), checked, and locked against a second copy of the game before
/// anything in it is touched; then the log file is opened in it. A folder that cannot be made is
/// reported on the console and the game runs without saving or a log file; one that takes no files
/// (read-only, a full disk) is still read, so the player's save is played, with saving off; a folder
/// another copy holds stops the run before it starts (<see cref="InUse"/>), found by the folder's claimed
/// name on Linux (<see cref="FolderClaim"/>) as well as by its lock file. A folder that takes files but
/// whose lock cannot be taken is played with saving off too, and says so, naming the lock file.
/// </summary>
public sealed class DataFolderSession : IDisposable
{
    public const string LogFileName = "zhothar.log";

    private readonly FileLogSink? _file;
    private readonly FolderClaim? _claim;
    private readonly DataFolderLock? _lock;

    private DataFolderSession(ConsoleLogSink console, string? dataFolder, FolderClaim? claim, DataFolderLock? folderLock, FileLogSink? file)
    {
        Console = console;
        DataFolder = dataFolder;
        _claim = claim;
        _lock = folderLock;
        _file = file;
        Sinks = file is null ? [console] : [file, console];
    }

    public ConsoleLogSink Console { get; }

    /// <summary>The usable data folder with its trailing separator, or null.</summary>
    public string? DataFolder { get; }

    /// <summary>The folder that was wanted but cannot be used, with why; both null when the folder is usable.</summary>
    public string? UnusableFolder { get; private init; }

    public string? Problem { get; private init; }

    /// <summary>Why nothing can be written in <see cref="DataFolder"/>, which is read all the same; null when it can be written.</summary>
    public string? SavingOff { get; private init; }

    /// <summary>The folder another copy of the game is running on; null otherwise. Nothing in it was touched.</summary>
    public string? InUse { get; private init; }

    public IReadOnlyList<ILogSink> Sinks { get; }

    /// <summary>Asked before every save: null while this run still holds the folder, else why not
    /// (<see cref="DataFolderLock.WhyLost"/>). Null itself when there is no lock to ask about.</summary>
    public Func<string?>? SaveGuard => _lock is null ? null : _lock.WhyLost;

    public static DataFolderSession Open(string? requestedFolder)
    {
        var console = new ConsoleLogSink();
        var folder = DataFolderPaths.Resolve(requestedFolder);

        if (folder is null)
        {
            console.Write(LogLevel.Error, "No data folder: the home folder is unknown. The game runs without saving or a log file (use --data-dir DIR).");
            return new DataFolderSession(console, null, null, null, null) { Problem = "the home folder is unknown" };
        }

        // On Linux the folder's name is claimed first, before the folder is even made: a copy running on it
        // is found however its lock file was tampered with, and this one then leaves everything as it was.
        var claim = FolderClaim.TryTake(folder, out var claimed, out var claimNote);
        if (claimed)
        {
            return new DataFolderSession(console, null, null, null, null) { InUse = folder };
        }

        if (claimNote is not null)
        {
            console.Write(LogLevel.Warning, "The data folder '" + folder + "' is guarded by its lock file alone: " + claimNote + ".");
        }

        var problem = DataFolderProbe.Create(folder);
        if (problem is not null)
        {
            claim?.Dispose();
            console.Write(LogLevel.Error, "The data folder '" + folder + "' is unusable (" + problem + "). The game runs without saving or a log file.");
            return new DataFolderSession(console, null, null, null, null) { UnusableFolder = folder, Problem = problem };
        }

        // The lock comes before anything is written: a copy that finds the folder in use leaves it as it was.
        var folderLock = DataFolderLock.TryTake(folder, out var inUse, out var lockProblem, out var lockNote);
        if (inUse)
        {
            claim?.Dispose();
            return new DataFolderSession(console, null, null, null, null) { InUse = folder };
        }

        if (lockNote is not null)
        {
            console.Write(LogLevel.Warning, lockNote + ".");
        }

        if (lockProblem is null)
        {
            DataFolderProbe.ClearStaleProbes(folder);
        }

        // A folder that takes no files says so; one that does, but whose lock cannot be taken, says that
        // instead, naming the lock file. Either way nothing more is written in it.
        problem = DataFolderProbe.CheckWritable(folder);
        if (problem is null && lockProblem is not null)
        {
            problem = "its lock cannot be taken: " + lockProblem;
            console.Write(LogLevel.Error, "The data folder '" + folder + "' cannot be locked against a second copy of the game (" + lockProblem + "). The game plays what it holds but saves nothing and keeps no log file.");
            return new DataFolderSession(console, folder, claim, folderLock, null) { Problem = problem, SavingOff = problem };
        }

        if (problem is not null)
        {
            // Read-only, or full: the save there still loads and is played, only nothing is written.
            console.Write(LogLevel.Error, "The data folder '" + folder + "' takes no files (" + problem + "). The game plays what it holds but saves nothing and keeps no log file.");
            return new DataFolderSession(console, folder, claim, folderLock, null) { Problem = problem, SavingOff = problem };
        }

        var file = HostLogFile.Open(folder + LogFileName, console);
        if (lockNote is not null)
        {
            file?.Write(LogLevel.Warning, lockNote + ".");
        }

        return new DataFolderSession(console, folder, claim, folderLock, file);
    }

    /// <summary>The log file closes first; the lock is let go of last, once nothing more is written.</summary>
    public void Dispose()
    {
        _file?.Dispose();
        _lock?.Dispose();
        _claim?.Dispose();
    }
}
