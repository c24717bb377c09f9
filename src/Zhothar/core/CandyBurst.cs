using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;

namespace Zhothar.Entities;

/// <summary>Throws a handful of candies out of the machine's globe; the click animation calls it.</summary>
public sealed class CandyBurst : Component
{
    /// <summary>The click animation's event.</summary>
    internal const string BurstEvent = nameof(BurstCandies);

    public ParticleEffect? effect;

    private void BurstCandies() => effect?.Play();
}
