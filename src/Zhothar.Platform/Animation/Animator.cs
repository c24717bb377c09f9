using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Animation;

/// <summary>Placeholder; replaced below.</summary>
public sealed class Animator : Component
{
    internal void Advance(float dt)
    {
    }
}
