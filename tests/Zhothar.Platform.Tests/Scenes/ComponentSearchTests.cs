/*
 * Checks the three component searches of GameRuntime (find one, count, collect) against objects
 * that are destroyed, switched off or under a switched-off parent. One probe is set up for each
 * case beside two live ones, and the searches must agree before and after a frame has run.
 */
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Scenes;

public sealed class ComponentSearchTests
{
    [Fact]
    public void Searches_skip_destroyed_components_and_those_on_inactive_objects()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var destroyed = runtime.CreateObject("Destroyed").AddProbe(calls, "destroyed");
        var hidden = runtime.CreateObject("Hidden").AddProbe(calls, "hidden");
        var hiddenParent = runtime.CreateObject("HiddenParent");
        hiddenParent.CreateChild("Child").AddProbe(calls, "under hidden");
        var live = runtime.CreateObject("Live").AddProbe(calls, "live");
        var alsoLive = runtime.CreateObject("AlsoLive").AddProbe(calls, "also live");

        destroyed.Owner.Destroy();
        hidden.Owner.SetActive(false);
        // Only the parent is switched off; the child's probe must drop out through its ancestor.
        hiddenParent.SetActive(false);

        // Before the next frame the destroyed component is still in the runtime's list.
        Assert.Same(live, runtime.FindComponent<Probe>());
        Assert.Equal(2, runtime.CountComponents<Probe>());
        var found = new List<Probe>();
        runtime.FindComponents(found);
        Assert.Equal([live, alsoLive], found);

        runtime.StepFrames(1);
        Assert.Same(live, runtime.FindComponent<Probe>());
        Assert.Equal(2, runtime.CountComponents<Probe>());

        hiddenParent.SetActive(true);
        Assert.Equal(3, runtime.CountComponents<Probe>());
        // The child was created before the live probes, so once active again it is the first
        // match.
        Assert.Same(hiddenParent.Transform.Children[0].Owner.GetComponent<Probe>(), runtime.FindComponent<Probe>());
    }
}
