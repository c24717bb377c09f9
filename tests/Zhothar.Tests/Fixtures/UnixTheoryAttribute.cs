namespace Zhothar.Tests.Fixtures;

/// <summary>A table of cases that need what only Unix makes plainly: named pipes, sockets, links
/// anyone may create, and the flock behind an exclusive open.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Named pipes, sockets and links of this kind are made on Unix.";
        }
    }
}
