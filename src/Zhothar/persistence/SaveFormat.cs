using static Zhothar.Persistence.MemberLayout;

namespace Zhothar.Persistence;

/// <summary>
/// The names the save file uses: the game's library and the two classes with their members, in the
/// order they are declared and written. Readers find the classes by these full names only; the
/// library's text is ours and nothing depends on it.
/// </summary>
public static class SaveFormat
{
    public const string LibraryName = "Zhothar, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string SaveClass = "Zhothar.Model.Save";

    public const string SavedMonsterClass = "Zhothar.Model.SavedMonster";

    public const string SavedMonsterArray = SavedMonsterClass + "[]";

    public static readonly ClassLayout Save = new(SaveClass,
        ClassOf("monsters", SavedMonsterArray),
        ArrayOf("upgrades", PrimitiveKind.Boolean),
        Of("candyCurrent", PrimitiveKind.Double),
        Of("candyAllTime", PrimitiveKind.Double),
        Of("candyHandMade", PrimitiveKind.Double),
        Of("clickCount", PrimitiveKind.Int64),
        Of("chestsClicked", PrimitiveKind.Int32),
        Of("adsClicked", PrimitiveKind.Int32),
        Of("frenzy", PrimitiveKind.Boolean),
        Of("frenzyTick", PrimitiveKind.Single),
        Of("shield", PrimitiveKind.Boolean),
        Of("shieldTick", PrimitiveKind.Single),
        Of("clickFrenzy", PrimitiveKind.Boolean),
        Of("clickFrenzyTick", PrimitiveKind.Single),
        Of("adWaitedDuration", PrimitiveKind.Single));

    public static readonly ClassLayout SavedMonster = new(SavedMonsterClass,
        Of("id", PrimitiveKind.Int32),
        Of("lvl", PrimitiveKind.Int32),
        Of("candies", PrimitiveKind.Double),
        Of("owned", PrimitiveKind.Boolean));
}
