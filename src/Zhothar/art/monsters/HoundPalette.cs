/*
 * Keeps the hound's colours in one place as fully opaque values, so the shard, smoke and spike
 * drawing share them; code that needs translucency adds it where it paints, as the smoke does
 * through ArtKit.Alpha.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The hound's colours: cut-amethyst violet, a cold blue-green glow in its eyes and smoke.</summary>
internal static class HoundPalette
{
    public static readonly SKColor Coat = new(0x8c, 0x5c, 0xe0);
    public static readonly SKColor CoatFar = new(0x5e, 0x3c, 0xa8);
    public static readonly SKColor Rim = new(0x7c, 0xf0, 0xe0);
    public static readonly SKColor Glow = new(0x5c, 0xff, 0xd8);
    public static readonly SKColor GlowDeep = new(0x1c, 0x9c, 0x9a);
    public static readonly SKColor Smoke = new(0x3a, 0xb4, 0xa8);
    public static readonly SKColor Nose = new(0x2a, 0x14, 0x44);
    public static readonly SKColor Tongue = new(0x4c, 0xd8, 0xe8);
    public static readonly SKColor Shard = new(0xb4, 0x8c, 0xff);
}
