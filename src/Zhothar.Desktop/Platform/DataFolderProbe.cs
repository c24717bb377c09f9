namespace Zhothar.Desktop.Platform;

/// <summary>Makes sure a data folder exists, and that it takes files by creating and deleting a small
/// probe file in it. The two are apart so the folder's lock can be taken between them: a copy that
/// finds the folder in use must not write in it at all.</summary>
internal static class DataFolderProbe
{
    /// <summary>Creates the folder when it is missing; answers null, or what went wrong in words for the player.</summary>
    public static string? Create(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (File.Exists(Path.TrimEndingDirectorySeparator(folder)))
        {
            return "it is a file, not a folder";
        }

        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (IsFileSystemProblem(e))
        {
            return "it cannot be created: " + e.Message;
        }
    }

    /// <summary>Answers null when a file can be written in the folder, or why not.</summary>
    public static string? CheckWritable(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        try
        {
            var probe = Path.Combine(folder, ".write-probe-" + Environment.ProcessId);
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.WriteByte(0x5A);
            }

            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (IsFileSystemProblem(e))
        {
            return "it cannot be written: " + e.Message;
        }
    }

    private static bool IsFileSystemProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;
}
