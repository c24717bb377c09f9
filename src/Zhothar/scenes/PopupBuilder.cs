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

/// <summary>
/// The monster details popup in the lower part of the screen (the close-up shows the monster above
/// it): the name in the title band, six rows of figures, the buy button and the close button.
/// </summary>
internal static class PopupBuilder
{
    private const float PanelX = 540f;
    private const float PanelY = 1310f;
    private const float FirstRowY = 1066f;
    private const float RowStep = 93f;

    /// <summary>The panel's frame on its canvas.</summary>
    internal static readonly ViewRect Frame = new(PanelX - 480f, PanelY - 550f, 960f, 1100f);

    /// <summary>Captions begin past the beads at the plates' left ends.</summary>
    private static readonly FigureRowLayout RowLayout = new(-170f, 400f, 40f, 200f, 440f, 42f);

    public static MonsterPopup Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var panel = PanelShell.Build<MonsterPopup>(scene, "PopupCanvas", DrawOrder.Canvases.Popup, new Vector2(PanelX, PanelY), out var popup, p => p.IsDisplayed, p => p.Close());
        Image(panel, "Frame", sprites.Get(InterfaceSpriteNames.PopupPanel), 0f, 0f, Frame.Width, Frame.Height);

        var name = Label(panel, "Name", 0f, -475f, 760f, 90f, 64f, Palette.CandyGold);
        name.Bold = true;
        name.OutlineWidth = 4f;
        name.ShrinkToFit = true;

        var cost = Row(panel, 0, "Price");
        var candiesAllTime = Row(panel, 1, "Candies made");
        var level = Row(panel, 2, "Level");
        var upgrades = Row(panel, 3, "Upgrades");
        var candiesPerSecond = Row(panel, 4, "Candies per second");
        var baseCandiesPerSecond = Row(panel, 5, "Per level");

        var buy = Image(panel, "BuyButton", sprites.Get(InterfaceSpriteNames.PopupBuy), 0f, 390f, 520f, 150f);
        var buyButton = buy.Owner.AddComponent<Button>();
        buyButton.OnClick.Add(popup.LevelUp);
        var caption = Label(buy.Owner, "Caption", 0f, -4f, 480f, 100f, 54f, Palette.CryptNight);
        caption.Bold = true;
        caption.ShrinkToFit = true;

        popup.Attach(new PopupParts(buyButton, caption, name, cost, candiesAllTime, level, upgrades, candiesPerSecond, baseCandiesPerSecond));

        var close = Image(panel, "CloseButton", sprites.Get(InterfaceSpriteNames.PopupClose), 440f, -510f, 110f, 110f);
        close.Owner.AddComponent<Button>().OnClick.Add(popup.Close);
        close.Owner.AddComponent<ButtonClickSound>();
        popup.Owner.AddComponent<WaitingBuyButton>().popup = popup;
        return popup;
    }

    /// <summary>A caption on the left and its value on the right, on row <paramref name="index"/> of the plates.</summary>
    private static TextLabel Row(SceneObject panel, int index, string caption) =>
        FigureRow(panel, caption, FirstRowY + (index * RowStep) - PanelY, RowLayout);
}
