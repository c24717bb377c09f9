/*
 * Frames the stage with two tied drapes and a scalloped valance, which is drawn last so that it
 * covers the drapes' upper ends. Side draws both drapes: each horizontal distance is multiplied by
 * inward, 1 from the left edge and -1 from the right, so one set of numbers gives mirrored shapes.
 * Widths are fixed pixels while the tie and foot follow the height, so a narrow canvas brings the
 * drapes closer together.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Candy-pink curtains tied back at the sides of the stage, under a scalloped valance.</summary>
internal static class VideoCurtains
{
    private static readonly SKColor Velvet = new(0xd8, 0x3a, 0x8c);

    public static void Draw(SKCanvas canvas, float width, float height)
    {
        Side(canvas, 0f, 1f, height);
        Side(canvas, width, -1f, height);
        Valance(canvas, width);
    }

    private static void Side(SKCanvas canvas, float edge, float inward, float height)
    {
        var tie = height * 0.6f;
        using var drape = new SKPath();
        // The drape is 210 wide at the top, 70 at the tie and 170 at the foot. Its other sides lie
        // 10 to 20 outside the canvas, which keeps their outline out of sight.
        drape.MoveTo(edge - (inward * 20f), -10f);
        drape.LineTo(edge + (inward * 210f), -10f);
        drape.CubicTo(edge + (inward * 170f), tie * 0.45f, edge + (inward * 60f), tie * 0.85f, edge + (inward * 70f), tie);
        drape.CubicTo(edge + (inward * 90f), tie + 120f, edge + (inward * 190f), height * 0.8f, edge + (inward * 170f), height + 10f);
        drape.LineTo(edge - (inward * 20f), height + 10f);
        drape.Close();

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), 16f))
        {
            canvas.Save();
            canvas.Translate(inward * 14f, 0f);
            canvas.DrawPath(drape, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, drape, Velvet, 0.15f, 0.5f);

        // Deep folds running down, pinched in at the tie.
        canvas.Save();
        // The blurred folds would spill past the velvet without this clip. It is lifted before the
        // outline, which needs its full width.
        canvas.ClipPath(drape, SKClipOperation.Intersect, true);
        using (var fold = ArtKit.Blurred(ArtKit.Alpha(ArtKit.Shade(Velvet, -0.6f), 0.55f), 7f, SKPaintStyle.Stroke, 12f))
        using (var sheen = ArtKit.Blurred(ArtKit.Alpha(ChestPalette.VelvetSheen, 0.4f), 6f, SKPaintStyle.Stroke, 8f))
        {
            for (var k = 0; k < 4; k++)
            {
                // The folds crowd together at the tie: for k from 0 to 3 they start at 30, 78, 126
                // and 174, pass the tie at 40, 48, 56 and 64, and end at 20, 66, 112 and 158.
                var top = edge + (inward * (30f + (k * 48f)));
                var mid = edge + (inward * (40f + (k * 8f)));
                var foot = edge + (inward * (20f + (k * 46f)));
                using var line = new SKPath();
                line.MoveTo(top, -10f);
                line.QuadTo(top - (inward * 10f), tie * 0.6f, mid, tie);
                line.QuadTo(mid + (inward * 20f), tie + 200f, foot, height + 10f);
                canvas.DrawPath(line, fold);
                canvas.Save();
                // Lays the sheen 20 further in than its fold. At the tie the last one lands at 84,
                // beyond the 70 wide drape, and the clip trims it.
                canvas.Translate(inward * 20f, 0f);
                canvas.DrawPath(line, sheen);
                canvas.Restore();
            }
        }

        canvas.Restore();
        ArtKit.Outline(canvas, drape, 4f);

        // The gold cord holding it back, with a candy tassel.
        var knot = new SKPoint(edge + (inward * 70f), tie);
        using (var cord = new SKPath())
        {
            var a = edge - (inward * 20f);
            // On the right side the outer end has the larger x, for example 1100 against a knot at
            // 1010 on a 1080 wide canvas, so Min and Max keep the rectangle's left below its
            // right.
            cord.AddRoundRect(new SKRoundRect(new SKRect(Math.Min(a, knot.X), knot.Y - 11f, Math.Max(a, knot.X), knot.Y + 11f), 11f));
            ChestGold.Fill(canvas, cord, 3f);
        }

        CandyDrops.Round(canvas, knot.X, knot.Y + 2f, 18f, ArtPalette.CandyYellow, 40f, 3f);
    }

    private static void Valance(SKCanvas canvas, float width)
    {
        using var swag = new SKPath();
        swag.MoveTo(-10f, -10f);
        swag.LineTo(width + 10f, -10f);
        swag.LineTo(width + 10f, 90f);
        const int scallops = 6;
        var step = (width + 20f) / scallops;
        // Runs from right to left because the path already stands at the lower right corner; each
        // scallop then starts where the last one ended.
        for (var i = scallops - 1; i >= 0; i--)
        {
            var x0 = -10f + ((i + 1) * step);
            var x1 = -10f + (i * step);
            // A quadratic curve reaches only halfway to its control point, so the scallops hang to
            // 140, not 190.
            swag.QuadTo((x0 + x1) / 2f, 190f, x1, 90f);
        }

        swag.Close();
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), 14f))
        {
            canvas.Save();
            canvas.Translate(0f, 14f);
            canvas.DrawPath(swag, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, swag, Velvet, 0.2f, 0.45f);
        using (var fringe = InterfaceKit.GoldStroke(new SKRect(0f, 80f, width, 190f), 8f))
        {
            canvas.DrawPath(swag, fringe);
        }

        ArtKit.Outline(canvas, swag, 4f);
        // Studs sit on the points between scallops. The two outer ends are skipped, as they lie 10
        // outside the canvas.
        for (var i = 1; i < scallops; i++)
        {
            CandyMachineBody.GoldStud(canvas, -10f + (i * step), 92f, 12f);
        }
    }
}
