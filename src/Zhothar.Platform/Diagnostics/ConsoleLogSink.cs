namespace Zhothar.Platform.Diagnostics;

/// <summary>Information and warnings to standard output, errors to standard error. A line that cannot be
/// written (a closed pipe, or a console whose first use needs a file the system no longer lets the
/// process open) is dropped: the console is the last place a message can go, so nothing is left to tell,
/// and a later line is tried again, as descriptors may have come free by then.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter? _out;
    private readonly TextWriter? _error;

    public ConsoleLogSink()
    {
    }

    /// <summary>A sink writing to these in place of the process's console.</summary>
    public ConsoleLogSink(TextWriter output, TextWriter error)
    {
        _out = output;
        _error = error;
    }

    public void Write(LogLevel level, string message)
    {
        try
        {
            switch (level)
            {
                case LogLevel.Error:
                    (_error ?? Console.Error).WriteLine("[error] " + message);
                    break;
                case LogLevel.Warning:
                    (_out ?? Console.Out).WriteLine("[warning] " + message);
                    break;
                default:
                    (_out ?? Console.Out).WriteLine("[info] " + message);
                    break;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException or TypeInitializationException)
        {
            // Standard output or error is gone; there is no other place to say so.
        }
    }
}
