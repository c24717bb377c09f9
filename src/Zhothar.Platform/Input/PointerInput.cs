using System.Numerics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Input;

/// <summary>
/// The pointer as the host reports it, in view units (1080 by 1920, origin top-left). Clicks are
/// queued and delivered at a fixed point of the next frame: the user interface first, top-most
/// element first; an element whose fade groups block clicks stops the click there (pressing its
/// button if it has an interactable one); only a click no element caught reaches a world collider.
/// In the room a wide window shows beside the view (<see cref="GameRuntime.Room"/>: x below 0 or past
/// 1080) only the elements of canvases placed there or taking clicks there are hit, and the world never
/// is: the room shows the wall.
/// </summary>
public sealed class PointerInput
{
    private readonly GameRuntime _runtime;
    private readonly List<UiDrawItem> _items = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<BackTarget> _backTargets = [];
    private Vector2[] _queue = new Vector2[8];
    private int _queued;
    private int _backPresses;

    internal PointerInput(GameRuntime runtime) => _runtime = runtime;

    public Vector2 Position { get; set; } = new(-1f, -1f);

    public bool IsDown { get; set; }

    /// <summary>Whether the game has something to click in the room beside the view (panels standing there): the host
    /// then hands on the pointer and the clicks there too; otherwise only those on the view, as a tall window has it.</summary>
    public bool ClicksBesideView { get; set; }

    /// <summary>The interactable button under the pointer after the last frame's delivery, if any.</summary>
    public Button? HoveredButton { get; private set; }

    public void QueueClick(Vector2 viewPosition)
    {
        if (_queued == _queue.Length)
        {
            Array.Resize(ref _queue, _queue.Length * 2);
        }

        _queue[_queued++] = viewPosition;
    }

    /// <summary>The back key: closes the top-most open panel at the next frame.</summary>
    public void QueueBack() => _backPresses++;

    internal void Deliver()
    {
        for (; _backPresses > 0; _backPresses--)
        {
            CloseTopPanel();
        }

        // A click queued by a click handler waits for the next frame, like any other.
        var count = _queued;
        for (var i = 0; i < count; i++)
        {
            Click(_queue[i]);
        }

        Array.Copy(_queue, count, _queue, 0, _queued - count);
        _queued -= count;
        _runtime.Ui.Collect(_items);
        HoveredButton = FindButton(Position, out _);
    }

    private void Click(Vector2 position)
    {
        _runtime.Ui.Collect(_items);
        var button = FindButton(position, out var caught, out var toggle);
        if (button is not null)
        {
            button.Press();
            return;
        }

        if (toggle is not null)
        {
            toggle.Press();
            return;
        }

        if (!caught)
        {
            ClickWorld(position);
        }
    }

    private void CloseTopPanel()
    {
        _backTargets.Clear();
        _runtime.FindComponents(_backTargets);
        BackTarget? best = null;
        foreach (var target in _backTargets)
        {
            if (target.Enabled && target.Close is not null && target.IsOpen?.Invoke() == true && (best is null || target.Order >= best.Order))
            {
                best = target;
            }
        }

        best?.Close!();
    }

    /// <summary>The top-most element under <paramref name="position"/> that takes clicks, and its button if that
    /// button would respond.</summary>
    private Button? FindButton(Vector2 position, out bool caught) => FindButton(position, out caught, out _);

    /// <summary>The top-most element under the point that takes clicks decides: its button, or else its
    /// switch, if that one would respond.</summary>
    private Button? FindButton(Vector2 position, out bool caught, out Toggle? toggle)
    {
        caught = false;
        toggle = null;
        var inRoom = IsInRoom(position);
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var item = _items[i];
            if (!item.TakesClicks || !item.Element.RaycastTarget || (inRoom && !item.HitBesideView)
                || !item.Element.Rect.Contains(item.Placement.ToCanvas(position)))
            {
                continue;
            }

            caught = true;
            if (!item.Interactable)
            {
                return null;
            }

            var (button, found) = OwningControl.Of(item.Element.Owner);
            if (button is not null)
            {
                return button.Interactable ? button : null;
            }

            toggle = found is { Interactable: true } ? found : null;
            return null;
        }

        return null;
    }

    private bool IsInRoom(Vector2 position) =>
        _runtime.Room.Beside > 0f && (position.X < 0f || position.X > ViewSize.Width);

    private void ClickWorld(Vector2 position)
    {
        if (IsInRoom(position))
        {
            return;
        }

        var camera = _runtime.FindComponent<Camera>();
        if (camera is null)
        {
            return;
        }

        var world = camera.ViewToWorld(position);
        _colliders.Clear();
        _runtime.FindComponents(_colliders);
        Collider? best = null;
        foreach (var c in _colliders)
        {
            if (c.Enabled && c.Contains(world) && (best is null || c.Order >= best.Order))
            {
                best = c;
            }
        }

        if (best is null)
        {
            return;
        }

        var components = best.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
            {
                components[i].OnClicked();
            }
        }
    }
}
