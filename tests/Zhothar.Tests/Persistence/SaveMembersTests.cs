using System.Reflection;
using Zhothar.Model;
using Zhothar.Persistence;

namespace Zhothar.Tests.Persistence;

/// <summary>The members' table against the classes it describes: a field added to a saved class
/// without its row would be neither written nor read, and the file would lose it silently.</summary>
public sealed class SaveMembersTests
{
    public static TheoryData<Type, string[]> Tables() => new()
    {
        { typeof(Save), [.. SaveMembers.All.Select(m => m.Name)] },
        { typeof(SavedMonster), [.. SavedMonsterMembers.All.Select(m => m.Name)] },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_field_of_a_saved_class_has_its_row_in_declaration_order(Type saved, string[] rows)
    {
        var fields = saved.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance).OrderBy(f => f.MetadataToken).Select(f => f.Name);

        Assert.Equal(fields, rows);
    }
}
