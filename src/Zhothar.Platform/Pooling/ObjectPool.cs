using System.Numerics;
using Zhothar.Platform.Objects;

namespace Zhothar.Platform.Pooling;

/// <summary>
/// Copies of one kind of short-lived object, made in advance, switched off, under the pool's own
/// object. <see cref="TryGet"/> lends the next free copy at a place and switches it on; a copy is
/// free again once it is switched off. A pool that may grow makes a new copy when none is free;
/// one that may not answers false, and the caller goes without.
/// </summary>
public sealed class ObjectPool : Component
{
    private readonly List<SceneObject> _free = [];
    private readonly List<SceneObject> _copies = [];

    /// <summary>Fills a new, switched-off copy with its components (the template of the pool).</summary>
    public Action<SceneObject>? Build { get; set; }

    /// <summary>Copies made when the pool is created.</summary>
    public int Size { get; set; } = 4;

    public bool CanGrow { get; set; }

    public IReadOnlyList<SceneObject> Copies => _copies;

    public int FreeCount => _free.Count;

    public bool TryGet(Vector3 position, Quaternion rotation, out SceneObject? obj)
    {
        if (_free.Count == 0 && CanGrow)
        {
            MakeCopy();
        }

        if (_free.Count == 0)
        {
            obj = null;
            return false;
        }

        obj = _free[0];
        _free.RemoveAt(0);
        obj.Transform.Position = position;
        obj.Transform.Rotation = rotation;
        obj.SetActive(true);
        return true;
    }

    protected internal override void OnCreated()
    {
        for (var i = 0; i < Size; i++)
        {
            MakeCopy();
        }
    }

    internal void Return(SceneObject obj)
    {
        if (!obj.IsDestroyed && !_free.Contains(obj))
        {
            _free.Add(obj);
        }
    }

    private void MakeCopy()
    {
        var copy = Owner.CreateChild(Owner.Name + " " + _copies.Count);
        copy.SetActive(false);
        Build?.Invoke(copy);
        var link = copy.GetComponent<PooledObject>() ?? copy.AddComponent<PooledObject>();
        link.Pool = this;
        _copies.Add(copy);
        _free.Add(copy);
    }
}
