using Zhothar.UI;

namespace Zhothar.Desktop.Settings;

/// <summary>The options' choices kept from one game to the next.</summary>
internal static class KeptChoices
{
    /// <summary>The notation of amounts of candies: "numbers.notation = full" (or short, scientific).</summary>
    public static readonly ChoiceSetting<NumberNotation> Notation = new("numbers.notation", NumberNotationChoice.TryParse, NumberNotationChoice.SettingName);

    /// <summary>The sound-effects switch: "sound.effects = off" (or on); a word this version does not know
    /// reads as on, as sound is what a new player hears.</summary>
    public static readonly ChoiceSetting<bool> Sound = new("sound.effects", SoundEffectsChoice.TryParse, SoundEffectsChoice.SettingName);
}
