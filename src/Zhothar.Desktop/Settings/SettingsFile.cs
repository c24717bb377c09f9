using System.Globalization;
using System.Text;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Storage;

namespace Zhothar.Desktop.Settings;

/// <summary>
/// The desktop's own small settings, kept apart from the save: "key = value" lines in the data folder's
/// settings.ini. A file that is missing gives the defaults; one that does not read (a line that is not
/// a setting, a file too large or not text) is ignored whole, with a warning, and replaced at the next
/// write: settings are a convenience, never worth refusing to start over. Keys this version does not
/// know are kept as they were.
/// </summary>
internal sealed class SettingsFile
{
    public const string FileName = "settings.ini";

    /// <summary>A write goes to the file's name followed by this and random digits, then is renamed into place.</summary>
    public const string TempMark = ".tmp-";

    /// <summary>Far more than any settings file holds; past this it is not one.</summary>
    private const int MaxBytes = 64 * 1024;

    private readonly SortedDictionary<string, string> _values = new(StringComparer.Ordinal);

    public string? Get(string key) => _values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(value);
        _values[key] = value;
    }

    public static SettingsFile Read(string path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        var kind = FileKinds.Of(path);
        if (kind == FileKind.Missing)
        {
            return new SettingsFile();
        }

        if (kind != FileKind.Regular)
        {
            // A link is not followed and a named pipe would never end the read.
            log.Warning("The settings file " + path + " is " + FileKinds.Describe(kind) + ", not a file; it is ignored.");
            return new SettingsFile();
        }

        string text;
        try
        {
            var info = new FileInfo(path);
            if (info.Length > MaxBytes)
            {
                log.Warning("The settings file " + path + " is larger than any settings file (" + info.Length + " bytes); it is ignored.");
                return new SettingsFile();
            }

            text = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
        }
        catch (DecoderFallbackException)
        {
            log.Warning("The settings file " + path + " is not text; it is ignored.");
            return new SettingsFile();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning("The settings file " + path + " cannot be read (" + e.Message + "); the usual settings are used.");
            return new SettingsFile();
        }

        var settings = Parse(text, out var badLine);
        if (badLine > 0)
        {
            log.Warning("The settings file " + path + " is damaged (line " + badLine.ToString(CultureInfo.InvariantCulture) + " is not a setting); it is ignored.");
            return new SettingsFile();
        }

        return settings;
    }

    /// <summary>The settings in <paramref name="text"/>; an empty set with the first bad line's number when a line is not "key = value", a comment or blank.</summary>
    public static SettingsFile Parse(string text, out int badLine)
    {
        ArgumentNullException.ThrowIfNull(text);
        badLine = 0;
        var settings = new SettingsFile();
        var number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            var equals = line.IndexOf('=', StringComparison.Ordinal);
            var key = equals > 0 ? line[..equals].Trim() : string.Empty;
            if (key.Length == 0 || !IsKey(key))
            {
                badLine = number;
                return new SettingsFile();
            }

            settings._values[key] = line[(equals + 1)..].Trim();
        }

        return settings;
    }

    /// <summary>Writes every setting beside the old file and renames it into place, so the file is always whole.
    /// Never throws for the file system's sake: a folder gone, full or not a folder, a name the system
    /// refuses, no descriptor left to open the file with, all come back as <paramref name="problem"/>.</summary>
    public bool Write(string path, out string? problem)
    {
        problem = null;
        var text = new StringBuilder("# Zhothar's desktop settings; delete this file to get the usual ones back.\n");
        foreach (var (key, value) in _values)
        {
            text.Append(key).Append(" = ").Append(value).Append('\n');
        }

        var temp = FreshFile.NameBeside(path, TempMark);
        try
        {
            FreshFile.Write(temp, new UTF8Encoding(false).GetBytes(text.ToString()));
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (FileProblem.Is(e))
        {
            problem = e.Message;
            try
            {
                File.Delete(temp);
            }
            catch (Exception cleanup) when (FileProblem.Is(cleanup))
            {
                // Only a leftover temporary file; the next start clears it.
            }

            return false;
        }
    }

    /// <summary>Removes what runs killed while writing the file left beside it (files and links only).</summary>
    public static void ClearStaleTemps(string path, Log log) => StaleTemps.Clear(path, TempMark, null, log);

    /// <summary>Keys are words of letters, digits, dots, dashes and underscores.</summary>
    private static bool IsKey(string key)
    {
        foreach (var c in key)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('.' or '-' or '_'))
            {
                return false;
            }
        }

        return true;
    }
}
