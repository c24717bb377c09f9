namespace Zhothar.Scenes;

/// <summary>
/// The smallest font sizes, in view units, that stay readable (a capital or a digit at least 11 screen
/// pixels high, about two thirds of the font size) where each kind of canvas is drawn smallest: the
/// crypt's own canvases at 0.36 pixels a unit (a 1229x691 window), the panels beside it at about 0.42.
/// A label that shrinks to fit stops at its floor and breaks onto another line instead.
/// </summary>
internal static class TextFloors
{
    /// <summary>On the HUD, the banners, the notices and the buttons over the crypt.</summary>
    public const float Crypt = 47f;

    /// <summary>Inside the store, the monster popup, the options and the statistics.</summary>
    public const float Panel = 42f;

    /// <summary>The panels' small print (the store's descriptions): the least the panels ever write.</summary>
    public const float PanelSmallPrint = 41f;
}
