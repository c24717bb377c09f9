using System.Numerics;

namespace Zhothar.Scenes;

/// <summary>
/// Where the eleven monsters stand around the candy machine, by id: the two great old ones flank
/// the globe, two more stand at the dais, and the rest crowd the floor in front, the minion first
/// in line. Feet positions are world units; the scale suits each creature's rank.
/// </summary>
public static class MonsterLayout
{
    public static readonly (Vector2 Feet, float Scale)[] Spots =
    [
        (new(0f, -3.1f), 0.85f),     // minion
        (new(-3.15f, -3.1f), 0.9f),  // zombie
        (new(3.15f, -3.1f), 0.9f),   // spider
        (new(-3.3f, -6.1f), 0.95f),  // deep
        (new(-1.1f, -6.1f), 0.95f),  // hound
        (new(1.1f, -6.1f), 0.95f),   // chtonian
        (new(3.3f, -6.1f), 0.95f),   // hunting
        (new(-3.3f, 0.3f), 1f),      // shoggot
        (new(-3.15f, 3.4f), 1.05f),  // zhothar
        (new(3.15f, 3.4f), 1.05f),   // azathot
        (new(3.3f, 0.3f), 0.9f),     // fanatics
    ];

    /// <summary>How far below the feet the buy button's centre sits, in world units.</summary>
    public const float ButtonDrop = 0.32f;
}
