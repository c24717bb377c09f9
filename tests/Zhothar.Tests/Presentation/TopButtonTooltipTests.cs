/*
 * Moves the pointer of a headless session over the top bar and checks when the tooltip appears,
 * what it says and where it stands. Hovering only sets a position, so it takes effect through the
 * frames stepped afterwards, and the rest time is counted in those frames. The tests also cover
 * what ends or blocks a tooltip, and the countdown shown while the video cools down.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;

namespace Zhothar.Tests.Presentation;

/// <summary>
/// The top bar's tooltips, driven as a desktop pointer drives them: resting on a button for 0.6 s of
/// frames shows its line under it, inside the view and in readable type; leaving, pressing or clicking
/// takes it away, and a panel open over the crypt keeps it away.
/// </summary>
public sealed class TopButtonTooltipTests
{
    /// <summary>
    /// At 60 frames a second, 36 frames make the 0.6 s of rest.
    /// </summary>
    private const int RestFrames = 36;

    [Theory]
    [InlineData("MenuButton", TopButtonTooltip.OptionsText)]
    [InlineData("StoreButton", TopButtonTooltip.StoreText)]
    [InlineData("AdButton", TopButtonTooltip.VideoText)]
    public void Resting_on_a_top_button_shows_its_tooltip_under_it_and_leaving_hides_it(string button, string text)
    {
        using var session = Sessions.Started();
        var tooltip = session.Manager<TopButtonTooltip>();
        var rect = Rect(session, button);
        Assert.False(tooltip.IsShown);

        Hover(session, rect.Centre);
        // Half the rest, 18 frames or 0.3 s, must not be enough; the second half completes it.
        session.Step(RestFrames / 2);
        Assert.False(tooltip.IsShown);
        session.Step(RestFrames / 2);

        Assert.True(tooltip.IsShown);
        Assert.Equal(text, tooltip.label!.Text);
        Assert.True(tooltip.label.FontSize >= 42f);
        var plate = tooltip.plate!.Rect;
        // Y grows downwards in the view, so a plate below the button starts at or after the
        // button's bottom edge.
        Assert.True(plate.Y >= rect.Bottom, "The tooltip stands under its button.");
        Assert.InRange(plate.X, 0f, Platform.Rendering.ViewSize.Width);
        Assert.InRange(plate.Right, 0f, Platform.Rendering.ViewSize.Width);
        // Allows at least half the font size per character: a line of 20 characters at size 42
        // needs a plate 420 wide.
        Assert.True(plate.Width >= text.Length * tooltip.label.FontSize * 0.5f, "The plate is as wide as its line.");

        Hover(session, new(540f, 1000f));
        session.Step();
        Assert.False(tooltip.IsShown);
    }

    [Fact]
    public void A_press_or_a_click_takes_the_tooltip_away_until_the_pointer_comes_back()
    {
        using var session = Sessions.Started();
        var tooltip = session.Manager<TopButtonTooltip>();
        var store = Rect(session, "StoreButton");
        Hover(session, store.Centre);
        session.Step(RestFrames);
        Assert.True(tooltip.IsShown);

        session.Runtime.Pointer.IsDown = true;
        session.Step();
        Assert.False(tooltip.IsShown);
        session.Runtime.Pointer.IsDown = false;
        // The pointer has not moved since the press, so even a full rest after the release must
        // not bring the tooltip back.
        session.Step(RestFrames);
        Assert.False(tooltip.IsShown);

        // A frame spent away from the buttons ends the earlier hover, after which a new rest
        // counts from the start.
        Hover(session, new(540f, 1000f));
        session.Step();
        Hover(session, Rect(session, "MenuButton").Centre);
        session.Step(RestFrames);
        Assert.True(tooltip.IsShown);
        session.ClickView(Rect(session, "MenuButton").Centre);
        Assert.False(tooltip.IsShown);
    }

    [Fact]
    public void No_tooltip_shows_while_a_panel_is_open()
    {
        using var session = Sessions.Started();
        var tooltip = session.Manager<TopButtonTooltip>();
        session.Manager<UIManager>().OpenUpgradesStore();
        session.Step(60);

        foreach (var button in new[] { "MenuButton", "StoreButton", "AdButton" })
        {
            Hover(session, Rect(session, button).Centre);
            session.Step(RestFrames);
            Assert.False(tooltip.IsShown, button);
        }
    }

    [Fact]
    public void While_the_video_cools_down_its_place_says_when_the_next_one_comes_and_counts_down()
    {
        using var session = Sessions.Started();
        var tooltip = session.Manager<TopButtonTooltip>();
        var ads = session.Manager<AdManager>();
        ads.AdPlayed();
        // Leaves 125.5 s to wait. The 37 frames before the first check take about 0.6 s, leaving
        // 124.9 s, which is rounded up to 125 and shown as 2:05. Another 60 frames leave 123.9 s,
        // shown as 2:04.
        ads.waitedDuration = ads.waitDuration - 125.5f;
        session.Step();

        Hover(session, Rect(session, "AdButton").Centre);
        session.Step(RestFrames);
        Assert.True(tooltip.IsShown);
        Assert.Equal(TopButtonTooltip.CoolingPrefix + "2:05", tooltip.label!.Text);
        session.Step(60);
        Assert.Equal(TopButtonTooltip.CoolingPrefix + "2:04", tooltip.label.Text);
    }

    private static ViewRect Rect(HeadlessSession session, string name) =>
        session.FindObject(name).GetComponent<Image>()!.Rect;

    private static void Hover(HeadlessSession session, System.Numerics.Vector2 point) => session.Runtime.Pointer.Position = point;
}
