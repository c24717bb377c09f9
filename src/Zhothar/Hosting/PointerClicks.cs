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
    public static void OnElement(GameRuntime runtime, SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.GetComponent<UiElement>() is { } element)
        {
            runtime.Pointer.QueueClick(element.Rect.Centre);
        }
    }

    public static void OnCollider(GameRuntime runtime, SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(obj);
        var camera = runtime.FindComponent<Camera>();
        if (camera is null || obj.GetComponent<Collider>() is not { } collider)
        {
            return;
        }

        var world = obj.Transform.TransformPoint(new Vector3(collider.Offset, 0f));
        runtime.Pointer.QueueClick(camera.WorldToView(world));
    }
}
