using Zhothar.UI;

namespace Zhothar.Desktop.Settings;

/// <summary>The player's notation of amounts of candies, kept in settings.ini as "numbers.notation = full"
/// (or short, scientific). A word this version does not know reads as full, with a warning from the caller.</summary>
internal static class NotationSetting
{
    public const string Key = "numbers.notation";

    public static NumberNotation From(SettingsFile settings, out bool damaged)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var text = settings.Get(Key);
        damaged = text is not null && !NumberNotationChoice.TryParse(text, out _);
        NumberNotationChoice.TryParse(text, out var notation);
        return notation;
    }

    public static void WriteTo(SettingsFile settings, NumberNotation notation)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Set(Key, NumberNotationChoice.SettingName(notation));
    }
}
