/*
 * Holds the colours shared by the minion's drawing classes. They are opaque, and callers thin or
 * shade them through ArtKit.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The minion's colours: bubblegum skin, candy-corn horns, a plum general's cape.</summary>
internal static class MinionPalette
{
    public static readonly SKColor Skin = new(0xff, 0x86, 0xc2);
    public static readonly SKColor Belly = new(0xff, 0xd6, 0xe8);
    /// <summary>
    /// Also fills the tongue, so a change shows both on the cheeks and in the mouth.
    /// </summary>
    public static readonly SKColor Blush = new(0xff, 0x4f, 0x9a);
    /// <summary>
    /// Used at 0.3 alpha for the halos behind cape and wings.
    /// </summary>
    public static readonly SKColor Rim = new(0xc8, 0xb8, 0xff);
    public static readonly SKColor Iris = new(0x2c, 0xc8, 0xc4);
    public static readonly SKColor IrisDeep = new(0x12, 0x5a, 0x6a);
    public static readonly SKColor Pupil = new(0x1c, 0x0c, 0x2a);
    public static readonly SKColor Mouth = new(0x5a, 0x14, 0x3c);
    public static readonly SKColor Wing = new(0xa6, 0x7c, 0xf0);
    public static readonly SKColor Cape = new(0xa0, 0x2a, 0x6e);
    public static readonly SKColor Sash = new(0x3f, 0xd6, 0xd0);
}
