using System.Globalization;

namespace Zhothar.Platform.Diagnostics;

/// <summary>
/// Appends log lines, time-stamped, to a file (the desktop keeps it beside the save). Each line is
/// flushed at once so that the lines before a crash are on disk.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    public FileLogSink(string path)
    {
        FilePath = path;
        _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
        {
            AutoFlush = true,
        };
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        _writer.WriteLine(stamp + " [" + level.ToString().ToUpperInvariant() + "] " + message);
    }

    public void Dispose() => _writer.Dispose();
}
