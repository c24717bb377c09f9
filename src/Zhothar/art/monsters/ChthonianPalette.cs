using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The burrower's colours: pinkish-brown rings, a rosy belly and a throat, violet and teal crystals.</summary>
internal static class ChthonianPalette
{
    public static readonly SKColor Skin = new(0xd0, 0x8a, 0x84);
    public static readonly SKColor Ring = new(0x86, 0x4a, 0x56);
    public static readonly SKColor Belly = new(0xf6, 0xc4, 0xbc);
    public static readonly SKColor Rim = new(0xff, 0xd4, 0xe4);
    public static readonly SKColor Throat = new(0x5a, 0x16, 0x3a);
    public static readonly SKColor Tentacle = new(0xe8, 0x8c, 0xa4);
    public static readonly SKColor Sucker = new(0xff, 0xe0, 0xea);
    public static readonly SKColor Dirt = new(0x4a, 0x30, 0x4a);
    public static readonly SKColor Hole = new(0x08, 0x04, 0x0e);
}
