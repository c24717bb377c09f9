using System.Numerics;
using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Rendering;

/// <summary>
/// An orthographic camera looking down the view axis at its object's position. It shows
/// <see cref="OrthographicSize"/> world units above and below its centre, over the 9:16 view.
/// View coordinates are the UI canvas's: 1080 by 1920 units, origin top-left, y down.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set; } = 8f;

    public Color Background { get; set; } = Color.Black;

    public float WorldHeight => OrthographicSize * 2f;

    public float WorldWidth => WorldHeight * ViewSize.Width / ViewSize.Height;

    public Vector2 WorldToView(Vector3 world)
    {
        var centre = Transform.Position;
        var x = ((world.X - centre.X) / WorldWidth * ViewSize.Width) + (ViewSize.Width / 2f);
        var y = (ViewSize.Height / 2f) - ((world.Y - centre.Y) / WorldHeight * ViewSize.Height);
        return new Vector2(x, y);
    }

    public Vector2 ViewToWorld(Vector2 view)
    {
        var centre = Transform.Position;
        var x = centre.X + ((view.X - (ViewSize.Width / 2f)) / ViewSize.Width * WorldWidth);
        var y = centre.Y + (((ViewSize.Height / 2f) - view.Y) / ViewSize.Height * WorldHeight);
        return new Vector2(x, y);
    }

    /// <summary>View units per world unit.</summary>
    public float ViewUnitsPerWorldUnit => ViewSize.Height / WorldHeight;
}
