/*
 * Pins the hour's wait between rewarded videos by driving a headless game in quarter-second frames
 * and reading the wait, the button's fade group and the countdown text. A wait begins with a click
 * on the button or with AdPlayed, SetWaitedDuration puts a saved one back, and stepped frames add
 * to it until it reaches 3600 s and the group shows again. The frame counts are exact because a
 * click runs one frame itself, and that frame already counts towards the hour.
 */
using static Zhothar.Tests.Ads.AdSessions;

namespace Zhothar.Tests.Ads;

public sealed class AdCooldownTests
{
    [Fact]
    public void A_new_game_offers_the_video_at_once()
    {
        // A new game starts with the whole hour already waited, 3600 of 3600, which is why the
        // video is offered without a first cooldown.
        using var session = Started();
        var ads = Cooldown(session);

        Assert.True(ads.CanPlayAd);
        Assert.Equal((3600, 3600f), (ads.waitDuration, ads.waitedDuration));
        Assert.Equal(Visible, Shown(session));
        Assert.True(Button(session).Interactable);
        Assert.Equal("", Countdown(session));
    }

    [Fact]
    public void The_video_is_ready_from_the_frame_the_scene_is_loaded_before_the_game_has_started()
    {
        // Built directly because Started() returns a game that has already begun, too late to see
        // the button ready while started is still false.
        using var session = new Hosting.HeadlessSession(Frame);
        session.StepUntil(() => session.Runtime.Scenes.IsLoaded("Game"));

        Assert.True(Button(session).Interactable);
        Assert.False(session.Game.started);
        Assert.Equal([("4013729", true)], new[] { (Provider(session).GameId, Provider(session).TestMode) });
    }

    [Fact]
    public void A_shown_video_hides_the_group_at_once_for_exactly_an_hour_of_frames()
    {
        using var session = Started();
        var ads = Cooldown(session);

        session.Click(AdButton(session));

        // The click's frame is the hour's first.
        Assert.Equal(Hidden, Shown(session));
        Assert.False(ads.CanPlayAd);
        Assert.Equal(Frame, ads.waitedDuration);
        // The click gave 0.25 s, so 14,398 more frames make 14,399 × 0.25 = 3599.75 s, one frame
        // short of the hour.
        session.Step(FramesPerHour - 2);
        Assert.Equal(Hidden, Shown(session));
        Assert.Equal(3599.75f, ads.waitedDuration);

        session.Step();

        Assert.Equal(Visible, Shown(session));
        Assert.True(ads.CanPlayAd);
        Assert.Equal(3600f, ads.waitedDuration);
        // Once the hour is reached the wait stops there instead of growing with further frames.
        session.Step(FramesPerSecond);
        Assert.Equal(3600f, ads.waitedDuration);
        Assert.True(Button(session).Interactable);
    }

    /// <summary>
    /// The frames still hidden are (3600 - saved) × 4: 1000 s leaves 2600 × 4 = 10,400. A negative
    /// time is raised to 0 and so waits the full hour.
    /// </summary>
    [Theory]
    [InlineData(0f, FramesPerHour)]
    [InlineData(1000f, 2600 * FramesPerSecond)]
    [InlineData(3599.75f, 1)]
    [InlineData(-50f, FramesPerHour)]
    public void A_restored_time_below_the_hour_hides_the_group_until_frames_bring_it_to_the_hour(float saved, int framesHidden)
    {
        using var session = Started();
        var ads = Cooldown(session);

        ads.SetWaitedDuration(saved);

        Assert.Equal(Hidden, Shown(session));
        Assert.False(ads.CanPlayAd);
        Assert.Equal(Math.Max(0f, saved), ads.waitedDuration);
        session.Step(framesHidden - 1);
        Assert.Equal(Hidden, Shown(session));
        session.Step();
        Assert.Equal(Visible, Shown(session));
        Assert.Equal(3600f, ads.waitedDuration);
    }

    /// <summary>Frames of a ten-thousandth of a second (the shortest --dt) are less than half the single-precision
    /// step from 2,048 s on: summed as floats, the wait would stop there and the video never come back.</summary>
    [Fact]
    public void At_tiny_frames_the_wait_keeps_growing_past_2048_seconds_and_the_save_holds_it_in_single_precision()
    {
        using var folder = new TempFolder();
        using var session = Persistence.SaveSessions.Started(folder);
        var ads = Cooldown(session);
        // Starts a real cooldown and then moves its clock to 2047.5 s, since reaching it in frames
        // this short would take over 20 million of them.
        ads.AdPlayed();
        session.Step();
        const float Tiny = 0.0001f;
        const float From = 2047.5f;
        ads.waitedDuration = From;
        session.FrameTime = Tiny;

        // Within a step of the float (2^-12 s here) of the time really summed, through 2,048 s.
        void AssertWaited(int frames) =>
            Assert.InRange(ads.waitedDuration, From + (frames * (double)Tiny) - 0.0003, From + (frames * (double)Tiny) + 0.0003);

        // Below 2,048 s a float sum would go wrong the other way: each 0.0001 rounds up to a step
        // of about 0.000122, giving 2047.99 instead of 2047.9.
        session.Step(4_000);
        AssertWaited(4_000);
        // Pausing writes the save, so the file has to be read after this call.
        session.Runtime.Pause(true);
        var saved = Persistence.SaveSessions.Saved(folder).adWaitedDuration;
        Assert.Equal(ads.waitedDuration, saved);
        session.Runtime.Pause(false);

        session.Step(6_000);
        AssertWaited(10_000);
        Assert.True(ads.waitedDuration > 2048.4f, "the wait is still counting past 2,048 s");
        Assert.False(ads.CanPlayAd);
    }

    /// <summary>
    /// Times past the hour are kept as they are, even infinity, while NaN, which no comparison with
    /// the hour could settle, becomes 3600.
    /// </summary>
    [Theory]
    [InlineData(3600f, 3600f)]
    [InlineData(5000f, 5000f)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity)]
    [InlineData(float.NaN, 3600f)]
    public void A_restored_time_at_the_hour_or_more_leaves_the_video_offered(float saved, float kept)
    {
        using var session = Started();
        var ads = Cooldown(session);

        ads.SetWaitedDuration(saved);
        session.Step(FramesPerSecond);

        Assert.Equal(Visible, Shown(session));
        Assert.True(ads.CanPlayAd);
        Assert.Equal(kept, ads.waitedDuration);
        Assert.True(Button(session).Interactable);
    }

    [Fact]
    public void A_restore_during_a_cooldown_at_the_hour_shows_the_group_on_the_next_frame()
    {
        using var session = Started();
        var ads = Cooldown(session);
        ads.AdPlayed();

        // The restored time is already enough, but during a running cooldown it is the next frame
        // that brings the group back, not the restore.
        ads.SetWaitedDuration(3600f);
        Assert.Equal(Hidden, Shown(session));
        session.Step();

        Assert.Equal(Visible, Shown(session));
    }

    /// <summary>
    /// Seconds left are rounded up, with the click's frame counted: after 2 more frames 3599.25 s
    /// still reads 60:00, after 3 exactly 3599 s reads 59:59. The text is empty once nothing is
    /// left.
    /// </summary>
    [Theory]
    [InlineData(0, "60:00")]
    [InlineData(2, "60:00")]
    [InlineData(3, "59:59")]
    [InlineData(FramesPerSecond * 600, "50:00")]
    [InlineData(FramesPerHour - 6, "0:02")]
    [InlineData(FramesPerHour - 5, "0:01")]
    [InlineData(FramesPerHour - 2, "0:01")]
    [InlineData(FramesPerHour - 1, "")]
    public void The_time_left_is_written_in_the_button_s_place_while_it_is_hidden(int framesAfterClick, string shown)
    {
        using var session = Started();
        session.Click(AdButton(session));

        session.Step(framesAfterClick);

        Assert.Equal(shown, Countdown(session));
    }
}
