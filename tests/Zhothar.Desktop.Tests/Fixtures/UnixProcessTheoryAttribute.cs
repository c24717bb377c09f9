/*
 * Marks table-driven tests that xUnit skips as a whole, rows included, on Windows.
 */
namespace Zhothar.Desktop.Tests.Fixtures;

/// <summary>The table form of <see cref="UnixProcessFactAttribute"/>.</summary>
public sealed class UnixProcessTheoryAttribute : TheoryAttribute
{
    public UnixProcessTheoryAttribute()
    {
        // Elsewhere Skip stays null, and xUnit runs the rows.
        if (OperatingSystem.IsWindows())
        {
            Skip = "Signals and flock locks between processes are checked on Unix.";
        }
    }
}
