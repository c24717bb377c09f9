using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.UI;

/// <summary>
/// Walks the canvases in draw order (sort order, then the order they were made; below each, the
/// hierarchy depth first) and lists the visible elements with what their fade groups and their canvas's placement make of them.
/// The host draws this list; the pointer hit-tests it from the end.
/// </summary>
public sealed class UserInterface
{
    private readonly GameRuntime _runtime;
    private readonly List<Canvas> _canvases = [];

    internal UserInterface(GameRuntime runtime) => _runtime = runtime;

    public void Collect(List<UiDrawItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        items.Clear();
        _canvases.Clear();
        _runtime.FindComponents(_canvases);

        // Insertion sort: stable, allocation-free, and there are only a handful of canvases.
        for (var i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            var j = i - 1;
            while (j >= 0 && _canvases[j].SortOrder > c.SortOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }

            _canvases[j + 1] = c;
        }

        foreach (var canvas in _canvases)
        {
            if (canvas.Enabled)
            {
                Visit(canvas.Owner, items, canvas.Placement, canvas.HitBesideView, 1f, true, true);
            }
        }
    }

    private static void Visit(SceneObject obj, List<UiDrawItem> items, CanvasPlacement placement, bool besideView, float alpha, bool takesClicks, bool interactable)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is FadeGroup group && group.Enabled && !group.IsDestroyed)
            {
                alpha *= group.Alpha;
                takesClicks &= group.BlocksClicks;
                interactable &= group.Interactable;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement element && element.Enabled && !element.IsDestroyed)
            {
                items.Add(new UiDrawItem(element, alpha, takesClicks, interactable, placement, besideView));
            }
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i].Owner, items, placement, besideView, alpha, takesClicks, interactable);
        }
    }
}
