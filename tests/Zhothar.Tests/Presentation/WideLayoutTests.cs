/*
 * Drives a headless game session through its pointer and checks what a click reaches when the
 * window has room beside the view. Each test sets session.Room and steps before it reads or opens
 * anything, since the layout takes up a new room only as frames run. Four tests then open a panel
 * through Open and let it settle for 30 frames before clicking. The last opens nothing and
 * compares the dock's state under a wide room and a narrow one. Results are read from game state,
 * such as the selected monster, the candy made by hand or the store's open flag.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Runtime;
using Zhothar.Platform.UI;
using Zhothar.Tests.Ads;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

/// <summary>
/// The panels beside the crypt in a wide window, driven through the pointer as a player clicks: the
/// crypt keeps taking clicks while a panel is open beside it (the candy machine's own gate still
/// decides), a docked panel's buttons work where they are drawn and its plain area reaches nothing
/// under it, a playing video leaves nothing else to click, and a tall window keeps the panels over the crypt.
/// </summary>
public sealed class WideLayoutTests
{
    /// <summary>What a 1229 by 691 window shows beside the view: 420 pixels on each side at 691/1920 pixels a unit.</summary>
    private static readonly ViewRoom Wide = new(420f / (691f / 1920f), 691f / 1920f);

    /// <summary>
    /// The rows pair the same click with and without room beside the view. With the menu or
    /// statistics docked, the machine gives candy. The open store shuts the machine even when
    /// docked, so that row expects nothing, while the zombie's button still answers beside it.
    /// </summary>
    [Theory]
    [InlineData("menu", "machine", false, "nothing")]
    [InlineData("menu", "machine", true, "candy")]
    [InlineData("statistics", "machine", false, "nothing")]
    [InlineData("statistics", "machine", true, "candy")]
    [InlineData("store", "machine", true, "nothing")]
    [InlineData("store", "zombie", false, "nothing")]
    [InlineData("store", "zombie", true, "zombie")]
    public void A_click_on_the_crypt_reaches_it_beside_a_docked_panel_and_the_machine_keeps_its_gate(string panel, string target, bool wide, string outcome)
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var ui = session.Manager<UIManager>();
        var zombie = Entity(session, "zombie");
        zombie.SetLevel(3);
        session.Room = wide ? Wide : default;
        session.Step(2);
        Open(session, panel);
        session.Step(30);
        // Taken after the panel has settled, so that only candy from the click below can raise the
        // count.
        var before = game.candyHandMade;

        session.Click(target == "machine" ? session.FindObject("CandyMachine") : zombie.btnBuy!.Owner);
        session.Step(2);

        // A selected monster is looked at first, and candy counts only when the total rose above
        // the earlier reading. For store, zombie and wide the result is "zombie"; with no
        // selection and an unchanged total it is "nothing".
        var got = ui.selectedMonster.Length > 0 ? ui.selectedMonster : game.candyHandMade > before ? "candy" : "nothing";
        Assert.Equal(outcome, got);
    }

    [Fact]
    public void A_docked_store_is_pressed_where_it_is_drawn_and_its_plain_area_reaches_nothing()
    {
        using var session = Sessions.Started();
        var store = session.Manager<UpgradesStore>();
        session.Room = Wide;
        session.Step(2);
        Open(session, "store");
        session.Step(30);
        var frame = session.FindObject("StoreCanvas").Transform.Find("Panel/Frame")!.Owner;
        var close = session.FindObject("StoreCanvas").Transform.Find("Panel/CloseButton")!.Owner;
        var before = session.Game.candyHandMade;

        // Proves the button really lies right of the view, from its right edge to about 1167 units
        // further (420 / 0.3599). Without this the clicks below could pass on a panel still drawn
        // over the crypt.
        Assert.InRange(PointerClicks.ViewPoint(session.Runtime, close)!.Value.X, ViewSize.Width, ViewSize.Width + Wide.Beside);
        session.Click(frame);
        // Long enough for a close to show, had the click on the plain area started one.
        session.Step(30);
        Assert.True(store._isOpen, "a click on the store's plain area leaves it open");
        Assert.Equal(before, session.Game.candyHandMade);

        session.Click(close);
        session.Step(30);
        Assert.False(store._isOpen);
    }

    [Fact]
    public void A_monster_chosen_beside_the_open_store_takes_the_store_s_room_and_the_machine_stays_shut_until_it_closes()
    {
        using var session = Sessions.Started();
        var store = session.Manager<UpgradesStore>();
        var popup = session.Manager<MonsterPopup>();
        var zombie = Entity(session, "zombie");
        zombie.SetLevel(3);
        session.Room = Wide;
        session.Step(2);
        Open(session, "store");
        session.Step(30);

        session.Click(zombie.btnBuy!.Owner);
        session.Step(30);
        // Captured before the back press, because the same three values change again afterwards.
        // Choosing the monster has closed the store and shown the popup, yet the machine is still
        // shut.
        var chosen = (store._isOpen, popup.IsDisplayed, session.Game.candyMachineInteractable);
        // The store is already closed here, so back acts on the popup, and closing that is what
        // opens the machine again.
        session.Runtime.Pointer.QueueBack();
        session.Step(30);
        var backed = (store._isOpen, popup.IsDisplayed, session.Game.candyMachineInteractable);

        Assert.Equal((false, true, false), chosen);
        Assert.Equal((false, false, true), backed);
    }

    [Fact]
    public void While_the_video_plays_the_docked_panels_beside_it_take_no_click()
    {
        using var session = AdSessions.Started();
        var store = session.Manager<UpgradesStore>();
        session.Room = Wide;
        session.Step(2);
        Open(session, "store");
        session.Step(30);
        session.Click(AdSessions.AdButton(session));
        session.Step(2);
        // Confirms the clip is running first; otherwise a store that stays open would say nothing
        // about the video blocking the click.
        Assert.True(AdSessions.Playing(session));

        session.Click(session.FindObject("StoreCanvas").Transform.Find("Panel/CloseButton")!.Owner);
        session.Step(2);

        Assert.True(store._isOpen, "the store's close button beside the video did nothing");
    }

    [Fact]
    public void The_panels_follow_the_window_between_the_tall_and_the_wide_layout_and_the_dims_with_them()
    {
        using var session = Sessions.Started();
        var dock = session.Manager<PanelDock>();
        var canvases = dock.Panels.Select(p => p.Canvas.Owner.Name).ToArray();
        // Panels without a dim are left out, so the four panels yield two dims.
        var dims = dock.Panels.Where(p => p.Dim is not null).Select(p => p.Dim!).ToArray();

        session.Room = Wide;
        session.Step();
        // The values are copied into a tuple at once, since the dock and pointer are the same
        // objects that change with the next room. ActiveSelf reads a dim's own flag, which lets
        // the test count dims without opening a panel.
        var wide = (dock.IsWide, Placed(dock), dims.Count(d => d.ActiveSelf), session.Runtime.Pointer.ClicksBesideView);
        session.Room = new ViewRoom(160f, 0.5f);
        session.Step();
        var tall = (dock.IsWide, Placed(dock), dims.Count(d => d.ActiveSelf), session.Runtime.Pointer.ClicksBesideView);

        Assert.Equal(["MenuCanvas", "StatisticsCanvas", "StoreCanvas", "PopupCanvas"], canvases);
        Assert.Equal(2, dims.Length);
        // Wide: four canvases moved, no dim on, clicks beside the view taken. Tall reverses all of
        // it: none moved, both dims on, no clicks beside the view.
        Assert.Equal((true, 4, 0, true), wide);
        Assert.Equal((false, 0, 2, false), tall);
    }

    /// <summary>
    /// Counts the canvases moved from their normal place; an identity placement means the panel
    /// sits over the crypt as usual.
    /// </summary>
    private static int Placed(PanelDock dock) => dock.Panels.Count(p => !p.Canvas.Placement.IsIdentity);

    /// <summary>
    /// Opens a panel by calling the UI directly, so no click is spent on it. Statistics is reached
    /// through the menu, which has to be opened first. Any other name matches no case and opens
    /// nothing, so a new panel name in the test rows needs its own case here.
    /// </summary>
    private static void Open(HeadlessSession session, string panel)
    {
        var ui = session.Manager<UIManager>();
        switch (panel)
        {
            case "menu":
                ui.OpenMenu();
                break;
            case "statistics":
                ui.OpenMenu();
                ui.menu!.OpenStatistics();
                break;
            case "store":
                ui.OpenUpgradesStore();
                break;
        }
    }
}
