/*
 * Checks how an Animator moves between the states of its controller: by default, by trigger, when
 * a clip runs out and by Play. The tests share one controller of three states and step the runtime
 * by eighths of a second, reading CurrentState and StateTime between steps. SetTrigger only leaves
 * a request, so a step must follow before the state changes.
 */
using Zhothar.Platform.Animation;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Animation;

public sealed class AnimatorStateTests
{
    /// <summary>
    /// Exact in binary floating point, which lets the tests compare state times without a
    /// tolerance.
    /// </summary>
    private const float Eighth = 0.125f;

    [Fact]
    public void The_default_state_plays_from_the_start()
    {
        var (runtime, animator) = Make();
        Assert.Equal("Idle", animator.CurrentState);

        runtime.StepFrames(3, Eighth);

        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(3 * Eighth, animator.StateTime);
    }

    [Fact]
    public void An_animator_given_its_controller_after_creation_starts_in_the_default_state_when_it_first_advances()
    {
        var runtime = new GameRuntime();
        var animator = runtime.CreateObject("Late").AddComponent<Animator>();
        animator.Controller = Controller();
        // Setting the controller enters no state by itself; the first step does.
        Assert.Null(animator.CurrentState);

        runtime.Step(Eighth);

        Assert.Equal("Idle", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_is_taken_when_the_animators_next_advance_and_a_finished_clip_goes_on_to_its_next_state()
    {
        var (runtime, animator) = Make();
        runtime.StepFrames(1, Eighth);

        animator.SetTrigger("Poke");
        Assert.Equal("Idle", animator.CurrentState);

        runtime.Step(Eighth);
        Assert.Equal("Poke", animator.CurrentState);
        // The advance that takes the trigger also moves the new state on, so its time is already
        // one eighth and not zero.
        Assert.Equal(Eighth, animator.StateTime);

        // The poke lasts half a second: it ends on its fourth advance and the animator is back to idle.
        runtime.StepFrames(2, Eighth);
        Assert.Equal("Poke", animator.CurrentState);
        runtime.Step(Eighth);
        Assert.Equal("Idle", animator.CurrentState);
        // The state that follows a finished clip starts at zero on that advance.
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void A_trigger_limited_to_some_states_is_dropped_elsewhere_and_triggers_are_taken_in_order()
    {
        var (runtime, animator) = Make();

        // Rest is accepted only from Poke, so in Idle it has no effect.
        animator.SetTrigger("Rest");
        runtime.Step(Eighth);
        Assert.Equal("Idle", animator.CurrentState);

        // Both are taken in one advance: Poke leaves Idle first, and that makes Rest valid. In the
        // other order Rest would be dropped and the animator would end in Poke.
        animator.SetTrigger("Poke");
        animator.SetTrigger("Rest");
        runtime.Step(Eighth);
        Assert.Equal("Sleep", animator.CurrentState);

        animator.SetTrigger("Rest");
        // This is 2.5 seconds, ten times the length of the Sleep clip: a state without a next one
        // stays current after its clip has ended.
        runtime.StepFrames(20, Eighth);
        Assert.Equal("Sleep", animator.CurrentState);
    }

    [Fact]
    public void Playing_an_unknown_state_warns_and_keeps_the_current_one()
    {
        var runtime = Worlds.New(out var log);
        var animator = runtime.CreateObject("Thing").AddComponent<Animator>();
        animator.Controller = Controller();
        runtime.Step(Eighth);

        animator.Play("Dance");

        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal(1, log.Count(LogLevel.Warning, "Animator on 'Thing' has no state 'Dance'."));
    }

    /// <summary>
    /// Trigger takes the trigger's name, the state it leads to and then the states it is limited
    /// to; Poke names none and is not limited.
    /// </summary>
    private static AnimatorController Controller() => new AnimatorController("Idle")
        .State("Idle", new AnimationClip("Idle", 1f, loop: true))
        .State("Poke", new AnimationClip("Poke", 0.5f), next: "Idle")
        .State("Sleep", new AnimationClip("Sleep", 0.25f))
        .Trigger("Poke", "Poke")
        .Trigger("Rest", "Sleep", "Poke");

    private static (GameRuntime Runtime, Animator Animator) Make()
    {
        var runtime = new GameRuntime();
        Animator? animator = null;
        runtime.LoadNow(s =>
        {
            animator = s.CreateObject("Thing").AddComponent<Animator>();
            animator.Controller = Controller();
        });
        return (runtime, animator!);
    }
}
