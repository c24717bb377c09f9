using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// One monster's row of upgrades: its drawing and the look of it the icons show, the tile colours
/// from the first upgrade to the last, and the colour it lends to badges on other monsters' icons.
/// <paramref name="Keep"/> is how much of the figure, from the top, fills the tile.
/// </summary>
internal sealed record MonsterIconBlock(
    string Name,
    string Key,
    Action<SKCanvas, int, int, int> Draw,
    int Look,
    int Count,
    SKColor TileFirst,
    SKColor TileLast,
    SKColor Accent,
    float Keep);
