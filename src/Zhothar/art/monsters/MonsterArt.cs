using System.Numerics;
using Zhothar.Model;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// The looks of the eleven monsters, as many as the roster gives each (seven, eight for the minion),
/// named "monster_{key}_{look}". Every look of one monster is drawn by the same function with a growing
/// look index, so each stage reads as the same creature, larger and stranger. All looks share one
/// canvas size and stand on the same point, so a monster evolves in place.
/// </summary>
public static class MonsterArt
{
    public const int Size = 320;
    public const float PixelsPerUnit = 160f;

    /// <summary>The feet stand a little above the bottom edge, leaving room for a soft shadow.</summary>
    public static readonly Vector2 Pivot = new(0.5f, 0.06f);

    public static string SpriteName(string key, int look) => "monster_" + key + "_" + look;

    public static void Register(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        foreach (var monster in MonsterRoster.All)
        {
            var (key, draw) = (monster.Key, monster.Draw);
            for (var look = 0; look < monster.LookCount; look++)
            {
                var stage = look;
                sprites.Add(new Sprite(SpriteName(key, look), Size, Size,
                    () => SkiaPainter.Paint(Size, Size, canvas => draw(canvas, Size, Size, stage)), Pivot, PixelsPerUnit));
            }
        }
    }
}
