namespace Zhothar.Art;

/// <summary>What a monster upgrade does, and so which badge its icon wears.</summary>
internal enum IconMark
{
    /// <summary>A new bonus: a green plus.</summary>
    Plus,

    /// <summary>The monster's production doubled: a gold "×2" and a star more each time.</summary>
    Double,

    /// <summary>A bonus for every level owned: a ranked shield.</summary>
    Level,

    /// <summary>A doubling won by raising another monster: a disc with that monster in it.</summary>
    Cross,
}
