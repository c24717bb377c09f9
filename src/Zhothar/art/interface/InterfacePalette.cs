using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The lacquer, bone and candy colours only the buttons and panels use.</summary>
internal static class InterfacePalette
{
    // Panel lacquer, lit from the top.
    public static readonly SKColor LacquerTop = new(0x3c, 0x24, 0x60);
    public static readonly SKColor LacquerMid = new(0x27, 0x15, 0x42);
    public static readonly SKColor LacquerBottom = new(0x19, 0x0c, 0x2c);

    // The darker band a title is written on.
    public static readonly SKColor BandTop = new(0x12, 0x08, 0x20);
    public static readonly SKColor BandBottom = new(0x1d, 0x0f, 0x32);

    // The face of a round button.
    public static readonly SKColor FaceLight = new(0x5e, 0x3c, 0x92);
    public static readonly SKColor FaceMid = new(0x33, 0x1c, 0x55);
    public static readonly SKColor FaceDark = new(0x1a, 0x0c, 0x2e);

    public static readonly SKColor Bone = new(0xfa, 0xee, 0xda);
    public static readonly SKColor BoneShade = new(0xc4, 0xa6, 0xa4);

    public static readonly SKColor Sclera = new(0xfc, 0xf6, 0xff);
    public static readonly SKColor ScleraShade = new(0xc6, 0xb4, 0xe2);

    public static readonly SKColor BadgeRed = new(0xff, 0x4a, 0x78);
    public static readonly SKColor BadgeDeep = new(0xb0, 0x14, 0x4c);

    // A switch that is off: cold grey stone.
    public static readonly SKColor SwitchOff = new(0x4a, 0x46, 0x54);
    public static readonly SKColor SwitchOffDark = new(0x22, 0x20, 0x2a);
}
