using System.Numerics;
using Zhothar.Art;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>The options panel: a title, the sound-effects switch, the notation of amounts, a close
/// button, and the statistics and quit buttons under the settings.</summary>
internal static class MenuBuilder
{
    /// <summary>The panel's height, as painted; positions below are from its middle.</summary>
    private const float Height = InterfacePanels.MenuHeight;

    /// <summary>The panel's frame on its canvas.</summary>
    internal static readonly ViewRect Frame = new(540f - 410f, 900f - (Height / 2f), 820f, Height);

    /// <summary>The image that darkens the crypt behind the panel, under the panel's content.</summary>
    internal const string Dim = "Dim";

    /// <summary>The middle of the first plate, where the sound switch sits, and of the second, the notation's.</summary>
    private const float SoundRow = InterfacePanels.MenuPlatesTop + (InterfacePanels.MenuPlateHeight / 2f) - (Height / 2f);
    private const float NotationRow = SoundRow + InterfacePanels.MenuPlateHeight + InterfacePanels.MenuPlateGap;

    /// <summary>The row of buttons in the room left under the plates.</summary>
    private const float ButtonRow = (Height / 2f) - 125f;

    public static Menu Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var panel = PanelShell.Build<Menu>(scene, "MenuCanvas", DrawOrder.Canvases.Menu, Frame.Centre, out var menu, m => m.IsDisplayed, m => m.Close());
        // The crypt dims behind the options, and a click beside the panel does nothing (in the tall layout only).
        Image(panel, Dim, null, 0f, 60f, 2400f, 3200f).Color = Palette.CryptNight.WithAlpha(0.6f);
        // A title band on top, then the body: each setting on a plate painted for it, the buttons under them.
        Image(panel, "Frame", sprites.Get(InterfaceSpriteNames.MenuPanel), 0f, 0f, Frame.Width, Height);
        var title = Label(panel, "Title", 0f, 70f - (Height / 2f), 600f, 90f, 62f, Palette.CandyGold);
        title.Bold = true;
        title.OutlineWidth = 4f;
        title.Text = "Options";

        var caption = Label(panel, "SoundCaption", -90f, SoundRow, 400f, 80f, 46f, Color.White);
        caption.Alignment = TextAlignment.Left;
        caption.Text = "Sound effects";

        // As the last run left it: the panel is closed, so its look is set here and not at its first frame.
        var soundOn = SoundEffectsChoice.Of(scene.Runtime).On;
        var switchImage = Image(panel, "SoundSwitch", sprites.Get(soundOn ? InterfaceSpriteNames.ToggleOn : InterfaceSpriteNames.ToggleOff), 230f, SoundRow, 220f, 104f);
        var toggle = switchImage.Owner.AddComponent<Toggle>();
        toggle.IsOn = soundOn;
        toggle.AddListener(menu.SetSoundFX);
        var look = switchImage.Owner.AddComponent<SwitchLook>();
        look.toggle = toggle;
        look.image = switchImage;
        look.on = sprites.Get(InterfaceSpriteNames.ToggleOn);
        look.off = sprites.Get(InterfaceSpriteNames.ToggleOff);

        var numbers = Label(panel, "NotationCaption", -90f, NotationRow, 400f, 80f, 46f, Color.White);
        numbers.Alignment = TextAlignment.Left;
        numbers.Text = "Numbers";
        menu.notationCaption = MenuButton(panel, sprites, "NotationButton", 180f, NotationRow, 310f, menu.SetNextNotation);
        menu.notationCaption.FontSize = TextFloors.Panel;

        MenuButton(panel, sprites, "StatisticsButton", -180f, ButtonRow, 330f, menu.OpenStatistics).Text = "Statistics";
        MenuButton(panel, sprites, "QuitButton", 180f, ButtonRow, 330f, menu.QuitGame).Text = "Quit";

        var close = Image(panel, "CloseButton", sprites.Get(InterfaceSpriteNames.PopupClose), 350f, 60f - (Height / 2f), 100f, 100f);
        close.Owner.AddComponent<Button>().OnClick.Add(menu.Close);
        close.Owner.AddComponent<ButtonClickSound>();
        return menu;
    }

    /// <summary>A violet pill with a click sound and its caption, which the caller writes.</summary>
    private static TextLabel MenuButton(SceneObject panel, SpriteLibrary sprites, string name, float x, float y, float width, Action onClick)
    {
        var image = Image(panel, name, sprites.Get(InterfaceSpriteNames.MenuButton), x, y, width, 120f);
        image.Owner.AddComponent<Button>().OnClick.Add(onClick);
        image.Owner.AddComponent<ButtonClickSound>();
        var caption = Label(image.Owner, "Caption", 0f, -3f, width - 50f, 80f, 44f, Palette.CandyGold);
        caption.Bold = true;
        caption.ShrinkToFit = true;
        caption.OutlineWidth = 3f;
        return caption;
    }
}
