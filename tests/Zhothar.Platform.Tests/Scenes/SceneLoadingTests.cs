/*
 * Checks when scene loads and unloads take effect, and what they do to objects. LoadAsync and
 * UnloadAsync only queue the work and return an operation; the next Step carries it out before the
 * frame's component calls, so the tests look at the state both before and after that step. Probes
 * write their lifecycle calls to a shared list, which shows the order. LoadNow serves as setup
 * where a scene must be there at once.
 */
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Scenes;

public sealed class SceneLoadingTests
{
    [Fact]
    public void An_asynchronous_load_completes_at_the_start_of_the_next_frame_beside_the_loaded_scenes()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        runtime.Scenes.Register("Extra", s => s.CreateObject("Extra").AddProbe(calls, "extra"));
        var first = runtime.LoadNow(s => s.CreateObject("Main").AddProbe(calls, "main"), "Main");
        // Uses up the first-frame call of Main, so that after the clear Main adds only its
        // every-frame call.
        runtime.StepFrames(1);
        calls.Clear();

        var load = runtime.Scenes.LoadAsync("Extra")!;

        Assert.False(load.IsDone);
        Assert.False(runtime.Scenes.IsLoaded("Extra"));
        Assert.Null(load.Scene);
        Assert.Empty(calls);

        runtime.Step(Worlds.Sixtieth);

        Assert.True(load.IsDone);
        Assert.True(runtime.Scenes.IsLoaded("Extra"));
        Assert.Same(runtime.Scenes.GetLoaded("Extra"), load.Scene);
        Assert.Equal([first, load.Scene!], runtime.Scenes.Loaded);
        // Extra is the first name registered, so its build index is 0 even though it stands second
        // in the Loaded list.
        Assert.Equal(0, load.Scene!.BuildIndex);
        // The scene is built at the start of the step, so its probe gets its first-frame and
        // every-frame calls in that same frame, after Main in the every-frame phase.
        Assert.Equal(["extra.created", "extra.enabled", "extra.first-frame", "main.frame", "extra.frame"], calls);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_is_not_completed_in_that_frame()
    {
        var runtime = new GameRuntime();
        runtime.Scenes.Register("Extra", s => s.CreateObject("Extra"));
        SceneOperation? load = null;
        // First-frame calls come after the point where due loads complete, so this request has to
        // wait for the second step.
        runtime.CreateObject("Asker").AddProbe([], "asker").FirstFrame = p => load = p.Runtime.Scenes.LoadAsync("Extra");

        runtime.Step(Worlds.Sixtieth);
        Assert.False(load!.IsDone);
        Assert.False(runtime.Scenes.IsLoaded("Extra"));

        runtime.Step(Worlds.Sixtieth);
        Assert.True(load.IsDone);
    }

    [Fact]
    public void An_unknown_scene_name_logs_an_error_and_answers_null()
    {
        var runtime = Worlds.New(out var log);

        Assert.Null(runtime.Scenes.LoadAsync("Nowhere"));
        runtime.StepFrames(2);

        // The count is taken after two more frames, which shows that the failed request is not
        // tried again.
        Assert.Equal(1, log.Count(LogLevel.Error, "Scene 'Nowhere' couldn't be loaded because it has not been registered."));
        Assert.Empty(runtime.Scenes.Loaded);
    }

    [Fact]
    public void Unloading_destroys_the_scene_objects_at_the_start_of_the_next_frame()
    {
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var scene = runtime.LoadNow(s => s.CreateObject("Main").CreateChild("Child").AddProbe(calls, "child"), "Main");
        runtime.StepFrames(1);
        var root = scene.RootObjects[0];
        calls.Clear();

        var unload = runtime.Scenes.UnloadAsync(scene.BuildIndex)!;
        // The request alone changes nothing: the scene stays loaded and its objects stay alive
        // until the step below.
        Assert.True(runtime.Scenes.IsLoaded("Main"));
        Assert.False(root.IsDestroyed);

        runtime.Step(Worlds.Sixtieth);

        Assert.True(unload.IsDone);
        Assert.False(runtime.Scenes.IsLoaded("Main"));
        Assert.False(scene.IsLoaded);
        Assert.True(root.IsDestroyed);
        // Only the child carries a probe, so destruction must reach down from the root. No frame
        // call appears, because the objects are gone before that phase.
        Assert.Equal(["child.disabled", "child.destroyed"], calls);
        Assert.Equal(0, runtime.CountComponents<Probe>());
    }

    [Fact]
    public void Unloading_a_scene_that_is_not_loaded_logs_an_error_and_answers_null()
    {
        var runtime = Worlds.New(out var log);

        Assert.Null(runtime.Scenes.UnloadAsync(3));
        Assert.True(log.Contains(LogLevel.Error, "build index 3"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_kept_across_scene_loads_survives_the_unload_of_its_scene_with_its_children(bool keptByTheBuilder)
    {
        // The two cases differ in when the object is kept: while the scene is being built, or from
        // the probe's own created call.
        var calls = new List<string>();
        var runtime = new GameRuntime();
        var scene = runtime.LoadNow(s =>
        {
            var keeper = s.CreateObject("Keeper");
            var probe = keeper.AddProbe(calls, "keeper");
            keeper.CreateChild("Child").AddProbe(calls, "child");
            s.CreateObject("Other").AddProbe(calls, "other");
            if (keptByTheBuilder)
            {
                keeper.KeepAcrossSceneLoads();
            }
            else
            {
                // The hook is set after AddProbe has returned, so this case relies on the created
                // call coming later than that.
                probe.Created = p => p.Owner.KeepAcrossSceneLoads();
            }
        }, "Main");
        runtime.StepFrames(1);
        // Keeping the object moves it to another scene, and that must neither lose nor repeat a
        // first-frame call: keeper, child and other get one each.
        Assert.Equal(3, calls.FindAll(static c => c.EndsWith(".first-frame", StringComparison.Ordinal)).Count);
        // The child moves along under its parent, so the keeper is the single root among the kept
        // objects.
        var keeper = Assert.Single(runtime.Scenes.Kept.RootObjects);
        calls.Clear();

        runtime.Scenes.UnloadAsync(scene.BuildIndex);
        runtime.StepFrames(1);

        // The unload at the start of the frame takes only the other object; the kept pair then
        // gets its normal frame calls.
        Assert.Equal(["other.disabled", "other.destroyed", "keeper.frame", "child.frame"], calls);
        Assert.False(keeper.IsDestroyed);
        Assert.Same(runtime.Scenes.Kept, keeper.Scene);
        Assert.Same(runtime.Scenes.Kept, keeper.Transform.Children[0].Owner.Scene);
        Assert.Equal(2, runtime.CountComponents<Probe>());
    }
}
