using Zhothar.Platform.Runtime;

namespace Zhothar.UI;

/// <summary>Whether the player wants the sound effects, as the options' switch says: the host hands in
/// the last run's choice and keeps this run's for the next start.</summary>
public sealed class SoundEffectsChoice
{
    /// <summary>The words the switch goes by in the settings file.</summary>
    public const string OnName = "on";

    public const string OffName = "off";

    public bool On { get; set; } = true;

    public static SoundEffectsChoice Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.TypeState<SoundEffectsChoice>();
    }

    /// <summary>The switch named <paramref name="name"/> in the settings file (on or off, any case, spaces
    /// around ignored); false, and on, for any other word.</summary>
    public static bool TryParse(string? name, out bool on)
    {
        var trimmed = name?.Trim();
        on = !string.Equals(trimmed, OffName, StringComparison.OrdinalIgnoreCase);
        return !on || string.Equals(trimmed, OnName, StringComparison.OrdinalIgnoreCase);
    }

    public static string SettingName(bool on) => on ? OnName : OffName;
}
