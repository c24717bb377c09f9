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

    /// <summary>When set, the view is kept inside this world rectangle (a backdrop's edges), as far as it fits.</summary>
    public (Vector2 Min, Vector2 Max)? Confine { get; set; }

    /// <summary>Where the view is centred now.</summary>
    public Vector2 Centre
    {
        get
        {
            var target = LookAt ?? Follow;
            var p = target is null ? Transform.Position : target.Position;
            var centre = new Vector2(p.X, p.Y) + Offset;
            if (Confine is not { } box)
            {
                return centre;
            }

            var half = new Vector2(OrthographicSize * ViewSize.Width / ViewSize.Height, OrthographicSize);
            return new Vector2(Keep(centre.X, box.Min.X + half.X, box.Max.X - half.X), Keep(centre.Y, box.Min.Y + half.Y, box.Max.Y - half.Y));
        }
    }

    /// <summary>Clamps into [low, high], or the middle of the two when the view is wider than the box.</summary>
    private static float Keep(float value, float low, float high) => low > high ? (low + high) / 2f : Math.Clamp(value, low, high);
}
