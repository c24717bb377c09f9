using System.Globalization;

namespace Zhothar.Platform.Diagnostics;

/// <summary>
/// Appends log lines, time-stamped, to a file (the desktop keeps it beside the save). Each line is
/// flushed at once so that the lines before a crash are on disk. A log that cannot be written (a full
/// disk, a folder taken away) must not take the game, or its quit and save, down with it: the first
/// error turns the sink off, said once on standard error, and nothing it does throws after that.
/// Given a size, the file is rotated past it, one older copy kept, so it never grows without end.
/// Lines may come from several threads at once (the window's start-up work runs on workers), one at a time.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly TextWriter _complaints;
    private readonly long? _rotateAtBytes;
    private readonly Lock _writing = new();
    private StreamWriter _writer;
    private long _bytes;
    private bool _off;

    /// <param name="complaints">Where the one line about the log being turned off goes; standard error when null.</param>
    /// <param name="rotateAtBytes">A size past which the file becomes its one older copy (the name followed by ".1")
    /// and the log starts again, at opening and while writing; null to let it grow.</param>
    public FileLogSink(string path, TextWriter? complaints = null, long? rotateAtBytes = null)
    {
        FilePath = path;
        _complaints = complaints ?? Console.Error;
        _rotateAtBytes = rotateAtBytes;
        if (rotateAtBytes is { } limit && new FileInfo(path) is { Exists: true } old && old.Length > limit)
        {
            File.Move(path, OlderCopyPath, overwrite: true);
        }

        _writer = OpenWriter(path, out _bytes);
    }

    /// <summary>Where the log goes when it is rotated.</summary>
    public string OlderCopyPath => FilePath + ".1";

    public string FilePath { get; }

    /// <summary>True once an error has turned the sink off.</summary>
    public bool IsOff => _off;

    public void Write(LogLevel level, string message)
    {
        lock (_writing)
        {
            WriteLine(level, message);
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            Close();
        }
    }

    private void WriteLine(LogLevel level, string message)
    {
        if (_off)
        {
            return;
        }

        var stamp = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var line = stamp + " [" + level.ToString().ToUpperInvariant() + "] " + message;
        try
        {
            _writer.WriteLine(line);
            _bytes += _writer.Encoding.GetByteCount(line) + _writer.Encoding.GetByteCount(_writer.NewLine);
            if (_bytes > _rotateAtBytes)
            {
                Rotate();
            }
        }
        catch (Exception e) when (IsWriteProblem(e))
        {
            TurnOff(e);
        }
    }

    private void Close()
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

    /// <summary>The full file becomes the older copy (the one before it is dropped) and an empty one takes its place.</summary>
    private void Rotate()
    {
        _writer.Dispose();
        File.Move(FilePath, OlderCopyPath, overwrite: true);
        _writer = OpenWriter(FilePath, out _bytes);
    }

    private static StreamWriter OpenWriter(string path, out long length)
    {
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        length = stream.Length;
        return new StreamWriter(stream) { AutoFlush = true };
    }

    private void TurnOff(Exception e)
    {
        _off = true;
        try
        {
            _complaints.WriteLine("The log file " + FilePath + " cannot be written (" + e.Message + "); the log is no longer kept in it.");
        }
        catch (Exception again) when (IsWriteProblem(again) || again is TypeInitializationException)
        {
            // Standard error closed too: nowhere is left to say it.
        }
    }

    private static bool IsWriteProblem(Exception e) => e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException;
}
