namespace Zhothar.Persistence;

/// <summary>A class as the file records it: its full name and its members in declaration order.</summary>
public sealed class ClassLayout(string name, params MemberLayout[] members)
{
    public string Name { get; } = name;

    public IReadOnlyList<MemberLayout> Members { get; } = members;
}
