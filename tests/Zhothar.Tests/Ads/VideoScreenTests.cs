/*
 * Checks what the player sees of the rewarded video: where the ad button and its countdown sit,
 * that the video's canvas covers the view, and how the clip's texts and dancer change with time.
 * The tests look scene objects up by name and read their components, so renaming an object breaks
 * them. A click on the ad button starts the clip, and stepped frames move it on.
 */
using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using static Zhothar.Tests.Ads.AdSessions;

namespace Zhothar.Tests.Ads;

public sealed class VideoScreenTests
{
    [Fact]
    public void The_ad_button_sits_in_the_top_bar_under_the_store_button_with_its_countdown_label()
    {
        using var session = Started();
        var bar = session.FindObject("HUD").Transform.Find("HudCanvas/TopBar")!;
        var image = bar.Find("AdButton")!.Owner.GetComponent<Image>()!;
        var label = bar.Find("AdCountdown")!.Owner.GetComponent<TextLabel>()!;

        Assert.Equal(new Vector2(988f, 308f), image.Rect.Centre);
        Assert.Equal(new Vector2(96f, 96f), image.Size);
        Assert.Same(session.Runtime.Sprites.Get(InterfaceSpriteNames.HudButtonAd), image.Sprite);
        // The cooldown hides the group it holds, so that must be the very one on the button.
        Assert.Same(Group(session), Cooldown(session).group);
        // The label shares the button's centre, so the time left appears where the hidden button
        // was.
        Assert.Equal(new Vector2(988f, 308f), label.Rect.Centre);
    }

    [Fact]
    public void The_video_is_drawn_over_every_other_canvas_and_over_the_whole_view()
    {
        using var session = Started();
        var canvases = new List<Canvas>();
        session.Runtime.FindComponents(canvases);
        var screen = session.FindObject("AdVideoCanvas").GetComponent<Canvas>()!;
        var backdrop = session.FindObject("Backdrop").GetComponent<Image>()!;

        // The order must be strictly lower: a canvas level with the video's would fail too.
        Assert.All(canvases.Where(c => c != screen), c => Assert.True(c.SortOrder < screen.SortOrder, c.Owner.Name));
        Assert.Equal(new ViewRect(0f, 0f, ViewSize.Width, ViewSize.Height), backdrop.Rect);
        Assert.Same(session.Runtime.Sprites.Get(ChestSpriteNames.VideoBackdrop), backdrop.Sprite);
        Assert.False(Playing(session));
    }

    /// <summary>
    /// Seconds left are rounded up: 3 frames leave 14.25 of the clip and 4.25 of the lock, read as
    /// 15 and 5, and the 4th gives 14 and 4. At 20 frames the lock is over and the caption loses
    /// its number.
    /// </summary>
    [Theory]
    [InlineData(0, "15", "Skip in 5", "video_dancer_0")]
    [InlineData(1, "15", "Skip in 5", "video_dancer_1")]
    [InlineData(3, "15", "Skip in 5", "video_dancer_0")]
    [InlineData(4, "14", "Skip in 4", "video_dancer_2")]
    [InlineData(FramesBeforeSkip, "10", "Skip", "video_dancer_2")]
    [InlineData(FramesPerClip - 1, "1", "Skip", "video_dancer_0")]
    public void The_clip_counts_down_its_seconds_unlocks_its_skip_and_turns_the_dancer_s_pictures(int frames, string left, string skip, string picture)
    {
        using var session = Started();
        session.Click(AdButton(session));

        session.Step(frames);

        Assert.True(Playing(session));
        Assert.Equal(left, session.FindObject("VideoCountdown").GetComponent<TextLabel>()!.Text);
        Assert.Equal(skip, session.FindObject("SkipCaption").GetComponent<TextLabel>()!.Text);
        Assert.Equal(picture, session.FindObject("Dancer").GetComponent<Image>()!.Sprite!.Name);
        Assert.True(session.FindObject("TestMark").ActiveSelf);
    }

    [Fact]
    public void The_dancer_hops_from_its_resting_place_and_comes_back_to_it_each_beat()
    {
        using var session = Started();
        session.Click(AdButton(session));
        var dancer = session.FindObject("Dancer").Transform;

        var heights = new List<float>();
        for (var i = 0; i < 12; i++)
        {
            session.Step();
            heights.Add(dancer.LocalPosition.Y);
        }

        // A hop lowers Y. In these three seconds at least one frame must be more than 40 under
        // DancerFeetY, and none more than 90 under it or greater than it.
        Assert.Contains(heights, y => y < Scenes.AdAnimations.DancerFeetY - 40f);
        Assert.All(heights, y => Assert.InRange(y, Scenes.AdAnimations.DancerFeetY - 90f, Scenes.AdAnimations.DancerFeetY));
    }
}
