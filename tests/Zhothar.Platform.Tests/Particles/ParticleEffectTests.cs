/*
 * Runs particle effects through fixed time steps and checks emission, ageing, movement, switching
 * off, allocation and repeatability. Make builds a fresh runtime with one effect; a test then
 * calls Play, steps the runtime and reads the live particles from effect.Particles. Expected
 * counts follow from lifetimes and step lengths, so changing either means working the numbers out
 * again. Burst does the same for several effects in one runtime, to compare their random values.
 */
using System.Numerics;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Tests.Particles;

public sealed class ParticleEffectTests
{
    /// <summary>
    /// Below the clock's default cap of a third of a second, so each step is credited in full.
    /// </summary>
    private const float Tenth = 0.1f;

    [Fact]
    public void A_burst_fills_the_buffer_up_to_its_size_and_the_particles_age_then_die()
    {
        // The burst of 25 is cut to the 10 places available. With a lifetime of 0.35 the particles
        // are still alive at ages 0.1, 0.2 and 0.3, and gone on the fourth step, at 0.4.
        var (runtime, effect) = Make(new ParticleSettings { MaxParticles = 10, Burst = 25, LifetimeMin = 0.35f, LifetimeMax = 0.35f });

        effect.Play();
        // Play emits the burst at once, before any step.
        Assert.Equal(10, effect.Particles.Length);
        Assert.True(effect.IsPlaying);

        runtime.Step(Tenth);
        Assert.Equal(10, effect.Particles.Length);
        foreach (var p in effect.Particles)
        {
            Assert.Equal(Tenth, p.Age);
        }

        runtime.Step(Tenth);
        runtime.Step(Tenth);
        Assert.Equal(10, effect.Particles.Length);
        runtime.Step(Tenth);
        Assert.Equal(0, effect.Particles.Length);
    }

    [Fact]
    public void Particles_move_with_their_speed_and_fade_towards_the_end_colour()
    {
        // No spread and equal minimum and maximum leave nothing to chance: after 0.25 s at speed 2
        // straight up, y is 0.5, and a quarter of the one-second life has taken alpha from 1 to
        // 0.75.
        var (runtime, effect) = Make(new ParticleSettings
        {
            Burst = 1,
            SpreadDegrees = 0f,
            DirectionDegrees = 90f,
            SpeedMin = 2f,
            SpeedMax = 2f,
            LifetimeMin = 1f,
            LifetimeMax = 1f,
        });
        effect.Play();

        runtime.Step(0.25f);

        var p = Assert.Single(effect.Particles.ToArray());
        Assert.Equal(0f, p.Position.X, 5);
        Assert.Equal(0.5f, p.Position.Y, 5);
        Assert.Equal(0.75f, p.Color.A, 5);
    }

    [Fact]
    public void Stop_ends_the_emission_while_the_particles_out_live_on()
    {
        var (runtime, effect) = Make(new ParticleSettings { EmissionRate = 50f, Looping = true, LifetimeMin = 1f, LifetimeMax = 1f });
        effect.Play();
        runtime.Step(Tenth);
        runtime.Step(Tenth);
        var emitted = effect.Particles.Length;
        // 50 per second over 0.2 s makes 10; 9 is accepted because float rounding may leave the
        // last particle just short of due.
        Assert.InRange(emitted, 9, 10);

        effect.Stop();
        runtime.Step(Tenth);
        Assert.False(effect.IsPlaying);
        Assert.True(effect.IsAlive);
        // The oldest particle is about 0.3 s into a life of 1 s, so none has died and an equal
        // count means none was added.
        Assert.Equal(emitted, effect.Particles.Length);

        effect.Stop(clear: true);
        Assert.False(effect.IsAlive);
        Assert.Equal(0, effect.Particles.Length);
    }

    [Fact]
    public void An_effect_that_switches_off_when_done_does_so_once_its_last_particle_died_and_plays_again_when_switched_on()
    {
        // Emission ends at 0.15 s, so IsPlaying is false after the second step, but the particles
        // live until 0.35 s. The object therefore stays on at 0.3 s and goes off on the fourth
        // step.
        var (runtime, effect) = Make(new ParticleSettings
        {
            Burst = 5,
            Duration = 0.15f,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.35f,
            DeactivateWhenDone = true,
            PlayOnEnable = true,
        });
        effect.Play();

        runtime.Step(Tenth);
        runtime.Step(Tenth);
        Assert.False(effect.IsPlaying);
        Assert.True(effect.Owner.ActiveSelf);
        runtime.Step(Tenth);
        Assert.True(effect.Owner.ActiveSelf);
        runtime.Step(Tenth);
        Assert.False(effect.Owner.ActiveSelf);

        // PlayOnEnable starts the effect again within SetActive, so the new burst of 5 is there
        // without a step.
        effect.Owner.SetActive(true);
        Assert.True(effect.IsPlaying);
        Assert.Equal(5, effect.Particles.Length);
    }

    [Fact]
    public void An_effect_that_switches_off_when_done_stays_on_until_it_has_been_played()
    {
        // Before Play the effect has no particles and is not playing, which looks just like being
        // done; it must not switch itself off in that state.
        var (runtime, effect) = Make(new ParticleSettings { Burst = 3, Duration = 0.1f, LifetimeMin = 0.1f, LifetimeMax = 0.1f, DeactivateWhenDone = true });

        runtime.Step(Tenth);
        runtime.Step(Tenth);
        Assert.True(effect.Owner.ActiveSelf);

        effect.Play();
        runtime.Step(Tenth);
        runtime.Step(Tenth);
        Assert.False(effect.Owner.ActiveSelf);
    }

    [Fact]
    public void A_looping_effect_simulated_for_many_frames_allocates_nothing()
    {
        var (runtime, effect) = Make(new ParticleSettings
        {
            MaxParticles = 40,
            Looping = true,
            Duration = 0.5f,
            Burst = 8,
            EmissionRate = 30f,
            LifetimeMin = 0.4f,
            LifetimeMax = 1.2f,
            Damping = 0.8f,
            Gravity = new(0f, -3f),
            SpinMaxDegrees = 90f,
        });
        effect.Play();
        // Ten seconds of warm-up let one-time allocations happen before the measurement begins.
        for (var i = 0; i < 600; i++)
        {
            runtime.Step(1f / 60f);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        var seen = 0;
        for (var i = 0; i < 6000; i++)
        {
            runtime.Step(1f / 60f);
            seen = Math.Max(seen, effect.Particles.Length);
        }

        // Taken before the assertions, whose own allocations would otherwise be counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(effect.IsPlaying);
        // The lower bound shows that the measured frames carried a real load; an effect that had
        // run dry would allocate nothing too. The upper bound is MaxParticles.
        Assert.InRange(seen, 20, 40);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Runtimes_built_alike_emit_alike_while_the_effects_of_one_runtime_differ()
    {
        // A second and a third runtime made in between, with effects of their own, must not shift the
        // first one's particles: the seeds come from the runtime, not from the process.
        var settings = new ParticleSettings { MaxParticles = 8, Burst = 8, SpeedMin = 1f, SpeedMax = 3f };
        var first = Burst(new GameRuntime(), settings, effects: 2);
        var other = Burst(new GameRuntime(), settings, effects: 3);
        var again = Burst(new GameRuntime(), settings, effects: 2);

        Assert.Equal(first, again);
        // Same settings, same runtime, yet different particles: each effect gets its own seed.
        Assert.NotEqual(first[0], first[1]);
        // The second effect matches although the other runtime goes on to make a third, so an
        // effect's seed does not depend on those made after it.
        Assert.Equal(first[1], other[1]);
    }

    /// <summary>Where each particle of each effect starts, effect by effect, after one burst.</summary>
    private static List<Vector2[]> Burst(GameRuntime runtime, ParticleSettings settings, int effects)
    {
        var bursts = new List<Vector2[]>();
        for (var i = 0; i < effects; i++)
        {
            var effect = runtime.CreateObject("Effect " + i).AddComponent<ParticleEffect>();
            effect.Settings = settings;
            effect.Play();
            runtime.Step(Tenth);
            // Copied after one step, so random speeds between 1 and 3 show in the positions as
            // well as random directions.
            bursts.Add([.. effect.Particles.ToArray().Select(p => p.Position)]);
        }

        return bursts;
    }

    private static (GameRuntime Runtime, ParticleEffect Effect) Make(ParticleSettings settings)
    {
        var runtime = new GameRuntime();
        var effect = runtime.CreateObject("Effect").AddComponent<ParticleEffect>();
        effect.Settings = settings;
        return (runtime, effect);
    }
}
