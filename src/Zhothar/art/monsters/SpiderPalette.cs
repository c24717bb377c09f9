/*
 * Opaque colours shared by the spider's head and legs; the drawing code fades or blends them where
 * it needs softer tones.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The licorice spider's colours: glossy black-purple, a lilac shine, candy-cane legs.</summary>
internal static class SpiderPalette
{
    public static readonly SKColor Licorice = new(0x34, 0x1c, 0x48);
    public static readonly SKColor LicoriceDeep = new(0x16, 0x0a, 0x20);
    /// <summary>
    /// Back legs blend their sugar toward this, so darkening it also dims those legs.
    /// </summary>
    public static readonly SKColor Rim = new(0xc8, 0xa4, 0xff);
    public static readonly SKColor Stripe = new(0xff, 0x5c, 0xa8);
    public static readonly SKColor Sugar = new(0xfc, 0xf2, 0xfa);
    public static readonly SKColor EyeGlint = new(0xff, 0x8c, 0xd0);
    public static readonly SKColor Fang = new(0xd8, 0xff, 0xec);
}
