/*
 * Drives a controller's states on one object: Advance takes queued triggers, moves the state's
 * clock, writes the clip's tracks onto their targets, then calls the methods its events name.
 * Every state change goes through Enter, which resets the clock and raises a version number, and
 * that number is how an advance notices that an event handler switched state under it. Targets are
 * looked up by path when a clip is first applied and reused from then on.
 */
using System.Numerics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scheduling;
using Zhothar.Platform.UI;

namespace Zhothar.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Triggers set during a frame are taken in
/// order when the animators advance, after the every-frame calls; the state's clip is then sampled
/// onto its targets and the events it passed call their methods on the components of this object.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<string> _pendingTriggers = [];
    /// <summary>
    /// One entry per clip instance, made on first use. A track added to the clip afterwards is not
    /// picked up.
    /// </summary>
    private readonly List<(AnimationClip Clip, Binding[] Bindings)> _bindings = [];
    private AnimatorState? _state;
    private float _time;
    /// <summary>
    /// Set by Enter and cleared by the next advance that has a clip, so events at time 0 get their
    /// turn.
    /// </summary>
    private bool _enteredThisFrame;
    /// <summary>
    /// Goes up even when the same state is entered again, which comparing states would miss.
    /// </summary>
    private int _stateVersion;

    public AnimatorController? Controller { get; set; }

    /// <summary>A factor on the speed of every state.</summary>
    public float Speed { get; set; } = 1f;

    public string? CurrentState => _state?.Name;

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => _time;

    /// <summary>Asks for the transition named <paramref name="trigger"/>; it is taken when the animators advance.</summary>
    public void SetTrigger(string trigger)
    {
        ArgumentNullException.ThrowIfNull(trigger);
        _pendingTriggers.Add(trigger);
    }

    /// <summary>Enters a state at once, from its start.</summary>
    public void Play(string stateName)
    {
        var state = Controller?.Find(stateName);
        if (state is null)
        {
            Log.Warning("Animator on '" + Owner.Name + "' has no state '" + stateName + "'.");
            return;
        }

        Enter(state);
    }

    protected internal override void OnCreated()
    {
        // A state already entered through Play is kept.
        if (_state is null && Controller is not null)
        {
            var start = Controller.Find(Controller.DefaultState);
            if (start is not null)
            {
                Enter(start);
            }
        }
    }

    internal void Advance(float dt)
    {
        if (Controller is null)
        {
            return;
        }

        // Covers a controller assigned after creation: its default state is entered here.
        if (_state is null)
        {
            OnCreated();
        }

        // Each trigger is resolved from the state the one before it led to, so two triggers can
        // cross two transitions in one advance.
        for (var i = 0; i < _pendingTriggers.Count; i++)
        {
            var next = Controller.Resolve(_pendingTriggers[i], _state?.Name);
            if (next is not null)
            {
                Enter(next);
            }
        }

        // Triggers that matched no transition are dropped too. Those set while there is no
        // controller stay queued, because the return above comes first.
        _pendingTriggers.Clear();
        if (_state?.Clip is not { } clip)
        {
            return;
        }

        // FireEvents leaves out its lower bound, so starting from 0 would lose an event at 0; -1
        // lets it in.
        var previous = _enteredThisFrame ? -1f : _time;
        _enteredThisFrame = false;
        _time += dt * Speed * _state.Speed;

        // With length 1, a clock at 0.9 and a step of 0.3, the clock reaches 1.2: the pose is
        // sampled at 0.2, events in (0.9, 1] fire, then those up to 0.2. A step spanning several
        // loops still fires each event at most twice.
        if (clip.Loop && clip.Length > 0f && _time >= clip.Length)
        {
            Apply(clip, _time % clip.Length);
            // After a state change the clock belongs to the new state and must not be wrapped by
            // this clip's length.
            if (!FireEvents(clip, previous, clip.Length))
            {
                return;
            }

            _time %= clip.Length;
            FireEvents(clip, -1f, _time);
            return;
        }

        // Without a next state the clock runs on past the length while the end pose is written
        // again at each advance. Events do not repeat, since the lower bound is then at or past
        // the end.
        var ended = !clip.Loop && _time >= clip.Length;
        var sampleTime = ended ? clip.Length : _time;
        Apply(clip, sampleTime);
        if (!FireEvents(clip, previous, sampleTime))
        {
            return;
        }

        if (ended && _state.Next is not null && Controller.Find(_state.Next) is { } after)
        {
            Enter(after);
            if (after.Clip is not null)
            {
                // Shows the next clip's first pose in this same advance; its events at 0 wait for
                // the next one. Time left over from the ended clip is discarded.
                Apply(after.Clip, 0f);
            }
        }
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        _time = 0f;
        _enteredThisFrame = true;
        _stateVersion++;
    }

    /// <summary>Fires the events in (from, to]; answers false when one of them changed the state.</summary>
    private bool FireEvents(AnimationClip clip, float from, float to)
    {
        var version = _stateVersion;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time > from && e.Time <= to)
            {
                SendToComponents(e.MethodName);
                if (version != _stateVersion || IsDestroyed)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void SendToComponents(string methodName)
    {
        var received = false;
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            var call = MethodBinder.Resolve(c.GetType(), methodName);
            if (call is not null)
            {
                received = true;
                call(c);
            }
        }

        if (!received)
        {
            Log.Error("'" + Owner.Name + "' AnimationEvent '" + methodName + "' has no receiver.");
        }
    }

    private void Apply(AnimationClip clip, float time)
    {
        var bindings = BindingsFor(clip);
        for (var i = 0; i < bindings.Length; i++)
        {
            ref readonly var b = ref bindings[i];
            // A track with no target, or whose target has been destroyed, is skipped while the
            // others go on.
            if (b.Target is not null && !b.Target.IsDestroyed)
            {
                Set(b, b.Track.Sample(time));
            }
        }
    }

    private Binding[] BindingsFor(AnimationClip clip)
    {
        foreach (var (c, bindings) in _bindings)
        {
            if (ReferenceEquals(c, clip))
            {
                return bindings;
            }
        }

        var made = new Binding[clip.Tracks.Count];
        for (var i = 0; i < made.Length; i++)
        {
            var track = clip.Tracks[i];
            var target = Transform.Find(track.Path)?.Owner;
            if (target is null)
            {
                // The missing target is cached as null, so this is logged once per clip, and an
                // object created at that path later is not found.
                Log.Warning("Animation '" + clip.Name + "' on '" + Owner.Name + "' finds no object at '" + track.Path + "'.");
            }

            made[i] = new Binding(track, target,
                target?.GetComponent<FadeGroup>(), target?.GetComponent<SpriteRenderer>(),
                target?.GetComponent<Image>(), target?.GetComponent<TextLabel>());
        }

        _bindings.Add((clip, made));
        return made;
    }

    private static void Set(in Binding b, float v)
    {
        var t = b.Target!.Transform;
        switch (b.Track.Property)
        {
            case AnimatedProperty.PositionX:
                t.LocalPosition = t.LocalPosition with { X = v };
                break;
            case AnimatedProperty.PositionY:
                t.LocalPosition = t.LocalPosition with { Y = v };
                break;
            case AnimatedProperty.ScaleX:
                t.LocalScale = t.LocalScale with { X = v };
                break;
            case AnimatedProperty.ScaleY:
                t.LocalScale = t.LocalScale with { Y = v };
                break;
            case AnimatedProperty.Scale:
                t.LocalScale = new Vector3(v, v, t.LocalScale.Z);
                break;
            case AnimatedProperty.RotationZ:
                // Track values are degrees: 90 becomes π/2. The whole rotation is replaced,
                // including any turn about X or Y.
                t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, v * (MathF.PI / 180f));
                break;
            case AnimatedProperty.Active:
                b.Target.SetActive(v > 0.5f);
                break;
            // Without a fade group the guard fails and alpha falls to the default case, along with
            // the colour channels.
            case AnimatedProperty.Alpha when b.Group is not null:
                b.Group.Alpha = v;
                break;
            default:
                SetColour(b, v);
                break;
        }
    }

    private static void SetColour(in Binding b, float v)
    {
        var property = b.Track.Property;
        // Only the first one present is coloured: sprite, then image, then label. With none of
        // them the value is ignored.
        if (b.Renderer is not null)
        {
            b.Renderer.Color = With(b.Renderer.Color, property, v);
        }
        else if (b.Image is not null)
        {
            b.Image.Color = With(b.Image.Color, property, v);
        }
        else if (b.Label is not null)
        {
            b.Label.Color = With(b.Label.Color, property, v);
        }
    }

    private static Color With(Color c, AnimatedProperty property, float v) => property switch
    {
        AnimatedProperty.ColorR => c with { R = v },
        AnimatedProperty.ColorG => c with { G = v },
        AnimatedProperty.ColorB => c with { B = v },
        _ => c with { A = v },
    };

    private readonly record struct Binding(
        AnimationTrack Track, SceneObject? Target, FadeGroup? Group, SpriteRenderer? Renderer, Image? Image, TextLabel? Label);
}
