/*
 * Checks the close-up that starts when a monster's button is clicked and ends when its popup
 * closes. Selecting touches several managers together: the game stops taking clicks on the candy
 * machine, the interface remembers the monster and fades the others, the camera moves, and the
 * popup appears. The tests step enough frames for the transitions to settle, then check that
 * closing, by button or back key, undoes the selection.
 */
using Zhothar.Managers;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

public sealed class MonsterSelectionTests
{
    [Fact]
    public void Clicking_a_buy_button_closes_the_gate_frames_the_monster_and_hides_the_others_until_the_popup_closes()
    {
        using var session = Sessions.Started();
        var game = session.Game;
        var ui = session.Manager<UIManager>();
        var zombie = Entity(session, "zombie");
        var spider = Entity(session, "spider");
        // Both are given levels so that there are two visible monsters: one to keep at full alpha
        // and one to fade to 0.
        zombie.SetLevel(3);
        spider.SetLevel(3);
        session.Step(2);

        session.Click(zombie.btnBuy!.Owner);
        // Fades and the camera's move are spread over frames; read sooner, the alphas and
        // positions would be in between.
        session.Step(60);

        Assert.False(game.candyMachineInteractable);
        Assert.Equal("zombie", ui.selectedMonster);
        Assert.Equal(0f, spider.spriteRenderer!.FinalColor.A);
        Assert.Equal(1f, zombie.spriteRenderer!.FinalColor.A);
        var camera = session.Runtime.FindComponent<Camera>()!;
        var closeUp = session.Manager<CameraManager>()._monsterCam!;
        Assert.Same(zombie.spriteRenderer.Transform, closeUp.LookAt);
        // Compared to three decimals, because the camera approaches its goal in float steps. The
        // close-up's own centre is used, as it is held inside the crypt's edges and may differ
        // from the monster's position.
        Assert.Equal(closeUp.Centre.X, camera.Transform.Position.X, 3);
        Assert.True(camera.Transform.Position.X < -2f, "the close-up leans towards the zombie, as far as the crypt's edge allows");
        Assert.Equal(closeUp.OrthographicSize, camera.OrthographicSize, 3);
        Assert.False(session.FindObject("MonsterButtons").ActiveSelf);
        Assert.True(session.Manager<MonsterPopup>().IsDisplayed);

        session.Click(session.FindObject("PopupCanvas").Transform.Find("Panel/CloseButton")!.Owner);
        session.Step(60);

        Assert.True(game.candyMachineInteractable);
        // An empty name stands for no selection.
        Assert.Equal("", ui.selectedMonster);
        Assert.Equal(1f, spider.spriteRenderer.FinalColor.A);
        // The very same shared material must be back on the zombie, so that later changes to it
        // reach this monster like the others.
        Assert.Same(ui.monsterMaterial, zombie.spriteRenderer.SharedMaterial);
        // The crypt's normal view is centred at x = 0 with an orthographic size of 8.
        Assert.Equal(0f, camera.Transform.Position.X, 3);
        Assert.Equal(8f, camera.OrthographicSize, 3);
        Assert.True(session.FindObject("MonsterButtons").ActiveSelf);
        Assert.False(session.Manager<MonsterPopup>().IsDisplayed);
    }

    [Fact]
    public void The_back_key_closes_the_popup_through_its_own_close()
    {
        using var session = Sessions.Started();
        var minion = Entity(session, "minion");
        session.Click(minion.btnBuy!.Owner);
        session.Step(30);

        session.Runtime.Pointer.QueueBack();
        session.Step();

        Assert.False(session.Manager<MonsterPopup>().IsDisplayed);
        // The candy machine takes clicks again, which shows that the back key ran the full close
        // and did not merely hide the popup.
        Assert.True(session.Game.candyMachineInteractable);
    }
}
