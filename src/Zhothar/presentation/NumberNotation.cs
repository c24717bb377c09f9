using Zhothar.Platform.Runtime;

namespace Zhothar.UI;

/// <summary>How amounts of candies are written on screen. Only what is shown changes, never a stored value.</summary>
public enum NumberNotation
{
    /// <summary>Every digit, grouped in the player's culture: the game's own look.</summary>
    Full = 0,

    /// <summary>Three significant digits and a name from a million on: "1.23 million", "45.6 billion".</summary>
    Short = 1,

    /// <summary>Three significant digits and a power of ten from a million on: "1.23e15".</summary>
    Scientific = 2,
}

/// <summary>The words the notations go by in the settings file, and the one this run writes in.</summary>
public sealed class NumberNotationChoice
{
    /// <summary>The names in the settings file, by <see cref="NumberNotation"/> value.</summary>
    public static readonly string[] SettingNames = ["full", "short", "scientific"];

    public NumberNotation Notation { get; set; }

    public static NumberNotationChoice Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return runtime.TypeState<NumberNotationChoice>();
    }

    /// <summary>The notation named <paramref name="name"/> in the settings file (any case, spaces around ignored).</summary>
    public static bool TryParse(string? name, out NumberNotation notation)
    {
        var trimmed = name?.Trim();
        for (var i = 0; i < SettingNames.Length; i++)
        {
            if (string.Equals(trimmed, SettingNames[i], StringComparison.OrdinalIgnoreCase))
            {
                notation = (NumberNotation)i;
                return true;
            }
        }

        notation = NumberNotation.Full;
        return false;
    }

    public static string SettingName(NumberNotation notation) =>
        (int)notation >= 0 && (int)notation < SettingNames.Length ? SettingNames[(int)notation] : SettingNames[0];
}
