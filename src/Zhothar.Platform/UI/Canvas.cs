using Zhothar.Platform.Objects;

namespace Zhothar.Platform.UI;

/// <summary>
/// The root of a screen-space user interface. Everything below it is laid out in view units
/// (1080 by 1920, origin top-left, y down) and drawn over the world; canvases with a higher
/// sort order are drawn on top and get clicks first.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    /// <summary>Where its content is drawn and hit; the identity keeps it over the view.</summary>
    public CanvasPlacement Placement { get; set; } = CanvasPlacement.Identity;

    /// <summary>Whether its elements can be hit beside the view, where a wide window shows the rooms, without
    /// being placed there: a screen that must swallow every click of the window. A placed canvas always can;
    /// any other is hit only over the view.</summary>
    public bool TakesClicksBesideView { get; set; }

    internal bool HitBesideView => TakesClicksBesideView || !Placement.IsIdentity;
}
