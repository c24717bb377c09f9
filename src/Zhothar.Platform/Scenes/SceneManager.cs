using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Scenes;

/// <summary>
/// The named scenes of the game and the ones loaded now. Scenes are built by code registered under
/// their name; loads are additive (beside the loaded scenes) and, like unloads, asynchronous: they
/// take effect at the start of the next frame. Objects kept across scene loads live in a scene of
/// their own that is never unloaded.
/// </summary>
public sealed class SceneManager
{
    public const string KeptSceneName = "KeptAcrossLoads";

    private readonly GameRuntime _runtime;
    private readonly List<(string Name, Action<Scene> Build)> _registry = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneOperation> _pending = [];
    private readonly List<SceneObject> _keptWhileBuilding = [];

    internal SceneManager(GameRuntime runtime)
    {
        _runtime = runtime;
        Kept = new Scene(runtime, KeptSceneName, -1) { IsLoaded = true };
    }

    /// <summary>The scene of objects kept across scene loads.</summary>
    public Scene Kept { get; }

    /// <summary>The loaded scenes in the order they were loaded (the kept scene not included).</summary>
    public IReadOnlyList<Scene> Loaded => _loaded;

    public void Register(string name, Action<Scene> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(build);
        if (IndexOf(name) >= 0)
        {
            throw new InvalidOperationException("A scene named '" + name + "' is already registered.");
        }

        _registry.Add((name, build));
    }

    public bool IsRegistered(string name) => IndexOf(name) >= 0;

    public bool IsLoaded(string name) => GetLoaded(name) is not null;

    public Scene? GetLoaded(string name)
    {
        foreach (var s in _loaded)
        {
            if (s.Name == name)
            {
                return s;
            }
        }

        return null;
    }

    /// <summary>Builds and loads a scene at once; used for the first scene before any frame runs.</summary>
    public Scene LoadNow(string name)
    {
        var index = IndexOf(name);
        if (index < 0)
        {
            throw new ArgumentException("No scene is registered under the name '" + name + "'.", nameof(name));
        }

        return Build(index);
    }

    /// <summary>Starts loading a scene beside the loaded ones; it is built at the start of the next frame.
    /// An unknown name logs an error and answers null.</summary>
    public SceneOperation? LoadAsync(string name)
    {
        if (IndexOf(name) < 0)
        {
            _runtime.Log.Error("Scene '" + name + "' couldn't be loaded because it has not been registered.");
            return null;
        }

        var op = new SceneOperation(name, true, _runtime.Clock.FrameCount);
        _pending.Add(op);
        return op;
    }

    /// <summary>Starts unloading the loaded scene with this build index; its objects are destroyed at the
    /// start of the next frame. A scene that is not loaded logs an error and answers null.</summary>
    public SceneOperation? UnloadAsync(int buildIndex)
    {
        foreach (var s in _loaded)
        {
            if (s.BuildIndex == buildIndex)
            {
                var op = new SceneOperation(s.Name, false, _runtime.Clock.FrameCount);
                _pending.Add(op);
                return op;
            }
        }

        _runtime.Log.Error("Unloading the scene with build index " + buildIndex + " failed: it is not loaded.");
        return null;
    }

    internal void MoveToKept(SceneObject obj)
    {
        // Only a top-level object can be kept; a child lives and dies with its parent.
        if (obj.Transform.Parent is not null || ReferenceEquals(obj.Scene, Kept))
        {
            return;
        }

        var from = obj.Scene;
        from.Release(obj);
        Kept.Adopt(obj);
        if (from.IsBuilding)
        {
            // Its scene is still being built; it gets its lifecycle calls with the rest of that scene.
            _keptWhileBuilding.Add(obj);
        }
    }

    /// <summary>Finishes the operations asked for in earlier frames.</summary>
    internal void CompleteDue()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        var frame = _runtime.Clock.FrameCount;
        for (var i = 0; i < _pending.Count; i++)
        {
            var op = _pending[i];
            if (op.StartFrame >= frame)
            {
                continue;
            }

            _pending.RemoveAt(i--);
            if (op.IsLoad)
            {
                op.Scene = Build(IndexOf(op.SceneName));
            }
            else
            {
                var scene = GetLoaded(op.SceneName);
                if (scene is not null)
                {
                    Unload(scene);
                }
            }

            op.IsDone = true;
        }
    }

    internal void UnloadAll()
    {
        for (var i = _loaded.Count - 1; i >= 0; i--)
        {
            Unload(_loaded[i]);
        }

        DestroyRoots(Kept);
    }

    private Scene Build(int index)
    {
        var (name, build) = _registry[index];
        var scene = new Scene(_runtime, name, index) { IsBuilding = true };
        build(scene);
        scene.IsBuilding = false;
        scene.IsLoaded = true;
        _loaded.Add(scene);
        _runtime.Log.Info("Scene '" + name + "' loaded.");

        // Created and enabled calls once the whole scene exists, in the order the objects were made.
        foreach (var root in scene.RootObjects.ToArray())
        {
            ActivateTree(root);
        }

        var kept = _keptWhileBuilding.ToArray();
        _keptWhileBuilding.Clear();
        foreach (var obj in kept)
        {
            ActivateTree(obj);
        }

        return scene;
    }

    private void ActivateTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in obj.Components.ToArray())
        {
            _runtime.Activate(c);
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            ActivateTree(child.Owner);
        }
    }

    private void Unload(Scene scene)
    {
        DestroyRoots(scene);
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        _runtime.Log.Info("Scene '" + scene.Name + "' unloaded.");
    }

    private void DestroyRoots(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray())
        {
            _runtime.Destroy(root);
        }

        scene.PruneRoots();
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < _registry.Count; i++)
        {
            if (_registry[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }
}
