/*
 * Yields an icon entry for each star count from 1 to 3, with a callback that paints it later. That
 * count drives the whole picture: it picks the tile, sets the strength of the light and the colour
 * of the keyhole, and chooses the star layout. Draw paints the tile and its clipped glow, then the
 * chest, the tile front and the stars on top.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The treasure upgrades: a banded wooden chest on a teal tile, with one, two or three gold stars
/// over it; the richer the upgrade, the more candy light spills from under the lid.
/// </summary>
internal static class ChestIcons
{
    private static readonly SKColor Wood = new(0xa8, 0x5a, 0x3e);
    /// <summary>
    /// Indexed by star count minus one, so it must hold a colour for every count that Icons yields.
    /// </summary>
    private static readonly SKColor[] Tiles = [new(0x1c, 0x6a, 0x7a), new(0x1e, 0x5a, 0x8c), new(0x2c, 0x46, 0x9c)];

    public static IEnumerable<IconEntry> Icons()
    {
        for (var stars = 1; stars <= 3; stars++)
        {
            // The callback needs its own copy. A for loop has one variable for all its turns, so
            // callbacks run after the loop would see 4 and index past the end of Tiles.
            var count = stars;
            yield return new IconEntry("upgrade_star0" + count.ToString(System.Globalization.CultureInfo.InvariantCulture), canvas => Draw(canvas, count));
        }
    }

    private static void Draw(SKCanvas canvas, int stars)
    {
        var tile = Tiles[stars - 1];
        IconTile.DrawBack(canvas, tile, ArtKit.Shade(tile, 0.45f));
        IconTile.Clip(canvas);
        // Radius and strength grow with the count: 38 and 0.32 for one star, 46 and 0.44 for two,
        // 54 and 0.56 for three. The clip keeps the wide glow inside the tile.
        ArtKit.Glow(canvas, 64f, 62f, 30f + (stars * 8f), ArtPalette.CandyYellow, 0.2f + (stars * 0.12f));
        canvas.Restore();

        ArtKit.GroundShadow(canvas, new SKRect(20f, 98f, 108f, 110f), 0.6f, 3f);
        Chest(canvas, stars);
        IconTile.DrawFront(canvas, tile);

        ReadOnlySpan<SKPoint> places = stars switch
        {
            1 => [new(64f, 24f)],
            2 => [new(48f, 26f), new(80f, 26f)],
            _ => [new(36f, 30f), new(64f, 21f), new(92f, 30f)],
        };
        foreach (var at in places)
        {
            // Painted after the tile front, so the frame cannot cover the stars.
            IconPips.Star(canvas, at.X, at.Y, 12f, ArtPalette.CandyYellow);
        }
    }

    private static void Chest(SKCanvas canvas, int stars)
    {
        var body = new SKRect(24f, 66f, 104f, 104f);
        using var lid = new SKPath();
        lid.MoveTo(24f, 67f);
        lid.LineTo(24f, 56f);
        // The control points at y 38 pull the lid up without being touched; its crown lies at y
        // 42.5.
        lid.CubicTo(25f, 38f, 103f, 38f, 104f, 56f);
        lid.LineTo(104f, 67f);
        lid.Close();

        // Light from the treasure leaks through the seam under the lid.
        using (var leak = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyYellow, 0.35f + (stars * 0.2f)), 4f + (stars * 1.5f)))
        {
            // Must precede the box and lid, which cover its middle and leave the blurred fringe
            // showing. Each star raises the top edge by 2 and widens the blur: for three stars
            // they are 54 and 8.5.
            canvas.DrawRect(new SKRect(22f, 60f - (stars * 2f), 106f, 70f), leak);
        }

        using var box = new SKPath();
        box.AddRoundRect(new SKRoundRect(body, 5f));
        // Box and lid overlap between y 66 and 67, so no gap opens at the seam.
        ArtKit.FillLit(canvas, box, ArtKit.Shade(Wood, -0.1f), 0.25f, 0.45f);
        ArtKit.FillLit(canvas, lid, Wood, 0.35f, 0.3f);

        using (var planks = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(Wood, -0.6f), 0.7f), 1.5f))
        {
            canvas.DrawLine(26f, 80f, 102f, 80f, planks);
            canvas.DrawLine(26f, 92f, 102f, 92f, planks);
            canvas.DrawLine(28f, 54f, 100f, 54f, planks);
        }

        // Gold straps over lid and box, and a rim where they meet.
        Gold(canvas, new SKRect(33f, 44f, 41f, 104f), 2f);
        Gold(canvas, new SKRect(87f, 44f, 95f, 104f), 2f);
        Gold(canvas, new SKRect(22f, 63f, 106f, 70f), 3f);

        // The outlines follow the straps, so the chest's dark contour runs unbroken across the
        // gold.
        ArtKit.Outline(canvas, lid, 2.5f);
        ArtKit.Outline(canvas, box, 2.5f);

        // The lock, with a glowing keyhole.
        var plate = new SKRect(55f, 60f, 73f, 80f);
        Gold(canvas, plate, 4f);
        using (var hole = new SKPath())
        {
            hole.AddCircle(64f, 68f, 3f);
            hole.MoveTo(62.2f, 69f);
            hole.LineTo(61.5f, 75f);
            hole.LineTo(66.5f, 75f);
            hole.LineTo(65.8f, 69f);
            hole.Close();
            // Moves from the outline colour towards ember by 0.25 per star, so three stars give
            // 0.75.
            using var dark = ArtKit.Fill(ArtKit.Lerp(ArtPalette.Outline, ArtPalette.Ember, 0.25f * stars));
            canvas.DrawPath(hole, dark);
        }

        InterfaceKit.Twinkle(canvas, 35f, 48f, 4f, ArtKit.Alpha(SKColors.White, 0.85f));
    }

    /// <summary>
    /// The shader is made for the given rectangle, so each piece of gold has its own gradient. The
    /// line comes last and straddles the edge, adding 1 unit outside the rectangle.
    /// </summary>
    private static void Gold(SKCanvas canvas, SKRect rect, float radius)
    {
        var shape = new SKRoundRect(rect, radius);
        using (var shader = InterfaceKit.GoldShader(rect))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(shape, paint);
        }

        using var line = ArtKit.Stroke(ArtPalette.Outline, 2f);
        canvas.DrawRoundRect(shape, line);
    }
}
