namespace Zhothar.Desktop.Tests.Fixtures;

/// <summary>A test that starts the game as a child and signals it or holds its lock from outside, the
/// Unix way; Windows has neither the signals nor the kill command, so it is skipped there.</summary>
public sealed class UnixProcessFactAttribute : FactAttribute
{
    public UnixProcessFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Signals and flock locks between processes are checked on Unix.";
        }
    }
}
