/*
 * Records log lines in arrival order and answers queries by scanning them, until they are cleared.
 */
namespace Zhothar.Platform.Diagnostics;

/// <summary>Keeps every line in memory, so a test can assert what was logged.</summary>
public sealed class CaptureLogSink : ILogSink
{
    private readonly List<LogEntry> _entries = [];

    /// <summary>
    /// A live view, not a snapshot: later writes show in it and Clear empties it.
    /// </summary>
    public IReadOnlyList<LogEntry> Entries => _entries;

    public void Write(LogLevel level, string message) => _entries.Add(new LogEntry(level, message));

    public int Count(LogLevel level, string message)
    {
        var n = 0;
        foreach (var e in _entries)
        {
            // The whole message must match, so "disk" does not count "disk full", which Contains
            // would find.
            if (e.Level == level && e.Message == message)
            {
                n++;
            }
        }

        return n;
    }

    public bool Contains(LogLevel level, string fragment)
    {
        foreach (var e in _entries)
        {
            // Case-sensitive; an empty fragment matches any line of the level.
            if (e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    public void Clear() => _entries.Clear();
}

public readonly record struct LogEntry(LogLevel Level, string Message);
