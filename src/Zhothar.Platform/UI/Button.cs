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

    /// <summary>The look the host should give the button this frame.</summary>
    public ButtonState State
    {
        get
        {
            if (!Interactable)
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
}
