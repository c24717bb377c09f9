using System.Numerics;
using Zhothar.Art;
using Zhothar.Entities;
using Zhothar.Managers;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Input;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Particles;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using Zhothar.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>
/// The chests: the manager with the spots where the wandering chest shows, the wandering chest
/// itself, the normal and the bonus large chest with their rays, the banner that tells what a chest
/// held, and the particles of the three boosts, which the game manager plays while they run.
/// </summary>
internal static class ChestsBuilder
{
    /// <summary>Where the wandering chest can show, in world units: by the arch's keystone above the
    /// globe, on the wall ledges, beside the dais and on the floor between the monsters, clear of the
    /// machine, of the buy buttons and of the HUD (above y 5.8).</summary>
    public static readonly Vector3[] Spots =
    [
        new(0f, 4.75f, 0f),
        new(-3.3f, 2.1f, 0f),
        new(3.3f, 2.1f, 0f),
        new(-2.4f, -0.95f, 0f),
        new(2.4f, -0.95f, 0f),
        new(-1.75f, -4.3f, 0f),
        new(1.75f, -4.3f, 0f),
        new(-2.2f, -7.35f, 0f),
        new(2.2f, -7.35f, 0f),
    ];

    /// <summary>Where the wandering chest waits while it is not shown: below the view, out of reach.</summary>
    public static readonly Vector3 RestingPlace = new(0f, -20f, 0f);

    /// <summary>Where a large chest stands: in front of the machine, between the HUD and the banner.</summary>
    public static readonly Vector3 LargeChestPosition = new(0f, 0.8f, 0f);

    private const float WanderScale = 0.8f;

    public static ChestManager Build(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var root = scene.CreateObject("ChestManager");
        var chests = root.AddComponent<ChestManager>();
        chests.positions = new Transform[Spots.Length];
        for (var i = 0; i < Spots.Length; i++)
        {
            chests.positions[i] = Child(root, "Spot " + (i + 1), Spots[i]).Transform;
        }

        chests.clickableChest = WanderingChest(scene);
        chests.normalChest = LargeChest(scene, "NormalChest",
            sprites.Get(ChestSpriteNames.ChestNormalClosed), sprites.Get(ChestSpriteNames.ChestNormalOpen));
        chests.bonusChest = LargeChest(scene, "BonusChest",
            sprites.Get(ChestSpriteNames.ChestBonusClosed), sprites.Get(ChestSpriteNames.ChestBonusOpen));
        chests.bonusDisplayer = Banner(scene);
        BoostEffects(scene);
        return chests;
    }

    private static ChestClickable WanderingChest(Scene scene)
    {
        var chest = scene.CreateObject("WanderingChest");
        chest.Transform.LocalPosition = RestingPlace;
        chest.Transform.LocalScale = new Vector3(WanderScale, WanderScale, 1f);
        var renderer = Child(chest, ChestAnimations.WanderSprite).AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite(scene, ChestSpriteNames.ChestSmall);
        renderer.SortingOrder = DrawOrder.World.WanderingChest;

        var collider = chest.AddComponent<BoxCollider>();
        collider.Size = renderer.Sprite.WorldSize;
        collider.Order = DrawOrder.World.WanderingChest;
        chest.AddComponent<Animator>().Controller = ChestAnimations.WanderingChest();
        chest.AddComponent<ChestBehindPanels>().sprite = renderer;
        return chest.AddComponent<ChestClickable>();
    }

    private static ChestEntity LargeChest(Scene scene, string name, Sprite closed, Sprite open)
    {
        var chest = scene.CreateObject(name);
        chest.Transform.LocalPosition = LargeChestPosition;
        chest.AddComponent<Animator>().Controller = ChestAnimations.LargeChest();
        var entity = chest.AddComponent<ChestEntity>();

        // The rays live beside the body, not in it, so they fade out after the chest has gone.
        var rays = Child(chest, "Rays").AddComponent<ParticleEffect>();
        rays.Settings = ChestParticles.Rays(scene.Runtime.Sprites);
        entity.chestRays = rays;

        var body = Child(chest, ChestAnimations.Body);
        body.SetActive(false);
        Picture(body, "Shut", closed);
        Picture(body, "Agape", open).Owner.SetActive(false);

        var target = Child(body, "ClickTarget");
        var box = target.AddComponent<BoxCollider>();
        box.Size = closed.WorldSize * 0.9f;
        box.Order = DrawOrder.World.LargeChest;
        var collider = target.AddComponent<ChestCollider>();
        collider.chestEntity = entity;
        entity.chestCollider = collider;
        return entity;
    }

    private static SpriteRenderer Picture(SceneObject body, string name, Sprite sprite)
    {
        var renderer = Child(body, name).AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = DrawOrder.World.LargeChest;
        return renderer;
    }

    /// <summary>The banner under the chest. It never takes clicks, so the chest under it can always be closed.</summary>
    private static BonusDisplayer Banner(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var root = Canvas(scene, "BonusBanner", DrawOrder.Canvases.ChestBanner);
        var group = root.AddComponent<FadeGroup>();
        group.Alpha = 0f;
        group.BlocksClicks = false;
        group.Interactable = false;
        root.AddComponent<Animator>().Controller = ChestAnimations.Banner();
        var banner = root.AddComponent<BonusDisplayer>();

        var panel = Child(root, ChestAnimations.BannerContent, new Vector3(540f, 1450f, 0f));
        panel.SetActive(false);
        banner.goodBackground = sprites.Get(ChestSpriteNames.BannerGood);
        banner.nullBackground = sprites.Get(ChestSpriteNames.BannerNeutral);
        banner.badBackground = sprites.Get(ChestSpriteNames.BannerBad);
        banner.background = Image(panel, "Background", banner.nullBackground, 0f, 0f, 980f, 300f);
        banner.background.RaycastTarget = false;

        banner.txtTitle = Label(panel, "Title", 0f, -60f, 740f, 86f, 64f, Color.White);
        banner.txtTitle.Bold = true;
        banner.txtTitle.OutlineWidth = 5f;
        banner.txtTitle.ShrinkToFit = true;
        banner.txtDescription = Label(panel, "Description", 0f, 42f, 700f, 120f, TextFloors.Crypt, Palette.Lilac);
        banner.txtDescription.WordWrap = true;
        banner.txtDescription.OutlineWidth = 3f;
        banner.goodColor = Palette.SicklyGreen;
        banner.nullColor = Palette.Lilac;
        banner.badColor = Palette.SpentRose;
        return banner;
    }

    /// <summary>The three boosts' particles around the machine, handed to the game manager, which
    /// plays each while its boost runs.</summary>
    private static void BoostEffects(Scene scene)
    {
        var sprites = scene.Runtime.Sprites;
        var root = scene.CreateObject("BoostEffects");
        var frenzy = Effect(root, "FrenzyFX", GameScene.MachinePosition, ChestParticles.Frenzy(sprites));
        var click = Effect(root, "ClickFrenzyFX", GameScene.MachinePosition + new Vector3(0f, 3.4f, 0f), ChestParticles.ClickFrenzy(sprites));
        var shield = Effect(root, "ShieldFX", new Vector3(0f, 5.6f, 0f), ChestParticles.Shield(sprites));
        foreach (var obj in scene.RootObjects)
        {
            if (obj.GetComponent<GameManager>() is { } game)
            {
                game.frenzyFX = frenzy;
                game.clickFrenzyFX = click;
                game.shieldFX = shield;
            }
        }
    }

    private static ParticleEffect Effect(SceneObject root, string name, Vector3 position, ParticleSettings settings)
    {
        var effect = Child(root, name, position).AddComponent<ParticleEffect>();
        effect.Settings = settings;
        return effect;
    }
}
