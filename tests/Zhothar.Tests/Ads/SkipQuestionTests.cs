/*
 * Drives a rewarded clip in a headless game, frame by frame, and checks what pressing skip does at
 * each point. The clip is started by the ad button, or straight from the placement where results
 * are collected. A click counts as one frame here, as the frame sums rely on, so the number of
 * steps before a skip decides whether it is still locked.
 */
using Zhothar.Ads;
using Zhothar.Hosting;
using Zhothar.Platform.Ads;
using Zhothar.Platform.Objects;
using Zhothar.Platform.UI;
using static Zhothar.Tests.Ads.AdSessions;

namespace Zhothar.Tests.Ads;

/// <summary>The first skip of a clip asks whether to give up its chest; the clip plays on meanwhile.</summary>
public sealed class SkipQuestionTests
{
    /// <summary>Frames from the ad button's click to the question: the skip unlocks, then it is pressed.</summary>
    private const int FramesToQuestion = FramesBeforeSkip + 1;

    [Theory]
    [InlineData("give up", false, 0)]
    [InlineData("keep watching", true, 1)]
    [InlineData("back key", true, 1)]
    [InlineData("left unanswered", true, 1)]
    public void The_first_skip_asks_and_only_giving_up_forfeits_the_chest(string answer, bool playsOn, int chests)
    {
        // Chests are not counted directly: each adds a known amount to adsClicked, so the total is
        // compared with a baseline taken before the ad button is clicked.
        var oneChest = AdsCountedByOneBonusChest();
        using var session = Started();
        var ads = session.Game.adsClicked;
        session.Click(AdButton(session));
        session.Step(FramesBeforeSkip);

        session.Click(session.FindObject("SkipButton"));

        Assert.True(Playing(session));
        Assert.True(Question(session).ActiveInHierarchy);
        Assert.Equal("Give up the bonus chest?", session.FindObject("SkipQuestionText").GetComponent<TextLabel>()!.Text);
        var frames = FramesToQuestion;
        // "left unanswered" has no case on purpose: nothing is pressed, so no frame is added. The
        // back key is only queued, and needs the step to be handled.
        switch (answer)
        {
            case "give up":
                session.Click(session.FindObject("GiveUpButton"));
                frames++;
                break;
            case "keep watching":
                session.Click(session.FindObject("KeepWatchingButton"));
                frames++;
                break;
            case "back key":
                session.Runtime.Pointer.QueueBack();
                session.Step();
                frames++;
                break;
        }

        Assert.Equal(playsOn, Playing(session));
        Assert.Equal(answer == "left unanswered", Question(session).ActiveSelf);
        if (playsOn)
        {
            // The clip's time ran on under the question: it ends on the frame it always did.
            session.Step(FramesPerClip - frames - 1);
            Assert.True(Playing(session));
            Assert.Equal("1", session.FindObject("VideoCountdown").GetComponent<TextLabel>()!.Text);
            session.Step();
            Assert.False(Playing(session));
            Assert.False(Question(session).ActiveSelf);
        }

        // A further full clip length passes in each case, so a chest granted late after giving up
        // would still be counted.
        session.Step(FramesPerClip);
        Assert.Equal(ads + (chests * oneChest), session.Game.adsClicked);
        Assert.False(Cooldown(session).CanPlayAd);
    }

    [Fact]
    public void Each_clip_asks_once_a_second_skip_leaves_it_and_the_next_clip_asks_again()
    {
        using var session = Started();
        var results = new List<VideoResult>();
        var skip = session.FindObject("SkipButton");

        for (var clip = 0; clip < 2; clip++)
        {
            // Showing the placement directly avoids the ad button, whose cooldown would block a
            // second clip. No click frame precedes the wait, hence the extra step.
            var video = (VideoPlacementContent)Provider(session).GetPlacementContent(AdPlacements.RewardedVideo)!;
            video.Show(new VideoShowOptions { Finished = results.Add });
            session.Step(FramesBeforeSkip + 1);

            session.Click(skip);
            Assert.True(Question(session).ActiveSelf);
            session.Click(session.FindObject("KeepWatchingButton"));
            Assert.False(Question(session).ActiveSelf);
            session.Click(skip);

            Assert.False(Playing(session));
            Assert.False(Question(session).ActiveSelf);
        }

        // Exact equality also proves that Finished ran once per clip, although skip was pressed
        // twice.
        Assert.Equal([VideoResult.Skipped, VideoResult.Skipped], results);
    }

    [Fact]
    public void A_locked_skip_asks_nothing()
    {
        using var session = Started();
        session.Click(AdButton(session));
        // The press lands two frames earlier than in the first test. Calling Skip on the screen as
        // well shows that the lock does not depend on the button alone.
        session.Step(FramesBeforeSkip - 2);

        session.Click(session.FindObject("SkipButton"));
        session.Manager<VideoScreen>().Skip();

        Assert.True(Playing(session));
        Assert.False(Question(session).ActiveSelf);
    }

    private static SceneObject Question(HeadlessSession session) => session.FindObject("SkipQuestion");
}
