namespace Zhothar.Desktop.Settings;

/// <summary>One of the player's choices kept in settings.ini as "key = word". A word this version does not
/// know reads as the choice's usual value (what the parser gives for it), with a warning from the caller.</summary>
internal sealed class ChoiceSetting<T>
{
    /// <summary>Reads a word of the setting; false, with the usual value, for one it does not know.</summary>
    public delegate bool Parser(string? word, out T value);

    private readonly Parser _parse;
    private readonly Func<T, string> _word;

    public ChoiceSetting(string key, Parser parse, Func<T, string> word)
    {
        Key = key;
        _parse = parse;
        _word = word;
    }

    public string Key { get; }

    public T From(SettingsFile settings, out bool damaged)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var text = settings.Get(Key);
        damaged = text is not null && !_parse(text, out _);
        _parse(text, out var value);
        return value;
    }

    public void WriteTo(SettingsFile settings, T value)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Set(Key, _word(value));
    }
}
