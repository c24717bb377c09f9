using Zhothar.Model;
using static Zhothar.Persistence.SaveValueKinds;

namespace Zhothar.Persistence;

/// <summary>The members of <see cref="SavedMonster"/>, in the order the class declares them and the
/// file records them. The game copies them itself, slot by slot (<c>GameManager.GetMonsters</c>).</summary>
public static class SavedMonsterMembers
{
    public static readonly IReadOnlyList<SaveField<SavedMonster>> All =
    [
        new TypedSaveField<SavedMonster, int>(nameof(SavedMonster.id), Number, m => m.id, (m, v) => m.id = v),
        new TypedSaveField<SavedMonster, int>(nameof(SavedMonster.lvl), Counter, m => m.lvl, (m, v) => m.lvl = v),
        new TypedSaveField<SavedMonster, double>(nameof(SavedMonster.candies), Amount, m => m.candies, (m, v) => m.candies = v),
        new TypedSaveField<SavedMonster, bool>(nameof(SavedMonster.owned), Flag, m => m.owned, (m, v) => m.owned = v),
    ];
}
