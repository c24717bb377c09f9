using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

/// <summary>
/// The rectangles that must not meet while the player reads: the floating candy labels and the
/// boosts' countdown, the countdown and an open panel's frame, the wandering chest and an open
/// panel's frame; and the video's wait, which stands on a plate of its own wherever the camera
/// looks. Every rectangle is in view units, read from the running game frame by frame.
/// </summary>
public sealed class ClearOfTextTests
{
    /// <summary>A panel's open or close animation is over well within this.</summary>
    private const float Settle = 0.6f;

    [Fact]
    public void Floating_labels_rise_from_the_globe_and_stop_short_of_the_boosts_countdown()
    {
        using var session = Sessions.Started();
        RunBoosts(session);
        var countdown = Label(session, "BoostCountdown");
        var pool = session.Manager<PoolManager>().candiesDisplayer!;
        var machine = session.FindObject("CandyMachine");
        var highest = float.MaxValue;

        // A click every tenth of a second for two seconds, and the last labels' whole rise after it.
        for (var frame = 0; frame < 200; frame++)
        {
            if (frame % 6 == 0 && frame < 120)
            {
                session.Click(machine);
            }

            session.Step();
            Assert.True(Drawn(countdown), "The countdown should stay up while the boosts run (frame " + frame + ").");
            foreach (var copy in pool.Copies)
            {
                if (copy.ActiveSelf)
                {
                    var rect = copy.GetComponent<TextLabel>()!.Rect;
                    highest = MathF.Min(highest, rect.Y);
                    Assert.False(rect.Overlaps(countdown.Rect), "A floating label at " + rect + " meets the countdown at " + countdown.Rect + " (frame " + frame + ").");
                }
            }
        }

        // They still rise well clear of the globe, to just under the countdown.
        Assert.InRange(highest, countdown.Rect.Bottom, countdown.Rect.Bottom + 40f);
        Assert.Equal(pool.Copies.Count, pool.FreeCount);
    }

    [Theory]
    [InlineData("store", true)]
    [InlineData("statistics", true)]
    [InlineData("popup", false)]
    [InlineData("menu", false)]
    public void An_open_panels_frame_never_has_the_boosts_countdown_drawn_under_it_and_the_countdown_returns_once_it_closes(string panel, bool overCountdown)
    {
        using var session = Sessions.Started();
        RunBoosts(session);
        var countdown = Label(session, "BoostCountdown");
        var frame = Frame(session, panel);
        Assert.True(Drawn(countdown));

        Open(session, panel);
        var hidden = 0;
        for (var step = 0; step < Steps(session, Settle); step++)
        {
            session.Step();
            if (!Drawn(countdown))
            {
                hidden++;
            }
            else if (frame.IsActiveAndEnabled)
            {
                Assert.False(countdown.Rect.Overlaps(frame.Rect), "The countdown is drawn under the " + panel + "'s frame at " + frame.Rect + " (step " + step + ").");
            }
        }

        Assert.Equal(overCountdown, countdown.Rect.Overlaps(frame.Rect));
        Assert.Equal(overCountdown, hidden > 0);

        Close(session, panel);
        Wait(session, Settle);
        Assert.False(frame.IsActiveAndEnabled);
        Assert.True(Drawn(countdown), "The countdown should be back once the " + panel + " has closed.");
    }

    /// <summary>At how many of the nine spots the chest is still drawn with each panel open: the store,
    /// reaching nearly to the view's foot, covers them all; the statistics leave the two floor spots under them; the popup hides the two its close-up
    /// (on the spider) puts under it, the others lying above it or out of the close-up; the options
    /// stand in the middle of the crypt.</summary>
    [Theory]
    [InlineData("store", 0)]
    [InlineData("statistics", 2)]
    [InlineData("popup", 7)]
    [InlineData("menu", 5)]
    public void The_wandering_chest_is_never_drawn_under_an_open_panels_frame_and_keeps_its_showing(string panel, int spotsInSight)
    {
        using var session = Sessions.Started();
        var chests = session.Manager<ChestManager>();
        var sprite = chests.clickableChest!.Owner.Transform.Find("Sprite")!.Owner.GetComponent<SpriteRenderer>()!;
        var camera = session.Runtime.FindComponent<Camera>()!;
        var frame = Frame(session, panel);
        chests.nextDisplay = 0;
        session.Step();
        Assert.True(chests.displaying);

        Open(session, panel);
        Wait(session, Settle);
        var inSight = 0;
        foreach (var spot in chests.positions)
        {
            chests.clickableChest.Transform.Position = spot.Position;
            session.Step();
            var footprint = Entities.ChestBehindPanels.Footprint(sprite, camera);
            Assert.Equal(!footprint.Overlaps(frame.Rect), sprite.IsActiveAndEnabled);
            inSight += sprite.IsActiveAndEnabled ? 1 : 0;
        }

        Assert.Equal(spotsInSight, inSight);

        // Hidden or not, the chest keeps its time: the showing runs on, and it is drawn again once the panel has gone.
        Close(session, panel);
        Wait(session, Settle);
        Assert.True(chests.displaying);
        Assert.True(sprite.IsActiveAndEnabled);
        Assert.InRange(chests.tick, (2 * Settle) + (chests.positions.Length * session.FrameTime) - 0.05f, chests.displayTime);
    }

    [Fact]
    public void With_no_panel_open_the_wandering_chest_is_drawn_at_every_spot()
    {
        using var session = Sessions.Started();
        var chests = session.Manager<ChestManager>();
        var sprite = chests.clickableChest!.Owner.Transform.Find("Sprite")!.Owner.GetComponent<SpriteRenderer>()!;
        chests.nextDisplay = 0;
        session.Step();

        foreach (var spot in chests.positions)
        {
            chests.clickableChest.Transform.Position = spot.Position;
            session.Step();
            Assert.True(sprite.IsActiveAndEnabled, "The chest at " + spot.Position + " should be drawn.");
        }
    }

    /// <summary>The main view, and the close-up whose right-hand ledge candle stands right behind the wait.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("fanatics")]
    [InlineData("spider")]
    public void The_videos_wait_is_written_on_an_opaque_plate_drawn_under_it(string monster)
    {
        using var session = Sessions.Started();
        var plate = session.FindObject("AdCountdownPlate").GetComponent<Image>()!;
        var label = Label(session, "AdCountdown");
        Assert.False(plate.Enabled, "No plate while the video is offered.");

        session.Manager<AdManager>().SetWaitedDuration(1000f);
        if (monster.Length > 0)
        {
            session.Click(Entity(session, monster).btnBuy!.Owner);
        }

        Wait(session, Settle);
        Assert.Equal("43:20", label.Text);
        var items = new List<UiDrawItem>();
        session.Runtime.Ui.Collect(items);
        var plateAt = items.FindIndex(i => i.Element == plate);
        var labelAt = items.FindIndex(i => i.Element == label);
        Assert.InRange(plateAt, 0, labelAt - 1);
        Assert.Equal((1f, 1f), (items[plateAt].Alpha, items[labelAt].Alpha));

        // "m:ss" and "mm:ss" take at most five glyphs of about 0.6 em, their capitals about 0.74 em high.
        var em = label.FontSize;
        var centre = label.Rect.Centre;
        var text = new ViewRect(centre.X - (1.5f * em), centre.Y - (0.4f * em), 3f * em, 0.8f * em);
        Assert.True(Opaque(plate, text), "The plate at " + plate.Rect + " lets the crypt through behind the wait's text at " + text + ".");
    }

    private static void RunBoosts(HeadlessSession session)
    {
        var game = session.Game;
        game.frenzy = true;
        game.clickFrenzy = true;
        game.shield = true;
        game.recalculateCandyPerSecond = true;
        session.Step(2);
    }

    private static void Open(HeadlessSession session, string panel)
    {
        switch (panel)
        {
            case "store":
                session.Click(session.FindObject("StoreButton"));
                break;
            case "popup":
                session.Click(Entity(session, "spider").btnBuy!.Owner);
                break;
            case "menu":
                session.Click(session.FindObject("MenuButton"));
                break;
            default:
                session.Click(session.FindObject("MenuButton"));
                Wait(session, Settle);
                session.Click(session.FindObject("StatisticsButton"));
                break;
        }
    }

    /// <summary>Closes the panel with its own close button, and the options behind the statistics too.</summary>
    private static void Close(HeadlessSession session, string panel)
    {
        session.Click(CloseButton(session, panel));
        if (panel == "statistics")
        {
            Wait(session, Settle);
            session.Click(CloseButton(session, "menu"));
        }
    }

    private static Image Frame(HeadlessSession session, string panel) =>
        Part(session, panel, "Frame").GetComponent<Image>()!;

    private static Platform.Objects.SceneObject CloseButton(HeadlessSession session, string panel) =>
        Part(session, panel, "CloseButton");

    private static Platform.Objects.SceneObject Part(HeadlessSession session, string panel, string part)
    {
        var canvas = panel switch
        {
            "store" => "StoreCanvas",
            "popup" => "PopupCanvas",
            "menu" => "MenuCanvas",
            _ => "StatisticsCanvas",
        };
        return session.FindObject(canvas).Transform.Find("Panel/" + part)!.Owner;
    }

    /// <summary>Whether the plate's painted picture is fully opaque over <paramref name="area"/>.</summary>
    private static bool Opaque(Image plate, ViewRect area)
    {
        var picture = plate.Sprite!.Paint();
        var rect = plate.Rect;
        var (sx, sy) = (picture.Width / rect.Width, picture.Height / rect.Height);
        var left = (int)MathF.Floor((area.X - rect.X) * sx);
        var top = (int)MathF.Floor((area.Y - rect.Y) * sy);
        var right = (int)MathF.Ceiling((area.Right - rect.X) * sx);
        var bottom = (int)MathF.Ceiling((area.Bottom - rect.Y) * sy);
        if (left < 0 || top < 0 || right > picture.Width || bottom > picture.Height)
        {
            return false;
        }

        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                if (picture.Pixels[(((y * picture.Width) + x) * 4) + 3] != 255)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Drawn(TextLabel label) => label.IsActiveAndEnabled;

    private static int Steps(HeadlessSession session, float seconds) => (int)MathF.Ceiling(seconds / session.FrameTime);

    private static TextLabel Label(HeadlessSession session, string name) => session.FindObject(name).GetComponent<TextLabel>()!;
}
