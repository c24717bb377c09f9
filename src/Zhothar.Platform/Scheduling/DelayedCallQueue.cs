using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;

namespace Zhothar.Platform.Scheduling;

/// <summary>
/// Calls of a component's own methods, named by a string, after a delay in game time. Due calls run
/// once per frame, earliest first (ties in the order they were asked for). A call whose component
/// has been destroyed is dropped; an unknown name is logged as an error when it is asked for.
/// </summary>
public sealed class DelayedCallQueue
{
    private readonly GameRuntime _runtime;
    private readonly List<Entry> _entries = [];
    private long _sequence;

    internal DelayedCallQueue(GameRuntime runtime) => _runtime = runtime;

    public int PendingCount => _entries.Count;

    public void Schedule(Component target, string methodName, float delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(target);
        var call = MethodBinder.Resolve(target.GetType(), methodName);
        if (call is null)
        {
            _runtime.Log.Error("Trying to invoke method " + target.GetType().Name + "." + methodName + " couldn't be called.");
            return;
        }

        var delay = float.IsNaN(delaySeconds) || delaySeconds < 0f ? 0f : delaySeconds;
        _entries.Add(new Entry(target, call, _runtime.Clock.Time + delay, _sequence++));
    }

    /// <summary>Cancels every pending call on <paramref name="target"/>.</summary>
    public void CancelAll(Component target) => _entries.RemoveAll(e => ReferenceEquals(e.Target, target));

    internal void RunDue()
    {
        // Only calls asked for before this phase began may run in it; a call made from a due call
        // waits for a later frame even with a delay of zero.
        var limit = _sequence;
        var now = _runtime.Clock.Time;
        while (true)
        {
            var best = -1;
            for (var i = 0; i < _entries.Count; i++)
            {
                var e = _entries[i];
                if (e.Sequence < limit && e.Due <= now &&
                    (best < 0 || e.Due < _entries[best].Due || (e.Due == _entries[best].Due && e.Sequence < _entries[best].Sequence)))
                {
                    best = i;
                }
            }

            if (best < 0)
            {
                return;
            }

            var entry = _entries[best];
            _entries.RemoveAt(best);
            if (!entry.Target.IsDestroyed)
            {
                entry.Call(entry.Target);
            }
        }
    }

    private readonly record struct Entry(Component Target, Action<object> Call, double Due, long Sequence);
}
