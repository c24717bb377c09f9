/*
 * Drives the options menu of a headless session through clicks and a queued back press, then
 * checks the menu's state, the sounds playing, the HUD's animator and the sound setting. Each test
 * owns its session and disposes it at the end. Sound is checked in two places, the sound manager
 * that plays it and the choice held by the runtime, because a flip of the switch has to reach
 * both.
 */
using Zhothar.Hosting;
using Zhothar.Managers;
using Zhothar.Platform.UI;
using Zhothar.Tests.Fixtures;
using Zhothar.UI;
using static Zhothar.Tests.Fixtures.Monsters;

namespace Zhothar.Tests.Presentation;

public sealed class MenuTests
{
    [Fact]
    public void The_menu_button_plays_the_click_opens_the_menu_and_dims_the_hud()
    {
        using var session = Sessions.Started();
        session.Step(200);

        session.Click(session.FindObject("MenuButton"));

        // No step is taken between the click and these checks, while the HUD gets 30 frames to
        // settle into its dimmed state.
        Assert.Contains(SoundIds.ButtonClick, Sounds.Playing(session));
        Assert.Contains(SoundIds.Whoosh, Sounds.Playing(session));
        Assert.True(session.Manager<Menu>().IsDisplayed);
        session.Step(30);
        Assert.False(session.FindObject("MonsterButtons").ActiveSelf);
        Assert.Equal("IMMERSIVE", session.FindObject("HUD").GetComponent<Platform.Animation.Animator>()!.CurrentState);
    }

    [Fact]
    public void Switching_sound_off_then_closing_plays_nothing_and_the_switch_silences_every_sound()
    {
        using var session = Sessions.Started();
        session.Step(200);
        session.Click(session.FindObject("MenuButton"));
        session.Step(100);

        session.Click(session.FindObject("SoundSwitch"));
        Assert.False(session.Manager<SoundManager>().useSFX);
        session.Click(session.FindObject("MenuCanvas").Transform.Find("Panel/CloseButton")!.Owner);

        Assert.False(session.Manager<Menu>().IsDisplayed);
        // The whole list must be empty, so the close stays silent and nothing started before the
        // switch was flipped may still be sounding.
        Assert.Empty(Sounds.Playing(session));
        Assert.Equal("INGAME", session.FindObject("HUD").GetComponent<Platform.Animation.Animator>()!.CurrentState);
    }

    /// <summary>The switch as the last run left it: the game starts silent or not, the switch shows it, and
    /// flipping it is what the host keeps for the next start.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sound_switch_starts_as_the_settings_say_and_its_flip_is_the_choice_kept(bool soundOn)
    {
        using var session = Sessions.Started(settings: new GameSettings { SoundEffects = soundOn });
        session.Step(200);
        var sounds = session.Manager<SoundManager>();
        var toggle = session.FindObject("SoundSwitch").GetComponent<Toggle>()!;
        var image = session.FindObject("SoundSwitch").GetComponent<Image>()!;
        var look = session.FindObject("SoundSwitch").GetComponent<SwitchLook>()!;

        Assert.Equal(soundOn, sounds.useSFX);
        Assert.Equal(soundOn, toggle.IsOn);
        Assert.Same(soundOn ? look.on : look.off, image.Sprite);
        sounds.PlaySFX(SoundIds.Summon);
        // One equality covers both cases: with sound off the request is made all the same, and
        // Summon must be missing from the list.
        Assert.Equal(soundOn, Sounds.Playing(session).Contains(SoundIds.Summon));

        session.Click(session.FindObject("MenuButton"));
        session.Step(100);
        session.Click(session.FindObject("SoundSwitch"));

        Assert.Equal(!soundOn, sounds.useSFX);
        Assert.Equal(!soundOn, SoundEffectsChoice.Of(session.Runtime).On);
    }

    [Fact]
    public void Escape_closes_the_menu_through_its_own_close()
    {
        using var session = Sessions.Started();
        session.Manager<Menu>().Open();
        session.Step(20);

        // The back press is only queued here; the step that follows delivers it to the menu.
        session.Runtime.Pointer.QueueBack();
        session.Step();

        Assert.False(session.Manager<Menu>().IsDisplayed);
    }
}
