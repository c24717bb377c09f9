namespace Zhothar.Persistence;

/// <summary>One member of a class the save records, seen without its type: what the format, the
/// writer, the reader, the load and the print of a save go through.</summary>
public abstract class SaveField<TOwner>(string name)
{
    /// <summary>The member's name in the file and on the class.</summary>
    public string Name { get; } = name;

    public abstract MemberLayout Layout { get; }

    /// <summary>An array, recorded apart; the class record holds a reference to it, or a null.</summary>
    public abstract bool IsReference { get; }

    /// <summary>A file may lack it: it then reads as in a new game.</summary>
    public abstract bool HasNewGameValue { get; }

    /// <summary>The words <c>--print-save</c> gives it, or null for a member not printed as a line of its own.</summary>
    public abstract string? Label { get; }

    public abstract bool IsNull(TOwner owner);

    public abstract string Print(TOwner owner);

    internal abstract void Write(RecordWriter writer, TOwner owner);

    /// <summary>Takes the member from the record, or its new-game value when the file lacks it and
    /// may, naming it in <paramref name="defaulted"/>.</summary>
    internal abstract void Read(ISaveRecord record, TOwner owner, List<string>? defaulted);

    /// <summary>Copies the member from the game into the save.</summary>
    public abstract void Gather(SavedGame game, TOwner owner);

    /// <summary>Copies the member from the save into the game.</summary>
    public abstract void Restore(TOwner owner, SavedGame game);
}
