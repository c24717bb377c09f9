using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Input;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>The options panel: a title, the sound-effects switch and a close button.</summary>
internal static class MenuBuilder
{
    /// <summary>The middle of the body below the title band, where the option's plate is painted.</summary>
    private const float OptionRow = 75f;

    public static Menu Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var panel = PanelShell.Build<Menu>(scene, "MenuCanvas", DrawOrder.Canvases.Menu, new Vector2(540f, 900f), out var menu, m => m.IsDisplayed, m => m.Close());
        // The crypt dims behind the options, and a click beside the panel does nothing.
        Image(panel, "Dim", null, 0f, 60f, 2400f, 3200f).Color = Palette.CryptNight.WithAlpha(0.6f);
        // The frame is 820 by 460 around the panel's centre: a title band on top, then the body, its
        // one option sitting on the plate painted in the middle of it.
        Image(panel, "Frame", sprites.Get(InterfaceSpriteNames.MenuPanel), 0f, 0f, 820f, 460f);
        var title = Label(panel, "Title", 0f, -160f, 600f, 90f, 62f, Palette.CandyGold);
        title.Bold = true;
        title.OutlineWidth = 4f;
        title.Text = "Options";

        var caption = Label(panel, "SoundCaption", -150f, OptionRow, 420f, 80f, 46f, Color.White);
        caption.Alignment = TextAlignment.Left;
        caption.Text = "Sound effects";

        var switchImage = Image(panel, "SoundSwitch", sprites.Get(InterfaceSpriteNames.ToggleOn), 230f, OptionRow, 220f, 104f);
        var toggle = switchImage.Owner.AddComponent<Toggle>();
        toggle.AddListener(menu.SetSoundFX);
        var look = switchImage.Owner.AddComponent<SwitchLook>();
        look.toggle = toggle;
        look.image = switchImage;
        look.on = sprites.Get(InterfaceSpriteNames.ToggleOn);
        look.off = sprites.Get(InterfaceSpriteNames.ToggleOff);

        var close = Image(panel, "CloseButton", sprites.Get(InterfaceSpriteNames.PopupClose), 350f, -170f, 100f, 100f);
        close.Owner.AddComponent<Button>().OnClick.Add(menu.Close);
        close.Owner.AddComponent<ButtonClickSound>();
        return menu;
    }
}
