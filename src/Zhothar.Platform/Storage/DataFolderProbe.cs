namespace Zhothar.Platform.Storage;

/// <summary>Makes sure a data folder exists, and that it takes files by creating and deleting a small
/// probe file in it. The two are apart so the folder's lock can be taken between them: a copy that
/// finds the folder in use must not write in it at all.</summary>
internal static class DataFolderProbe
{
    /// <summary>What every probe's name starts with; runs before this one named theirs after their process id.</summary>
    public const string ProbePrefix = ".write-probe-";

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

    /// <summary>Answers null when a file can be written in the folder, or why not. The probe is made new,
    /// under a name nobody can guess, so it can never be a link someone planted to have us write
    /// through it.</summary>
    public static string? CheckWritable(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var probe = FreshFile.NameBeside(folder, ProbePrefix);
        try
        {
            FreshFile.Write(probe, [0x5A]);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (IsFileSystemProblem(e))
        {
            TryDelete(probe);
            return "it cannot be written: " + e.Message;
        }
    }

    /// <summary>Removes the probes runs that were killed mid-probe left behind. Called with the folder's
    /// lock held, so no other run is probing; a link is removed itself, never followed.</summary>
    public static void ClearStaleProbes(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        try
        {
            foreach (var stale in Directory.EnumerateFiles(folder, ProbePrefix + "*"))
            {
                TryDelete(stale);
            }
        }
        catch (Exception e) when (IsFileSystemProblem(e))
        {
            // Leftover probes are clutter, never a reason not to play.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileSystemProblem(e))
        {
            // A probe that cannot be removed is cleared at a later start.
        }
    }

    private static bool IsFileSystemProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;
}
