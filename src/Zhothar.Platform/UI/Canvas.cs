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
}
