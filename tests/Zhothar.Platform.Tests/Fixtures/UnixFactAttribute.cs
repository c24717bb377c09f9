namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>A test on a Unix device (/dev/full refuses every write, as a full disk does, even to root).</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "The device is Unix's.";
        }
    }
}
