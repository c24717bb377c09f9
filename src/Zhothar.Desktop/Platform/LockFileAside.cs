using System.Globalization;
using Zhothar.Platform.Storage;

namespace Zhothar.Desktop.Platform;

/// <summary>
/// Whatever stands at the lock file's name and is no file to lock (a named pipe, a socket, a folder, a
/// link, a file nobody may open) is renamed beside it, to the name followed by ".moved-" and the time, so
/// a fresh lock file can be made and nothing is written through it or lost: a person can look at what it
/// was. A rename never follows a link; it takes the link itself.
/// </summary>
internal static class LockFileAside
{
    public const string Mark = ".moved-";

    /// <summary>Answers the new name, or null with the reason.</summary>
    public static string? Move(string path, out string? problem)
    {
        problem = null;
        var stamp = path + Mark + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var n = 1; n < 100; n++)
        {
            var target = n == 1 ? stamp : stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (FileKinds.Of(target) != FileKind.Missing)
            {
                continue;
            }

            try
            {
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
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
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
