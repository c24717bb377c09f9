namespace Zhothar.Platform.Storage;

/// <summary>Tells what the file system throws for a file or folder that will not do (gone, refused, full, a
/// name it does not take) from a bug: the one leaves a message for the player, the other is let through.</summary>
public static class FileProblem
{
    public static bool Is(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException;
}
