using System.Numerics;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// The icons of the store's upgrades, 128 pixels square, one per upgrade. They come in families
/// that share a motif and a tile colour, each member told apart by its badge, stars and shade.
/// </summary>
public static class UpgradeIconArt
{
    private const float PixelsPerUnit = 100f;

    private static readonly IconEntry[] Entries = [.. MonsterIcons.Icons(), .. ChestIcons.Icons(), .. ProductionIcons.Icons(), .. ClickIcons.Icons(), .. BloodIcons.Icons()];

    /// <summary>The sprite name of every upgrade icon, family by family.</summary>
    public static IReadOnlyList<string> IconKeys { get; } = Array.AsReadOnly(Entries.Select(e => e.Key).ToArray());

    public static void Register(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        foreach (var entry in Entries)
        {
            var draw = entry.Draw;
            sprites.Add(new Sprite(entry.Key, IconTile.Size, IconTile.Size, () => SkiaPainter.Paint(IconTile.Size, IconTile.Size, draw), new Vector2(0.5f, 0.5f), PixelsPerUnit) { ForInterface = true });
        }
    }
}
