namespace Zhothar.Platform.Tests.Fixtures;

/// <summary>A test of what a folder's permissions refuse. Root is refused nothing, and Windows has no
/// such modes, so it is skipped there.</summary>
public sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (OperatingSystem.IsWindows() || Environment.IsPrivilegedProcess)
        {
            Skip = "Folder permissions do not stop this process.";
        }
    }
}
