using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Pooling;

/// <summary>
/// Marks a copy made by an <see cref="ObjectPool"/> and links it back to its pool. Switching the
/// copy off hands it back: the pool lends it out again.
/// </summary>
public class PooledObject : Component
{
    public ObjectPool? Pool { get; internal set; }

    protected internal sealed override void OnDisabled()
    {
        Pool?.Return(Owner);
        OnReturned();
    }

    /// <summary>A pooled kind's own step when its copy goes back to the pool.</summary>
    protected virtual void OnReturned()
    {
    }
}
