using System.Globalization;
using Zhothar.Desktop.CommandLine;

namespace Zhothar.Desktop.Settings;

/// <summary>Where the window was and how large, in screen pixels, and whether it filled the screen or was
/// maximised. X and Y are the top-left corner of the window's inside (the part the game draws in). For a
/// maximised or fullscreen window they are its normal placement, the one it comes back to.</summary>
internal readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen, bool Maximized = false)
{
    private const string XKey = "window.x";
    private const string YKey = "window.y";
    private const string WidthKey = "window.width";
    private const string HeightKey = "window.height";
    private const string FullscreenKey = "window.fullscreen";
    private const string MaximizedKey = "window.maximized";

    /// <summary>True for a size no screen has (past <see cref="WindowSize.MaximumSide"/>) or a place outside the
    /// 16 bits X keeps places in: not a placement any window was ever left at.</summary>
    public bool IsBeyondAnyScreen =>
        Width > WindowSize.MaximumSide || Height > WindowSize.MaximumSide
        || X is < short.MinValue or > short.MaxValue || Y is < short.MinValue or > short.MaxValue;

    /// <summary>The placement kept in <paramref name="settings"/>; null when there is none or a value does not read.</summary>
    public static WindowPlacement? From(SettingsFile settings, out bool damaged)
    {
        ArgumentNullException.ThrowIfNull(settings);
        damaged = false;
        var width = settings.Get(WidthKey);
        var height = settings.Get(HeightKey);
        if (width is null && height is null)
        {
            return null;
        }

        if (Int(settings.Get(XKey), out var x) && Int(settings.Get(YKey), out var y) && Int(width, out var w) && Int(height, out var h)
            && w > 0 && h > 0 && bool.TryParse(settings.Get(FullscreenKey) ?? "false", out var fullscreen)
            && bool.TryParse(settings.Get(MaximizedKey) ?? "false", out var maximized))
        {
            return new WindowPlacement(x, y, w, h, fullscreen, maximized);
        }

        damaged = true;
        return null;
    }

    public void WriteTo(SettingsFile settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var c = CultureInfo.InvariantCulture;
        settings.Set(XKey, X.ToString(c));
        settings.Set(YKey, Y.ToString(c));
        settings.Set(WidthKey, Width.ToString(c));
        settings.Set(HeightKey, Height.ToString(c));
        settings.Set(FullscreenKey, Fullscreen ? "true" : "false");
        settings.Set(MaximizedKey, Maximized ? "true" : "false");
    }

    private static bool Int(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
