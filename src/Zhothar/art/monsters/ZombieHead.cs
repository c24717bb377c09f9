/*
 * Paints the zombie's head in layers. Draw takes its outline from Shape, lays down skin and rot,
 * adds hair or the sugar brain depending on the look, then sews on the brow, cheek and mouth and
 * sets the two main eyes last. Positions and sizes are fractions of the pose's head centre,
 * half-width and half-height, so the features grow and shift with the head. The order matters,
 * because each layer covers what lies beneath it. Nothing is kept between calls.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The zombie's big lopsided head: a stitched brow, one goggling eye and one button, a sewn-up grin.
/// From the fifth look its skull has cracked and a pink sugar brain bulges out.
/// </summary>
internal static class ZombieHead
{
    /// <summary>
    /// Builds a new path that the caller must dispose. The corners run clockwise on screen from the
    /// top left, and their uneven factors make the head lopsided. The highest corner sits exactly
    /// one half-height above the centre, which is the head top that ZombiePose.Reach counts on.
    /// </summary>
    public static SKPath Shape(ZombiePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        ReadOnlySpan<SKPoint> corners =
        [
            new(c.X - w, c.Y - (h * 0.82f)),
            new(c.X + (w * 0.96f), c.Y - h),
            new(c.X + (w * 1.02f), c.Y + (h * 0.86f)),
            new(c.X - (w * 0.94f), c.Y + (h * 0.96f)),
        ];
        return ArtKit.RoundedPolygon(corners, w * 0.62f);
    }

    public static void Draw(SKCanvas canvas, ZombiePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        using var head = Shape(pose);
        ZombieSkin.Paint(canvas, head, ZombiePalette.Skin, w * 0.16f, pose.Line);
        // The look sets both the patch count and the seed: look 0 asks for no patches, look 3 asks
        // for three with seed 0x7e7.
        ZombieRot.Patches(canvas, head, new SKRect(c.X - w, c.Y - h, c.X + w, c.Y + h), pose.Look, 0x7e4u + (uint)pose.Look, pose.Line);
        // ZombieSkin.Paint has already outlined the head, but the patches can smear over the inner
        // part of that line, so it is drawn again.
        ArtKit.Outline(canvas, head, pose.Line);

        if (pose.Look < 4)
        {
            Hair(canvas, pose);
        }
        else
        {
            // This has to come before the brow and the eyes: the skin that Brain lays back over
            // the skull reaches down to about the middle of the head and would cover them.
            Brain(canvas, pose, head);
        }

        using (var brow = new SKPath())
        {
            brow.MoveTo(c.X - (w * 0.9f), c.Y - (h * 0.3f));
            brow.QuadTo(c.X - (w * 0.4f), c.Y - (h * 0.62f), c.X + (w * 0.2f), c.Y - (h * 0.62f));
            ZombieRot.Stitch(canvas, brow, pose.Line, w * 0.07f, w * 0.16f);
        }

        if (pose.Look >= 2)
        {
            using var cheek = new SKPath();
            cheek.MoveTo(c.X + (w * 0.62f), c.Y + (h * 0.18f));
            cheek.QuadTo(c.X + (w * 0.88f), c.Y + (h * 0.3f), c.X + (w * 0.82f), c.Y + (h * 0.66f));
            ZombieRot.Stitch(canvas, cheek, pose.Line, w * 0.06f, w * 0.14f);
        }

        Mouth(canvas, pose);
        // The lid sinks with the look, from a droop of 0.12 at look 0 to 0.36 at look 6, where it
        // hides about a third of the eyeball's height.
        ZombieEyes.Eye(canvas, c.X - (w * 0.4f), c.Y - (h * 0.02f), w * 0.3f, pose.Line, 0.12f + (0.04f * pose.Look), ArtPalette.CandyPink, ZombiePalette.Skin);
        ZombieEyes.Button(canvas, c.X + (w * 0.4f), c.Y + (h * 0.04f), w * 0.21f, pose.Line);
    }

    private static void Hair(SKCanvas canvas, ZombiePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        using var strand = ArtKit.Stroke(ZombiePalette.Hair, pose.Line * 1.3f);
        for (var i = 0; i < 3; i++)
        {
            // Roots stand 0.14 half-widths apart while the tips lean right by 0.08, 0.12 and 0.16,
            // so the three strands fan out slightly.
            var x = c.X - (w * 0.25f) + (i * w * 0.14f);
            var y = c.Y - (h * 0.95f);
            using var hair = new SKPath();
            hair.MoveTo(x, y + (h * 0.04f));
            hair.QuadTo(x - (w * 0.04f), y - (h * 0.28f), x + (w * (0.08f + (i * 0.04f))), y - (h * 0.32f));
            canvas.DrawPath(hair, strand);
        }
    }

    /// <summary>A wide grin sewn shut; it tears open at the fourth look and starts to drool.</summary>
    private static void Mouth(SKCanvas canvas, ZombiePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        var left = new SKPoint(c.X - (w * 0.5f), c.Y + (h * 0.5f));
        var right = new SKPoint(c.X + (w * 0.42f), c.Y + (h * 0.46f));
        // Zero means the mouth is shut and only the seam below is drawn. The gap starts at 0.24
        // half-heights at look 3 and reaches 0.3 at look 6.
        var open = pose.Look >= 3 ? h * (0.18f + (0.02f * pose.Look)) : 0f;

        using var lips = new SKPath();
        lips.MoveTo(left);
        lips.QuadTo(c.X, c.Y + (h * 0.6f), right.X, right.Y);
        if (open > 0f)
        {
            // A quadratic curve moves only half as far as its control point, so lowering the
            // control by twice the opening makes the gap in the middle equal to the opening.
            lips.QuadTo(c.X, c.Y + (h * 0.6f) + (open * 2f), left.X, left.Y);
            lips.Close();
            using var inside = ArtKit.Fill(ZombiePalette.Mouth);
            canvas.DrawPath(lips, inside);
            canvas.Save();
            // The teeth start above the upper lip and would stick out without this clip, which
            // makes them seem to hang from it.
            canvas.ClipPath(lips, SKClipOperation.Intersect, true);
            using (var teeth = ArtKit.Fill(ZombiePalette.EyeWhite))
            {
                canvas.DrawRect(new SKRect(c.X - (w * 0.2f), c.Y + (h * 0.4f), c.X - (w * 0.06f), c.Y + (h * 0.66f)), teeth);
                canvas.DrawRect(new SKRect(c.X + (w * 0.08f), c.Y + (h * 0.4f), c.X + (w * 0.2f), c.Y + (h * 0.64f)), teeth);
            }

            using (var tongue = ArtKit.Fill(ZombiePalette.Sugar))
            {
                canvas.DrawOval(new SKRect(c.X - (w * 0.2f), c.Y + (h * 0.6f) + (open * 0.6f), c.X + (w * 0.25f), c.Y + (h * 0.6f) + (open * 1.6f)), tongue);
            }

            canvas.Restore();
            ArtKit.Outline(canvas, lips, pose.Line);
        }

        using var seam = new SKPath();
        seam.MoveTo(left);
        // The thread sags by a fraction of the opening, so on a torn mouth it hangs just below the
        // upper lip; on a shut one it follows the lips exactly.
        seam.QuadTo(c.X, c.Y + (h * 0.6f) + (open * 0.3f), right.X, right.Y);
        ZombieRot.Stitch(canvas, seam, pose.Line, h * 0.1f, w * 0.17f);

        // The drip begins at look 2, one look before the mouth opens, and lengthens from 0.4
        // half-heights there to 0.6 at look 6.
        if (pose.Look >= 2)
        {
            ZombieRot.Drip(canvas, left.X + (w * 0.08f), left.Y + (h * 0.05f), h * (0.3f + (0.05f * pose.Look)), w * 0.05f, pose.Line);
        }
    }

    /// <summary>The sugar brain bulging out of a crack in the skull, glowing green at the end.</summary>
    private static void Brain(SKCanvas canvas, ZombiePose pose, SKPath head)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        var bx = c.X - (w * 0.3f);
        var by = c.Y - (h * 0.84f);
        // Growth is counted from look 4, the first one Draw calls this for: the half-width goes
        // from 0.52 to 0.62 of the head's by look 6.
        var rx = w * (0.52f + (0.05f * (pose.Look - 4)));
        var ry = h * (0.42f + (0.03f * (pose.Look - 4)));
        // The strength would be zero at look 4; it is 0.25 at look 5 and 0.5 at look 6. The glow
        // goes down first so that the brain covers its middle.
        if (pose.Look >= 5)
        {
            ArtKit.Glow(canvas, bx, by, rx * 2f, ArtPalette.Eldritch, 0.25f * (pose.Look - 4));
        }

        using var brain = new SKPath();
        brain.AddOval(new SKRect(bx - rx, by - ry, bx + rx, by + ry));
        ZombieSkin.Paint(canvas, brain, ZombiePalette.Sugar, rx * 0.2f, pose.Line);
        canvas.Save();
        // The upper folds run to 0.95 of the half-width, past the oval's edge at that height, so
        // they need trimming.
        canvas.ClipPath(brain, SKClipOperation.Intersect, true);
        using (var fold = ArtKit.Stroke(ArtKit.Shade(ZombiePalette.Sugar, -0.4f), pose.Line * 0.9f))
        {
            canvas.DrawLine(bx, by - ry, bx + (rx * 0.05f), by + ry, fold);
            for (var i = 0; i < 3; i++)
            {
                var y = by - (ry * 0.55f) + (i * ry * 0.5f);
                foreach (var side in new[] { -1f, 1f })
                {
                    using var squiggle = new SKPath();
                    squiggle.MoveTo(bx + (side * rx * 0.12f), y);
                    squiggle.CubicTo(bx + (side * rx * 0.35f), y - (ry * 0.3f), bx + (side * rx * 0.55f), y + (ry * 0.3f), bx + (side * rx * 0.95f), y - (ry * 0.05f));
                    canvas.DrawPath(squiggle, fold);
                }
            }
        }

        canvas.Restore();

        // The cracked rim of the skull, drawn back over the bottom of the brain.
        using var edge = new SKPath();
        const int Teeth = 7;
        for (var i = 0; i <= Teeth; i++)
        {
            // Seven steps give eight points that alternate between high and low. They span 1.05
            // half-widths to each side, a little wider than the brain, so no part of it shows past
            // the ends of the crack.
            var point = new SKPoint(bx - (rx * 1.05f) + (i * rx * 2.1f / Teeth), by + (ry * (i % 2 == 0 ? 0.2f : 0.55f)));
            if (i == 0)
            {
                edge.MoveTo(point);
            }
            else
            {
                edge.LineTo(point);
            }
        }

        // The zigzag stays open so that the crack can be stroked alone; this copy is closed well
        // below the brain and filled with skin to hide its lower part.
        using var rim = new SKPath(edge);
        rim.LineTo(bx + (rx * 1.05f), by + (ry * 2f));
        rim.LineTo(bx - (rx * 1.05f), by + (ry * 2f));
        rim.Close();
        canvas.Save();
        // Keeps the skin fill and the crack from spilling past the side of the head.
        canvas.ClipPath(head, SKClipOperation.Intersect, true);
        ArtKit.FillLit(canvas, rim, ZombiePalette.Skin, 0.25f, 0.1f);
        using (var crack = ArtKit.Stroke(ArtPalette.Outline, pose.Line))
        {
            canvas.DrawPath(edge, crack);
        }

        canvas.Restore();
        // The brain and the skin fill have covered part of the head's outline, so it is restored
        // here.
        ArtKit.Outline(canvas, head, pose.Line);
    }
}
