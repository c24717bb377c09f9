namespace Zhothar.Persistence;

/// <summary>How one kind of member is recorded: its layout in the class record, how it is read back
/// (refused when the game could not hold it), how its value is written and printed. A kind without a
/// writer is an array, recorded apart and referenced from the class record.</summary>
public sealed class SaveValueKind<T>
{
    private readonly Func<string, MemberLayout> _layout;
    private readonly Func<ISaveRecord, string, T> _read;
    private readonly Action<RecordWriter, T>? _write;
    private readonly string? _printFormat;

    internal SaveValueKind(Func<string, MemberLayout> layout, Func<ISaveRecord, string, T> read, Action<RecordWriter, T>? write, string? printFormat = null)
    {
        _layout = layout;
        _read = read;
        _write = write;
        _printFormat = printFormat;
    }

    public bool IsReference => _write is null;

    public MemberLayout Layout(string name) => _layout(name);

    internal T Read(ISaveRecord record, string name) => _read(record, name);

    internal void Write(RecordWriter writer, T value)
    {
        if (_write is null)
        {
            throw new InvalidOperationException("An array member is written as a reference, by the save's writer.");
        }

        _write(writer, value);
    }

    public string Print(T value) =>
        value is IFormattable formattable ? formattable.ToString(_printFormat, System.Globalization.CultureInfo.InvariantCulture) : value?.ToString() ?? "";
}
