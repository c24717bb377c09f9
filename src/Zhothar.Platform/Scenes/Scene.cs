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

    internal void Adopt(SceneObject obj)
    {
        obj.Scene = this;
        if (obj.Transform.Parent is null)
        {
            _roots.Add(obj);
        }

        foreach (var child in obj.Transform.Children)
        {
            Adopt(child.Owner);
        }
    }

    internal void Release(SceneObject obj) => _roots.Remove(obj);

    /// <summary>Keeps only root objects that are still roots and alive.</summary>
    internal void PruneRoots() => _roots.RemoveAll(static o => o.IsDestroyed || o.Transform.Parent is not null);

    public override string ToString() => Name;
}
