/*
 * Fixed colours shared by the drawing code, built once when the type is initialised. They are
 * opaque, because the three-byte constructor sets alpha to 255; translucency is added at the point
 * of use through ArtKit.Alpha. ArtKit itself leans on two of them: Shade darkens towards Abyss and
 * its Outline method strokes with Outline, so editing either one shifts many pictures together.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The colours of the crypt: violet and teal stone, candle light, sickly green, candy.</summary>
internal static class ArtPalette
{
    // The dark everything is drawn on.
    public static readonly SKColor Abyss = new(0x0b, 0x06, 0x14);
    public static readonly SKColor Night = new(0x16, 0x0c, 0x26);
    public static readonly SKColor Outline = new(0x1a, 0x0b, 0x24);

    // Crypt stone.
    public static readonly SKColor StoneViolet = new(0x56, 0x38, 0x82);
    public static readonly SKColor StoneDusk = new(0x3e, 0x2c, 0x66);
    public static readonly SKColor StoneTeal = new(0x22, 0x5a, 0x6c);
    public static readonly SKColor Mortar = new(0x10, 0x09, 0x1c);
    public static readonly SKColor Moss = new(0x3f, 0x8a, 0x6e);

    // Candle light.
    public static readonly SKColor Wax = new(0xf4, 0xda, 0xb6);
    public static readonly SKColor WaxShade = new(0xb4, 0x82, 0x94);
    public static readonly SKColor Flame = new(0xff, 0xc8, 0x4a);
    public static readonly SKColor FlameCore = new(0xff, 0xf6, 0xd8);
    public static readonly SKColor Ember = new(0xff, 0x8a, 0x3a);
    public static readonly SKColor CandleGlow = new(0xff, 0xa8, 0x50);

    // The sickly green of things that should not be.
    public static readonly SKColor Eldritch = new(0x8d, 0xff, 0x7a);
    public static readonly SKColor EldritchDeep = new(0x2f, 0xc0, 0x6a);
    public static readonly SKColor EldritchPale = new(0xd8, 0xff, 0xc8);

    // Candy.
    public static readonly SKColor CandyPink = new(0xff, 0x6f, 0xb5);
    public static readonly SKColor CandyRose = new(0xff, 0xa6, 0xd0);
    public static readonly SKColor CandyYellow = new(0xff, 0xd9, 0x4a);
    public static readonly SKColor CandyTeal = new(0x3f, 0xd6, 0xd0);
    public static readonly SKColor CandyMint = new(0x9a, 0xf5, 0xc0);
    public static readonly SKColor CandyLilac = new(0xb8, 0x8c, 0xff);
    public static readonly SKColor CandyOrange = new(0xff, 0x9a, 0x55);

    // Trim on the machine and the panel.
    public static readonly SKColor Gold = new(0xf2, 0xc1, 0x4e);
    public static readonly SKColor GoldShade = new(0xa8, 0x6a, 0x24);
    public static readonly SKColor GoldLight = new(0xff, 0xec, 0xa8);

    /// <summary>
    /// The candy pile picks from this by index with a seeded random, so order and length decide
    /// which sweet gets which colour: a pick of 2 gives CandyTeal. Static fields are initialised in
    /// textual order, so the array has to stay below the colours it lists, or it would copy their
    /// unset, transparent defaults.
    /// </summary>
    public static readonly SKColor[] Candies =
    [
        CandyPink, CandyYellow, CandyTeal, CandyMint, CandyRose, CandyLilac, CandyOrange,
    ];
}
