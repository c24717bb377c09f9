using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;

namespace Zhothar.Platform.Objects;

/// <summary>
/// A thing in a scene: a name, a transform, an active switch and a list of components.
/// An object is active in the hierarchy when it and all its parents are switched on; only then do
/// its components get their lifecycle calls.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    internal SceneObject(GameRuntime runtime, Scene scene, string name)
    {
        Runtime = runtime;
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public GameRuntime Runtime { get; }

    public Scene Scene { get; internal set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.Owner._activeSelf)
                {
                    return false;
                }
            }

            return !IsDestroyed;
        }
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Makes a child object in the same scene.</summary>
    public SceneObject CreateChild(string name)
    {
        var child = Scene.CreateObject(name);
        child.Transform.SetParent(Transform);
        return child;
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        Runtime.Register(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of type T on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.Owner.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This object or the first one below it with the name, active or not, depth first.</summary>
    public SceneObject? FindInChildren(string name)
    {
        if (Name == name)
        {
            return this;
        }

        foreach (var child in Transform.Children)
        {
            if (child.Owner.FindInChildren(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed)
            {
                results.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.Owner.GetComponentsInChildren(results, includeInactive);
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        var was = ActiveInHierarchy;
        _activeSelf = active;
        OnHierarchyActivityMaybeChanged(was);
    }

    /// <summary>Destroys this object, its children and their components.</summary>
    public void Destroy() => Runtime.Destroy(this);

    /// <summary>Keeps this object (and its children) alive when other scenes load and unload.</summary>
    public void KeepAcrossSceneLoads() => Runtime.Scenes.MoveToKept(this);

    internal void OnHierarchyActivityMaybeChanged(bool wasActive)
    {
        var now = ActiveInHierarchy;
        if (now == wasActive || Scene.IsBuilding)
        {
            return;
        }

        PropagateActivity(now);
    }

    private void PropagateActivity(bool active)
    {
        foreach (var c in _components)
        {
            if (active)
            {
                Runtime.Activate(c);
            }
            else
            {
                Runtime.Deactivate(c);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (child.Owner._activeSelf)
            {
                child.Owner.PropagateActivity(active);
            }
        }
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public override string ToString() => Name;
}
