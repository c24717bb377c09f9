namespace Zhothar.Tests.Fixtures;

/// <summary>A test that needs what only Unix makes plainly: named pipes, sockets, links
/// anyone may create, and the flock behind an exclusive open.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Named pipes, sockets and links of this kind are made on Unix.";
        }
    }
}
