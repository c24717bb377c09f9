using Zhothar.Model;

namespace Zhothar.Persistence;

/// <summary>What reading a save file found: the save and its bytes when it read, else the reason in
/// words, and the members the file lacked that were read as in a new game.</summary>
public readonly record struct SaveFileRead(SaveFileState State, Save? Save, byte[]? Bytes, string? Problem, IReadOnlyList<string> Defaulted)
{
    public static SaveFileRead Failed(SaveFileState state, string? problem) => new(state, null, null, problem, []);
}
