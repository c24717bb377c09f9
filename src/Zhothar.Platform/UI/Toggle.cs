using Zhothar.Platform.Objects;

namespace Zhothar.Platform.UI;

/// <summary>
/// An on/off switch. A click on its element flips it and tells the listeners the new state.
/// Setting <see cref="IsOn"/> from code flips it without telling anyone.
/// </summary>
public sealed class Toggle : Component
{
    private readonly List<Action<bool>> _listeners = [];
    private Action<bool>[] _snapshot = [];

    public bool IsOn { get; set; } = true;

    public bool Interactable { get; set; } = true;

    public void AddListener(Action<bool> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _snapshot = [.. _listeners];
    }

    /// <summary>Flips the switch as a click would: nothing happens unless it is interactable.</summary>
    public void Press()
    {
        if (!Interactable || !IsActiveAndEnabled)
        {
            return;
        }

        IsOn = !IsOn;
        foreach (var listener in _snapshot)
        {
            listener(IsOn);
        }
    }
}
