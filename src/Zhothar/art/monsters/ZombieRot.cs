/*
 * Draws the marks of decay that other zombie parts lay over themselves: seams, rot, holes and
 * drips. The methods are independent and keep no state; each paints straight onto the canvas and
 * undoes any clip it sets. Sizes arrive in the caller's units, and the line argument scales stroke
 * widths or blur. Patches leaves the shape's outline to the caller, while Hole and Drip draw their
 * own.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>What time does to a sugar zombie: stitches, rotten patches, holes full of pink sugar, goo.</summary>
internal static class ZombieRot
{
    /// <summary>A seam along the path with little cross stitches over it.</summary>
    public static void Stitch(SKCanvas canvas, SKPath seam, float line, float tick, float spacing)
    {
        using (var thread = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.75f), line * 0.8f))
        {
            canvas.DrawPath(seam, thread);
        }

        // False keeps an open seam open, so no stitches are measured along a line back to its
        // start.
        using var measure = new SKPathMeasure(seam, false);
        using var cross = ArtKit.Stroke(ArtPalette.Outline, line * 0.9f);
        // Starting half a step in keeps stitches off the very start of the seam: a length of 10
        // with spacing 4 puts them at 2 and 6. Spacing must be above zero or the loop cannot
        // advance.
        for (var d = spacing * 0.5f; d < measure.Length; d += spacing)
        {
            if (!measure.GetPositionAndTangent(d, out var p, out var t))
            {
                continue;
            }

            // The unit tangent turned a quarter and scaled, so tick is half the stitch's height.
            // On a seam running right, the stitch goes from (-0.25, -1) to (0.25, 1) ticks around
            // the point, which gives it a slight slant.
            var n = new SKPoint(-t.Y * tick, t.X * tick);
            canvas.DrawLine(p.X - n.X - (t.X * tick * 0.25f), p.Y - n.Y - (t.Y * tick * 0.25f), p.X + n.X + (t.X * tick * 0.25f), p.Y + n.Y + (t.Y * tick * 0.25f), cross);
        }
    }

    /// <summary>Blotches of rot scattered over an area, only where they fall inside the shape.</summary>
    public static void Patches(SKCanvas canvas, SKPath shape, SKRect area, int count, uint seed, float line)
    {
        if (count <= 0)
        {
            return;
        }

        var random = new ArtRandom(seed);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using var blotch = ArtKit.Blurred(ArtKit.Alpha(ZombiePalette.Rot, 0.75f), line * 0.8f);
        using var bruise = ArtKit.Blurred(ArtKit.Alpha(ZombiePalette.Bruise, 0.45f), line * 1.5f);
        using var speck = ArtKit.Fill(ArtKit.Alpha(ArtKit.Shade(ZombiePalette.Rot, -0.35f), 0.8f));
        for (var i = 0; i < count; i++)
        {
            // Centres may land anywhere in the area, even outside the shape; the clip trims those
            // blotches or hides them altogether. Adding or reordering random draws here changes
            // the blotches that follow.
            var x = random.Range(area.Left, area.Right);
            var y = random.Range(area.Top, area.Bottom);
            // The radius is 7 to 13 percent of the area's width, so blotches grow with the body
            // part they sit on.
            var r = random.Range(0.07f, 0.13f) * area.Width;
            canvas.DrawOval(new SKRect(x - (r * 1.3f), y - (r * 1.1f), x + (r * 1.3f), y + (r * 1.1f)), bruise);
            canvas.DrawOval(new SKRect(x - r, y - (r * 0.75f), x + r, y + (r * 0.75f)), blotch);
            for (var k = 0; k < 3; k++)
            {
                canvas.DrawCircle(x + (random.Range(-r, r) * 0.6f), y + (random.Range(-r, r) * 0.5f), r * random.Range(0.08f, 0.16f), speck);
            }
        }

        canvas.Restore();
    }

    /// <summary>A ragged hole with pink sugar showing through.</summary>
    public static void Hole(SKCanvas canvas, float x, float y, float r, float line, uint seed)
    {
        var random = new ArtRandom(seed);
        Span<SKPoint> corners = stackalloc SKPoint[9];
        for (var i = 0; i < corners.Length; i++)
        {
            // Nine corners at 40 degrees close the full circle, so the count and the step must
            // change together. The varying radius makes the edge ragged.
            corners[i] = ArtKit.Polar(x, y, r * random.Range(0.75f, 1.1f), i * 40f);
        }

        using var hole = ArtKit.RoundedPolygon(corners, r * 0.2f);
        using (var fill = ArtKit.Fill(ArtKit.Shade(ZombiePalette.Sugar, -0.35f)))
        {
            canvas.DrawPath(hole, fill);
        }

        canvas.Save();
        canvas.ClipPath(hole, SKClipOperation.Intersect, true);
        for (var i = 0; i < 4; i++)
        {
            // A puff can reach 0.85 of the radius sideways while a corner may sit at only 0.75,
            // hence the clip.
            var bx = x + random.Range(-r, r) * 0.55f;
            var by = y + random.Range(-r, r) * 0.45f;
            CandyDrops.Shine(canvas, bx, by, r * 0.28f, r * 0.2f);
            using var puff = ArtKit.Fill(ArtKit.Alpha(ZombiePalette.Sugar, 0.9f));
            canvas.DrawCircle(bx, by + (r * 0.1f), r * 0.3f, puff);
        }

        canvas.Restore();
        // Drawn after the clip is lifted, so the stroke keeps its full width and covers the ends
        // of the puffs.
        ArtKit.Outline(canvas, hole, line);
    }

    /// <summary>A glossy drop of green goo hanging from a point.</summary>
    public static void Drip(SKCanvas canvas, float x, float y, float length, float width, float line)
    {
        // The top is flat and twice the given width across; the sides pinch in, then swell into a
        // bulb whose lowest point lies an eighth of the width below the given length. Length
        // should be well above width, or no neck is left.
        using var drop = new SKPath();
        drop.MoveTo(x - width, y);
        drop.QuadTo(x - (width * 0.4f), y + (length * 0.5f), x - (width * 0.7f), y + length - width);
        drop.CubicTo(x - (width * 0.9f), y + length + (width * 0.5f), x + (width * 0.9f), y + length + (width * 0.5f), x + (width * 0.7f), y + length - width);
        drop.QuadTo(x + (width * 0.4f), y + (length * 0.5f), x + width, y);
        drop.Close();
        ArtKit.Glow(canvas, x, y + length - width, width * 3f, ZombiePalette.Goo, 0.3f);
        ArtKit.FillLit(canvas, drop, ZombiePalette.Goo, 0.4f, 0.4f);
        ArtKit.Outline(canvas, drop, line * 0.8f);
        CandyDrops.Shine(canvas, x - (width * 0.25f), y + length - (width * 1.2f), width * 0.25f, width * 0.35f);
    }
}
