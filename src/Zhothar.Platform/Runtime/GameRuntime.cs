using System.Collections.Concurrent;
using System.Reflection;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Audio;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.Scheduling;
using Zhothar.Platform.Storage;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Runtime;

/// <summary>
/// Everything one run of the game owns: scenes, objects, clock, random generator, log, delayed calls,
/// routines, input and the per-type data of the game's managers. A new runtime is a clean world, so
/// tests can each make their own and run side by side.
/// <para>One frame (<see cref="Step"/>) runs, in this order: scene loads and unloads that are due;
/// queued clicks (UI first, top-most; then world colliders); first-frame calls; every-frame calls;
/// due delayed calls; routines waiting for the next frame or a finished scene operation; animation
/// controllers; particle effects; routines waiting for the end of the frame.</para>
/// </summary>
public sealed class GameRuntime
{
    [ThreadStatic]
    private static GameRuntime? _current;

    private static readonly ConcurrentDictionary<Type, bool> UpdatesEveryFrame = new();
    private static int _typeStateSlots;

    private readonly List<Component> _components = [];
    private readonly List<Component> _updating = [];
    private readonly List<Component> _firstFrameQueue = [];
    private readonly List<Animator> _animators = [];
    private readonly List<ParticleEffect> _effects = [];
    private object?[] _typeStates = new object?[16];
    private int _effectsMade;
    private bool _needsCompaction;
    private bool _quitRequested;

    public GameRuntime(RuntimeOptions? options = null)
    {
        options ??= new RuntimeOptions();
        Clock = new FrameClock(options.MaxFrameTime);
        Random = new RandomSource(options.Seed);
        Log = new Log();
        foreach (var sink in options.LogSinks)
        {
            Log.AddSink(sink);
        }

        Scenes = new SceneManager(this);
        DelayedCalls = new DelayedCallQueue(this);
        Routines = new RoutineRunner(this);
        Pointer = new PointerInput(this);
        Ui = new UserInterface(this);
        Sprites = new SpriteLibrary();
        Clips = new AudioLibrary();
        Audio = new AudioOutput();
        Storage = options.Storage ?? new DataFolder(null);
        _current = this;
    }

    /// <summary>The runtime whose frame is running on this thread (or the one made or entered last on it).
    /// The game's manager accessor finds its world through it.</summary>
    public static GameRuntime Current => _current ?? throw new InvalidOperationException("No game runtime is active on this thread.");

    public static GameRuntime? CurrentOrNull => _current;

    public FrameClock Clock { get; }

    public RandomSource Random { get; }

    public Log Log { get; }

    public SceneManager Scenes { get; }

    public DelayedCallQueue DelayedCalls { get; }

    public RoutineRunner Routines { get; }

    public PointerInput Pointer { get; }

    public UserInterface Ui { get; }

    /// <summary>The room the window shows beside the view, set by the host before each step.</summary>
    public ViewRoom Room { get; set; }

    public SpriteLibrary Sprites { get; }

    public AudioLibrary Clips { get; }

    /// <summary>The sounds started, for the host to play.</summary>
    public AudioOutput Audio { get; }

    public DataFolder Storage { get; }

    /// <summary>True once <see cref="Quit"/> has run.</summary>
    public bool HasQuit { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Live components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    public IReadOnlyList<ParticleEffect> ParticleEffects => _effects;

    /// <summary>Makes this runtime the current one on this thread.</summary>
    public void Enter() => _current = this;

    /// <summary>Per-run data kept for one type (the manager accessor keeps its instance and lock here).</summary>
    public TState TypeState<TState>()
        where TState : class, new()
    {
        var slot = TypeStateSlot<TState>.Index;
        if (slot >= _typeStates.Length)
        {
            Array.Resize(ref _typeStates, Math.Max(slot + 1, _typeStates.Length * 2));
        }

        return (TState)(_typeStates[slot] ??= new TState());
    }

    /// <summary>Makes a top-level object in the scene loaded last (the kept scene when none is loaded).</summary>
    public SceneObject CreateObject(string name)
    {
        var scene = Scenes.Loaded.Count > 0 ? Scenes.Loaded[^1] : Scenes.Kept;
        return scene.CreateObject(name);
    }

    /// <summary>The first object of a name in the loaded scenes, active or not, searched scene by scene and
    /// depth first from each root; null when none is loaded.</summary>
    public SceneObject? FindObject(string name)
    {
        foreach (var scene in Scenes.Loaded)
        {
            foreach (var root in scene.RootObjects)
            {
                if (root.FindInChildren(name) is { } found)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>The first live, active component of type T, in the order components were added.</summary>
    public T? FindComponent<T>()
        where T : class
    {
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed && c.Owner.ActiveInHierarchy)
            {
                return match;
            }
        }

        return null;
    }

    public int CountComponents<T>()
        where T : class
    {
        var n = 0;
        foreach (var c in _components)
        {
            if (c is T && !c.IsDestroyed && c.Owner.ActiveInHierarchy)
            {
                n++;
            }
        }

        return n;
    }

    public void FindComponents<T>(List<T> results)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        foreach (var c in _components)
        {
            if (c is T match && !c.IsDestroyed && c.Owner.ActiveInHierarchy)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Runs one frame of <paramref name="frameTime"/> seconds (capped by the clock).</summary>
    public void Step(float frameTime)
    {
        if (HasQuit)
        {
            return;
        }

        _current = this;
        Clock.Advance(frameTime);
        Compact();

        Scenes.CompleteDue();
        Pointer.Deliver();
        RunFirstFrames();
        RunEveryFrame();
        DelayedCalls.RunDue();
        Routines.ResumeFrameWaits();
        AdvanceAnimators();
        SimulateEffects();
        Routines.ResumeEndOfFrame();
        if (_quitRequested)
        {
            Quit();
        }
    }

    /// <summary>Asks for the quit from inside a frame (a quit button): the frame runs to its end, then
    /// the application quits as when the host quits it, and <see cref="HasQuit"/> tells the host.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>The application loses or regains the player's attention.</summary>
    public void Pause(bool paused)
    {
        if (HasQuit)
        {
            return;
        }

        _current = this;
        IsPaused = paused;
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.IsActiveAndEnabled)
            {
                c.OnApplicationPause(paused);
            }
        }
    }

    /// <summary>The application quits: every component hears it, then every object is destroyed.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        _current = this;
        var count = _components.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _components[i];
            if (c.IsActiveAndEnabled)
            {
                c.OnApplicationQuit();
            }
        }

        HasQuit = true;
        Scenes.UnloadAll();
        Compact();
    }

    public void Destroy(SceneObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (obj.IsDestroyed)
        {
            return;
        }

        foreach (var child in obj.Transform.Children.ToArray())
        {
            Destroy(child.Owner);
        }

        var wasActive = obj.ActiveInHierarchy;
        foreach (var c in obj.Components.ToArray())
        {
            if (wasActive)
            {
                Deactivate(c);
            }

            if (c.WasCreated)
            {
                c.OnDestroyed();
            }

            c.IsDestroyed = true;
        }

        obj.IsDestroyed = true;
        obj.Transform.SetParent(null);
        obj.Scene.Release(obj);
        _needsCompaction = true;
    }

    internal void Register(Component component)
    {
        _components.Add(component);
        if (UpdatesEveryFrame.GetOrAdd(component.GetType(), OverridesOnFrame))
        {
            _updating.Add(component);
        }

        if (component is Animator animator)
        {
            _animators.Add(animator);
        }
        else if (component is ParticleEffect effect)
        {
            effect.SeedAs(++_effectsMade);
            _effects.Add(effect);
        }

        if (!component.Owner.Scene.IsBuilding && component.Owner.ActiveInHierarchy)
        {
            Activate(component);
        }
    }

    /// <summary>The component's object has become active, or the component enabled.</summary>
    internal void Activate(Component c)
    {
        if (c.IsDestroyed || !c.Owner.ActiveInHierarchy)
        {
            return;
        }

        if (!c.WasCreated)
        {
            c.WasCreated = true;
            c.OnCreated();
        }

        // OnCreated may have switched the object off, or disabled or destroyed the component.
        if (!c.IsActiveAndEnabled || c.WasEnabledCalled)
        {
            return;
        }

        c.WasEnabledCalled = true;
        c.OnEnabled();
        if (!c.HadFirstFrame && !c.FirstFrameQueued)
        {
            c.FirstFrameQueued = true;
            _firstFrameQueue.Add(c);
        }
    }

    internal void Deactivate(Component c)
    {
        if (!c.WasEnabledCalled)
        {
            return;
        }

        c.WasEnabledCalled = false;
        c.OnDisabled();
        Routines.StopAll(c);
    }

    private void RunFirstFrames()
    {
        // A first-frame call may enable or add components; they get theirs in this loop too.
        for (var i = 0; i < _firstFrameQueue.Count; i++)
        {
            var c = _firstFrameQueue[i];
            c.FirstFrameQueued = false;
            if (c.IsActiveAndEnabled && !c.HadFirstFrame)
            {
                c.HadFirstFrame = true;
                c.OnFirstFrame();
            }
        }

        _firstFrameQueue.Clear();
    }

    private void RunEveryFrame()
    {
        var count = _updating.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updating[i];
            if (c.HadFirstFrame && c.IsActiveAndEnabled)
            {
                c.OnFrame();
            }
        }
    }

    private void AdvanceAnimators()
    {
        var dt = Clock.FrameTime;
        var count = _animators.Count;
        for (var i = 0; i < count; i++)
        {
            var a = _animators[i];
            if (a.IsActiveAndEnabled)
            {
                a.Advance(dt);
            }
        }
    }

    private void SimulateEffects()
    {
        var dt = Clock.FrameTime;
        var count = _effects.Count;
        for (var i = 0; i < count; i++)
        {
            var e = _effects[i];
            if (e.IsActiveAndEnabled)
            {
                e.Simulate(dt);
            }
        }
    }

    private void Compact()
    {
        if (!_needsCompaction)
        {
            return;
        }

        _needsCompaction = false;
        _components.RemoveAll(static c => c.IsDestroyed);
        _updating.RemoveAll(static c => c.IsDestroyed);
        _animators.RemoveAll(static c => c.IsDestroyed);
        _effects.RemoveAll(static c => c.IsDestroyed);
    }

    private static bool OverridesOnFrame(Type type)
    {
        var method = type.GetMethod("OnFrame", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        return method is not null && method.DeclaringType != typeof(Component);
    }

    private static class TypeStateSlot<TState>
    {
        public static readonly int Index = Interlocked.Increment(ref _typeStateSlots) - 1;
    }
}
