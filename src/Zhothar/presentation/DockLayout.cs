using System.Numerics;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;

namespace Zhothar.Utils;

/// <summary>
/// The arithmetic of the wide layout: whether the rooms beside the crypt are wide enough for the panels,
/// and where a panel stands in its room.
/// </summary>
public static class DockLayout
{
    /// <summary>Wall left showing between a docked panel and the edges of its room, in view units.</summary>
    public const float Margin = 24f;

    /// <summary>The widest panel's frame (the store, the popup and the statistics), in view units.</summary>
    public const float WidestPanel = 960f;

    /// <summary>The least a docked panel is drawn at, against its size over the crypt.</summary>
    public const float LeastScale = 0.95f;

    /// <summary>
    /// Wide once the widest panel fits beside the crypt at 95 % of its own size or more, with its margins:
    /// nothing in a docked panel then reads noticeably smaller than over the crypt, and a 16:10 screen
    /// (fullscreen, 1.6 times as wide as tall) already has the panels beside it, at 99 %. That asks a window
    /// of about 1.56 times its height in width; one a little wider than 9:16 (700 by 960) has rooms of
    /// 160 units, far too narrow, and keeps the panels over the crypt.
    /// </summary>
    public static bool IsWide(ViewRoom room) => room.Beside >= (WidestPanel * LeastScale) + (2f * Margin);

    /// <summary>The placement that draws <paramref name="frame"/> (the panel's frame on its canvas) as large as the
    /// room <paramref name="beside"/> view units wide on <paramref name="side"/> allows, centred in it.</summary>
    public static CanvasPlacement Place(ViewRect frame, DockSide side, float beside)
    {
        var scale = MathF.Min((beside - (2f * Margin)) / frame.Width, (ViewSize.Height - (2f * Margin)) / frame.Height);
        var middle = new Vector2(side == DockSide.Left ? -beside / 2f : ViewSize.Width + (beside / 2f), ViewSize.Height / 2f);
        return new CanvasPlacement(middle - (frame.Centre * scale), scale);
    }
}
