using Zhothar.Persistence;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;

namespace Zhothar.UI;

/// <summary>
/// Tells the player, on screen, that progress is not being saved: the plate shows while the last
/// save failed (or the host found no usable data folder), with the folder and the reason under the
/// headline, and goes away at the next save that goes through. The text is written only when the
/// state changes, so a frame with the notice up costs a comparison.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public const string Headline = "Progress is not being saved";

    public SceneObject? plate;
    public TextLabel? headline;
    public TextLabel? detail;

    private SaveHealth? _health;
    private int _shownVersion = -1;

    /// <summary>Whether the plate is up.</summary>
    public bool IsShown => plate is { ActiveSelf: true };

    protected override void OnCreated()
    {
        _health = SaveHealth.Of(Runtime);
        headline?.SetText(Headline);
        Refresh();
    }

    protected override void OnFrame()
    {
        if (_health is not null && _health.Version != _shownVersion)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        if (_health is null)
        {
            return;
        }

        _shownVersion = _health.Version;
        if (_health.IsFailing)
        {
            detail?.SetText(_health.FailingFolder + ": " + _health.Reason);
        }

        plate?.SetActive(_health.IsFailing);
    }
}
