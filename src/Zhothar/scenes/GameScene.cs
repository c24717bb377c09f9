/*
 * Assembles the playing scene: Build, which GameScenes registers under Name, creates the managers,
 * then the machine, the HUD, the monsters and the panels, and wires them together last. The other
 * builders hand back the components they made, and Build writes these into fields of the UI
 * manager and the pools, so the order of calls is part of the wiring. DockPanels and
 * WatchPanelFrames read the four panels back from the UI manager and need them all set. They find
 * the panels' parts by path, so object names chosen in the builders act as keys here.
 */
using System.Globalization;
using System.Numerics;
using Zhothar.Art;
using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Model;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Audio;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using Zhothar.Utils;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>Scene "Game": the managers, the candy machine, the monsters, the heads-up display, its panels
/// and the notice that progress is not being saved.</summary>
public static class GameScene
{
    public const string Name = "Game";

    /// <summary>Where the machine's feet stand, in world units.</summary>
    public static readonly Vector3 MachinePosition = new(0f, -1f, 0f);

    public static void Build(Scene scene)
    {
        // Has to come before ChestsBuilder.Build, which looks for a GameManager among the scene's
        // root objects to give it the boost effects. In the other order its three effect fields
        // would stay unset without any error.
        Place<GameManager>(scene, "GameManager");
        Place<UpgradesManager>(scene, "UpgradesManager").sprites = UpgradeIcons(scene);
        Place<SaveLoadManager>(scene, "SaveLoadManager");
        var chests = ChestsBuilder.Build(scene);
        // Created before the HUD and the store exist; its candiesDisplayer and upgradeButton are
        // filled in below, once those have been built.
        var pools = PoolsBuilder.Build(scene);
        var sounds = Place<SoundManager>(scene, "SoundManager");
        sounds.SFX = SoundBank(scene);
        // Read from the same choice as the switch in the options panel, so the sound and the
        // switch start out agreeing.
        sounds.useSFX = SoundEffectsChoice.Of(scene.Runtime).On;
        CameraRigBuilder.Build(scene);

        BuildCandyMachine(scene);
        var ui = HudBuilder.Build(scene);
        pools.candiesDisplayer = HudBuilder.CandyLabels(ui);
        (ui.monsterMaterial, ui.duplicateMaterial) = MonstersBuilder.Build(scene, ui.Owner);
        ui.monsterPopup = PopupBuilder.Build(scene);
        ui.menu = MenuBuilder.Build(scene);
        ui.menu.statistics = StatisticsBuilder.Build(scene);
        ui.upgradesStore = StoreBuilder.Build(scene, out var storeEntries);
        pools.upgradeButton = storeEntries;
        AdBuilder.Build(scene, ui);
        TooltipBuilder.Build(scene, ui);
        SaveNoticeBuilder.Build(scene);
        DockPanels(scene, ui);
        WatchPanelFrames(scene, ui, chests);
    }

    /// <summary>The panels' frames, for the boosts' countdown and the wandering chest, which step
    /// aside while an open panel lies over them.</summary>
    private static void WatchPanelFrames(Scene scene, UIManager ui, ChestManager chests)
    {
        Component?[] panels = [ui.monsterPopup, ui.menu, ui.menu?.statistics, ui.upgradesStore];
        var frames = new List<Image>(panels.Length);
        foreach (var panel in panels)
        {
            // A missing panel or frame stops the scene's build with an exception. A null panel
            // ends here too, with an empty name in the message.
            var frame = panel?.Owner.Transform.Find(PanelAnimations.Content + "/Frame")?.Owner.GetComponent<Image>()
                ?? throw new InvalidOperationException("A panel (" + panel?.Owner.Name + ") has no '" + PanelAnimations.Content + "/Frame' image.");
            frames.Add(frame);
        }

        var watch = Place<PanelFrames>(scene, "PanelFrames");
        watch.frames = [.. frames];
        if (chests.clickableChest?.GetComponent<ChestBehindPanels>() is { } chest)
        {
            chest.panels = watch;
        }

        // Unlike the panels' frames, a countdown that is not found is passed over silently, so
        // CountdownPath must follow the object names used in HudBuilder.
        if (ui.Owner.Transform.Find(HudBuilder.CountdownPath)?.Owner.GetComponent<BoostCountdown>() is { } countdown)
        {
            countdown.panels = watch;
        }
    }

    /// <summary>The options and the statistics beside the crypt on the left, under the options button; the store
    /// and the popup on the right, under the store button.</summary>
    private static void DockPanels(Scene scene, UIManager ui)
    {
        var dock = scene.CreateObject("PanelDock").AddComponent<PanelDock>();
        ui.panelDock = dock;
        dock.Add(Docked(ui.menu!, MenuBuilder.Frame, DockSide.Left));
        dock.Add(Docked(ui.menu!.statistics!, StatisticsBuilder.Frame, DockSide.Left));
        dock.Add(Docked(ui.upgradesStore!, StoreBuilder.Frame, DockSide.Right));
        dock.Add(Docked(ui.monsterPopup!, PopupBuilder.Frame, DockSide.Right));
    }

    /// <summary>
    /// The frame and the canvas are required, but the dim image is optional: a panel without a
    /// child of that name is docked with null in its place.
    /// </summary>
    private static DockedPanel Docked(Component panel, ViewRect frame, DockSide side) =>
        new(panel.GetComponent<Canvas>()!, frame, side, panel.Owner.Transform.Find(PanelAnimations.Content + "/" + MenuBuilder.Dim)?.Owner);

    /// <summary>The candy first, shown by an upgrade whose own icon is missing, then the icons of the
    /// catalogue that are drawn.</summary>
    private static Sprite[] UpgradeIcons(Scene scene)
    {
        var library = scene.Runtime.Sprites;
        var icons = new List<Sprite> { library.Get(SpriteNames.CandyIcon) };
        foreach (var key in UpgradeCatalogue.IconKeys)
        {
            // Keys without a sprite are skipped and leave no gap, so an icon's index here need not
            // match its key's place in the catalogue.
            if (library.Find(key) is { } icon)
            {
                icons.Add(icon);
            }
        }

        return [.. icons];
    }

    /// <summary>The clip of every sound id, in id order.</summary>
    private static AudioClip?[] SoundBank(Scene scene)
    {
        var bank = new AudioClip?[SoundArt.SoundNames.Length];
        for (var id = 0; id < bank.Length; id++)
        {
            bank[id] = scene.Runtime.Clips.Get(SoundArt.ClipName(id));
        }

        return bank;
    }

    private static void BuildCandyMachine(Scene scene)
    {
        var machine = scene.CreateObject("CandyMachine");
        machine.Transform.LocalPosition = MachinePosition;
        var renderer = machine.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite(scene, SpriteNames.CandyMachine);
        renderer.SortingOrder = DrawOrder.World.CandyMachine;

        // The sprite's pivot is at its feet, so the clickable box sits above the position.
        var size = renderer.Sprite.WorldSize;
        var collider = machine.AddComponent<BoxCollider>();
        // The box is a little smaller than the picture and centred at half its height. For a
        // sprite 4 units high it is 3.8 high and reaches from 0.1 to 3.9 above the feet.
        collider.Size = new Vector2(size.X * 0.85f, size.Y * 0.95f);
        collider.Offset = new Vector2(0f, size.Y * 0.5f);

        machine.AddComponent<Animator>().Controller = CandyMachineAnimations.Controller();
        machine.AddComponent<CandyMachine>();

        var burst = Child(machine, "CandyBurst", new Vector3(0f, size.Y * 0.62f, 0f)).AddComponent<ParticleEffect>();
        // At the top speed of 4.5 against a gravity of 9, a candy thrown straight up peaks after
        // 0.5 s, 1.125 units higher, and falls for the rest of its life. Nine full bursts of 5
        // make 45 candies, which still fit under the cap of 48.
        burst.Settings = new ParticleSettings
        {
            Sprite = Sprite(scene, SpriteNames.ParticleCandy),
            MaxParticles = 48,
            Burst = 5,
            Duration = 0.1f,
            LifetimeMin = 0.7f,
            LifetimeMax = 1.1f,
            SpeedMin = 2.5f,
            SpeedMax = 4.5f,
            DirectionDegrees = 90f,
            SpreadDegrees = 110f,
            Gravity = new Vector2(0f, -9f),
            StartSizeMin = 0.28f,
            StartSizeMax = 0.42f,
            EndSizeFactor = 0.8f,
            StartColor = Color.White,
            EndColor = Color.White.WithAlpha(0f),
            SpinMaxDegrees = 360f,
            SortingOrder = DrawOrder.World.CandyBurst,
        };
        machine.AddComponent<CandyBurst>().effect = burst;
    }
}
