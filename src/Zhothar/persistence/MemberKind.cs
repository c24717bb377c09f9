namespace Zhothar.Persistence;

/// <summary>What kind of value a recorded member or array element holds, by its byte.</summary>
public enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}
