using System.Numerics;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// The looks of the eleven monsters: seven each, eight for the minion, named
/// "monster_{key}_{look}". Every look of one monster is drawn by the same function with a growing
/// look index, so each stage reads as the same creature, larger and stranger. All looks share one
/// canvas size and stand on the same point, so a monster evolves in place.
/// </summary>
public static class MonsterArt
{
    public const int Size = 320;
    public const float PixelsPerUnit = 160f;

    /// <summary>The feet stand a little above the bottom edge, leaving room for a soft shadow.</summary>
    public static readonly Vector2 Pivot = new(0.5f, 0.06f);

    private static readonly (string Key, Action<SKCanvas, int, int, int> Draw)[] Drawings =
    [
        ("minion", MinionDrawing.Draw),
        ("zombie", ZombieDrawing.Draw),
        ("spider", SpiderDrawing.Draw),
        ("deep", DeepOneDrawing.Draw),
        ("hound", HoundDrawing.Draw),
        ("chtonian", ChthonianDrawing.Draw),
        ("hunting", HuntingHorrorDrawing.Draw),
        ("shoggot", ShoggothDrawing.Draw),
        ("zhothar", ZhotharDrawing.Draw),
        ("azathot", AzathothDrawing.Draw),
        ("fanatics", FanaticsDrawing.Draw),
    ];

    public static string SpriteName(string key, int look) => "monster_" + key + "_" + look;

    public static int LookCount(string key) => key == "minion" ? 8 : 7;

    public static void Register(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        foreach (var (key, draw) in Drawings)
        {
            for (var look = 0; look < LookCount(key); look++)
            {
                var stage = look;
                sprites.Add(new Sprite(SpriteName(key, look), Size, Size,
                    () => SkiaPainter.Paint(Size, Size, canvas => draw(canvas, Size, Size, stage)), Pivot, PixelsPerUnit));
            }
        }
    }
}
