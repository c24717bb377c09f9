using System.Numerics;
using Zhothar.Platform.Rendering;

namespace Zhothar.Platform.Particles;

/// <summary>How an effect emits and moves its particles. Sizes and speeds are world units.</summary>
public sealed class ParticleSettings
{
    public Sprite? Sprite { get; set; }

    /// <summary>The fixed size of the particle buffer; emission pauses while it is full.</summary>
    public int MaxParticles { get; set; } = 64;

    /// <summary>Seconds of emission per cycle; a looping effect starts a new cycle at the end.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; }

    public float EmissionRate { get; set; }

    /// <summary>Particles emitted at once when the effect starts playing (and at each new cycle).</summary>
    public int Burst { get; set; }

    public float LifetimeMin { get; set; } = 1f;

    public float LifetimeMax { get; set; } = 1f;

    public float SpeedMin { get; set; } = 1f;

    public float SpeedMax { get; set; } = 1f;

    /// <summary>Direction of emission in degrees (0 = right, 90 = up) and the spread around it.</summary>
    public float DirectionDegrees { get; set; } = 90f;

    public float SpreadDegrees { get; set; } = 360f;

    /// <summary>Half-size of the box where particles appear, centred on the emitter moved by <see cref="EmitOffset"/>.</summary>
    public Vector2 EmitHalfSize { get; set; }

    public Vector2 EmitOffset { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Fraction of speed kept per second (1 = no drag).</summary>
    public float Damping { get; set; } = 1f;

    public float StartSizeMin { get; set; } = 0.2f;

    public float StartSizeMax { get; set; } = 0.2f;

    /// <summary>Size at the end of life as a factor of the start size.</summary>
    public float EndSizeFactor { get; set; } = 1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float SpinMaxDegrees { get; set; }

    /// <summary>Start playing each time the effect's object is switched on.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Switch the effect's object off when it has finished (pooled effects return to their pool so).</summary>
    public bool DeactivateWhenDone { get; set; }

    /// <summary>Particles drawn above sprites of a lower sorting order.</summary>
    public int SortingOrder { get; set; } = 100;
}
