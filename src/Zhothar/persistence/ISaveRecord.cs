using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>
/// The members of one decoded class record, by name, each refused when the game could not hold it.
/// The save's tables read through it so that they name no type of the decoder's library: a game
/// whose copy of that library will not load still writes its saves.
/// </summary>
public interface ISaveRecord
{
    bool Has(string member);

    double Amount(string member);

    float Seconds(string member);

    long Count(string member);

    int Counter(string member);

    int Number(string member);

    bool Flag(string member);

    bool[]? Flags(string member);

    SavedMonster?[]? Monsters(string member);
}
