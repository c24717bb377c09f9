/*
 * Holds the state that ParticleEffect fills on emission, then updates in place each step.
 */
using System.Numerics;
using Zhothar.Platform.Rendering;

namespace Zhothar.Platform.Particles;

/// <summary>One live particle, in world units.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    /// <summary>
    /// Recomputed from StartSize and Age / Lifetime, not accumulated.
    /// </summary>
    public float Size;
    public float Rotation;
    public float Spin;
    public Color Color;
}
