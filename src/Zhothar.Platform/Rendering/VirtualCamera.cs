using System.Numerics;
using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Rendering;

/// <summary>
/// A place the main camera can be: it follows a target (its position plus <see cref="Offset"/>) and
/// looks at another (in a flat view, looking at means centring on it; with both set, the look-at
/// target decides the centre and the follow target only matters without one). Without targets it
/// stays where its object is. The <see cref="CameraBrain"/> moves the main camera to the live one.
/// </summary>
public sealed class VirtualCamera : Component
{
    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    public Vector2 Offset { get; set; }

    public float OrthographicSize { get; set; } = 8f;

    /// <summary>Where the view is centred now.</summary>
    public Vector2 Centre
    {
        get
        {
            var target = LookAt ?? Follow;
            var p = target is null ? Transform.Position : target.Position;
            return new Vector2(p.X, p.Y) + Offset;
        }
    }
}
