using System.Collections;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scheduling;

namespace Zhothar.Platform.Objects;

/// <summary>
/// A piece of behaviour on a scene object. The runtime calls the lifecycle moments in this order:
/// <list type="number">
/// <item><see cref="OnCreated"/> once, when the object first becomes active (for scene objects, after
/// the whole scene is built, so references set by the scene are in place);</item>
/// <item><see cref="OnEnabled"/> each time the component becomes active and enabled;</item>
/// <item><see cref="OnFirstFrame"/> once, on the first frame it is active and enabled, before its
/// first <see cref="OnFrame"/>;</item>
/// <item><see cref="OnFrame"/> every frame while active and enabled;</item>
/// <item><see cref="OnClicked"/> when the player clicks the object's collider;</item>
/// <item><see cref="OnApplicationPause"/> and <see cref="OnApplicationQuit"/> from the host;</item>
/// <item><see cref="OnDisabled"/> when it stops being active and enabled, and
/// <see cref="OnDestroyed"/> once at the end.</item>
/// </list>
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private SceneObject? _owner;

    /// <summary>The object this component sits on.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException("The component is not attached to an object.");

    public Transform Transform => Owner.Transform;

    public GameRuntime Runtime => Owner.Runtime;

    public FrameClock Clock => Owner.Runtime.Clock;

    public Log Log => Owner.Runtime.Log;

    public bool IsDestroyed { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || IsDestroyed)
            {
                return;
            }

            var was = IsActiveAndEnabled;
            _enabled = value;
            if (_owner is null || Owner.Scene.IsBuilding || was == IsActiveAndEnabled)
            {
                return;
            }

            if (value)
            {
                Runtime.Activate(this);
            }
            else
            {
                Runtime.Deactivate(this);
            }
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && _owner is not null && _owner.ActiveInHierarchy;

    internal bool WasCreated { get; set; }

    internal bool HadFirstFrame { get; set; }

    internal bool FirstFrameQueued { get; set; }

    internal bool WasEnabledCalled { get; set; }

    internal void Attach(SceneObject owner) => _owner = owner;

    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    /// <summary>Calls the parameterless method of this component named <paramref name="methodName"/>
    /// (private ones included) after <paramref name="delaySeconds"/> of game time.</summary>
    public void Invoke(string methodName, float delaySeconds) => Runtime.DelayedCalls.Schedule(this, methodName, delaySeconds);

    /// <summary>Starts a frame routine on this component; its first step runs inside this call.</summary>
    public FrameRoutine StartRoutine(IEnumerator routine) => Runtime.Routines.Start(this, routine);

    /// <summary>Ends every frame routine of this component without running further steps.</summary>
    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnFirstFrame()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnClicked()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    public override string ToString() => (_owner?.Name ?? "(detached)") + " (" + GetType().Name + ")";
}
