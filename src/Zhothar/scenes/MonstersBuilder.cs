using System.Numerics;
using Zhothar.Art;
using Zhothar.Entities;
using Zhothar.Model;
using Zhothar.Platform.Animation;
using Zhothar.Platform.Objects;
using Zhothar.Platform.Rendering;
using Zhothar.Platform.Scenes;
using Zhothar.Platform.UI;
using static Zhothar.Scenes.SceneKit;

namespace Zhothar.Scenes;

/// <summary>Puts the eleven monsters around the machine, each with its looks, its animations and its buy button.</summary>
internal static class MonstersBuilder
{
    /// <summary>Buy buttons are 240 by 110 pixels of art shown at this size in view units.</summary>
    private static readonly Vector2 ButtonSize = new(168f, 77f);

    /// <summary>Builds the monsters; answers the material they all share and the one a selected monster takes.</summary>
    /// <remarks>The buy buttons go on a canvas under <paramref name="hud"/>, whose layouts fade them.</remarks>
    public static (Material Shared, Material Selected) Build(Scene scene, SceneObject hud)
    {
        var shared = new Material("Monsters", Color.White);
        var selected = new Material("Selected monster", Color.White);
        var sprites = scene.Runtime.Sprites;
        var buttons = Child(hud, HudAnimations.MonsterButtons);
        buttons.AddComponent<Canvas>().SortOrder = DrawOrder.Canvases.MonsterButtons;
        buttons.AddComponent<FadeGroup>();
        var black = sprites.Get(EffectSpriteNames.ButtonLocked);
        var gray = sprites.Get(EffectSpriteNames.ButtonOwned);
        var ok = sprites.Get(EffectSpriteNames.ButtonAffordable);

        for (var id = 0; id < MonsterRoster.All.Length; id++)
        {
            var key = MonsterRoster.All[id].Key;
            var (feet, scale) = MonsterLayout.Spots[id];

            var obj = scene.CreateObject("Monster " + key);
            obj.Transform.LocalPosition = new Vector3(feet, 0f);
            obj.Transform.LocalScale = new Vector3(scale, scale, 1f);

            var body = Child(obj, MonsterAnimations.SpritePath);
            var renderer = body.AddComponent<SpriteRenderer>();
            renderer.SortingOrder = DrawOrder.World.Monsters - (int)MathF.Round(feet.Y * 2f);
            renderer.SharedMaterial = shared;

            obj.AddComponent<Animator>().Controller = MonsterAnimations.Controller(id * 0.13f);

            var looks = new Sprite?[MonsterRoster.All[id].LookCount];
            for (var look = 0; look < looks.Length; look++)
            {
                looks[look] = sprites.Get(MonsterArt.SpriteName(key, look));
            }

            var view = WorldToView(new Vector2(feet.X, feet.Y - MonsterLayout.ButtonDrop));
            var image = Image(buttons, "Buy " + key, black, view.X, view.Y, ButtonSize.X, ButtonSize.Y);
            var button = image.Owner.AddComponent<Button>();

            var entity = obj.AddComponent<MonsterEntity>();
            entity.monster = MonsterRoster.Create(id);
            entity.spriteRenderer = renderer;
            entity.levelSprite = looks;
            entity.btnImage = image;
            entity.btnBuy = button;
            entity.blackBtnSprite = black;
            entity.grayBtnSprite = gray;
            entity.okBtnSprite = ok;
            if (key == "fanatics")
            {
                // The fanatics always answer the call for a single candy; their button always beckons.
                image.Sprite = ok;
            }
        }

        return (shared, selected);
    }
}
