namespace Zhothar.Tests.Persistence;

/// <summary>Where a hand-made stream records the monsters of the monster array.</summary>
internal enum Placement
{
    /// <summary>The array holds references; the monsters come after the arrays.</summary>
    After,

    /// <summary>The array holds the monsters' records themselves.</summary>
    Inline,

    /// <summary>The monsters come first, before the save; the array's references point back to them.</summary>
    Before,
}
