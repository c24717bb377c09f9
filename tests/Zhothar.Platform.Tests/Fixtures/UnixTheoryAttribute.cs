namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>A table of cases that need what only Unix makes plainly: named pipes, sockets and links anyone may create.</summary>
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
