/*
 * Advances component routines one MoveNext at a time. Start adds a routine and takes its first
 * step at once; Step then records what the yielded value waits for, and the two resume passes step
 * the routines whose wait has ended. Stopping only sets IsFinished, and entries leave the shared
 * list in Compact at the end of a pass, so indexes hold while routine code runs.
 */
using System.Collections;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;

namespace Zhothar.Platform.Scheduling;

/// <summary>
/// Runs the frame routines of all components. A routine is resumed in the frame phase matching what
/// it waits for; a routine whose component is destroyed or no longer active ends silently.
/// </summary>
public sealed class RoutineRunner
{
    private readonly GameRuntime _runtime;
    private readonly List<FrameRoutine> _routines = [];

    internal RoutineRunner(GameRuntime runtime) => _runtime = runtime;

    public int RunningCount
    {
        get
        {
            var n = 0;
            foreach (var r in _routines)
            {
                if (!r.IsFinished)
                {
                    n++;
                }
            }

            return n;
        }
    }

    public FrameRoutine Start(Component owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(body);
        var routine = new FrameRoutine(owner, body);
        _routines.Add(routine);
        // Runs the body up to its first yield before returning, so a short routine may already be
        // finished here.
        Step(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
        {
            if (ReferenceEquals(r.Owner, owner))
            {
                r.IsFinished = true;
            }
        }
    }

    /// <summary>Resumes routines waiting for the next frame (yielded in an earlier frame) or for a finished scene operation.</summary>
    internal void ResumeFrameWaits()
    {
        var frame = _runtime.Clock.FrameCount;
        // A routine started by a step is appended past this count; it has had its first step in
        // Start and waits for a later pass.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsFinished || r.Running)
            {
                continue;
            }

            // After a yield in frame 10 the test 10 < 10 fails, so the routine resumes in frame
            // 11; an operation is tested by IsDone alone, whatever the frame.
            if ((r.Waiting == RoutineWait.NextFrame && r.YieldFrame < frame) ||
                (r.Waiting == RoutineWait.Operation && r.Operation!.IsDone))
            {
                Step(r);
            }
        }

        Compact();
    }

    internal void ResumeEndOfFrame()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsFinished && !r.Running && r.Waiting == RoutineWait.EndOfFrame)
            {
                Step(r);
            }
        }

        Compact();
    }

    private void Step(FrameRoutine routine)
    {
        if (routine.IsFinished)
        {
            return;
        }

        // Ending is final: reactivating the owner later does not resume the routine. This is
        // tested only when a step is due, so until then RunningCount still includes it.
        if (routine.Owner.IsDestroyed || !routine.Owner.Owner.ActiveInHierarchy)
        {
            routine.IsFinished = true;
            return;
        }

        bool more;
        routine.Running = true;
        try
        {
            more = routine.Body.MoveNext();
        }
        finally
        {
            routine.Running = false;
        }

        // The step itself may have stopped this routine (a callback calling stop-all on its owner).
        if (!more || routine.IsFinished)
        {
            routine.IsFinished = true;
            return;
        }

        routine.YieldFrame = _runtime.Clock.FrameCount;
        switch (routine.Body.Current)
        {
            case SceneOperation operation:
                routine.Waiting = RoutineWait.Operation;
                routine.Operation = operation;
                break;
            case var marker when ReferenceEquals(marker, Wait.EndOfFrame):
                routine.Waiting = RoutineWait.EndOfFrame;
                routine.Operation = null;
                break;
            // Null and any unrecognised value, a number or a nested iterator included, wait for
            // the next frame.
            default:
                routine.Waiting = RoutineWait.NextFrame;
                routine.Operation = null;
                break;
        }
    }

    private void Compact()
    {
        // Goes backwards because RemoveAt shifts only entries already checked.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            if (_routines[i].IsFinished)
            {
                _routines.RemoveAt(i);
            }
        }
    }
}
