/*
 * Button.State picks one: Disabled outranks the rest, and Pressed also needs hovering.
 */
namespace Zhothar.Platform.UI;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
