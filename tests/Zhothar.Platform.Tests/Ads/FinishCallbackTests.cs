/*
 * Checks how the result of a video show travels to the game's Finished callback. Show begins a
 * show, Report stores its result from any thread, and the callback runs later, inside a frame that
 * FinishLog.Step drives. World builds the runtime, the service and the log that these tests share,
 * and FinishLog notes the thread, the frame and whether a frame was running. Together the tests
 * fix the rules of delivery: once, in order, on the frame thread, and from the service in use.
 */
using Zhothar.Platform.Ads;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.Tests.Fixtures;

namespace Zhothar.Platform.Tests.Ads;

public sealed class FinishCallbackTests
{
    private const string Placement = "rewardedVideo";

    [Theory]
    [InlineData(VideoResult.Finished)]
    [InlineData(VideoResult.Skipped)]
    [InlineData(VideoResult.Failed)]
    public void A_reported_result_reaches_the_callback_once_during_the_next_frame_on_the_main_thread(VideoResult result)
    {
        var (runtime, service, log) = World();
        var video = service.Video(Placement);

        video.Show(log.Options("one"));
        var show = Assert.Single(video.Shows);
        Assert.True(show.Report(result));
        // Report only records the result; calling back from here would run game code outside a
        // frame.
        Assert.Empty(log.Calls);

        log.Step();
        // Five more frames give a second delivery the chance to show itself.
        log.Step(5);

        var call = Assert.Single(log.Calls);
        // The last two values say that a frame was running and that it was frame 1, the first
        // after the report.
        Assert.Equal(("one", result, Environment.CurrentManagedThreadId, true, 1L), call);
        Assert.True(show.IsDelivered);
        Assert.Equal(0, service.PendingShows);
        Assert.NotNull(runtime);
    }

    [Theory]
    [InlineData(VideoResult.Finished, VideoResult.Skipped)]
    [InlineData(VideoResult.Skipped, VideoResult.Finished)]
    [InlineData(VideoResult.Failed, VideoResult.Finished)]
    [InlineData(VideoResult.Finished, VideoResult.Finished)]
    public void Only_the_first_report_counts_whether_later_ones_come_in_the_same_frame_or_after_delivery(VideoResult first, VideoResult later)
    {
        var (_, service, log) = World();
        service.Video(Placement).Show(log.Options("one"));
        var show = service.Video(Placement).Shows[0];

        Assert.True(show.Report(first));
        // Report returns false once a result is held, even for an equal one, and the refusal must
        // outlast delivery, as the call after the step shows.
        Assert.False(show.Report(later));
        log.Step();
        Assert.False(show.Report(later));
        log.Step(3);

        Assert.Equal([first], log.Calls.Select(c => c.Result));
    }

    [Fact]
    public void A_report_from_another_thread_is_delivered_on_the_thread_that_runs_the_frames_and_only_inside_one()
    {
        var (_, service, log) = World();
        service.Video(Placement).Show(log.Options("one"));
        var show = service.Video(Placement).Shows[0];

        var reporters = new Thread[4];
        // Counts the reports that were accepted. Several threads may add to it at once if the rule
        // is broken, so the increment is interlocked to keep the count true.
        var accepted = 0;
        for (var i = 0; i < reporters.Length; i++)
        {
            var result = i % 2 == 0 ? VideoResult.Finished : VideoResult.Skipped;
            reporters[i] = new Thread(() =>
            {
                if (show.Report(result))
                {
                    Interlocked.Increment(ref accepted);
                }
            });
            reporters[i].Start();
        }

        // Joining first ensures that all four reports are over and that the count is visible to
        // this thread. Which result won is left open, since the race decides it.
        foreach (var reporter in reporters)
        {
            reporter.Join();
        }

        Assert.Equal(1, accepted);
        Assert.True(show.IsReported);
        // The result is in, yet no callback has run on a reporting thread.
        Assert.Empty(log.Calls);

        log.Step(2);

        var call = Assert.Single(log.Calls);
        Assert.Equal(Environment.CurrentManagedThreadId, call.Thread);
        Assert.True(call.InFrame);
    }

    [Fact]
    public void A_show_that_is_never_reported_never_calls_back_and_stays_pending()
    {
        var (_, service, log) = World();
        service.Video(Placement).Show(log.Options("one"));

        log.Step(300);

        Assert.Empty(log.Calls);
        // No time limit ends a show: after 300 frames it still waits for its report.
        Assert.Equal(1, service.PendingShows);
    }

    [Fact]
    public void Content_that_is_not_ready_fails_without_playing_and_says_so_in_the_next_frame()
    {
        var (_, service, log) = World();
        var video = service.Video(Placement);
        video.Loaded = false;

        video.Show(log.Options("unready"));
        Assert.Empty(log.Calls);
        log.Step();

        // No show was begun, so the Failed result comes from the service itself, and it still
        // waits for a frame like a reported one.
        Assert.Empty(video.Shows);
        Assert.Equal([("unready", VideoResult.Failed)], log.Calls.Select(c => (c.Show, c.Result)));
    }

    [Fact]
    public void Results_are_delivered_in_the_order_the_shows_began_and_a_show_begun_by_a_callback_waits_a_frame()
    {
        var (runtime, service, log) = World();
        var video = service.Video(Placement);
        var again = new List<long>();
        // This callback begins another show and reports it at once, while results are being
        // delivered. That new result must wait for the next frame, or a callback that keeps
        // showing videos could hold one frame forever.
        var chained = new VideoShowOptions
        {
            Finished = _ =>
            {
                video.Show(new VideoShowOptions { Finished = _ => again.Add(runtime.Clock.FrameCount) });
                video.Shows[^1].Report(VideoResult.Finished);
            },
        };

        video.Show(log.Options("first"));
        video.Show(chained);
        video.Show(log.Options("third"));
        // Reported in reverse, so delivery in order of reporting would give "third" first and
        // fail.
        video.Shows[2].Report(VideoResult.Skipped);
        video.Shows[1].Report(VideoResult.Finished);
        video.Shows[0].Report(VideoResult.Failed);
        log.Step();

        // The chained show writes to its own list and not to the log, which is why just two names
        // appear.
        Assert.Equal(["first", "third"], log.Calls.Select(c => c.Show));
        Assert.Empty(again);
        log.Step();
        // The inner callback ran in frame 2, one after the frame whose callback began it.
        Assert.Equal([2L], again);
    }

    [Fact]
    public void The_callbacks_of_a_replaced_service_stop_and_the_new_one_is_run_by_the_same_kept_object()
    {
        var (runtime, first, log) = World();
        first.Video(Placement).Show(log.Options("old"));
        var second = new ScriptedAdService(true, Placement);
        second.Initialize("7", testMode: true);

        AdServices.Use(runtime, second);
        // The old show is reported after its service was replaced, so its result must not reach
        // the log even though frames follow.
        first.Video(Placement).Shows[0].Report(VideoResult.Finished);
        second.Video(Placement).Show(log.Options("new"));
        second.Video(Placement).Shows[0].Report(VideoResult.Skipped);
        log.Step(2);

        Assert.Same(second, AdServices.Of(runtime));
        Assert.Equal([("new", VideoResult.Skipped)], log.Calls.Select(c => (c.Show, c.Result)));
        // Replacing the service must not leave a second pump object behind, which could run a
        // service twice a frame.
        Assert.Single(runtime.Scenes.Kept.RootObjects, o => o.Name == AdServices.PumpObjectName);
        // Two steps, two runs: the new service is driven once a frame.
        Assert.Equal(2, second.FramesRun);
    }

    /// <summary>
    /// Gives a runtime whose service is installed and initialised, with no frame run yet. Tests
    /// step through the returned log, because stepping the runtime directly would leave InFrame
    /// false.
    /// </summary>
    private static (GameRuntime Runtime, ScriptedAdService Service, FinishLog Log) World()
    {
        var runtime = Worlds.New(out _);
        var service = new ScriptedAdService(true, Placement);
        AdServices.Use(runtime, service);
        service.Initialize("1234", testMode: true);
        return (runtime, service, new FinishLog(runtime));
    }
}
