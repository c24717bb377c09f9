/*
 * Checks how routines start, wait and stop. StartRoutine runs an iterator up to its first yield
 * before it returns, and the yielded value decides when it goes on: null on the next frame,
 * Wait.EndOfFrame after the animators, a scene operation once the load is complete. A routine
 * belongs to the component that started it and ends when that component stops its routines, is
 * switched off or is destroyed. The iterators at the bottom write each step to the shared list, so
 * the tests can compare the order of steps with the probe's own calls.
 */
using System.Collections;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Events;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.Scheduling;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Scheduling;

public sealed class RoutineTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_step_runs_inside_the_start_and_a_null_wait_resumes_on_the_next_frame(bool startFromFrameCall)
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var probe = runtime.CreateObject("Owner").AddProbe(calls, "owner");
        runtime.StepFrames(1);
        calls.Clear();

        if (startFromFrameCall)
        {
            probe.Frame = p =>
            {
                // Clears the hook first, so that the following frames don't start a second
                // routine.
                p.Frame = null;
                p.StartRoutine(Steps(calls));
                calls.Add("started");
            };
            runtime.Step(Worlds.Sixtieth);
        }
        else
        {
            probe.StartRoutine(Steps(calls));
            calls.Add("started");
        }

        // In the frame-call case this also shows that step 2 was held back, although routines are
        // resumed later in that same frame.
        Assert.Equal(["step 1", "started"], calls.WithoutFrames());

        runtime.Step(Worlds.Sixtieth);
        Assert.Equal(["step 1", "started", "step 2"], calls.WithoutFrames());

        // The first of these frames runs step 3 and ends the routine; the second shows that
        // nothing more follows.
        runtime.StepFrames(2);
        Assert.Equal(["step 1", "started", "step 2", "step 3"], calls.WithoutFrames());
        Assert.Equal(0, runtime.Routines.RunningCount);
    }

    [Fact]
    public void An_end_of_frame_wait_resumes_in_the_same_frame_after_the_animators()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var scene = runtime.LoadNow(s =>
        {
            var obj = s.CreateObject("Owner");
            obj.AddProbe(calls, "owner");
            // The two setup frames take the clip to about 0.033, so the event at 0.04 fires in the
            // measured frame, which ends at 0.05.
            obj.AddComponent<Animator>().Controller = new AnimatorController("Idle")
                .State("Idle", new AnimationClip("Idle", 1f).Event(0.04f, "Cue"));
        });
        var probe = scene.RootObjects[0].GetComponent<Probe>()!;
        runtime.StepFrames(2);
        calls.Clear();

        probe.StartRoutine(NextThenEndOfFrame(calls));
        runtime.Step(Worlds.Sixtieth);

        // The null wait resumes after the every-frame calls and before the animators. The
        // end-of-frame wait begun there is still met in the same frame, after the cue.
        Assert.Equal(["start", "owner.frame", "next", "owner.cue", "end of frame"], calls);
    }

    [Fact]
    public void A_scene_operation_wait_resumes_on_the_frame_the_load_completes()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.Scenes.Register("Extra", s => s.CreateObject("Extra"));
        var probe = runtime.CreateObject("Owner").AddProbe(calls, "owner");
        // The load is asked for in frame 1 and completes at the start of frame 2, where the
        // routine must resume.
        probe.FirstFrame = p =>
        {
            var load = p.Runtime.Scenes.LoadAsync("Extra")!;
            p.StartRoutine(AwaitLoad(p, load));
        };

        runtime.Step(Worlds.Sixtieth);
        Assert.DoesNotContain(calls, c => c.StartsWith("resumed", StringComparison.Ordinal));

        runtime.Step(Worlds.Sixtieth);
        Assert.Contains("resumed at frame 2, loaded: True", calls);

        runtime.StepFrames(3);
        // Further frames must not resume the finished wait again.
        Assert.Single(calls, c => c.StartsWith("resumed", StringComparison.Ordinal));
    }

    [Fact]
    public void Stopping_the_owner_routines_from_inside_a_step_ends_that_routine_without_further_steps()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var probe = runtime.CreateObject("Owner").AddProbe(calls, "owner");
        var stop = new GameEvent();
        // The event lets an iterator that doesn't know the probe stop its owner's routines from
        // within its own step.
        stop.Add(probe.StopAllRoutines);
        runtime.StepFrames(1);
        calls.Clear();

        var stopped = probe.StartRoutine(StopsItselfOnSecondStep(calls, stop));
        var other = probe.StartRoutine(Forever(calls, "other"));
        runtime.StepFrames(5);

        Assert.True(stopped.IsFinished);
        Assert.True(other.IsFinished);
        // Both routines take their first step on being started. In the next frame the first one
        // stops them all, so the other, which comes later in the same pass, gets no second step.
        Assert.Equal(["one", "other", "two", "still in step two"], calls.WithoutFrames());
        Assert.Equal(0, runtime.Routines.RunningCount);
    }

    [Fact]
    public void Stopping_in_the_first_step_answers_a_finished_routine()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var probe = runtime.CreateObject("Owner").AddProbe(calls, "owner");
        var stop = new GameEvent();
        stop.Add(probe.StopAllRoutines);
        runtime.StepFrames(1);
        calls.Clear();

        // The stop fires while StartRoutine is still running the first step, so it must reach a
        // routine that the caller has not been given yet.
        var routine = probe.StartRoutine(StopsAtOnce(calls, stop));
        Assert.True(routine.IsFinished);
        runtime.StepFrames(3);

        Assert.Equal(["stopping"], calls.WithoutFrames());
    }

    [Fact]
    public void A_routine_whose_owner_is_switched_off_or_destroyed_ends_silently()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var hidden = runtime.CreateObject("Hidden").AddProbe(calls, "hidden");
        var doomed = runtime.CreateObject("Doomed").AddProbe(calls, "doomed");
        var a = hidden.StartRoutine(Forever(calls, "hidden step"));
        var b = doomed.StartRoutine(Forever(calls, "doomed step"));

        hidden.Owner.SetActive(false);
        doomed.Owner.Destroy();
        // Switching the owner on again before any frame runs must not revive the routine: the end
        // is tied to the switch-off, not to the state found at the next frame.
        hidden.Owner.SetActive(true);
        runtime.StepFrames(3);

        Assert.True(a.IsFinished);
        Assert.True(b.IsFinished);
        // The one entry comes from the first step, taken inside StartRoutine.
        Assert.Single(calls, "hidden step");
        Assert.Single(calls, "doomed step");
    }

    private static IEnumerator Steps(List<string> calls)
    {
        calls.Add("step 1");
        yield return null;
        calls.Add("step 2");
        yield return null;
        calls.Add("step 3");
    }

    private static IEnumerator NextThenEndOfFrame(List<string> calls)
    {
        calls.Add("start");
        yield return null;
        calls.Add("next");
        yield return Wait.EndOfFrame;
        calls.Add("end of frame");
    }

    private static IEnumerator AwaitLoad(Probe p, SceneOperation load)
    {
        yield return load;
        // The text is built on resuming, so it records the frame and the load state of that
        // moment.
        p.Calls.Add("resumed at frame " + p.Clock.FrameCount + ", loaded: " + p.Runtime.Scenes.IsLoaded("Extra"));
    }

    private static IEnumerator StopsItselfOnSecondStep(List<string> calls, GameEvent stop)
    {
        calls.Add("one");
        yield return null;
        calls.Add("two");
        stop.Fire();
        // Stopping can't cut into running code: the iterator goes on to its next yield and is then
        // not resumed, so "three" is never written.
        calls.Add("still in step two");
        yield return null;
        calls.Add("three");
    }

    private static IEnumerator StopsAtOnce(List<string> calls, GameEvent stop)
    {
        calls.Add("stopping");
        stop.Fire();
        yield return null;
        calls.Add("after");
    }

    /// <summary>
    /// Has no end of its own, so IsFinished on such a routine shows that it was ended from outside.
    /// </summary>
    private static IEnumerator Forever(List<string> calls, string label)
    {
        while (true)
        {
            calls.Add(label);
            yield return null;
        }
    }
}
