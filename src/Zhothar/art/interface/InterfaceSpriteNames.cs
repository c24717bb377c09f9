namespace Zhothar.Art;

/// <summary>The names of the buttons, panels and switches painted by <see cref="InterfaceArt"/>.</summary>
public static class InterfaceSpriteNames
{
    /// <summary>The round options button on the left end of the candy counter.</summary>
    public const string HudButtonMenu = "hud_button_menu";

    /// <summary>The round button that opens the upgrades store.</summary>
    public const string HudButtonStore = "hud_button_store";

    /// <summary>The round button that plays a video for a reward.</summary>
    public const string HudButtonAd = "hud_button_ad";

    /// <summary>A little pink-red badge; the game writes a count on it in white.</summary>
    public const string HudBadge = "hud_badge";

    /// <summary>The tall panel that shows one monster's details.</summary>
    public const string PopupPanel = "popup_panel";

    public const string PopupClose = "popup_close";

    /// <summary>The big candy-gold button at the foot of the monster panel; its caption is written over it.</summary>
    public const string PopupBuy = "popup_buy";

    /// <summary>A small violet chip beside the monster panel's buy button (x1, x10, Max); its caption is written over it.</summary>
    public const string PopupAmount = "popup_amount";

    /// <summary>The options panel.</summary>
    public const string MenuPanel = "menu_panel";

    /// <summary>A violet pill of the options panel (Statistics, Quit, the notation); its caption is written over it.</summary>
    public const string MenuButton = "menu_button";

    /// <summary>The tall panel of the player's statistics, one plate per figure.</summary>
    public const string StatisticsPanel = "statistics_panel";

    public const string ToggleOn = "toggle_on";
    public const string ToggleOff = "toggle_off";

    /// <summary>The tall panel of the upgrades store.</summary>
    public const string StorePanel = "store_panel";

    /// <summary>One upgrade in the store list: an icon well on the left and room for its text.</summary>
    public const string StoreEntry = "store_entry";

    /// <summary>The plate near the foot of the view that says progress is not being saved; a red eye on its left.</summary>
    public const string SaveTroublePlate = "save_trouble_plate";

    /// <summary>The small plate under the video button's wait, so the digits stay clear over the crypt.</summary>
    public const string CooldownPlate = "cooldown_plate";
}
