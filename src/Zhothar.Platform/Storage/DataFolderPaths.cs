namespace Zhothar.Platform.Storage;

/// <summary>
/// Where the game keeps its save and log. Pure string work (the environment comes in as a function),
/// so each platform's rule can be checked from any other.
/// </summary>
public static class DataFolderPaths
{
    public static HostOs CurrentOs =>
        OperatingSystem.IsWindows() ? HostOs.Windows
        : OperatingSystem.IsMacOS() ? HostOs.MacOS
        : HostOs.Unix;

    /// <summary>
    /// The platform's usual folder, with its trailing separator: $XDG_DATA_HOME/zhothar/ (or
    /// ~/.local/share/zhothar/), %APPDATA%\Zhothar\, or ~/Library/Application Support/Zhothar/.
    /// Null when neither the variable nor the home folder is known.
    /// </summary>
    public static string? Default(HostOs os, Func<string, string?> environment, string? home)
    {
        ArgumentNullException.ThrowIfNull(environment);
        home = string.IsNullOrEmpty(home) ? null : home;
        switch (os)
        {
            case HostOs.Windows:
                var appData = environment("APPDATA");
                if (!string.IsNullOrEmpty(appData))
                {
                    return Join(appData, "Zhothar", '\\');
                }

                return home is null ? null : Join(Join(Join(home, "AppData", '\\'), "Roaming", '\\'), "Zhothar", '\\');

            case HostOs.MacOS:
                return home is null ? null : Join(Join(Join(home, "Library", '/'), "Application Support", '/'), "Zhothar", '/');

            default:
                // The XDG rule: a relative value is invalid and must be ignored.
                var xdg = environment("XDG_DATA_HOME");
                if (!string.IsNullOrEmpty(xdg) && xdg[0] == '/')
                {
                    return Join(xdg, "zhothar", '/');
                }

                return home is null ? null : Join(Join(Join(home, ".local", '/'), "share", '/'), "zhothar", '/');
        }
    }

    /// <summary>The folder asked for, else this system's usual one, with its trailing separator; null when
    /// none was asked for and the home folder is unknown.</summary>
    public static string? Resolve(string? requested) => requested is null
        ? Default(CurrentOs, Environment.GetEnvironmentVariable, HomeFolder())
        : WithTrailingSeparator(requested);

    /// <summary>The folder with exactly one trailing separator of the running platform (one it already has is kept).</summary>
    public static string WithTrailingSeparator(string folder) => WithTrailingSeparator(folder, Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    public static string WithTrailingSeparator(string folder, char separator, char alternative)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        var last = folder[^1];
        return last == separator || last == alternative ? folder : folder + separator;
    }

    /// <summary>"parent" + separator + "name" + separator, without doubling a separator the parent ends with.</summary>
    private static string Join(string parent, string name, char separator)
    {
        var alternative = separator == '\\' ? '/' : separator;
        return WithTrailingSeparator(WithTrailingSeparator(parent, separator, alternative) + name, separator, alternative);
    }

    private static string? HomeFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(home) ? Environment.GetEnvironmentVariable("HOME") : home;
    }
}
