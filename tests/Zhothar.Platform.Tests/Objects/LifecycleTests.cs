/*
 * Pins down which lifecycle calls a component gets, and in what order, as objects are created,
 * switched on and off, and destroyed. Probes append "name.event" entries to a shared list; a test
 * usually clears it, takes one action and compares the whole list, so an extra call fails as
 * surely as a missing one. Creation and the first-frame call happen once per component, while
 * enabled and disabled follow each switch. Within a step, first-frame calls come before the
 * ordinary frame calls.
 */
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Objects;

public sealed class LifecycleTests
{
    [Fact]
    public void A_component_added_during_a_frame_gets_its_first_frame_call_on_the_next_frame_before_its_first_frame_call()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var frames = 0;
        runtime.LoadNow(scene => scene.CreateObject("Main").AddProbe(calls, "main").Frame = p =>
        {
            // Counts Main's frame calls: the warm-up step makes it 1, so Late is created in the
            // middle of the step under test.
            if (++frames == 2)
            {
                p.Runtime.CreateObject("Late").AddProbe(calls, "late");
            }
        });
        runtime.StepFrames(1);
        calls.Clear();

        runtime.Step(Worlds.Sixtieth);
        Assert.Equal(["main.frame", "late.created", "late.enabled"], calls);

        calls.Clear();
        runtime.Step(Worlds.Sixtieth);
        // Late was added after Main, yet its first-frame call precedes main.frame: a step finishes
        // the pending first-frame calls before it starts on the frame calls.
        Assert.Equal(["late.first-frame", "main.frame", "late.frame"], calls);
    }

    [Fact]
    public void An_inactive_object_and_its_children_get_no_calls_until_switched_on()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var scene = runtime.LoadNow(s =>
        {
            var parent = s.CreateObject("Parent");
            parent.AddProbe(calls, "parent");
            parent.CreateChild("Child").AddProbe(calls, "child");
            // The probes were added while the parent was still active, yet nothing is logged,
            // because creation calls wait until the load callback has returned.
            parent.SetActive(false);
        });
        runtime.StepFrames(3);
        Assert.Empty(calls);

        // Switching on works without a step and object by object: the parent is created and
        // enabled before the child's turn comes.
        scene.RootObjects[0].SetActive(true);
        Assert.Equal(["parent.created", "parent.enabled", "child.created", "child.enabled"], calls);

        calls.Clear();
        runtime.Step(Worlds.Sixtieth);
        Assert.Equal(["parent.first-frame", "child.first-frame", "parent.frame", "child.frame"], calls);
    }

    [Fact]
    public void A_component_that_switches_its_object_off_while_created_is_enabled_only_when_it_is_switched_on()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        // The handler is assigned after AddProbe has returned and still runs, since creation waits
        // for the end of the load callback. It switches the object off between created and
        // enabled, so enabled must be held back.
        var scene = runtime.LoadNow(s => s.CreateObject("Popup").AddProbe(calls, "popup").Created = p => p.Owner.SetActive(false));
        runtime.StepFrames(2);
        Assert.Equal(["popup.created"], calls);

        calls.Clear();
        scene.RootObjects[0].SetActive(true);
        runtime.StepFrames(2);
        Assert.Equal(["popup.enabled", "popup.first-frame", "popup.frame", "popup.frame"], calls);
    }

    [Fact]
    public void Switching_a_component_off_and_on_again_repeats_neither_its_creation_nor_its_first_frame()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        Probe? probe = null;
        runtime.LoadNow(s => probe = s.CreateObject("Main").AddProbe(calls, "main"));
        runtime.StepFrames(1);

        probe!.Enabled = false;
        runtime.StepFrames(2);
        probe.Enabled = true;
        runtime.StepFrames(1);

        // The two frames spent disabled leave no entry between main.disabled and the second
        // main.enabled.
        Assert.Equal(["main.created", "main.enabled", "main.first-frame", "main.frame", "main.disabled", "main.enabled", "main.frame"], calls);
    }

    [Fact]
    public void Destroying_an_object_disables_then_destroys_its_children_and_its_components_and_nothing_runs_after()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var scene = runtime.LoadNow(s =>
        {
            var parent = s.CreateObject("Parent");
            parent.AddProbe(calls, "parent");
            parent.CreateChild("Child").AddProbe(calls, "child");
        });
        runtime.StepFrames(1);
        // References are taken beforehand, because after Destroy the scene no longer lists the
        // object and the flags could not be read through it.
        var parent = scene.RootObjects[0];
        var child = parent.Transform.Children[0].Owner;
        var components = new[] { parent.Components[0], child.Components[0] };
        calls.Clear();

        parent.Destroy();

        // Children go first, and each object finishes its disabled and destroyed pair before the
        // next one begins.
        Assert.Equal(["child.disabled", "child.destroyed", "parent.disabled", "parent.destroyed"], calls);
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.All(components, c => Assert.True(c.IsDestroyed));
        Assert.Empty(scene.RootObjects);

        calls.Clear();
        // Destroying twice is allowed and must not repeat any call.
        parent.Destroy();
        runtime.StepFrames(3);
        Assert.Empty(calls);
        Assert.Empty(runtime.Components);
    }

    [Fact]
    public void An_object_destroyed_before_it_was_ever_active_hears_nothing()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var obj = runtime.CreateObject("Dormant");
        // Switched off before the probe is added, so the component is never created; without a
        // created call it must not get a destroyed call either.
        obj.SetActive(false);
        obj.AddProbe(calls, "dormant");

        obj.Destroy();
        runtime.StepFrames(1);

        Assert.Empty(calls);
        Assert.True(obj.IsDestroyed);
    }
}
