using System.Numerics;
using Zhothar.Art;
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Pooling;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// The heads-up display: the top bar with the candy counter, the per-second label, the menu button
/// on the left and the store button with its badge on the right; the floating candy labels rise
/// from the machine's globe. The HUD's root carries the UI manager and the layout animations.
/// </summary>
internal static class HudBuilder
{
    /// <summary>The boosts' countdown, from the HUD's root.</summary>
    public const string CountdownPath = "HudCanvas/TopBar/BoostCountdown";

    /// <summary>Where the floating candy labels start: just above the machine's globe (they rise
    /// <see cref="PanelAnimations.FloatingLabelRise"/> from there, to stop under the countdown).</summary>
    private static readonly Vector2 LabelOrigin = new(540f, 560f);

    /// <summary>Where the first-step hint sits: just under the machine's feet, clear of the monsters' buttons.</summary>
    private const float FirstStepHintY = 1250f;

    public static UIManager Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var root = scene.CreateObject("HUD");
        var ui = root.AddComponent<UIManager>();
        root.AddComponent<Animator>().Controller = HudAnimations.Controller();

        var canvas = Child(root, "HudCanvas");
        canvas.AddComponent<Canvas>().SortOrder = DrawOrder.Canvases.Hud;
        var bar = Child(canvas, "TopBar");
        bar.AddComponent<FadeGroup>();
        Image(bar, "CounterPanel", sprites.Get(SpriteNames.HudPanel), 540f, 150f, 1000f, 230f).RaycastTarget = false;
        Image(bar, "CandyIcon", sprites.Get(SpriteNames.CandyIcon), 200f, 108f, 60f, 60f).RaycastTarget = false;

        // Late amounts in full take two lines at the floor rather than shrinking past it.
        var counter = Label(bar, "CandyCounter", 570f, 108f, 670f, 100f, 72f, Palette.CandyGold);
        counter.Bold = true;
        counter.ShrinkToFit = true;
        counter.MinFontSize = TextFloors.Crypt;
        counter.OutlineWidth = 5f;

        // Production is first recomputed at the first purchase; until then the label shows none.
        // Low in the bar, between the two buttons.
        var perSecond = Label(bar, "CandiesPerSecond", 540f, 200f, 760f, 56f, 48f, Palette.Lilac);
        perSecond.OutlineWidth = 3f;
        perSecond.ShrinkToFit = true;
        perSecond.MinFontSize = TextFloors.Crypt;
        NumberText.Write(perSecond, default, 0d, "n2", UIManager.PerSecondSuffix);

        // The time left of running boosts, just under the bar.
        // Three boosts at once take two lines: two boosts on the first, the third under them.
        var countdown = Label(bar, "BoostCountdown", 540f, 320f, 800f, 110f, TextFloors.Crypt, Palette.Lilac);
        countdown.OutlineWidth = 3f;
        countdown.ShrinkToFit = true;
        countdown.MinFontSize = TextFloors.Crypt;
        countdown.Owner.AddComponent<BoostCountdown>().label = countdown;

        var menuButton = HudButton(bar, "MenuButton", sprites.Get(InterfaceSpriteNames.HudButtonMenu), 112f);
        menuButton.OnClick.Add(ui.OpenMenu);
        var storeButton = HudButton(bar, "StoreButton", sprites.Get(InterfaceSpriteNames.HudButtonStore), 968f);
        storeButton.OnClick.Add(ui.OpenUpgradesStore);
        Image(storeButton.Owner, "Badge", sprites.Get(InterfaceSpriteNames.HudBadge), 42f, 40f, 72f, 72f).RaycastTarget = false;
        var badge = Label(storeButton.Owner.Transform.Find("Badge")!.Owner, "BadgeNumber", 0f, 0f, 72f, 72f, TextFloors.Crypt, Color.White);
        badge.Bold = true;

        // A new player's first step, under the machine.
        var hint = Label(canvas, "FirstStepHint", 540f, FirstStepHintY, 900f, 80f, 52f, Palette.CandyGold);
        hint.Bold = true;
        hint.OutlineWidth = 5f;
        hint.Owner.AddComponent<FirstStepHint>().label = hint;

        var labels = Child(canvas, "CandyLabels", new Vector3(LabelOrigin, 0f)).AddComponent<ObjectPool>();
        labels.Size = 16;
        labels.Build = CandyLabel;

        ui.currentCandies = counter;
        ui.currentCandiesPerSeconds = perSecond;
        ui.currentUpgradesInStoreNumber = badge;
        ui.normalColor = Palette.Lilac;
        ui.frenzyColor = Palette.FrenzyAmber;
        ui.shieldColor = Palette.ShieldIce;
        ui.bothColor = Palette.BothLime;
        ui.candiesDisplayerPosition = labels.Transform;
        return ui;
    }

    /// <summary>The candies-displayer pool, for the pool manager.</summary>
    public static ObjectPool CandyLabels(UIManager ui) => ui.candiesDisplayerPosition!.Owner.GetComponent<ObjectPool>()!;

    private static Button HudButton(SceneObject bar, string name, Sprite sprite, float x)
    {
        var image = Image(bar, name, sprite, x, 150f, 124f, 124f);
        var button = image.Owner.AddComponent<Button>();
        image.Owner.AddComponent<ButtonClickSound>();
        return button;
    }

    private static void CandyLabel(SceneObject copy)
    {
        var label = copy.AddComponent<TextLabel>();
        label.Size = new Vector2(640f, 80f);
        label.FontSize = 54f;
        label.Bold = true;
        label.OutlineWidth = 4f;
        copy.AddComponent<Animator>().Controller = PanelAnimations.FloatingLabel();
        var displayer = copy.AddComponent<CandiesDisplayer>();
        displayer.candies = label;
        displayer.positiveColor = Palette.CandyGold;
        displayer.negativeColor = Palette.SpentRose;
    }
}
