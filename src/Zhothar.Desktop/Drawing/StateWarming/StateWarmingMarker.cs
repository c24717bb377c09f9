using System.Text;
using Zhothar.Desktop.Drawing.Textures;

namespace Zhothar.Desktop.Drawing.StateWarming;

/// <summary>
/// The small file in the game's cache folder that says the drawing states were warmed here once, for which renderer:
/// Mesa's disk cache beside it (in the same user cache folder, unless MESA_SHADER_CACHE_DIR moves it) then holds them.
/// Losing it costs only a helper run; it is read and written whole, and a failure to do either is no error.
/// </summary>
internal static class StateWarmingMarker
{
    public const string FileName = "drawing-states";

    /// <summary>The marker's path, or null when the system names no cache folder.</summary>
    public static string? PathHere() =>
        SpriteFileCache.UserCacheRoot() is { Length: > 0 } root ? Path.Combine(root, "zhothar", FileName) : null;

    /// <summary>The marker's text, or null when there is none or it does not read.</summary>
    public static string? Read(string path)
    {
        try
        {
            var info = new FileInfo(path);

            // Two lines of a renderer's name; anything much longer is not ours.
            return info.Exists && info.Length < 4096 ? File.ReadAllText(path, Encoding.UTF8) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes the marker through a temporary beside it, so a torn write leaves no half marker; false and why on failure.</summary>
    public static bool Write(string path, string text, out string? problem)
    {
        problem = null;
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(temporary, text, new UTF8Encoding(false));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Left for the next write to replace.
            }

            return false;
        }
    }
}
