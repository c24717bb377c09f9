using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Scenes;

/// <summary>A loaded scene: its name, its build index (order of registration) and its root objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(GameRuntime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
    }

    public GameRuntime Runtime { get; }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    /// <summary>True while the scene's builder runs: lifecycle calls wait until the scene is complete.</summary>
    public bool IsBuilding { get; internal set; }

    public IReadOnlyList<SceneObject> RootObjects => _roots;

    /// <summary>Makes a top-level object in this scene.</summary>
    public SceneObject CreateObject(string name)
    {
        var obj = new SceneObject(Runtime, this, name);
        _roots.Add(obj);
        return obj;
    }

    /// <summary>Takes in an object (and its children) from another scene; only a top-level object joins the roots.</summary>
    internal void Adopt(SceneObject obj)
    {
        obj.Scene = this;
        if (obj.Transform.Parent is null && !obj.IsDestroyed)
        {
            _roots.Add(obj);
        }

        foreach (var child in obj.Transform.Children)
        {
            Adopt(child.Owner);
        }
    }

    internal void Release(SceneObject obj) => _roots.Remove(obj);

    /// <summary>Keeps the roots true to the hierarchy: an object given a parent leaves them, one made
    /// top-level again joins them, and a child follows its parent into the parent's scene.</summary>
    internal void OnParentChanged(SceneObject obj, bool wasRoot, Scene? parentScene)
    {
        var isRoot = obj.Transform.Parent is null;
        if (wasRoot && !isRoot)
        {
            _roots.Remove(obj);
            if (parentScene is not null && !ReferenceEquals(parentScene, this))
            {
                parentScene.Adopt(obj);
            }
        }
        else if (!wasRoot && isRoot && !obj.IsDestroyed)
        {
            _roots.Add(obj);
        }
    }

    /// <summary>Drops destroyed objects from the roots.</summary>
    internal void PruneRoots() => _roots.RemoveAll(static o => o.IsDestroyed);

    public override string ToString() => Name;
}
