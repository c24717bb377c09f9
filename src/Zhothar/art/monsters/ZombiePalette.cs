/*
 * Holds the opaque base colours that the zombie's drawing classes share; they derive shades,
 * blends and transparency from these where they paint, so changing one value also shifts its
 * tints.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The sugar zombie's colours: pastel green skin going off, a lilac shirt, pink sugar inside.</summary>
internal static class ZombiePalette
{
    public static readonly SKColor Skin = new(0xa8, 0xe6, 0x9c);
    public static readonly SKColor Rot = new(0x7a, 0x94, 0x52);
    public static readonly SKColor Bruise = new(0x8e, 0x6c, 0xb0);
    public static readonly SKColor Rim = new(0xd4, 0xff, 0xd8);
    public static readonly SKColor Shirt = new(0x9c, 0x7c, 0xe0);
    public static readonly SKColor Trousers = new(0x2e, 0x78, 0x80);
    public static readonly SKColor Patch = new(0xff, 0xb8, 0x5c);
    /// <summary>
    /// Also colours the teeth in ZombieHead.
    /// </summary>
    public static readonly SKColor EyeWhite = new(0xf8, 0xf4, 0xd8);
    public static readonly SKColor Mouth = new(0x3a, 0x14, 0x32);
    /// <summary>
    /// Brain, tongue, hole filling and the lids of eyes growing on the brain use this.
    /// </summary>
    public static readonly SKColor Sugar = new(0xff, 0x9c, 0xcc);
    public static readonly SKColor Goo = new(0x9c, 0xff, 0x6a);
    public static readonly SKColor Hair = new(0x2a, 0x4a, 0x4c);
}
