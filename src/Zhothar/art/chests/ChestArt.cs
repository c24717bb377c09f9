/*
 * Registers the chest, ray, banner, particle and video sprites with a sprite library. Register
 * lists the name, size and drawing method of each picture, and Add wraps them in a Sprite whose
 * image comes from a callback that runs the drawing through SkiaPainter. A new picture needs a
 * drawing method taking a canvas, width and height, and one more line in Register.
 */
using System.Numerics;
using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>The chests, the rays, the banners, the boosts' particles and the pictures of the rewarded video.</summary>
public static class ChestArt
{
    public static void Register(SpriteLibrary sprites)
    {
        ArgumentNullException.ThrowIfNull(sprites);
        var centre = new Vector2(0.5f, 0.5f);
        Add(sprites, ChestSpriteNames.ChestSmall, 200, 170, 120f, centre, SmallChest.Draw);
        // The large chests ignore the width and height they are handed, so changing 420 by 360
        // here does not rescale the drawing.
        Add(sprites, ChestSpriteNames.ChestNormalClosed, 420, 360, 120f, centre, (c, _, _) => LargeChest.DrawClosed(c, ChestStyle.Normal));
        Add(sprites, ChestSpriteNames.ChestNormalOpen, 420, 360, 120f, centre, (c, _, _) => LargeChest.DrawOpen(c, ChestStyle.Normal));
        Add(sprites, ChestSpriteNames.ChestBonusClosed, 420, 360, 120f, centre, (c, _, _) => LargeChest.DrawClosed(c, ChestStyle.Bonus));
        Add(sprites, ChestSpriteNames.ChestBonusOpen, 420, 360, 120f, centre, (c, _, _) => LargeChest.DrawOpen(c, ChestStyle.Bonus));
        Add(sprites, ChestSpriteNames.Rays, 900, 900, 120f, centre, ChestRays.Draw);
        Add(sprites, ChestSpriteNames.BannerGood, 980, 300, 100f, centre, MessageBanner.DrawGood, forInterface: true);
        Add(sprites, ChestSpriteNames.BannerBad, 980, 300, 100f, centre, MessageBanner.DrawBad, forInterface: true);
        Add(sprites, ChestSpriteNames.BannerNeutral, 980, 300, 100f, centre, MessageBanner.DrawNeutral, forInterface: true);
        Add(sprites, ChestSpriteNames.FxFrenzy, 64, 64, 100f, centre, FrenzyFlare.Draw);
        Add(sprites, ChestSpriteNames.FxClickFrenzy, 64, 64, 100f, centre, ClickFrenzyBolt.Draw);
        Add(sprites, ChestSpriteNames.FxShield, 64, 64, 100f, centre, ShieldShard.Draw);
        Add(sprites, ChestSpriteNames.VideoBackdrop, 1080, 1920, 100f, centre, VideoBackdrop.Draw, forInterface: true);
        for (var i = 0; i < ChestSpriteNames.VideoDancerFrames; i++)
        {
            // A for loop has a single variable shared by all its lambdas. Without this copy, a
            // callback run after the loop would see i equal to VideoDancerFrames. The name can use
            // i directly because it is built at once.
            var frame = i;
            Add(sprites, ChestSpriteNames.VideoDancer + i, 480, 480, 100f, centre, (c, _, _) => JellyDancer.Draw(c, frame), forInterface: true);
        }

        Add(sprites, ChestSpriteNames.VideoSkip, 300, 110, 100f, centre, SkipButton.Draw, forInterface: true);
    }

    /// <summary>
    /// The same width and height go to the Sprite and to the painter, so the declared size and the
    /// painted size cannot drift apart.
    /// </summary>
    private static void Add(SpriteLibrary sprites, string name, int width, int height, float ppu, Vector2 pivot, Action<SKCanvas, int, int> draw, bool forInterface = false) =>
        sprites.Add(new Sprite(name, width, height, () => SkiaPainter.Paint(width, height, canvas => draw(canvas, width, height)), pivot, ppu) { ForInterface = forInterface });
}
