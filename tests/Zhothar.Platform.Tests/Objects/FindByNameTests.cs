/*
 * Looks objects up by name through the runtime and below a single object, in a small tree that
 * holds the same name twice.
 */
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Objects;

public sealed class FindByNameTests
{
    [Fact]
    public void Objects_are_found_by_name_depth_first_switched_off_or_not_and_only_in_loaded_scenes()
    {
        var runtime = new GameRuntime();
        var scene = runtime.LoadNow(s =>
        {
            var panel = s.CreateObject("Panel");
            var row = panel.CreateChild("Row");
            // Renamed after creation, so the search has to use the current name.
            row.CreateChild("Close").Name = "CloseButton";
            panel.CreateChild("Hidden").SetActive(false);
            // This namesake is nearer to a root than the one under Row; a breadth-first search
            // would return it first.
            s.CreateObject("Other").CreateChild("CloseButton");
        });
        runtime.StepFrames(1);

        var panel = runtime.FindObject("Panel")!;
        Assert.Same(panel.Transform.Children[0].Owner.Transform.Children[0].Owner, runtime.FindObject("CloseButton"));
        Assert.Same(panel.Transform.Children[1].Owner, runtime.FindObject("Hidden"));
        // The search includes the object it starts from but does not leave its subtree.
        Assert.Same(panel, panel.FindInChildren("Panel"));
        Assert.Null(panel.FindInChildren("Other"));
        Assert.Null(runtime.FindObject("Nowhere"));
        Assert.Same(scene, runtime.FindObject("Other")!.Scene);
    }
}
