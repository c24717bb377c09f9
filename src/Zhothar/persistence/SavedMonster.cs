namespace Zhothar.Model;

/// <summary>One monster in the save: its id (also its slot), its level, what it has produced and
/// whether it has been summoned.</summary>
[Serializable]
public sealed class SavedMonster
{
    public int id;
    public int lvl;
    public double candies;
    public bool owned;
}
