/*
 * Checks when an Animator fires the events of a clip and which components receive them. Each test
 * builds a clip or controller, puts it on an object, steps the runtime by a fixed frame time and
 * compares what was recorded. An event names a method, here Ping or Cue, which the probes hold, so
 * one firing leaves one entry per probe in the shared list. The lifecycle calls the probes record
 * in the same list are filtered out before comparing.
 */
using Zhothar.Platform.Animation;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Animation;

public sealed class AnimationEventTests
{
    /// <summary>
    /// An eighth is exact in binary floating point, so the added-up times land precisely on 0.25
    /// and 0.5.
    /// </summary>
    private const float Eighth = 0.125f;

    [Fact]
    public void An_event_fires_once_when_its_moment_is_crossed_and_one_at_zero_on_entering_the_state()
    {
        var clip = new AnimationClip("Once", 1f).Event(0.3f, "Ping").Event(0f, "Cue");
        var (runtime, calls, _) = Make(clip);

        runtime.Step(Eighth);
        Assert.Equal(["a.cue", "b.cue"], Events(calls));

        // Time goes from 0.125 to 0.375 and so passes the event at 0.3.
        runtime.StepFrames(2, Eighth);
        Assert.Equal(["a.cue", "b.cue", "a.ping", "b.ping"], Events(calls));

        // Another 2.5 seconds run well past the end of the clip, which does not loop, so neither
        // event may come again.
        runtime.StepFrames(20, Eighth);
        Assert.Equal(["a.cue", "b.cue", "a.ping", "b.ping"], Events(calls));
    }

    [Fact]
    public void The_events_of_a_looping_clip_fire_once_per_loop()
    {
        var clip = new AnimationClip("Loop", 0.5f, loop: true).Event(0f, "Cue").Event(0.25f, "Ping");
        var (runtime, calls, _) = Make(clip, secondProbe: false);

        // Eight eighths are two loops; the second loop begins on the fourth advance, the third on the eighth.
        runtime.StepFrames(8, Eighth);

        // Cue falls on advances 1, 4 and 8, Ping on 2 and 6.
        Assert.Equal(["a.cue", "a.ping", "a.cue", "a.ping", "a.cue"], Events(calls));
    }

    [Fact]
    public void Entering_a_state_by_trigger_fires_its_event_at_zero_on_that_advance()
    {
        var controller = new AnimatorController("Idle")
            .State("Idle", new AnimationClip("Idle", 1f, loop: true))
            .State("Hit", new AnimationClip("Hit", 0.25f).Event(0f, "Cue"), next: "Idle")
            .Trigger("Hit", "Hit");
        var (runtime, calls, animator) = Make(controller, secondProbe: false);
        runtime.StepFrames(2, Eighth);

        animator.SetTrigger("Hit");
        runtime.Step(Eighth);
        Assert.Equal(["a.cue"], Events(calls));

        // Hit is still playing at 0.125, so this trigger starts it afresh. It runs out on the
        // second of the four advances and Idle has no events, hence just one more cue.
        animator.SetTrigger("Hit");
        runtime.StepFrames(4, Eighth);
        Assert.Equal(["a.cue", "a.cue"], Events(calls));
    }

    [Fact]
    public void An_event_that_no_component_of_the_object_receives_logs_an_error_each_time_it_fires()
    {
        var runtime = Worlds.New(out var log);
        var clip = new AnimationClip("Loop", 0.5f, loop: true).Event(0.1f, "Nobody");
        var obj = runtime.CreateObject("Thing");
        obj.AddComponent<Animator>().Controller = new AnimatorController("Loop").State("Loop", clip);

        runtime.StepFrames(8, Eighth);

        // The event at 0.1 is crossed on the first advance (0 to 0.125) and on the fifth (0.5 to
        // 0.625).
        Assert.Equal(2, log.Count(LogLevel.Error, "'Thing' AnimationEvent 'Nobody' has no receiver."));
    }

    /// <summary>
    /// An event that reached the probe on the child would pass this filter as "below.cue" and fail
    /// the comparison.
    /// </summary>
    private static List<string> Events(List<string> calls) =>
        calls.FindAll(static c => c.EndsWith(".cue", StringComparison.Ordinal) || c.EndsWith(".ping", StringComparison.Ordinal));

    private static (GameRuntime Runtime, List<string> Calls, Animator Animator) Make(AnimationClip clip, bool secondProbe = true) =>
        Make(new AnimatorController(clip.Name).State(clip.Name, clip), secondProbe);

    /// <summary>An animated object with one or two probes, whose private methods the events call by name.</summary>
    private static (GameRuntime Runtime, List<string> Calls, Animator Animator) Make(AnimatorController controller, bool secondProbe = true)
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        Animator? animator = null;
        runtime.LoadNow(s =>
        {
            SceneObject obj = s.CreateObject("Thing");
            obj.AddProbe(calls, "a");
            animator = obj.AddComponent<Animator>();
            animator.Controller = controller;
            if (secondProbe)
            {
                obj.AddProbe(calls, "b");
            }

            // A probe below the animated object is not one of its components.
            obj.CreateChild("Below").AddProbe(calls, "below");
        });
        return (runtime, calls, animator!);
    }
}
