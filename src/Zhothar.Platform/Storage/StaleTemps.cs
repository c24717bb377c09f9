using Zhothar.Platform.Diagnostics;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Clears the temporary files that runs killed while writing left beside a file: its name followed by a
/// mark and random digits (see <see cref="FreshFile.NameBeside(string, string)"/>), or the one fixed name
/// an older version used. Only files and links are removed (a link itself, never what it points to);
/// anything else at such a name is left to its owner. Nothing here throws for the file system's sake.
/// </summary>
public static class StaleTemps
{
    /// <param name="path">The file the temporaries were for.</param>
    /// <param name="mark">What stands between the file's name and the random digits, such as ".tmp-".</param>
    /// <param name="oldMark">A fixed ending older versions used for their one temporary file, such as ".tmp"; null when none.</param>
    public static void Clear(string path, string mark, string? oldMark, Log log)
    {
        ArgumentException.ThrowIfNullOrEmpty(mark);
        ArgumentNullException.ThrowIfNull(log);
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            var name = Path.GetFileName(path);
            if (folder is null || name.Length == 0)
            {
                return;
            }

            // The pattern only narrows the listing; every entry is matched exactly below.
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder, name + "*"))
            {
                var entryName = Path.GetFileName(entry);
                var stale = entryName.StartsWith(name + mark, StringComparison.Ordinal)
                    || (oldMark is not null && entryName == name + oldMark);
                if (stale && FileKinds.Of(entry) is FileKind.Regular or FileKind.Link)
                {
                    File.Delete(entry);
                    log.Info("Removed " + entry + ", a temporary file an earlier run left unfinished.");
                }
            }
        }
        catch (Exception e) when (FileProblem.Is(e))
        {
            log.Warning("Can't clear the temporary files beside " + path + ": " + e.Message);
        }
    }
}
