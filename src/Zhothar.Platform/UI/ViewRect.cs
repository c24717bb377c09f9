using System.Numerics;

namespace Zhothar.Platform.UI;

/// <summary>A rectangle in view units (origin top-left, y down).</summary>
public readonly record struct ViewRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Centre => new(X + (Width / 2f), Y + (Height / 2f));

    public bool Contains(Vector2 point)
    {
        var left = MathF.Min(X, Right);
        var right = MathF.Max(X, Right);
        var top = MathF.Min(Y, Bottom);
        var bottom = MathF.Max(Y, Bottom);
        return point.X >= left && point.X <= right && point.Y >= top && point.Y <= bottom;
    }

    /// <summary>Whether the two rectangles share any area; rectangles that only touch along an edge do not.</summary>
    public bool Overlaps(ViewRect other) =>
        MathF.Max(MathF.Min(X, Right), MathF.Min(other.X, other.Right)) < MathF.Min(MathF.Max(X, Right), MathF.Max(other.X, other.Right))
        && MathF.Max(MathF.Min(Y, Bottom), MathF.Min(other.Y, other.Bottom)) < MathF.Min(MathF.Max(Y, Bottom), MathF.Max(other.Y, other.Bottom));
}
