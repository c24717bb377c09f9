using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The deep one's colours: sea teal with a mint belly, coral fins and a lantern of warm light.</summary>
internal static class DeepOnePalette
{
    public static readonly SKColor Skin = new(0x2e, 0xb0, 0xaa);
    public static readonly SKColor Scale = new(0x1c, 0x7c, 0x84);
    public static readonly SKColor Belly = new(0xc4, 0xf6, 0xdc);
    public static readonly SKColor Rim = new(0xb4, 0xff, 0xf0);
    public static readonly SKColor Fin = new(0xff, 0x8c, 0x9c);
    public static readonly SKColor FinRay = new(0xc8, 0x3c, 0x6c);
    public static readonly SKColor Gill = new(0xff, 0x6f, 0xb5);
    public static readonly SKColor Iris = new(0xff, 0xd0, 0x3c);
    public static readonly SKColor Mouth = new(0x24, 0x10, 0x30);
    public static readonly SKColor Lure = new(0xff, 0xf0, 0xa0);
    public static readonly SKColor Coral = new(0xff, 0x5c, 0x8a);
    public static readonly SKColor Pearl = new(0xf8, 0xf0, 0xff);
}
