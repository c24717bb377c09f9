using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// The painted frames of the pop-up panels (the monster's details, the options, the statistics, the
/// store). A frame's rims and corners are translucent, so what lies under one while its panel is on
/// screen would show through or peek past its edge: the boosts' countdown and the wandering chest
/// ask here whether to step aside. A panel placed beside the crypt, in a wide window, covers nothing of it.
/// </summary>
public sealed class PanelFrames : Component
{
    public Image[] frames = [];

    /// <summary>Whether a panel on screen (opening, open or closing) has its frame over any of <paramref name="rect"/>.</summary>
    public bool Cover(ViewRect rect)
    {
        foreach (var frame in frames)
        {
            if (frame.IsActiveAndEnabled && Placement(frame).ToView(frame.Rect).Overlaps(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the frame's canvas is drawn.</summary>
    private static CanvasPlacement Placement(Image frame)
    {
        for (var t = frame.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<Canvas>() is { } canvas)
            {
                return canvas.Placement;
            }
        }

        return CanvasPlacement.Identity;
    }
}
