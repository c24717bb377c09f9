/*
 * Draws the spider's face in the pose's own units, centred on x = 0 at HeadY, so the canvas must
 * already be moved and scaled to the spider. Draw paints from back to front: head, blush, fangs
 * with the smile, then eyes, each lying over what came before. Positions and sizes are multiples
 * of the head radius, so the face grows with the pose, while line widths come from the pose. The
 * look lengthens the fangs and decides which rows of the eye table are drawn.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The spider's round licorice head: two huge shiny eyes, little mint fangs and a shy smile. More
/// eyes open above them with every look until the whole head is eyes.
/// </summary>
internal static class SpiderHead
{
    // The look each eye opens at, then x, y and radius in head radii; the first two are the big ones.
    private static readonly (int From, float X, float Y, float R)[] Eyes =
    [
        (0, -0.4f, 0.02f, 0.32f),
        (0, 0.4f, 0.02f, 0.32f),
        (1, -0.22f, -0.5f, 0.15f),
        (1, 0.22f, -0.5f, 0.15f),
        (2, -0.68f, -0.36f, 0.12f),
        (2, 0.68f, -0.36f, 0.12f),
        (3, 0f, -0.74f, 0.12f),
        (4, -0.46f, -0.74f, 0.09f),
        (4, 0.46f, -0.74f, 0.09f),
        (5, -0.84f, 0.12f, 0.1f),
        (5, 0.84f, 0.12f, 0.1f),
        (6, -0.24f, -0.92f, 0.07f),
        (6, 0.24f, -0.92f, 0.07f),
        (6, -0.7f, -0.66f, 0.07f),
        (6, 0.7f, -0.66f, 0.07f),
    ];

    public static void Draw(SKCanvas canvas, SpiderPose pose)
    {
        var rh = pose.HeadRadius;
        var cy = pose.HeadY;
        using var head = new SKPath();
        // Slightly wider than tall, and flatter below: the top is one radius above cy, the bottom
        // only 0.95 below.
        head.AddOval(new SKRect(-rh * 1.05f, cy - rh, rh * 1.05f, cy + (rh * 0.95f)));
        SpiderGloss.Paint(canvas, head, rh * 0.22f, pose.Line);
        SpiderGloss.Gleam(canvas, 0f, cy, rh);

        using (var blush = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyPink, 0.6f), rh * 0.06f))
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The cheeks start 0.36 radii below the centre, just under the big eyes, which end
                // at 0.02 + 0.32 = 0.34.
                canvas.DrawOval(new SKRect((side * rh * 0.62f) - (rh * 0.17f), cy + (rh * 0.36f), (side * rh * 0.62f) + (rh * 0.17f), cy + (rh * 0.5f)), blush);
            }
        }

        Fangs(canvas, pose);
        // A row shows once the look reaches its first number, so looks 0 to 6 give 2, 4, 6, 7, 9,
        // 11 and 15 eyes.
        foreach (var (from, x, y, r) in Eyes)
        {
            if (pose.Look < from)
            {
                continue;
            }

            // Size alone picks the style. The two rows of 0.32 pass; a new row above 0.3 would
            // also become a big eye.
            if (r > 0.3f)
            {
                BigEye(canvas, x * rh, cy + (y * rh), r * rh, pose.Line, x);
            }
            else
            {
                SmallEye(canvas, x * rh, cy + (y * rh), r * rh, pose.Line);
            }
        }
    }

    private static void BigEye(SKCanvas canvas, float cx, float cy, float r, float line, float side)
    {
        using var white = new SKPath();
        white.AddOval(new SKRect(cx - (r * 0.95f), cy - r, cx + (r * 0.95f), cy + r));
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.3f), cy - (r * 0.4f)),
            r * 1.5f,
            [SKColors.White, new SKColor(0xf0, 0xe6, 0xff), new SKColor(0xb0, 0x98, 0xd8)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(white, fill);
        }

        canvas.Save();
        canvas.ClipPath(white, SKClipOperation.Intersect, true);
        // Only the sign of side counts: it moves the iris a tenth of the radius toward the middle
        // of the face, so both eyes look slightly inward. The left eye, at -0.4, shifts right.
        var px = cx - (MathF.Sign(side) * r * 0.1f);
        var py = cy + (r * 0.12f);
        EyeKit.Iris(canvas, px, py, r * 0.72f, new SKPoint(px, py + (r * 0.3f)), r * 0.78f, new SKColor(0xff, 0x7c, 0xd0), new SKColor(0xa0, 0x2c, 0x9a), new SKColor(0x3a, 0x0e, 0x4a), 0.6f);
        EyeKit.Pupil(canvas, px, py, r * 0.38f, SpiderPalette.LicoriceDeep);

        // The clip has to end before the outline, or the half of the stroke outside the white
        // would be cut off.
        canvas.Restore();
        ArtKit.Outline(canvas, white, line);
        // The glints are placed from the iris centre, not the eye centre, so they follow the
        // inward gaze.
        CandyDrops.Shine(canvas, px - (r * 0.25f), py - (r * 0.3f), r * 0.3f, r * 0.24f);
        using var spark = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        canvas.DrawCircle(px + (r * 0.3f), py + (r * 0.28f), r * 0.1f, spark);
    }

    /// <summary>A small glossy bead of an eye, dark with a pink glint.</summary>
    private static void SmallEye(SKCanvas canvas, float cx, float cy, float r, float line)
    {
        using var bead = new SKPath();
        bead.AddCircle(cx, cy, r);
        // The gradient starts low and to the right, opposite the shine at the upper left, so the
        // bead seems lit from within.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx + (r * 0.2f), cy + (r * 0.3f)),
            r * 1.1f,
            [SpiderPalette.EyeGlint, new SKColor(0x6a, 0x1c, 0x6a), SpiderPalette.LicoriceDeep],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(bead, fill);
        }

        using (var rim = ArtKit.Stroke(ArtKit.Alpha(SpiderPalette.Rim, 0.9f), line * 0.9f))
        {
            // The ring is pushed out by 0.6 of a line so it circles the bead instead of covering
            // it, and sets it off from the dark head.
            canvas.DrawCircle(cx, cy, r + (line * 0.6f), rim);
        }

        ArtKit.Outline(canvas, bead, line * 0.8f);
        CandyDrops.Shine(canvas, cx - (r * 0.35f), cy - (r * 0.35f), r * 0.35f, r * 0.25f);
    }

    private static void Fangs(SKCanvas canvas, SpiderPose pose)
    {
        var rh = pose.HeadRadius;
        var y = pose.HeadY + (rh * 0.56f);
        // Grows from 0.26 to 0.41 head radii over the looks. At the last look the tips reach 0.56
        // + 0.41 = 0.97 below the centre, past the chin at 0.95.
        var length = rh * (0.26f + (0.025f * pose.Look));
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * rh * 0.2f;
            using var fang = new SKPath();
            fang.MoveTo(x - (rh * 0.09f), y);
            // The tip sits 0.06 radii nearer the middle than the fang's centre, so the right one,
            // centred on 0.2, ends at 0.14.
            fang.QuadTo(x - (side * rh * 0.02f), y + (length * 0.6f), x - (side * rh * 0.06f), y + length);
            fang.QuadTo(x + (side * rh * 0.12f), y + (length * 0.4f), x + (rh * 0.09f), y);
            fang.Close();
            ArtKit.FillLit(canvas, fang, SpiderPalette.Fang, 0.3f, 0.35f);
            ArtKit.Outline(canvas, fang, pose.Line);
        }

        using var smile = ArtKit.Stroke(SpiderPalette.Rim, pose.Line);
        using var mouth = new SKPath();
        mouth.MoveTo(-rh * 0.14f, y - (rh * 0.04f));
        mouth.QuadTo(0f, y + (rh * 0.06f), rh * 0.14f, y - (rh * 0.04f));
        canvas.DrawPath(mouth, smile);
    }
}
