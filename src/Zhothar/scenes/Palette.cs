/*
 * Holds the shared colours as red, green and blue hex values; a caller that needs transparency
 * derives it with WithAlpha, as the options panel does for its dimmed backdrop.
 */
using Zhothar.Platform.Rendering;

namespace Zhothar.Scenes;

/// <summary>The colours the scenes give their texts and effects.</summary>
internal static class Palette
{
    public static readonly Color CryptNight = Color.FromHex(0x120A1C);
    /// <summary>
    /// EffectTemplates.Gold repeats this value separately, so changing one leaves the other.
    /// </summary>
    public static readonly Color CandyGold = Color.FromHex(0xFFE27A);
    public static readonly Color Lilac = Color.FromHex(0xE8DDF5);
    public static readonly Color FrenzyAmber = Color.FromHex(0xFFB347);
    public static readonly Color ShieldIce = Color.FromHex(0x7FD6FF);
    public static readonly Color BothLime = Color.FromHex(0xC6FF7F);
    public static readonly Color SicklyGreen = Color.FromHex(0x9CFF6A);
    public static readonly Color SpentRose = Color.FromHex(0xFF7A9C);
    public static readonly Color Caption = Color.FromHex(0xC9B8E8);
}
