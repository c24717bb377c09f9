namespace Zhothar.Desktop.Diagnostics;

/// <summary>An image the interface drew, in the window's pixels, at its place in the draw order, with
/// whether its pixels are opaque all over a given rectangle (a plain fill at full alpha is; a painted
/// plate is where its own pixels are).</summary>
internal sealed record PanelCover(ScreenRect Rect, int Order, Func<ScreenRect, bool> OpaqueOver);
