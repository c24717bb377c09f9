using Zhothar.Platform.Diagnostics;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Opens the log file in the data folder: only a plain file, or none yet (a link is not followed, a
/// named pipe would block the start, a folder cannot be appended to). Past <see cref="MaxBytes"/> the
/// log moves to a single older copy and starts again, so a game left running for months does not fill
/// the disk with it.
/// </summary>
internal static class HostLogFile
{
    public const long MaxBytes = 1024 * 1024;

    /// <summary>The sink, or null with the reason on the console: the game then runs without a log file.</summary>
    public static FileLogSink? Open(string path, ILogSink console)
    {
        ArgumentNullException.ThrowIfNull(console);
        var kind = FileKinds.Of(path);
        if (kind is not (FileKind.Missing or FileKind.Regular))
        {
            console.Write(LogLevel.Error, "The log file '" + path + "' is " + FileKinds.Describe(kind) + ", not a file; the game runs without a log file.");
            return null;
        }

        try
        {
            return new FileLogSink(path, rotateAtBytes: MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            console.Write(LogLevel.Error, "The log file '" + path + "' cannot be opened (" + e.Message + "). The game runs without a log file.");
            return null;
        }
    }
}
