/*
 * Puts a lower-case level tag before each log line and picks the console stream by level.
 */
namespace Zhothar.Platform.Diagnostics;

/// <summary>Information and warnings to standard output, errors to standard error.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Error:
                Console.Error.WriteLine("[error] " + message);
                break;
            case LogLevel.Warning:
                Console.Out.WriteLine("[warning] " + message);
                break;
            // Info lands here, as would a value outside the enum, so no level is silently dropped.
            default:
                Console.Out.WriteLine("[info] " + message);
                break;
        }
    }
}
