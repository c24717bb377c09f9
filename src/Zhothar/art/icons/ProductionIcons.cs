/*
 * Turns a table of keys and drawing methods into icon entries, each with a callback that paints
 * the finished icon. Icons walks the table and works out a tile colour from the row's position.
 * The callback then runs Draw, which lays down the back of the tile, the motif under a clip, the
 * front of the tile and last the arrow badge. The motifs live in the sibling Production classes
 * and share one signature, so a new icon needs only a method and a row.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The production upgrades, the things that feed the machine: each one a little pictogram on a
/// sickly green tile that drifts from lime to jade along the row, with a rising arrow in the corner.
/// </summary>
internal static class ProductionIcons
{
    private static readonly SKColor First = new(0x5a, 0x8c, 0x22);
    private static readonly SKColor Last = new(0x22, 0x80, 0x5a);

    /// <summary>
    /// The order matters, as a row's position sets its tile colour: adding or moving a row shifts
    /// the shades of others. The keys are passed on exactly as written, and two of them share a
    /// number but differ as whole strings.
    /// </summary>
    private static readonly (string Key, Action<SKCanvas> Draw)[] Rows =
    [
        ("01_sacrifice_knife", ProductionWeapons.SacrificeKnife),
        ("02_zmovie", ProductionMedia.FilmReel),
        ("03_roten_food", ProductionFood.RottenApple),
        ("04_car_crash", ProductionWorld.CarCrash),
        ("05_magic_wand", ProductionMedia.MagicWand),
        ("06_wrecking_ball", ProductionWorld.WreckingBall),
        ("07_mafia", ProductionPeople.Fedora),
        ("08_black_cat", ProductionCreatures.BlackCat),
        ("09_boredom", ProductionPeople.Yawn),
        ("10_katana", ProductionWeapons.Katana),
        ("11_killing_mosquito", ProductionCreatures.Mosquito),
        ("12_killing_unicorn", ProductionCreatures.Unicorn),
        ("13_tentacle_pie", ProductionFood.TentaclePie),
        ("14_ice_age", ProductionWorld.IceCube),
        ("15_aliens", ProductionCreatures.Alien),
        ("16_ex_girlfriend", ProductionPeople.BrokenHeart),
        ("17_voldemort", ProductionPeople.ScarGlasses),
        ("18_drugs", ProductionFood.Pills),
        ("19_crap_joke", ProductionMedia.SpeechBubble),
        ("20_nyan_cat", ProductionCreatures.RainbowCat),
        ("21_ozone_depletion", ProductionWorld.CrackedGlobe),
        ("22_war_hammer", ProductionWeapons.WarHammer),
        ("23_video_games", ProductionMedia.Gamepad),
        ("24_starvation", ProductionFood.EmptyPlate),
        ("25_youtube_singer", ProductionMedia.Microphone),
        ("26_war", ProductionWeapons.CrossedSwords),
        ("27_sauron", ProductionPeople.GreatEye),
        ("28_bazooka", ProductionWeapons.Bazooka),
        ("29_cat_videos", ProductionMedia.CatScreen),
        ("29_human_extinction", ProductionWorld.SkullGlobe),
    ];

    /// <summary>
    /// Runs lazily: entries are made as the caller enumerates, and nothing is painted until an
    /// entry's callback is called. Key, motif and tile are declared inside the loop, so each
    /// callback keeps its own.
    /// </summary>
    public static IEnumerable<IconEntry> Icons()
    {
        for (var i = 0; i < Rows.Length; i++)
        {
            var (key, motif) = Rows[i];
            // Runs from 0 on the first row to 1 on the last: with 30 rows, row 15 gets 15/29,
            // about 0.52. The table must have at least two rows, since a single one would give
            // 0/0.
            var tile = ArtKit.Lerp(First, Last, i / (Rows.Length - 1f));
            yield return new IconEntry(key, canvas => Draw(canvas, tile, motif));
        }
    }

    private static void Draw(SKCanvas canvas, SKColor tile, Action<SKCanvas> motif)
    {
        IconTile.DrawBack(canvas, tile, ArtKit.Lerp(tile, ArtPalette.EldritchPale, 0.45f));
        IconTile.Clip(canvas);
        // A motif must balance its own saves, because the Restore below pops whatever state is on
        // top.
        motif(canvas);
        canvas.Restore();
        // Painted after the Restore, so the front and the badge lie over the motif and are free of
        // its clip.
        IconTile.DrawFront(canvas, tile);
        RisingArrow(canvas, IconBadges.Corner.X + 4f, IconBadges.Corner.Y + 4f, 14f);
    }

    /// <summary>A bold green arrow climbing out of a dark disc.</summary>
    private static void RisingArrow(SKCanvas canvas, float cx, float cy, float r)
    {
        IconBadges.Disc(canvas, cx, cy, r, new SKColor(0x3a, 0x22, 0x5c), new SKColor(0x14, 0x0a, 0x24));
        // Seven points, all as shares of r: tip, right shoulder, shaft, left shoulder. With r 14
        // the tip is about 11.5 above the centre and the foot 9.8 below, so the arrow stays within
        // the disc.
        using var arrow = ArtKit.RoundedPolygon(
            [
                new SKPoint(cx, cy - (r * 0.82f)),
                new SKPoint(cx + (r * 0.66f), cy - (r * 0.08f)),
                new SKPoint(cx + (r * 0.24f), cy - (r * 0.08f)),
                new SKPoint(cx + (r * 0.24f), cy + (r * 0.7f)),
                new SKPoint(cx - (r * 0.24f), cy + (r * 0.7f)),
                new SKPoint(cx - (r * 0.24f), cy - (r * 0.08f)),
                new SKPoint(cx - (r * 0.66f), cy - (r * 0.08f)),
            ],
            r * 0.1f);
        // The blurred copy goes under the solid arrow, so only the halo beyond its edge is seen.
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Eldritch, 0.6f), 2f))
        {
            canvas.DrawPath(arrow, glow);
        }

        IconShapes.Paint(canvas, arrow, ArtPalette.Eldritch, 0.5f, 0.3f, 2f);
    }
}
