/*
 * Draws the marks of rank on top of the body and before the horns and face. MinionDrawing.Draw
 * asks for the sash from look 4 and the epaulettes from look 5. The sash is cut to the body's own
 * outline, while the medal and epaulettes are unclipped and may stand out past it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>What the minion earns on its way to general: a teal sash and a medal, then gold epaulettes.</summary>
internal static class MinionRegalia
{
    public static void DrawSash(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var b = pose.Bottom;
        var h = pose.Height;
        // Builds the body's path afresh for the clip and the outline below; it belongs to this
        // method, which disposes it.
        using var body = MinionBody.Shape(pose);
        // Both ends lie 1.1 half-widths out, beyond where the sash should stop, so that the clip
        // and not the band shapes its ends.
        var from = new SKPoint(-hw * 1.1f, b - (h * 0.42f));
        var to = new SKPoint(hw * 1.1f, b + (h * 0.08f));

        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var band = new SKPath())
        {
            var w = h * 0.07f;
            band.MoveTo(from.X, from.Y - w);
            band.LineTo(to.X, to.Y - w);
            band.LineTo(to.X, to.Y + w);
            band.LineTo(from.X, from.Y + w);
            band.Close();
            ArtKit.FillLit(canvas, band, MinionPalette.Sash, 0.3f, 0.35f);
            using var stitch = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.9f), pose.Line * 0.6f);
            ArtKit.Dash(stitch, [pose.Line * 1.5f, pose.Line * 1.2f], 0f);
            canvas.DrawLine(from.X, from.Y - (w * 0.65f), to.X, to.Y - (w * 0.65f), stitch);
            canvas.DrawLine(from.X, from.Y + (w * 0.65f), to.X, to.Y + (w * 0.65f), stitch);
            ArtKit.Outline(canvas, band, pose.Line * 0.8f);
        }

        canvas.Restore();
        // The band has painted over the inner half of the body's outline, so the outline is drawn
        // again once the clip is gone.
        ArtKit.Outline(canvas, body, pose.Line);

        // The medal for Most Candy Carried.
        var mx = -hw * 0.62f;
        // At this x the sash is about a fifth of the way across, so its middle lies 0.1 of the
        // height below the start. The medal hangs another 0.05 lower.
        var my = from.Y + ((to.Y - from.Y) * 0.2f) + (h * 0.05f);
        var r = hw * 0.13f;
        Star(canvas, mx, my, r, pose.Line);
    }

    public static void DrawEpaulettes(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var y = pose.Bottom - (pose.Height * 0.5f);
        foreach (var side in new[] { -1f, 1f })
        {
            canvas.Save();
            canvas.Translate(side * hw * 0.9f, y);
            // Mirrored by side, so the outer end of each pad droops.
            canvas.RotateDegrees(side * 24f);
            var w = hw * 0.24f;
            using (var fringe = ArtKit.Stroke(ArtPalette.GoldShade, pose.Line * 1.3f))
            {
                for (var i = -2; i <= 2; i++)
                {
                    // Five strands spread from 0.36 w apart at the top to 0.4 w at the bottom. The
                    // pad, painted later, hides their upper ends.
                    canvas.DrawLine(i * w * 0.36f, 0f, i * w * 0.4f, w * 0.75f, fringe);
                }
            }

            using (var tips = ArtKit.Stroke(ArtPalette.Gold, pose.Line * 0.8f))
            {
                for (var i = -2; i <= 2; i++)
                {
                    // Thinner and a little shorter than the strands beneath, so a dark edge stays
                    // visible around each.
                    canvas.DrawLine(i * w * 0.36f, 0f, i * w * 0.4f, w * 0.7f, tips);
                }
            }

            using var pad = new SKPath();
            pad.AddOval(new SKRect(-w, -w * 0.42f, w, w * 0.42f));
            ArtKit.FillLit(canvas, pad, ArtPalette.Gold, 0.45f, 0.4f);
            ArtKit.Outline(canvas, pad, pose.Line);
            CandyDrops.Shine(canvas, -w * 0.4f, -w * 0.12f, w * 0.3f, w * 0.1f);
            canvas.Restore();
        }
    }

    public static void Star(SKCanvas canvas, float cx, float cy, float r, float line)
    {
        using (var ribbon = new SKPath())
        {
            // The ribbon runs down to the star's centre, and the star painted over it covers the
            // lower end.
            ribbon.MoveTo(cx - (r * 0.6f), cy - (r * 1.9f));
            ribbon.LineTo(cx + (r * 0.6f), cy - (r * 1.9f));
            ribbon.LineTo(cx + (r * 0.4f), cy);
            ribbon.LineTo(cx - (r * 0.4f), cy);
            ribbon.Close();
            ArtKit.FillLit(canvas, ribbon, ArtPalette.CandyPink, 0.2f, 0.3f);
            ArtKit.Outline(canvas, ribbon, line * 0.8f);
        }

        Span<SKPoint> corners = stackalloc SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart, starting straight up at -90. Even ones lie at r and
            // odd ones at 0.48 r, which gives five points.
            corners[i] = ArtKit.Polar(cx, cy, i % 2 == 0 ? r : r * 0.48f, -90f + (i * 36f));
        }

        using var star = ArtKit.RoundedPolygon(corners, r * 0.12f);
        ArtKit.FillLit(canvas, star, ArtPalette.Gold, 0.5f, 0.4f);
        ArtKit.Outline(canvas, star, line * 0.8f);
    }
}
