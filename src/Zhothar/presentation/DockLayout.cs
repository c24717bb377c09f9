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
    public const float Margin = 36f;

    /// <summary>The widest panel's frame (the store, the popup and the statistics), in view units.</summary>
    public const float WidestPanel = 960f;

    /// <summary>
    /// Wide once the widest panel fits beside the crypt at its own size with its margins: a docked panel is
    /// then never drawn smaller than it is over the crypt, so nothing in it reads smaller than in the tall
    /// layout. That asks a window of about 1.64 times its height in width (16:10 and wider work areas get
    /// one at the first start); a window a little wider than 9:16 has rooms far too narrow and keeps the
    /// panels over the crypt.
    /// </summary>
    public static bool IsWide(ViewRoom room) => room.Beside >= WidestPanel + (2f * Margin);

    /// <summary>The placement that draws <paramref name="frame"/> (the panel's frame on its canvas) as large as the
    /// room <paramref name="beside"/> view units wide on <paramref name="side"/> allows, centred in it.</summary>
    public static CanvasPlacement Place(ViewRect frame, DockSide side, float beside)
    {
        var scale = MathF.Min((beside - (2f * Margin)) / frame.Width, (ViewSize.Height - (2f * Margin)) / frame.Height);
        var middle = new Vector2(side == DockSide.Left ? -beside / 2f : ViewSize.Width + (beside / 2f), ViewSize.Height / 2f);
        return new CanvasPlacement(middle - (frame.Centre * scale), scale);
    }
}
