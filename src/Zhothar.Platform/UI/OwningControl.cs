using Zhothar.Platform.Objects;

namespace Zhothar.Platform.UI;

/// <summary>
/// The control an element belongs to, as clicks and the host's drawing both find it: the enabled button or
/// switch on the element's object or the nearest one above it, a button first where an object has both. The
/// walk ends at the element's canvas (that object's own controls still count): a canvas is a screen of its
/// own, and a control on an object above it belongs to another screen.
/// </summary>
public readonly record struct OwningControl(Button? Button, Toggle? Toggle)
{
    public static OwningControl Of(SceneObject element)
    {
        ArgumentNullException.ThrowIfNull(element);
        for (var t = element.Transform; t is not null; t = t.Parent)
        {
            var owner = t.Owner;
            if (owner.GetComponent<Button>() is { Enabled: true } button)
            {
                return new OwningControl(button, null);
            }

            if (owner.GetComponent<Toggle>() is { Enabled: true } toggle)
            {
                return new OwningControl(null, toggle);
            }

            if (owner.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return default;
    }
}
