using Zhothar.Platform.Events;
using Zhothar.Platform.Objects;

namespace Zhothar.Platform.UI;

/// <summary>
/// Makes the element on its object (or below it) clickable. A click on an interactable button fires
/// <see cref="OnClick"/>; the host shows <see cref="State"/> (hover, pressed, disabled).
/// </summary>
public sealed class Button : Component
{
    public GameEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The look the host should give the button this frame: disabled when it, or a fade group on
    /// its object or above it (up to its canvas), is not interactable.</summary>
    public ButtonState State
    {
        get
        {
            if (!Interactable || IsHeldOffByGroup())
            {
                return ButtonState.Disabled;
            }

            var pointer = Runtime.Pointer;
            if (!ReferenceEquals(pointer.HoveredButton, this))
            {
                return ButtonState.Normal;
            }

            return pointer.IsDown ? ButtonState.Pressed : ButtonState.Hovered;
        }
    }

    /// <summary>Presses the button as a click would: nothing happens unless it is interactable.</summary>
    public void Press()
    {
        if (Interactable && IsActiveAndEnabled)
        {
            OnClick.Fire();
        }
    }

    /// <summary>Whether an enabled fade group from this object up to its canvas turns clicks off, as the
    /// interface's own walk counts them.</summary>
    private bool IsHeldOffByGroup()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var components = t.Owner.Components;
            var atCanvas = false;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case FadeGroup { Interactable: false, Enabled: true, IsDestroyed: false }:
                        return true;
                    case Canvas:
                        atCanvas = true;
                        break;
                }
            }

            if (atCanvas)
            {
                return false;
            }
        }

        return false;
    }
}
