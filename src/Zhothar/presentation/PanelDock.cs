using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;
using Zhothar.Utils;

namespace Zhothar.UI;

/// <summary>
/// Follows the room the window shows beside the crypt: when it is wide enough (<see cref="DockLayout.IsWide"/>)
/// the panels open there, beside the crypt, which stays in view and takes clicks; otherwise they open over it
/// as they were laid out. Checked every frame, so a resized window moves them at once.
/// </summary>
public sealed class PanelDock : Component
{
    private readonly List<DockedPanel> _panels = [];
    private bool _wide;
    private float _beside;

    public bool IsWide => _wide;

    public IReadOnlyList<DockedPanel> Panels => _panels;

    public void Add(DockedPanel panel) => _panels.Add(panel);

    protected override void OnFrame() => Follow(Runtime.Room);

    private void Follow(ViewRoom room)
    {
        var wide = DockLayout.IsWide(room);
        if (wide == _wide && (!wide || room.Beside == _beside))
        {
            return;
        }

        _wide = wide;
        _beside = room.Beside;
        Runtime.Pointer.ClicksBesideView = wide;
        foreach (var panel in _panels)
        {
            panel.Canvas.Placement = wide ? DockLayout.Place(panel.Frame, panel.Side, room.Beside) : CanvasPlacement.Identity;

            // Beside the crypt nothing needs darkening, and the crypt is meant to take clicks.
            panel.Dim?.SetActive(!wide);
        }
    }
}
