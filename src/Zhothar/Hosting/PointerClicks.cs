using System.Numerics;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;

namespace Zhothar.Hosting;

/// <summary>Clicks queued the way a player makes them: at a button's place in the view, or at the
/// camera's view of a world object's collider, for the pointer's own routing to decide what is hit.</summary>
public static class PointerClicks
{
    /// <summary>Queues a click on the object; nothing when it can be clicked nowhere.</summary>
    public static void Click(GameRuntime runtime, SceneObject obj)
    {
        if (ViewPoint(runtime, obj) is { } point)
        {
            runtime.Pointer.QueueClick(point);
        }
    }

    /// <summary>Where a player clicks the object in the view: the middle of its interface element, else
    /// the middle of its collider as the loaded camera sees it; null when it has neither, or no camera is loaded.</summary>
    public static Vector2? ViewPoint(GameRuntime runtime, SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.GetComponent<UiElement>() is { } element)
        {
            return PlacementOf(obj).ToView(element.Rect.Centre);
        }

        if (obj.GetComponent<Collider>() is not { } collider || runtime.FindComponent<Camera>() is not { } camera)
        {
            return null;
        }

        return camera.WorldToView(obj.Transform.TransformPoint(new Vector3(collider.Offset, 0f)));
    }

    /// <summary>Where the canvas the object is on is drawn (beside the crypt, in a wide window).</summary>
    private static CanvasPlacement PlacementOf(SceneObject obj)
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<Canvas>() is { } canvas)
            {
                return canvas.Placement;
            }
        }

        return CanvasPlacement.Identity;
    }
}
