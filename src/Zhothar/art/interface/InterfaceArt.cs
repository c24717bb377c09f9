using System.Numerics;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// The buttons, panels and switches laid over the crypt: deep violet lacquer rimmed in gold and
/// teal, the same family as the candy counter.
/// </summary>
public static class InterfaceArt
{
    private const float PixelsPerUnit = 100f;

    /// <summary>A store entry's height: its title, its price and two lines of description, one under another.</summary>
    public const int StoreEntryHeight = 166;

    /// <summary>The store's panel: a title band and eight entries with their gaps, and a rim under them.</summary>
    public const int StorePanelHeight = 1640;

    /// <summary>The save-trouble plate's height: the headline and three lines of folder and reason.</summary>
    public const float SaveTroublePlateHeight = 260f;

    public static void Register(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);

        Add(sprites, InterfaceSpriteNames.HudButtonMenu, 160, 160, HudButtons.DrawMenu);
        Add(sprites, InterfaceSpriteNames.HudButtonStore, 160, 160, HudButtons.DrawStore);
        Add(sprites, InterfaceSpriteNames.HudButtonAd, 160, 160, HudButtons.DrawAd);
        Add(sprites, InterfaceSpriteNames.HudBadge, 72, 72, HudBadge.Draw);
        Add(sprites, InterfaceSpriteNames.PopupPanel, 960, 1100, InterfacePanels.DrawPopup);
        Add(sprites, InterfaceSpriteNames.PopupClose, 110, 110, CloseButton.Draw);
        Add(sprites, InterfaceSpriteNames.PopupBuy, 520, 150, BigBuyButton.Draw);
        Add(sprites, InterfaceSpriteNames.PopupAmount, 108, 96, MenuButton.Draw);
        Add(sprites, InterfaceSpriteNames.MenuPanel, 820, InterfacePanels.MenuHeight, InterfacePanels.DrawMenu);
        Add(sprites, InterfaceSpriteNames.ToggleOn, 220, 104, ToggleSwitch.DrawOn);
        Add(sprites, InterfaceSpriteNames.ToggleOff, 220, 104, ToggleSwitch.DrawOff);
        Add(sprites, InterfaceSpriteNames.StorePanel, 960, StorePanelHeight, InterfacePanels.DrawStore);
        Add(sprites, InterfaceSpriteNames.StoreEntry, 880, StoreEntryHeight, StoreEntry.Draw);
        Add(sprites, InterfaceSpriteNames.SaveTroublePlate, 1000, (int)SaveTroublePlateHeight, SaveTroublePlate.Draw);
        Add(sprites, InterfaceSpriteNames.CooldownPlate, 176, 76, CooldownPlate.Draw);
        Add(sprites, InterfaceSpriteNames.MenuButton, 330, 120, MenuButton.Draw);
        Add(sprites, InterfaceSpriteNames.StatisticsPanel, 960, 1500, (canvas, w, h) => StatisticsPanelArt.Draw(canvas, w, h, StatisticsPanelArt.Rows));
    }

    /// <summary>
    /// The same width and height go to the sprite, the painted surface and the painter, so they
    /// cannot disagree.
    /// </summary>
    private static void Add(SpriteLibrary sprites, string name, int width, int height, Action<SKCanvas, int, int> draw) =>
        sprites.Add(new Sprite(name, width, height, () => SkiaPainter.Paint(width, height, canvas => draw(canvas, width, height)), new Vector2(0.5f, 0.5f), PixelsPerUnit) { ForInterface = true });
}
