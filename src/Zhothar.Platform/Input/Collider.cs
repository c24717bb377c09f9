using System.Numerics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;

namespace Zhothar.Platform.Input;

/// <summary>
/// A clickable area of a world object. A click that no user interface caught goes to the top-most
/// collider under the pointer (highest <see cref="Order"/>, by default the sorting order of the
/// object's sprite renderer), whose object's components then get <see cref="Component.OnClicked"/>.
/// </summary>
public abstract class Collider : Component
{
    private int? _order;

    public Vector2 Offset { get; set; }

    public int Order
    {
        get => _order ?? GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
        set => _order = value;
    }

    /// <summary>Whether <paramref name="world"/> lies inside the area.</summary>
    public abstract bool Contains(Vector2 world);

    protected Vector2 Centre
    {
        get
        {
            var p = Transform.TransformPoint(new Vector3(Offset, 0f));
            return new Vector2(p.X, p.Y);
        }
    }
}
