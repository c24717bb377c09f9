/*
 * Fills a shape with tufted velvet, working only from the shape's bounds, the diamond size in cell
 * and a light factor. Two families of diagonals, x - y = ca and x + y = cb, define everything: the
 * first loop solves for their crossings, and the later loop strokes the same lines. Layers go down
 * in order: base gradient, puffs, seams, then studs, so each stud hides the crossing beneath it. A
 * clip to the shape lasts until Restore, so the loops may overshoot the edges freely.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Quilted pink velvet, tufted into diamonds with little gold buttons, for the bonus chest's lid.</summary>
internal static class ChestVelvet
{
    public static void Fill(SKCanvas canvas, SKPath shape, float cell, float light)
    {
        var b = shape.Bounds;
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(b.Left, b.Top),
            new SKPoint(b.Right, b.Bottom),
            [ArtKit.Shade(ChestPalette.Velvet, 0.15f * light), ChestPalette.Velvet, ChestPalette.VelvetDeep],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRect(b, paint);
        }

        // The seams run at forty-five degrees; where two cross, a button pulls the velvet in.
        var tufts = new List<SKPoint>();
        // Across the bounds x - y and x + y each span width plus height, so this many steps of
        // cell cross the box with some to spare. The cell size must be above zero because it is
        // the divisor.
        var reach = (int)((b.Width + b.Height) / cell) + 3;
        // The smallest x - y lies at the bottom left corner and the smallest x + y at the top
        // left; both origins start one cell before that.
        var originA = b.Left - b.Top - b.Height - cell;
        var originB = b.Left + b.Top - cell;
        for (var i = 0; i < reach * 2; i++)
        {
            for (var j = 0; j < reach * 2; j++)
            {
                var ca = originA + (i * cell);
                var cb = originB + (j * cell);
                // Solves the two line equations for their crossing. With bounds 0, 0, 200, 100 and
                // a cell of 40 the origins are -140 and -40, so i = 4 and j = 1 give ca = 20, cb =
                // 0 and a tuft at (10, -10).
                var p = new SKPoint((ca + cb) / 2f, (cb - ca) / 2f);
                // Keeps a margin of one cell, since a tuft just outside still owns a puff or part
                // of a stud that reaches inside.
                if (p.X > b.Left - cell && p.X < b.Right + cell && p.Y > b.Top - cell && p.Y < b.Bottom + cell)
                {
                    tufts.Add(p);
                }
            }
        }

        // Every diamond puffs up between its tufts: a soft sheen on its upper left, a shade on its lower right.
        var half = cell / 2f;
        using (var sheen = ArtKit.Blurred(ArtKit.Alpha(ChestPalette.VelvetSheen, 0.5f * light), cell * 0.12f))
        using (var shade = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.35f), cell * 0.1f))
        {
            foreach (var t in tufts)
            {
                // Tufts in one row stand a whole cell apart, so half a cell to the right of each
                // is the middle of a diamond.
                var cx = t.X + half;
                canvas.DrawOval(new SKRect(cx - (half * 0.55f), t.Y - (half * 0.45f), cx + (half * 0.05f), t.Y - (half * 0.05f)), sheen);
                canvas.DrawOval(new SKRect(cx - (half * 0.05f), t.Y + (half * 0.05f), cx + (half * 0.6f), t.Y + (half * 0.5f)), shade);
            }
        }

        using (var lines = new SKPath())
        using (var seam = ArtKit.Stroke(ArtKit.Alpha(ChestPalette.VelvetDeep, 0.85f), 1.6f))
        {
            for (var i = 0; i < reach * 2; i++)
            {
                var ca = originA + (i * cell);
                var cb = originB + (i * cell);
                // Each line runs the box's height past both sides, and the clip trims it. All
                // seams share one path, so the translucent stroke does not darken twice where they
                // cross.
                lines.MoveTo(b.Left - b.Height, b.Left - b.Height - ca);
                lines.LineTo(b.Right + b.Height, b.Right + b.Height - ca);
                lines.MoveTo(b.Left - b.Height, cb - (b.Left - b.Height));
                lines.LineTo(b.Right + b.Height, cb - (b.Right + b.Height));
            }

            canvas.DrawPath(lines, seam);
        }

        foreach (var t in tufts)
        {
            CandyMachineBody.GoldStud(canvas, t.X, t.Y, Math.Max(2f, cell * 0.07f));
        }

        canvas.Restore();
    }
}
