using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Where the parts of a large chest sit on its 420 x 360 picture, so the closed and the open
/// chest stand on exactly the same spot and the lid lifts off the same seam.
/// </summary>
internal static class ChestShape
{
    public const float Width = 420f;
    public const float Height = 360f;
    public const float CentreX = 210f;
    public const float Left = 64f;
    public const float Right = 356f;

    /// <summary>Where the lid meets the box.</summary>
    public const float Seam = 192f;

    public const float Bottom = 314f;

    /// <summary>The top of the box's opening, far side, once the lid is up.</summary>
    public const float BackEdge = 160f;

    public const float BackInset = 22f;
    public const float Outline = 3.5f;

    /// <summary>The two gold straps, as their left and right edges.</summary>
    public static readonly float[] Straps = [108f, 134f, 286f, 312f];

    public static SKPath Box()
    {
        var path = new SKPath();
        path.AddRoundRect(new SKRoundRect(new SKRect(Left, Seam - 4f, Right, Bottom), 12f));
        return path;
    }

    /// <summary>The barrel lid, seen from the front.</summary>
    public static SKPath ClosedLid()
    {
        var path = new SKPath();
        path.MoveTo(Left - 5f, Seam + 4f);
        path.LineTo(Left - 5f, 152f);
        path.CubicTo(Left - 3f, 70f, Right + 3f, 70f, Right + 5f, 152f);
        path.LineTo(Right + 5f, Seam + 4f);
        path.Close();
        return path;
    }

    /// <summary>The mouth of the open box: its far rim is narrower, as it lies further away.</summary>
    public static SKPath Opening()
    {
        var path = new SKPath();
        path.MoveTo(Left + BackInset, BackEdge);
        path.LineTo(Right - BackInset, BackEdge);
        path.LineTo(Right, Seam);
        path.LineTo(Left, Seam);
        path.Close();
        return path;
    }

    /// <summary>The lid thrown back on its hinges, its outer shell rising above its inside.</summary>
    public static SKPath OpenLidShell()
    {
        var path = new SKPath();
        path.MoveTo(Left + BackInset - 4f, BackEdge + 2f);
        path.LineTo(Left - 8f, 52f);
        path.CubicTo(Left + 30f, 8f, Right - 30f, 8f, Right + 8f, 52f);
        path.LineTo(Right - BackInset + 4f, BackEdge + 2f);
        path.Close();
        return path;
    }

    public static SKPath OpenLidInside()
    {
        var path = new SKPath();
        path.MoveTo(Left + BackInset + 4f, BackEdge);
        path.LineTo(Left + 4f, 60f);
        path.CubicTo(Left + 36f, 30f, Right - 36f, 30f, Right - 4f, 60f);
        path.LineTo(Right - BackInset - 4f, BackEdge);
        path.Close();
        return path;
    }
}
