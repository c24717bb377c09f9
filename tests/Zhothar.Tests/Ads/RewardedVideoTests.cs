/*
 * Follows a rewarded video from the click on its button to its outcome: watched, skipped, failed,
 * unsupported or not showable. The outcome is read from adsClicked, which rises when a bonus chest
 * comes in, and from the button's group, hidden while the cooldown runs. Tests of the clip itself
 * use the game's own provider, while those that need a chosen result or content put a
 * ScriptedAdService in place before the first frame. Results take effect in a stepped frame, so a
 * test has to step after reporting one.
 */
using Zhothar.Ads;
using Zhothar.Platform.Ads;
using Zhothar.Platform.Diagnostics;
using Zhothar.Platform.Tests.Ads;
using Zhothar.Platform.UI;
using static Zhothar.Tests.Ads.AdSessions;

namespace Zhothar.Tests.Ads;

public sealed class RewardedVideoTests
{
    [Fact]
    public void A_video_watched_to_its_end_plays_fifteen_seconds_then_brings_in_one_bonus_chest()
    {
        // What one chest adds to the counter is measured in a separate game, ended before this one
        // starts, so the test holds whatever that amount is.
        var oneChest = AdsCountedByOneBonusChest();
        using var session = Started();
        var ads = session.Game.adsClicked;

        session.Click(AdButton(session));
        Assert.True(Playing(session));
        // The click's frame counts for the cooldown but not for the clip: 59 further frames leave
        // it playing and the 60th ends it.
        session.Step(FramesPerClip - 1);
        Assert.True(Playing(session));
        Assert.Equal(ads, session.Game.adsClicked);

        session.Step();

        Assert.False(Playing(session));
        Assert.Equal(ads + oneChest, session.Game.adsClicked);
        // Another clip's length of frames would show a chest granted a second time.
        session.Step(FramesPerClip);
        Assert.Equal(ads + oneChest, session.Game.adsClicked);
        Assert.Equal(Hidden, Shown(session));
    }

    [Fact]
    public void The_skip_button_is_locked_for_five_seconds_and_a_skipped_video_starts_the_cooldown_and_grants_nothing()
    {
        using var session = Started();
        var ads = session.Game.adsClicked;
        session.Click(AdButton(session));
        var skip = session.FindObject("SkipButton");

        // 19 frames are 4.75 s, and the 0.25 s left of the lock is rounded up to "Skip in 1".
        session.Step(FramesBeforeSkip - 1);
        Assert.False(skip.GetComponent<Button>()!.Interactable);
        Assert.Equal("Skip in 1", session.FindObject("SkipCaption").GetComponent<TextLabel>()!.Text);
        // This click meets the locked button and does nothing, but its own frame is the twentieth
        // and ends the lock, so the same click works next time.
        session.Click(skip);
        Assert.True(Playing(session));

        // The unlocked skip first asks whether to give up the chest.
        session.Click(skip);
        session.Click(session.FindObject("GiveUpButton"));

        Assert.False(Playing(session));
        Assert.Equal(Hidden, Shown(session));
        Assert.False(Cooldown(session).CanPlayAd);
        // Runs past the moment the clip would have ended, where a chest still pending would come
        // in.
        session.Step(FramesPerClip);
        Assert.Equal(ads, session.Game.adsClicked);
    }

    /// <summary>
    /// After 19 frames the key arrives in the twentieth and is still refused; after 20 it ends the
    /// video in a single frame, without the question the skip button asks.
    /// </summary>
    [Theory]
    [InlineData(FramesBeforeSkip - 1, true)]
    [InlineData(FramesBeforeSkip, false)]
    public void The_back_key_does_nothing_while_the_skip_is_locked_and_skips_once_it_is_not(int framesBefore, bool stillPlaying)
    {
        var oneChest = AdsCountedByOneBonusChest();
        using var session = Started();
        var ads = session.Game.adsClicked;
        session.Click(AdButton(session));
        session.Step(framesBefore);

        session.Runtime.Pointer.QueueBack();
        session.Step();

        Assert.Equal(stillPlaying, Playing(session));
        // A video still playing runs out within these frames and brings its chest, which shows
        // that the refused key did not spoil the reward.
        session.Step(FramesPerClip);
        Assert.Equal(ads + (stillPlaying ? oneChest : 0), session.Game.adsClicked);
    }

    [Fact]
    public void Nothing_under_the_video_takes_a_click_while_it_plays()
    {
        using var session = Started();
        session.Click(AdButton(session));
        var candies = session.Game.clickCount;

        // Both clicks run frames of their own, but far fewer than the clip's 60, so the video
        // still covers the machine and the store button.
        session.Click(session.FindObject("CandyMachine"));
        session.Click(session.FindObject("StoreButton"));

        Assert.Equal(candies, session.Game.clickCount);
        Assert.False(session.Manager<UI.UpgradesStore>()._isOpen);
        Assert.True(Playing(session));
    }

    [Fact]
    public void A_failed_video_starts_the_cooldown_and_grants_nothing()
    {
        var service = new ScriptedAdService(true, AdPlacements.RewardedVideo);
        using var session = Started(runtime => AdServices.Use(runtime, service));
        var ads = session.Game.adsClicked;

        session.Click(AdButton(session));
        var show = Assert.Single(service.Video(AdPlacements.RewardedVideo).Shows);
        show.Report(VideoResult.Failed);
        session.Step(FramesPerSecond);

        Assert.True(show.IsDelivered);
        Assert.Equal(Hidden, Shown(session));
        // Four frames after the click's own make 5 × 0.25 = 1.25 s: the cooldown counts from the
        // click, not from the moment the failure is reported.
        Assert.Equal(Frame * (FramesPerSecond + 1), Cooldown(session).waitedDuration);
        Assert.Equal(ads, session.Game.adsClicked);
    }

    [Fact]
    public void A_finish_reported_many_times_and_from_other_threads_grants_one_chest_in_a_frame()
    {
        var oneChest = AdsCountedByOneBonusChest();
        var service = new ScriptedAdService(true, AdPlacements.RewardedVideo);
        using var session = Started(runtime => AdServices.Use(runtime, service));
        var ads = session.Game.adsClicked;
        session.Click(AdButton(session));
        var show = Assert.Single(service.Video(AdPlacements.RewardedVideo).Shows);

        // Three threads and then this one report the same finish, four times in all. The joins
        // make sure the reports are in before a frame runs, so the unchanged counter shows that
        // reporting grants nothing by itself.
        var reporters = Enumerable.Range(0, 3).Select(_ => new Thread(() => show.Report(VideoResult.Finished))).ToList();
        reporters.ForEach(t => t.Start());
        reporters.ForEach(t => t.Join());
        show.Report(VideoResult.Finished);
        Assert.Equal(ads, session.Game.adsClicked);

        // More than one frame, so that a repeated report delivered later would show as a second
        // chest.
        session.Step(3);

        Assert.Equal(ads + oneChest, session.Game.adsClicked);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_videos_are_not_supported_the_service_is_left_uninitialised_and_the_button_never_takes_a_click(bool localProvider)
    {
        var scripted = new ScriptedAdService(supported: false);
        using var session = Started(runtime =>
            AdServices.Use(runtime, localProvider ? new LocalVideoProvider(false, AdPlacements.RewardedVideo) : scripted));
        // Read back from the runtime because only one of the two services is installed; with the
        // local provider, the scripted one is never asked for anything.
        var service = AdServices.Of(session.Runtime);

        session.Step(FramesPerClip);
        session.Click(AdButton(session));

        Assert.False(service.IsInitialized);
        Assert.Empty(scripted.Initialisations);
        Assert.False(Button(session).Interactable);
        // Lack of support turns off only the button's own Interactable; the group stays visible
        // and no cooldown starts.
        Assert.Equal(Visible, Shown(session));
        Assert.True(Cooldown(session).CanPlayAd);
        Assert.False(Playing(session));
        Assert.DoesNotContain(session.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("not supported", StringComparison.Ordinal));
    }

    /// <summary>
    /// The three ways to have nothing to show: no content at all, content that is ready but is no
    /// video, and a video that is not ready.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("no video")]
    [InlineData("not ready")]
    public void A_placement_without_a_showable_video_at_the_click_shows_nothing_and_starts_no_cooldown(string content)
    {
        var service = new ScriptedAdService(true, AdPlacements.RewardedVideo)
        {
            Content = content switch
            {
                "missing" => static (_, _) => null,
                "no video" => static (_, id) => new BannerContent(id),
                _ => static (s, id) => new UnreadyVideo(s, id),
            },
        };
        using var session = Started(runtime => AdServices.Use(runtime, service));
        // The button is offered even so, because the content is looked at only when the click
        // comes.
        Assert.True(Button(session).Interactable);

        session.Click(AdButton(session));
        session.Step(FramesPerClip);

        Assert.Empty(service.Video(AdPlacements.RewardedVideo).Shows);
        Assert.Equal(Visible, Shown(session));
        Assert.Equal((true, 3600f), (Cooldown(session).CanPlayAd, Cooldown(session).waitedDuration));
        Assert.True(session.Log.Contains(LogLevel.Warning, "No video of placement 'rewardedVideo' can be shown now; the button does nothing."));
    }

    [Fact]
    public void The_button_initialises_the_service_once_with_the_build_s_identifier_in_test_mode()
    {
        var service = new ScriptedAdService(true, AdPlacements.RewardedVideo);
        using var session = Started(runtime => AdServices.Use(runtime, service));
        // Runs on well after the start, so that an initialisation repeated by later frames would
        // be counted.
        session.Step(FramesPerClip);

        Assert.Equal([(Hosting.GameSettings.DefaultAdGameId, true)], service.Initialisations);
        Assert.Equal(1, session.Log.Count(LogLevel.Info, "Rewarded videos initialised for game 4013729, in test mode."));
    }

    /// <summary>
    /// The digits are checked strictly: " 1234" is refused for its leading space, which an ordinary
    /// integer parse would accept.
    /// </summary>
    [Theory]
    [InlineData("12a4")]
    [InlineData("")]
    [InlineData(" 1234")]
    public void An_identifier_that_is_not_decimal_digits_is_refused_and_the_video_is_never_offered(string gameId)
    {
        // The identifier has to be set before the first frame, since the button initialises the
        // service by the time the scene is loaded.
        using var session = Started(runtime => AdBuildSettings.Of(runtime).GameId = gameId);

        Assert.False(Provider(session).IsInitialized);
        Assert.False(Button(session).Interactable);
        Assert.True(session.Log.Contains(LogLevel.Error, "The video service refused the game identifier '" + gameId + "': it must be decimal digits."));
    }
}
