using System.Numerics;
using Zhothar.Platform.Objects;

namespace Zhothar.Platform.UI;

/// <summary>
/// Something drawn on a canvas: a rectangle of <see cref="Size"/> view units placed so that its
/// <see cref="Pivot"/> (0..1 from the top-left) sits at its object's position.
/// </summary>
public abstract class UiElement : Component
{
    public Vector2 Size { get; set; } = new(100f, 100f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Whether the element catches clicks (a button's image does, a decoration need not).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The element's rectangle in view units, scale included.</summary>
    public ViewRect Rect
    {
        get
        {
            var p = Transform.Position;
            var s = Transform.LossyScale;
            var w = Size.X * s.X;
            var h = Size.Y * s.Y;
            return new ViewRect(p.X - (Pivot.X * w), p.Y - (Pivot.Y * h), w, h);
        }
    }
}
