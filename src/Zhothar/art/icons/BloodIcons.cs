/*
 * Pairs each icon key with a vampire painter and wraps it in a drawing callback, so enumerating
 * Icons paints nothing by itself. When a callback runs, Draw lays the tile back, the clipped
 * vampire, the tile front and then the drop.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The blood upgrades: five vampires on a deep crimson tile, a drop of blood in the corner.</summary>
internal static class BloodIcons
{
    private static readonly SKColor First = new(0x8e, 0x14, 0x34);
    private static readonly SKColor Last = new(0x6c, 0x0e, 0x40);

    private static readonly (string Key, Action<SKCanvas> Draw)[] Rows =
    [
        ("blood01_romantic_vampire", VampireLooks.Romantic),
        ("blood02_fire_vampire", VampireLooks.Fire),
        ("blood03_candy_vampire", VampireLooks.Candy),
        ("blood04_nosferatu", VampireLooks.Nosferatu),
        ("blood05_dracula", VampireLooks.Dracula),
    ];

    public static IEnumerable<IconEntry> Icons()
    {
        for (var i = 0; i < Rows.Length; i++)
        {
            var (key, vampire) = Rows[i];
            // Spreads the tile colours evenly over the rows: with five rows the steps are 0, 0.25,
            // 0.5, 0.75 and 1. The float divisor avoids integer division, and the table needs at
            // least two rows to keep it above 0.
            var tile = ArtKit.Lerp(First, Last, i / (Rows.Length - 1f));
            yield return new IconEntry(key, canvas => Draw(canvas, tile, vampire));
        }
    }

    private static void Draw(SKCanvas canvas, SKColor tile, Action<SKCanvas> vampire)
    {
        IconTile.DrawBack(canvas, tile, ArtKit.Lerp(tile, ArtPalette.CandyPink, 0.5f));
        IconTile.Clip(canvas);
        vampire(canvas);
        // Ends the clip from IconTile.Clip, so the front and the drop are not cut by it.
        canvas.Restore();
        IconTile.DrawFront(canvas, tile);

        var corner = IconBadges.Corner;
        using var drop = IconShapes.Drop(corner.X + 4f, corner.Y + 6f, 11f);
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(InterfacePalette.BadgeRed, 0.6f), 3f))
        {
            // The halo goes under the solid drop, so only its soft rim shows.
            canvas.DrawPath(drop, glow);
        }

        IconShapes.Paint(canvas, drop, new SKColor(0xf0, 0x20, 0x4a), 0.4f, 0.4f, 2.5f);
        IconShapes.Shine(canvas, corner.X, corner.Y + 3f, 3f, 4f);
    }
}
