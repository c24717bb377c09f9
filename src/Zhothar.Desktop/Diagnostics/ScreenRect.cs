namespace Zhothar.Desktop.Diagnostics;

/// <summary>A rectangle in the window's pixels (origin top-left, y down), never of negative size.</summary>
internal readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    /// <summary>The smallest rectangle holding both.</summary>
    public ScreenRect Union(ScreenRect other)
    {
        var left = MathF.Min(X, other.X);
        var top = MathF.Min(Y, other.Y);
        return new ScreenRect(left, top, MathF.Max(Right, other.Right) - left, MathF.Max(Bottom, other.Bottom) - top);
    }

    /// <summary>How far the two reach into each other across and down; either at or under 0 when they do not meet.</summary>
    public (float Across, float Down) Overlap(ScreenRect other) =>
        (MathF.Min(Right, other.Right) - MathF.Max(X, other.X), MathF.Min(Bottom, other.Bottom) - MathF.Max(Y, other.Y));

    public bool Contains(ScreenRect other) => other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

    public override string ToString() =>
        FormattableString.Invariant($"{X:0.#} {Y:0.#} {Width:0.#} {Height:0.#}");
}
