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
/// it): the name in the title band, six rows of figures, the buy button with its buy amounts (x1,
/// x10, Max) and the close button.
/// </summary>
internal static class PopupBuilder
{
    private const float PanelX = 540f;
    private const float PanelY = 1310f;
    private const float FirstRowY = 1066f;
    private const float RowStep = 93f;

    /// <summary>The foot of the panel: the buy amounts' chips and the buy button, from its middle.</summary>
    private const float ButtonsY = 390f;
    private const float BuyX = 180f;
    private const float BuyWidth = 480f;
    private const float ChipWidth = 108f;
    private const float ChipHeight = 96f;
    private const float FirstChipX = -376f;
    private const float ChipStep = 121f;

    /// <summary>The price's value: from past its caption to the plate's right end.</summary>
    private const float PriceX = 80f;
    private const float PriceWidth = 680f;

    /// <summary>The panel's frame on its canvas.</summary>
    internal static readonly ViewRect Frame = new(PanelX - 480f, PanelY - 550f, 960f, 1100f);

    /// <summary>Captions begin past the beads at the plates' left ends.</summary>
    private static readonly FigureRowLayout RowLayout = new(-170f, 400f, TextFloors.Panel, 200f, 440f, 42f);

    public static MonsterPopup Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var panel = PanelShell.Build<MonsterPopup>(scene, "PopupCanvas", DrawOrder.Canvases.Popup, new Vector2(PanelX, PanelY), out var popup, p => p.IsDisplayed, p => p.Close());
        Image(panel, "Frame", sprites.Get(InterfaceSpriteNames.PopupPanel), 0f, 0f, Frame.Width, Frame.Height);

        var name = Label(panel, "Name", 0f, -475f, 760f, 90f, 64f, Palette.CandyGold);
        name.Bold = true;
        name.OutlineWidth = 4f;
        name.ShrinkToFit = true;

        // A late price in full is wider than the figures' column: it takes the row's width past the short
        // caption, and a second line under it for "Candies" rather than shrinking.
        var cost = Row(panel, 0, "Price");
        cost.Owner.Transform.LocalPosition = cost.Owner.Transform.LocalPosition with { X = PriceX };
        cost.Size = cost.Size with { X = PriceWidth };
        var candiesAllTime = Row(panel, 1, "Candies made");
        var level = Row(panel, 2, "Level");
        var upgrades = Row(panel, 3, "Upgrades");
        var candiesPerSecond = Row(panel, 4, "Candies per second");
        var baseCandiesPerSecond = Row(panel, 5, "Per level");

        // The buy button stands right of the middle, the three buy amounts to its left.
        var buy = Image(panel, "BuyButton", sprites.Get(InterfaceSpriteNames.PopupBuy), BuyX, ButtonsY, BuyWidth, 150f);
        var buyButton = buy.Owner.AddComponent<Button>();
        buyButton.OnClick.Add(popup.LevelUp);
        var caption = Label(buy.Owner, "Caption", 0f, -4f, BuyWidth - 40f, 100f, 54f, Palette.CryptNight);
        caption.Bold = true;
        caption.ShrinkToFit = true;

        popup.Attach(new PopupParts(buyButton, caption, name, cost, candiesAllTime, level, upgrades, candiesPerSecond, baseCandiesPerSecond));

        var close = Image(panel, "CloseButton", sprites.Get(InterfaceSpriteNames.PopupClose), 440f, -510f, 110f, 110f);
        close.Owner.AddComponent<Button>().OnClick.Add(popup.Close);
        close.Owner.AddComponent<ButtonClickSound>();
        popup.Owner.AddComponent<WaitingBuyButton>().popup = popup;
        AmountSelector(panel, sprites, popup);
        return popup;
    }

    /// <summary>The chips x1, x10 and Max in a row left of the buy button.</summary>
    private static void AmountSelector(SceneObject panel, SpriteLibrary sprites, MonsterPopup popup)
    {
        var selector = Child(panel, "BuyAmount").AddComponent<BuyAmountSelector>();
        selector.popup = popup;
        selector.chosenCaption = Palette.CandyGold;
        selector.otherCaption = Palette.Caption;
        string[] names = ["x1", "x10", "Max"];
        selector.chips = new Image[names.Length];
        selector.captions = new TextLabel[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var chip = Image(selector.Owner, "Amount " + names[i], sprites.Get(InterfaceSpriteNames.PopupAmount), FirstChipX + (i * ChipStep), ButtonsY, ChipWidth, ChipHeight);
            var amount = (BuyAmount)i;
            chip.Owner.AddComponent<Button>().OnClick.Add(() => selector.Choose(amount));
            chip.Owner.AddComponent<ButtonClickSound>();
            var text = Label(chip.Owner, "AmountCaption", 0f, -2f, ChipWidth - 16f, 60f, TextFloors.Panel, Palette.Caption);
            text.Bold = true;
            text.OutlineWidth = 3f;
            text.Text = names[i];
            selector.chips[i] = chip;
            selector.captions[i] = text;
        }
    }

    /// <summary>A caption on the left and its value on the right, on row <paramref name="index"/> of the plates.</summary>
    private static TextLabel Row(SceneObject panel, int index, string caption) =>
        FigureRow(panel, caption, FirstRowY + (index * RowStep) - PanelY, RowLayout);
}
