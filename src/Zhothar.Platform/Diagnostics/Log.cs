namespace Zhothar.Platform.Diagnostics;

/// <summary>
/// The run's log. Every line goes to every sink in the order they were added; a sink that throws
/// (a full disk under the log file, say) is dropped rather than taking the game down with it.
/// </summary>
public sealed class Log
{
    private ILogSink[] _sinks = [];

    public void AddSink(ILogSink sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        _sinks = [.. _sinks, sink];
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        foreach (var sink in _sinks)
        {
            try
            {
                sink.Write(level, message);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                _sinks = Array.FindAll(_sinks, s => !ReferenceEquals(s, sink));
            }
        }
    }
}
