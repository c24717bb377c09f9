/*
 * Exercises the local video provider directly, without the ad button. A test takes the rewarded
 * placement's content, shows it with a Finished callback and steps the game's frames, which move
 * the clip on and deliver its result. Readiness and the number of pending shows are read back from
 * the provider. The Provider helper casts the runtime's service, so these tests need the local
 * provider to be the one in place.
 */
using Zhothar.Ads;
using Zhothar.Hosting;
using Zhothar.Platform.Ads;
using static Zhothar.Tests.Ads.AdSessions;

namespace Zhothar.Tests.Ads;

public sealed class LocalVideoProviderTests
{
    /// <summary>
    /// The frame is the one whose step delivers the callback, counted from the show. A skip made
    /// after frame 20 arrives in frame 21, one made after frame 4 is ignored, and one made after
    /// frame 59 still wins over the natural end in frame 60.
    /// </summary>
    [Theory]
    [InlineData("watched", VideoResult.Finished, FramesPerClip)]
    [InlineData("skipped as soon as it may", VideoResult.Skipped, FramesBeforeSkip + 1)]
    [InlineData("skip tried early, then watched", VideoResult.Finished, FramesPerClip)]
    [InlineData("skipped twice", VideoResult.Skipped, FramesBeforeSkip + 1)]
    [InlineData("skipped in its last frame", VideoResult.Skipped, FramesPerClip)]
    [InlineData("screen gone", VideoResult.Failed, 3)]
    public void Each_show_ends_in_one_callback_inside_a_frame_on_the_thread_that_runs_them(string how, VideoResult result, int frame)
    {
        using var session = Started();
        var calls = new List<(VideoResult Result, bool InFrame, int Thread, int Frame)>();
        var inFrame = false;
        var stepped = 0;
        // Marks the time spent inside a step, so a callback made straight from Show, Skip or
        // Destroy would be recorded as outside a frame.
        void Step()
        {
            stepped++;
            inFrame = true;
            session.Step();
            inFrame = false;
        }

        var video = (VideoPlacementContent)Provider(session).GetPlacementContent(AdPlacements.RewardedVideo)!;
        video.Show(new VideoShowOptions { Finished = r => calls.Add((r, inFrame, Environment.CurrentManagedThreadId, stepped)) });
        var screen = session.FindObject("AdVideoCanvas");
        // Runs 20 frames past the clip's length so that a late second callback would also land in
        // the list.
        while (stepped < FramesPerClip + 20)
        {
            switch (how)
            {
                // Between frames, after the frames counted so far.
                case "skipped as soon as it may" when stepped == FramesBeforeSkip:
                case "skip tried early, then watched" when stepped == FramesPerSecond:
                case "skipped twice" when stepped is FramesBeforeSkip or FramesBeforeSkip + 1:
                case "skipped in its last frame" when stepped == FramesPerClip - 1:
                    Provider(session).Skip();
                    break;
                case "screen gone" when stepped == 2:
                    screen.Destroy();
                    break;
            }

            Step();
        }

        Assert.Equal([(result, true, Environment.CurrentManagedThreadId, frame)], calls);
        Assert.False(Provider(session).IsPlaying);
        Assert.Equal(0, Provider(session).PendingShows);
    }

    [Fact]
    public void While_a_clip_plays_the_placement_is_not_ready_and_a_second_show_fails_alone()
    {
        using var session = Started();
        var provider = Provider(session);
        var video = (VideoPlacementContent)provider.GetPlacementContent(AdPlacements.RewardedVideo)!;
        var results = new List<string>();
        video.Show(new VideoShowOptions { Finished = r => results.Add("first " + r) });

        Assert.False(provider.IsReady(AdPlacements.RewardedVideo));
        Assert.False(video.IsReady);
        // The refusal comes through the callback too, in the next frame, while the first clip
        // plays on to its own end.
        video.Show(new VideoShowOptions { Finished = r => results.Add("second " + r) });
        session.Step();
        Assert.Equal(["second Failed"], results);

        session.Step(FramesPerClip);
        Assert.Equal(["second Failed", "first Finished"], results);
        Assert.True(provider.IsReady(AdPlacements.RewardedVideo));
    }

    [Fact]
    public void The_provider_has_only_its_own_placements()
    {
        using var session = Started();
        var provider = Provider(session);

        Assert.Null(provider.GetPlacementContent("interstitial"));
        Assert.False(provider.IsReady("interstitial"));
        Assert.IsAssignableFrom<VideoPlacementContent>(provider.GetPlacementContent(AdPlacements.RewardedVideo));
    }

    [Fact]
    public void Without_its_screen_the_provider_has_nothing_ready()
    {
        using var session = new HeadlessSession(Frame);
        var provider = Provider(session);
        // Initialising alone is not enough: the placement turns ready only once the Game scene,
        // which brings the screen, is loaded.
        provider.Initialize("1", testMode: true);

        Assert.True(provider.IsInitialized);
        Assert.False(provider.IsReady(AdPlacements.RewardedVideo));
        session.StepUntil(() => session.Runtime.Scenes.IsLoaded("Game"));
        Assert.True(provider.IsReady(AdPlacements.RewardedVideo));
    }
}
