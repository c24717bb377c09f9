/*
 * Checks how the loading manager fades its two covers in and out, when it raises its completion
 * events and when the covers block clicks. The constructor builds a small scene, takes the manager
 * and its groups from it and records completions in a list as "in" and "out". Tests then set
 * starting alphas, call start or stop, and advance the runtime by sixtieths of a second. The order
 * matters: an alpha must be set before the call, because the manager may finish at once if a group
 * is already at its target.
 */
using Zhothar.Managers;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;

namespace Zhothar.Tests.Presentation;

/// <summary>The loading manager's covers on their own: a world holding just the manager and its two groups.</summary>
public sealed class LoadingFadeTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the runtime, the groups and the recorded
    /// events are never shared between tests.
    /// </summary>
    private readonly GameRuntime _runtime = new();
    private readonly LoadingManager _loading;
    private readonly FadeGroup _first;
    private readonly FadeGroup _second;
    private readonly List<string> _events = [];

    public LoadingFadeTests()
    {
        // Registering only stores this builder; the objects exist once LoadNow has run it, which
        // is why the manager is looked up afterwards.
        _runtime.Scenes.Register("Covers", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            var manager = scene.CreateObject("LoadingManager").AddComponent<LoadingManager>();
            manager.loadingGroup = canvas.CreateChild("First").AddComponent<FadeGroup>();
            manager.complexLoadingGroup = canvas.CreateChild("Second").AddComponent<FadeGroup>();
        });
        _runtime.Scenes.LoadNow("Covers");
        _loading = _runtime.FindComponent<LoadingManager>()!;
        _first = _loading.loadingGroup!;
        _second = _loading.complexLoadingGroup!;
        // Both covers start clear and let clicks through, whatever loading the scene left behind.
        // Tests that need a covered screen raise the alpha themselves.
        _first.Alpha = 0f;
        _second.Alpha = 0f;
        _first.BlocksClicks = false;
        _second.BlocksClicks = false;
        _loading.OnFadeInComplete.Add(() => _events.Add("in"));
        _loading.OnFadeOutComplete.Add(() => _events.Add("out"));
        // Runs one frame before the test body, so the frames a test counts begin after the scene's
        // first one.
        _runtime.Step(Frame);
    }

    [Fact]
    public void A_cover_of_one_second_fires_on_the_step_that_sees_the_target()
    {
        _loading.StartLoading(1f, false);
        var frames = 0;
        while (!Approximately(_first.Alpha, 1f))
        {
            _runtime.Step(Frame);
            frames++;
        }

        // Sixty frames make one second; the range allows for the first frame's share and for float
        // rounding. The event must still be missing here, because completion is noticed on the
        // step after the alpha arrives.
        Assert.InRange(frames, 58, 60);
        Assert.Empty(_events);
        _runtime.Step(Frame);
        Assert.Equal(["in"], _events);
        Assert.Equal(0f, _second.Alpha);
    }

    [Fact]
    public void A_group_already_at_the_target_finishes_inside_the_call()
    {
        _first.Alpha = 1f;
        _loading.StartLoading(1f, false);
        Assert.Equal(["in"], _events);
    }

    [Fact]
    public void A_complex_cover_fades_both_groups_and_fires_once()
    {
        // With the first group already at its target only the second has a way to go, so the cover
        // must not finish inside the call as a simple one would.
        _first.Alpha = 1f;
        _loading.StartLoading(1f, true);
        Assert.Empty(_events);
        Assert.True(_second.BlocksClicks);

        Step(90);
        Assert.Equal(["in"], _events);
        Assert.Equal(1f, _second.Alpha, 1e-5f);
    }

    [Fact]
    public void Duration_zero_reaches_the_target_at_once_and_finishes_on_the_next_frame()
    {
        _loading.StartLoading(0f, false);
        Assert.Equal(1f, _first.Alpha);
        Assert.Empty(_events);
        _runtime.Step(Frame);
        Assert.Equal(["in"], _events);
    }

    [Fact]
    public void Covering_halfway_through_an_uncover_takes_the_full_duration_for_the_rest()
    {
        _first.Alpha = 1f;
        _loading.StopLoading(1f);
        Step(30);
        var halfway = _first.Alpha;
        Assert.InRange(halfway, 0.45f, 0.55f);

        _loading.StartLoading(1f, false);
        // From about 0.5, the remaining half takes 60 frames, so 55 frames reach roughly 0.96. A
        // fade at constant speed would have been done after 30. The ten further frames complete
        // it, and the list holding just "in" shows that the interrupted uncover never reported its
        // end.
        Step(55);
        Assert.True(_first.Alpha < 1f, "the remaining distance is spread over the whole second");
        Step(10);
        Assert.Equal(["in"], _events);
    }

    [Fact]
    public void Stop_without_a_complex_start_uncovers_only_the_first_group()
    {
        _first.Alpha = 1f;
        _second.Alpha = 1f;
        _loading.StopLoading(1f);
        Step(70);

        Assert.Equal(["out"], _events);
        Assert.Equal(0f, _first.Alpha);
        Assert.Equal(1f, _second.Alpha);
    }

    [Fact]
    public void An_uncover_blocks_clicks_while_it_runs_and_releases_them_at_its_end()
    {
        _first.Alpha = 1f;
        _loading.StopLoading(1f);
        Assert.True(_first.BlocksClicks);
        Step(30);
        Assert.True(_first.BlocksClicks);
        Step(40);
        Assert.False(_first.BlocksClicks);
        Assert.Equal(["out"], _events);
    }

    [Fact]
    public void A_complex_uncover_lifts_the_second_group_then_the_first()
    {
        _first.Alpha = 1f;
        _second.Alpha = 1f;
        // This start marks the cover as complex; without it the stop below would lift only the
        // first group. Clearing the list drops anything the start reported, leaving the uncover's
        // event alone.
        _loading.StartLoading(1f, true);
        _events.Clear();
        _loading.StopLoading(1f);

        Step(60);
        Assert.Equal(0f, _second.Alpha);
        Assert.True(_second.BlocksClicks, "the second group finishes on the frame after it reaches 0");
        Assert.Equal(1f, _first.Alpha, 1e-5f);

        Step(1);
        Assert.False(_second.BlocksClicks);
        Assert.True(_first.Alpha < 1f, "the first group starts fading in the same step");
        Assert.Empty(_events);

        // The two fades run one after the other, so a complex uncover of one second takes about
        // two: 61 frames up to the release of the second group, then some 60 for the first, and a
        // single event at the very end.
        Step(62);
        Assert.Equal(0f, _first.Alpha);
        Assert.Equal(["out"], _events);
    }

    [Fact]
    public void Starting_a_fade_cuts_off_a_waiting_scene_load_and_its_event()
    {
        var loaded = 0;
        _runtime.Scenes.Register("Elsewhere", _ => { });
        _loading.OnSceneLoaded.Add(() => loaded++);
        _loading.LoadScene("Elsewhere");
        // The fade replaces the manager's wait for the scene but not the load itself: the scene
        // still arrives within three frames, while the loaded event is lost.
        _loading.StartLoading(1f, false);
        Step(3);

        Assert.True(_runtime.Scenes.IsLoaded("Elsewhere"));
        Assert.Equal(0, loaded);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _runtime.Step(Frame);
        }
    }

    /// <summary>
    /// The tolerance grows with the larger value, so against the full alpha of 1 it is one
    /// millionth.
    /// </summary>
    private static bool Approximately(float a, float b) => MathF.Abs(a - b) < 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));
}
