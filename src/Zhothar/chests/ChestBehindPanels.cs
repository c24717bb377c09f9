using System.Collections;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scheduling;
using Zhothar.Platform.UI;
using Zhothar.UI;

namespace Zhothar.Entities;

/// <summary>
/// Keeps the wandering chest from showing through a panel: the world is drawn under every canvas,
/// and the panels' painted rims and corners let it through, so while a panel on screen has its frame
/// over any of the chest, the chest is not drawn. Its schedule, its spot and its click target stay as
/// they are (a chest under the store or the popup refuses clicks anyway, the play gate being closed).
/// </summary>
public sealed class ChestBehindPanels : Component
{
    public SpriteRenderer? sprite;
    public PanelFrames? panels;

    private Camera? _camera;

    protected override void OnFirstFrame()
    {
        _camera = Runtime.FindComponent<Camera>();
        StartRoutine(HideAtEndOfFrames());
    }

    /// <summary>Looks once the frame's animations have moved the panels, the chest and the camera.</summary>
    private IEnumerator HideAtEndOfFrames()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (sprite is not null && panels is not null && _camera is not null)
            {
                var shown = !panels.Cover(Footprint(sprite, _camera));
                if (sprite.Enabled != shown)
                {
                    sprite.Enabled = shown;
                }
            }
        }
    }

    /// <summary>Where the chest's picture lands in the view, in view units (its hop's small tilt left out).</summary>
    public static ViewRect Footprint(SpriteRenderer sprite, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        ArgumentNullException.ThrowIfNull(camera);
        if (sprite.Sprite is not { } picture)
        {
            return default;
        }

        var scale = sprite.Transform.LossyScale;
        var width = MathF.Abs(picture.WorldSize.X * scale.X) * camera.ViewUnitsPerWorldUnit;
        var height = MathF.Abs(picture.WorldSize.Y * scale.Y) * camera.ViewUnitsPerWorldUnit;
        var at = camera.WorldToView(sprite.Transform.Position);
        // The pivot's y is counted from the picture's foot, the view's from its top.
        return new ViewRect(at.X - (picture.Pivot.X * width), at.Y - ((1f - picture.Pivot.Y) * height), width, height);
    }
}
