using SkiaSharp;

namespace Zhothar.Art;

/// <summary>What tells one large chest from another: its wood, the glow inside and how rich it is.</summary>
internal sealed record ChestStyle(SKColor Wood, SKColor Inside, SKColor Glow, bool Rich, uint Seed)
{
    /// <summary>Rosy candle-lit wood, candy-yellow light inside.</summary>
    public static ChestStyle Normal { get; } = new(new SKColor(0xb0, 0x60, 0x40), new SKColor(0x4a, 0x22, 0x26), ArtPalette.CandyYellow, false, 0xc4e57u);

    /// <summary>Plum lacquer, pink velvet and the sick green light of the eye.</summary>
    public static ChestStyle Bonus { get; } = new(new SKColor(0x74, 0x34, 0x86), new SKColor(0x3a, 0x12, 0x36), ArtPalette.CandyRose, true, 0xb0a05u);
}
