using Zhothar.Platform.Diagnostics;

namespace Zhothar.Desktop.Platform;

/// <summary>
/// The data folder the game will use and the log sinks it writes to: always the console, and a log
/// file in the data folder when that folder can be written. A folder that cannot be used is reported
/// on the console and the game runs without one.
/// </summary>
internal sealed class HostLogging : IDisposable
{
    public const string LogFileName = "zhothar.log";

    private readonly FileLogSink? _file;

    private HostLogging(ConsoleLogSink console, string? dataFolder, FileLogSink? file)
    {
        Console = console;
        DataFolder = dataFolder;
        _file = file;
        Sinks = file is null ? [console] : [file, console];
    }

    public ConsoleLogSink Console { get; }

    /// <summary>The usable data folder with its trailing separator, or null.</summary>
    public string? DataFolder { get; }

    public IReadOnlyList<ILogSink> Sinks { get; }

    /// <summary>Settles the data folder: the one asked for, else the platform's usual one.</summary>
    public static HostLogging Open(string? requestedFolder)
    {
        var console = new ConsoleLogSink();
        var folder = requestedFolder is null
            ? DataFolderPaths.Default(DataFolderPaths.CurrentOs, Environment.GetEnvironmentVariable, HomeFolder())
            : DataFolderPaths.WithTrailingSeparator(requestedFolder);

        if (folder is null)
        {
            console.Write(LogLevel.Error, "No data folder: the home folder is unknown. The game runs without saving or a log file (use --data-dir DIR).");
            return new HostLogging(console, null, null);
        }

        var problem = DataFolderProbe.Check(folder);
        if (problem is not null)
        {
            console.Write(LogLevel.Error, "The data folder '" + folder + "' is unusable (" + problem + "). The game runs without saving or a log file.");
            return new HostLogging(console, null, null);
        }

        FileLogSink file;
        try
        {
            file = new FileLogSink(folder + LogFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.Write(LogLevel.Error, "The log file '" + folder + LogFileName + "' cannot be opened (" + e.Message + "). The game runs without a log file.");
            return new HostLogging(console, folder, null);
        }

        return new HostLogging(console, folder, file);
    }

    public void Dispose() => _file?.Dispose();

    private static string? HomeFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? Environment.GetEnvironmentVariable("HOME") : home;
    }
}
