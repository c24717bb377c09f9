using System.Globalization;
using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>The file work under <see cref="SaveFileStore"/>: reading a file within the size limit,
/// moving a bad one aside under a name that keeps it, and telling file problems from bugs.</summary>
internal static class SaveFiles
{
    /// <summary>The save in the file, or null with what went wrong: <paramref name="damaged"/> when the
    /// content is bad, not when the file could not be opened or is not there.</summary>
    public static Save? TryRead(string path, out byte[]? bytes, out string? problem, out bool damaged)
    {
        bytes = null;
        problem = null;
        damaged = false;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > SaveLimits.MaxFileBytes)
            {
                damaged = true;
                problem = "the file has " + stream.Length + " bytes, more than the " + SaveLimits.MaxFileBytes + " a save may have";
                return null;
            }

            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
            return SaveReader.Read(bytes);
        }
        catch (InvalidDataException e)
        {
            damaged = true;
            problem = e.Message;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            problem = null;
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            problem = e.Message;
        }

        return null;
    }

    /// <summary>Renames the file to its name followed by ".damaged-" and the time, a number added when
    /// that name is taken. Answers the new name, or null with the reason.</summary>
    public static string? MoveAside(string path, out string? problem)
    {
        problem = null;
        var stamp = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var n = 1; n < 100; n++)
        {
            var target = n == 1 ? stamp : stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
            if (File.Exists(target) || Directory.Exists(target))
            {
                continue;
            }

            try
            {
                File.Move(path, target);
                return target;
            }
            catch (Exception e) when (IsFileProblem(e))
            {
                problem = e.Message;
                if (!File.Exists(target))
                {
                    return null;
                }
            }
        }

        problem ??= "no free name beside it";
        return null;
    }

    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileProblem(e))
        {
            // Left behind, it is only overwritten by the next save.
        }
    }

    public static bool IsFileProblem(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException or System.Security.SecurityException;
}
