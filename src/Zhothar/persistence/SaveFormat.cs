namespace Zhothar.Persistence;

/// <summary>
/// The names the save file uses: the game's library and the two classes with their members, in the
/// order they are declared and written, as <see cref="SaveMembers"/> and <see cref="SavedMonsterMembers"/>
/// list them. Readers find the classes by these full names only; the library's text is ours and
/// nothing depends on it.
/// </summary>
public static class SaveFormat
{
    public const string LibraryName = "Zhothar, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string SaveClass = "Zhothar.Model.Save";

    public const string SavedMonsterClass = "Zhothar.Model.SavedMonster";

    public const string SavedMonsterArray = SavedMonsterClass + "[]";

    public static readonly ClassLayout Save = Layout(SaveClass, SaveMembers.All);

    public static readonly ClassLayout SavedMonster = Layout(SavedMonsterClass, SavedMonsterMembers.All);

    private static ClassLayout Layout<TOwner>(string className, IReadOnlyList<SaveField<TOwner>> members)
    {
        var layouts = new MemberLayout[members.Count];
        for (var i = 0; i < layouts.Length; i++)
        {
            layouts[i] = members[i].Layout;
        }

        return new ClassLayout(className, layouts);
    }
}
