using System.Globalization;

namespace Zhothar.Platform.Storage;

/// <summary>
/// Renames whatever stands at a name of ours and cannot be used there (a file that does not read, a
/// named pipe, a socket, a folder, a link) to that name followed by a mark and the time, a number added
/// when that name is taken: nothing is overwritten or written through, and a person can still look at
/// what it was. A rename never follows a link; it takes the link itself.
/// </summary>
public static class EntryAside
{
    /// <summary>Answers the new name, or null with the reason.</summary>
    /// <param name="mark">What follows the name before the time, such as ".damaged-".</param>
    public static string? Move(string path, string mark, out string? problem)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentException.ThrowIfNullOrEmpty(mark);
        problem = null;
        var stamp = path + mark + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var n = 1; n < 100; n++)
        {
            var target = n == 1 ? stamp : stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (FileKinds.Of(target) != FileKind.Missing)
            {
                continue;
            }

            try
            {
                // File.Move takes a link, a pipe or a socket as it is, never what a link points to; it
                // does not take a directory.
                if (FileKinds.Of(path) == FileKind.Directory)
                {
                    Directory.Move(path, target);
                }
                else
                {
                    File.Move(path, target);
                }

                return target;
            }
            catch (Exception e) when (FileProblem.Is(e))
            {
                problem = e.Message;
                if (FileKinds.Of(target) == FileKind.Missing)
                {
                    return null;
                }
            }
        }

        problem ??= "no free name beside it";
        return null;
    }
}
