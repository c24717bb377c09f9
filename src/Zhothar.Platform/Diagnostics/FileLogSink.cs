using System.Globalization;

namespace Zhothar.Platform.Diagnostics;

/// <summary>
/// Appends log lines, time-stamped, to a file (the desktop keeps it beside the save). Each line is
/// flushed at once so that the lines before a crash are on disk. A log that cannot be written (a full
/// disk, a folder taken away) must not take the game, or its quit and save, down with it: the first
/// error turns the sink off, said once on standard error, and nothing it does throws after that.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;
    private readonly TextWriter _complaints;
    private bool _off;

    /// <param name="complaints">Where the one line about the log being turned off goes; standard error when null.</param>
    public FileLogSink(string path, TextWriter? complaints = null)
    {
        FilePath = path;
        _complaints = complaints ?? Console.Error;
        _writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
        {
            AutoFlush = true,
        };
    }

    public string FilePath { get; }

    /// <summary>True once an error has turned the sink off.</summary>
    public bool IsOff => _off;

    public void Write(LogLevel level, string message)
    {
        if (_off)
        {
            return;
        }

        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        try
        {
            _writer.WriteLine(stamp + " [" + level.ToString().ToUpperInvariant() + "] " + message);
        }
        catch (Exception e) when (IsWriteProblem(e))
        {
            TurnOff(e);
        }
    }

    public void Dispose()
    {
        try
        {
            _writer.Dispose();
        }
        catch (Exception e) when (IsWriteProblem(e))
        {
            // The text still buffered is lost either way; the stream is closed all the same.
            if (!_off)
            {
                TurnOff(e);
            }
        }
    }

    private void TurnOff(Exception e)
    {
        _off = true;
        try
        {
            _complaints.WriteLine("The log file " + FilePath + " cannot be written (" + e.Message + "); the log is no longer kept in it.");
        }
        catch (Exception again) when (IsWriteProblem(again))
        {
            // Standard error closed too: nowhere is left to say it.
        }
    }

    private static bool IsWriteProblem(Exception e) => e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException;
}
