namespace Zhothar.Persistence;

/// <summary>One member of a recorded class: its name, its kind and what the kind needs to be read back
/// (the primitive's type, or the class's name in the game's library).</summary>
public readonly record struct MemberLayout(string Name, MemberKind Kind, PrimitiveKind Primitive = PrimitiveKind.None, string? ClassName = null)
{
    public static MemberLayout Of(string name, PrimitiveKind primitive) => new(name, MemberKind.Primitive, primitive);

    public static MemberLayout ArrayOf(string name, PrimitiveKind primitive) => new(name, MemberKind.PrimitiveArray, primitive);

    public static MemberLayout ClassOf(string name, string className) => new(name, MemberKind.Class, ClassName: className);
}
