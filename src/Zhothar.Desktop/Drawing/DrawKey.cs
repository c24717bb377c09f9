namespace Zhothar.Desktop.Drawing;

/// <summary>Sorts by order, then by the position in the list it came from, so equal orders keep their
/// given sequence (a stable sort through an unstable one).</summary>
internal readonly record struct DrawKey(int Order, int Index) : IComparable<DrawKey>
{
    public int CompareTo(DrawKey other)
    {
        var byOrder = Order.CompareTo(other.Order);
        return byOrder != 0 ? byOrder : Index.CompareTo(other.Index);
    }

    public static bool operator <(DrawKey left, DrawKey right) => left.CompareTo(right) < 0;

    public static bool operator >(DrawKey left, DrawKey right) => left.CompareTo(right) > 0;

    public static bool operator <=(DrawKey left, DrawKey right) => left.CompareTo(right) <= 0;

    public static bool operator >=(DrawKey left, DrawKey right) => left.CompareTo(right) >= 0;
}
