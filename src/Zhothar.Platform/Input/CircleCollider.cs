using System.Numerics;

namespace Zhothar.Platform.Input;

/// <summary>A disc of <see cref="Radius"/> world units (times the object's largest scale) around the object.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override bool Contains(Vector2 world)
    {
        var scale = Transform.LossyScale;
        var r = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return Vector2.DistanceSquared(world, Centre) <= r * r;
    }
}
