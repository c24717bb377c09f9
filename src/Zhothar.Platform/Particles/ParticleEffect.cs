using System.Numerics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;

namespace Zhothar.Platform.Particles;

/// <summary>
/// A particle emitter simulated in a fixed-size buffer, so a running effect allocates nothing.
/// Its randomness is its own, so visuals never shift the game's shared draws, and seeded by the
/// order its runtime made it in, so two runs built alike show the same particles whatever else the
/// process runs beside them.
/// </summary>
public sealed class ParticleEffect : Component
{
    private Particle[] _particles = [];
    private int _alive;
    private float _cycleTime;
    private float _emitDebt;
    private bool _played;
    private uint _random;

    public ParticleSettings Settings { get; set; } = new();

    /// <summary>Emitting now (particles already out may outlive it).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Emitting, or particles still on screen.</summary>
    public bool IsAlive => IsPlaying || _alive > 0;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _alive);

    /// <summary>Seeds the effect as the <paramref name="ordinal"/>-th its runtime made (from 1); a
    /// multiplicative hash spreads neighbouring ordinals over the whole state, never to zero.</summary>
    internal void SeedAs(int ordinal) => _random = (uint)ordinal * 2654435761u;

    public void Play()
    {
        EnsureBuffer();
        IsPlaying = true;
        _played = true;
        _cycleTime = 0f;
        _emitDebt = 0f;
        Emit(Settings.Burst);
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the particles vanish at once too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
        {
            _alive = 0;
        }
    }

    protected internal override void OnEnabled()
    {
        // Like a pooled effect taken out again: every time it is switched on, it plays afresh.
        if (Settings.PlayOnEnable)
        {
            Play();
        }
    }

    internal void Simulate(float dt)
    {
        var s = Settings;
        if (IsPlaying)
        {
            _cycleTime += dt;
            if (s.EmissionRate > 0f)
            {
                _emitDebt += s.EmissionRate * dt;
                var n = (int)_emitDebt;
                _emitDebt -= n;
                Emit(n);
            }

            if (_cycleTime >= s.Duration)
            {
                if (s.Looping)
                {
                    _cycleTime -= s.Duration;
                    Emit(s.Burst);
                }
                else
                {
                    IsPlaying = false;
                }
            }
        }

        var keep = MathF.Pow(MathF.Max(s.Damping, 0f), dt);
        var i = 0;
        while (i < _alive)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_alive];
                continue;
            }

            p.Velocity = (p.Velocity + (s.Gravity * dt)) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            var t = p.Age / p.Lifetime;
            p.Size = p.StartSize * (1f + ((s.EndSizeFactor - 1f) * t));
            p.Color = Color.Lerp(s.StartColor, s.EndColor, t);
            i++;
        }

        // Only an effect that has played and finished goes back to sleep; a fresh one waits to be played.
        if (_played && !IsAlive && s.DeactivateWhenDone)
        {
            _played = false;
            Owner.SetActive(false);
        }
    }

    private void EnsureBuffer()
    {
        var max = Math.Max(1, Settings.MaxParticles);
        if (_particles.Length != max)
        {
            _particles = new Particle[max];
            _alive = 0;
        }
    }

    private void Emit(int count)
    {
        var s = Settings;
        var origin = Transform.Position + new Vector3(s.EmitOffset, 0f);
        for (var n = 0; n < count && _alive < _particles.Length; n++)
        {
            var angle = (s.DirectionDegrees + ((Next() - 0.5f) * s.SpreadDegrees)) * (MathF.PI / 180f);
            var speed = Lerp(s.SpeedMin, s.SpeedMax, Next());
            var size = Lerp(s.StartSizeMin, s.StartSizeMax, Next());
            _particles[_alive++] = new Particle
            {
                Position = new Vector2(
                    origin.X + ((Next() * 2f) - 1f) * s.EmitHalfSize.X,
                    origin.Y + ((Next() * 2f) - 1f) * s.EmitHalfSize.Y),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Lifetime = MathF.Max(0.01f, Lerp(s.LifetimeMin, s.LifetimeMax, Next())),
                StartSize = size,
                Size = size,
                Rotation = Next() * 360f,
                Spin = ((Next() * 2f) - 1f) * s.SpinMaxDegrees,
                Color = s.StartColor,
            };
        }
    }

    private float Next()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (_random & 0xFFFFFF) / (float)0x1000000;
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
