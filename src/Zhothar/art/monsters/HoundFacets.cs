/*
 * Turns a list of corners into one cut-gem piece, and paints nearly all of the hound's body and
 * head. It layers a soft halo, a base fill, a bevel per edge, a flat centre facet and the outline.
 * Pieces are opaque in that order, so callers decide what overlaps by the order of their Paint
 * calls.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hound is cut like a gem: every piece of it is a polygon with a flat facet on top and a
/// bevel along each edge, lit or shaded by which way that edge faces the light from the upper left.
/// </summary>
internal static class HoundFacets
{
    public static void Paint(SKCanvas canvas, ReadOnlySpan<SKPoint> corners, SKColor color, float line, float round)
    {
        using var shape = ArtKit.RoundedPolygon(corners, round);
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(HoundPalette.Rim, 0.3f), line * 2.2f, SKPaintStyle.Stroke, line * 2.5f))
        {
            canvas.DrawPath(shape, halo);
        }

        var centre = SKPoint.Empty;
        foreach (var p in corners)
        {
            centre += p;
        }

        centre = new SKPoint(centre.X / corners.Length, centre.Y / corners.Length);
        var inner = new SKPoint[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            inner[i] = new SKPoint(centre.X + ((corners[i].X - centre.X) * 0.52f), centre.Y + ((corners[i].Y - centre.Y) * 0.52f));
        }

        canvas.Save();
        // Bevels are built from the sharp corners, while the shape has rounded ones, so without
        // the clip their points would stick out.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var fill = ArtKit.Fill(color))
        {
            canvas.DrawPath(shape, fill);
        }

        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var mid = new SKPoint((a.X + b.X) / 2f, (a.Y + b.Y) / 2f);
            var normal = new SKPoint(-(b.Y - a.Y), b.X - a.X);
            // This turns the normal outward, so corners may be listed in either direction. For a
            // top edge (0,0) to (10,0) with centre (5,5), the normal (0,10) gives -50 and flips to
            // (0,-10).
            if ((normal.X * (mid.X - centre.X)) + (normal.Y * (mid.Y - centre.Y)) < 0f)
            {
                normal = new SKPoint(-normal.X, -normal.Y);
            }

            // The floor avoids dividing by zero when two neighbouring corners coincide.
            var length = MathF.Max(0.001f, normal.Length);
            // Light runs from -1 to 1. A level top edge gets 0.8 and is shaded by 0.272; a level
            // bottom edge gets -0.8 and -0.336.
            var light = ((normal.X * -0.6f) + (normal.Y * -0.8f)) / length;
            using var bevel = new SKPath();
            bevel.MoveTo(inner[i]);
            bevel.LineTo(a);
            bevel.LineTo(b);
            bevel.LineTo(inner[(i + 1) % corners.Length]);
            bevel.Close();
            using var tone = ArtKit.Fill(ArtKit.Shade(color, light > 0f ? light * 0.34f : light * 0.42f));
            canvas.DrawPath(bevel, tone);
        }

        using (var table = new SKPath())
        {
            table.AddPoly(inner, true);
            using var top = ArtKit.Fill(ArtKit.Shade(color, 0.1f));
            canvas.DrawPath(table, top);
            using var edge = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.18f), line * 0.6f);
            canvas.DrawPath(table, edge);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, shape, line);
    }
}
