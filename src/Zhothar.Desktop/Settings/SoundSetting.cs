using Zhothar.UI;

namespace Zhothar.Desktop.Settings;

/// <summary>The options' sound-effects switch, kept in settings.ini as "sound.effects = off" (or on). A word
/// this version does not know reads as on, with a warning from the caller: sound is what a new player hears.</summary>
internal static class SoundSetting
{
    public const string Key = "sound.effects";

    public static bool From(SettingsFile settings, out bool damaged)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var text = settings.Get(Key);
        damaged = text is not null && !SoundEffectsChoice.TryParse(text, out _);
        SoundEffectsChoice.TryParse(text, out var on);
        return on;
    }

    public static void WriteTo(SettingsFile settings, bool on)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Set(Key, SoundEffectsChoice.SettingName(on));
    }
}
