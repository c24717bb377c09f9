namespace Zhothar.Persistence;

/// <summary>A member of a saved class with its type: where it sits on the class, how its kind is
/// recorded, its new-game value if a file may lack it, and where it lives in the game, if the game
/// copies it itself.</summary>
public sealed class TypedSaveField<TOwner, T>(
    string name,
    SaveValueKind<T> kind,
    Func<TOwner, T> get,
    Action<TOwner, T> set) : SaveField<TOwner>(name)
{
    private bool _hasNewGameValue;
    private T _newGameValue = default!;
    private string? _label;
    private Func<SavedGame, T>? _fromGame;
    private Action<SavedGame, T>? _toGame;

    public override MemberLayout Layout => kind.Layout(Name);

    public override bool IsReference => kind.IsReference;

    public override bool HasNewGameValue => _hasNewGameValue;

    public override string? Label => _label;

    public T Get(TOwner owner) => get(owner);

    /// <summary>A file without the member reads it as <paramref name="value"/>.</summary>
    internal TypedSaveField<TOwner, T> NewGame(T value)
    {
        (_hasNewGameValue, _newGameValue) = (true, value);
        return this;
    }

    internal TypedSaveField<TOwner, T> Printed(string label)
    {
        _label = label;
        return this;
    }

    internal TypedSaveField<TOwner, T> InGame(Func<SavedGame, T> fromGame, Action<SavedGame, T> toGame)
    {
        (_fromGame, _toGame) = (fromGame, toGame);
        return this;
    }

    public override bool IsNull(TOwner owner) => get(owner) is null;

    public override string Print(TOwner owner) => kind.Print(get(owner));

    internal override void Write(RecordWriter writer, TOwner owner) => kind.Write(writer, get(owner));

    internal override void Read(ISaveRecord record, TOwner owner, List<string>? defaulted)
    {
        if (_hasNewGameValue && !record.Has(Name))
        {
            defaulted?.Add(Name);
            set(owner, _newGameValue);
            return;
        }

        set(owner, kind.Read(record, Name));
    }

    public override void Gather(SavedGame game, TOwner owner)
    {
        if (_fromGame is not null)
        {
            set(owner, _fromGame(game));
        }
    }

    public override void Restore(TOwner owner, SavedGame game) => _toGame?.Invoke(game, get(owner));
}
