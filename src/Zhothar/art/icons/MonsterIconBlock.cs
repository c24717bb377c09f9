using SkiaSharp;
using Zhothar.Model;

namespace Zhothar.Art;

/// <summary>
/// One monster's row of upgrades: which monster (its drawing is the roster's) and the look of it the
/// icons show, the tile colours from the first upgrade to the last, and the colour it lends to badges
/// on other monsters' icons.
/// <paramref name="Keep"/> is how much of the figure, from the top, fills the tile.
/// </summary>
internal sealed record MonsterIconBlock(
    string Name,
    string Key,
    int Look,
    int Count,
    SKColor TileFirst,
    SKColor TileLast,
    SKColor Accent,
    float Keep)
{
    public Action<SKCanvas, int, int, int> Draw { get; } =
        MonsterRoster.Find(Key)?.Draw ?? throw new ArgumentException("No monster " + Key + " in the roster.", nameof(Key));
}
