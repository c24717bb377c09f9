namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>A table of cases that makes symbolic links, which Windows gives only to some accounts.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Symbolic links are made freely only on Unix.";
        }
    }
}
