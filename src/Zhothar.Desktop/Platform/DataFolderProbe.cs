namespace Zhothar.Desktop.Platform;

/// <summary>Makes sure a data folder exists and takes files, by creating and deleting a small probe file in it.</summary>
internal static class DataFolderProbe
{
    /// <summary>Answers null when the folder is usable, or what went wrong, in words for the player.</summary>
    public static string? Check(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (File.Exists(Path.TrimEndingDirectorySeparator(folder)))
        {
            return "it is a file, not a folder";
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (IsFileSystemProblem(e))
        {
            return "it cannot be created: " + e.Message;
        }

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
