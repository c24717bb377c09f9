/*
 * Holds fixed colours shared by the chest painters, some of them borrowed from ArtPalette.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The few colours only the chests use: velvet, gems and candy-striped trim.</summary>
internal static class ChestPalette
{
    public static readonly SKColor Velvet = new(0xe0, 0x4a, 0x9a);
    public static readonly SKColor VelvetDeep = new(0x8a, 0x1c, 0x5e);
    public static readonly SKColor VelvetSheen = new(0xff, 0xa8, 0xd6);
    public static readonly SKColor StripeCream = new(0xff, 0xf0, 0xe0);
    public static readonly SKColor Keyhole = new(0x14, 0x08, 0x12);

    /// <summary>
    /// ChestTrim picks from this array by position and ChestHeap by a random index, so reordering
    /// it or changing its length recolours both.
    /// </summary>
    public static readonly SKColor[] Gems =
    [
        ArtPalette.CandyPink, ArtPalette.CandyTeal, ArtPalette.Eldritch, ArtPalette.CandyLilac, ArtPalette.CandyYellow,
    ];
}
