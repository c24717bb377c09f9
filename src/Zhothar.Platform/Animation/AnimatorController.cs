namespace Zhothar.Platform.Animation;

/// <summary>
/// The states of an animated object and the named triggers that move it between them. A trigger
/// leads to its state from any state, or only from the states given for it; a trigger that leads
/// nowhere from the current state is dropped. The default state is where the animator starts.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<Transition> _transitions = [];

    public AnimatorController(string defaultState) => DefaultState = defaultState;

    public string DefaultState { get; }

    public IReadOnlyDictionary<string, AnimatorState> States => _states;

    public AnimatorController State(string name, AnimationClip? clip, string? next = null, float speed = 1f)
    {
        _states.Add(name, new AnimatorState(name, clip, next, speed));
        return this;
    }

    /// <summary>Trigger <paramref name="trigger"/> goes to <paramref name="toState"/>, from any state unless
    /// <paramref name="fromStates"/> are given.</summary>
    public AnimatorController Trigger(string trigger, string toState, params string[] fromStates)
    {
        _transitions.Add(new Transition(trigger, toState, fromStates));
        return this;
    }

    public AnimatorState? Find(string name) => _states.GetValueOrDefault(name);

    /// <summary>Where <paramref name="trigger"/> leads from <paramref name="current"/>, or null.</summary>
    public AnimatorState? Resolve(string trigger, string? current)
    {
        foreach (var t in _transitions)
        {
            if (t.TriggerName != trigger)
            {
                continue;
            }

            if (t.From.Length == 0 || (current is not null && Array.IndexOf(t.From, current) >= 0))
            {
                return Find(t.To);
            }
        }

        return null;
    }

    private sealed record Transition(string TriggerName, string To, string[] From);
}
