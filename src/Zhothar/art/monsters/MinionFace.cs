/*
 * Paints the face over the finished body, from back to front: cheeks, eyes, brows, mouth and, from
 * look 3, a third eye on the forehead. Sizes come from the pose's half-width, so the features grow
 * with the body, while the look index switches in the brows, the second fang and the third eye.
 * Cheeks, eyes and brows are mirrored by a side of -1 or 1 that multiplies their offsets.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Two huge hopeful eyes, a blush, a little fanged smile, and later a third eye that glows.</summary>
internal static class MinionFace
{
    public static void Draw(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        // Half the height of an eye. The whites reach 0.86 of it to each side, so with centres
        // 0.36 half-widths out, their inner edges stay about 0.13 half-widths clear of the middle.
        var r = hw * 0.27f;
        foreach (var side in new[] { -1f, 1f })
        {
            using var blush = ArtKit.Blurred(ArtKit.Alpha(MinionPalette.Blush, 0.55f), r * 0.15f);
            canvas.DrawOval(new SKRect((side * hw * 0.62f) - (r * 0.5f), pose.EyeY + (r * 0.95f), (side * hw * 0.62f) + (r * 0.5f), pose.EyeY + (r * 1.45f)), blush);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            Eye(canvas, side * hw * 0.36f, pose.EyeY, r, pose.Line, side);
        }

        // From its sixth look on, the general frowns a little, proudly.
        if (pose.Look >= 5)
        {
            using var brow = ArtKit.Stroke(ArtPalette.Outline, pose.Line * 1.6f);
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side * hw * 0.36f;
                // The inner end sits 1.2 r above the eye's centre and the outer end 1.42 r, and
                // that slope makes the frown.
                canvas.DrawLine(x - (side * r * 0.75f), pose.EyeY - (r * 1.2f), x + (side * r * 0.6f), pose.EyeY - (r * 1.42f), brow);
            }
        }

        Mouth(canvas, pose);

        if (pose.HasThirdEye)
        {
            // Grows from 0.13 half-widths at look 3 to 0.178 at look 7.
            var half = hw * (0.13f + (0.012f * (pose.Look - 3)));
            EldritchEye.Draw(canvas, 0f, pose.Top + (pose.Height * 0.16f), half);
        }
    }

    private static void Eye(SKCanvas canvas, float cx, float cy, float r, float line, float side)
    {
        using var white = new SKPath();
        white.AddOval(new SKRect(cx - (r * 0.86f), cy - r, cx + (r * 0.86f), cy + r));
        // The bright centre lies up and to the left in both eyes. It is not mirrored, so both seem
        // lit from the same side.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.3f), cy - (r * 0.4f)),
            r * 1.5f,
            [SKColors.White, new SKColor(0xf0, 0xe4, 0xff), new SKColor(0xb8, 0xa0, 0xd8)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(white, fill);
        }

        // The pupils look a little inwards and up, at whoever holds the candy.
        var ix = cx - (side * r * 0.08f);
        // Positive y is down, so the iris sits slightly below the eye's centre. At 0.66 r in
        // radius it still fits inside the white.
        var iy = cy + (r * 0.08f);
        var ir = r * 0.66f;
        canvas.Save();
        canvas.ClipPath(white, SKClipOperation.Intersect, true);
        EyeKit.Iris(canvas, ix, iy, ir, new SKPoint(ix, iy + (ir * 0.3f)), ir, ArtKit.Shade(MinionPalette.Iris, 0.45f), MinionPalette.Iris, MinionPalette.IrisDeep, 0.55f);
        EyeKit.Pupil(canvas, ix, iy, ir * 0.58f, MinionPalette.Pupil);

        canvas.Restore();
        ArtKit.Outline(canvas, white, line);
        CandyDrops.Shine(canvas, ix - (ir * 0.34f), iy - (ir * 0.36f), ir * 0.34f, ir * 0.28f);
        using var spark = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        canvas.DrawCircle(ix + (ir * 0.4f), iy + (ir * 0.36f), ir * 0.13f, spark);
    }

    private static void Mouth(SKCanvas canvas, MinionPose pose)
    {
        var w = pose.HalfWidth * (0.17f + (0.01f * pose.Look));
        var y = pose.MouthY;
        using var mouth = new SKPath();
        mouth.MoveTo(-w, y);
        // Both lips join the same corners. The upper one sags 0.1 w in the middle and the lower
        // one 0.65 w, which leaves a smiling crescent.
        mouth.QuadTo(0f, y + (w * 0.2f), w, y);
        mouth.QuadTo(0f, y + (w * 1.3f), -w, y);
        mouth.Close();
        using (var fill = ArtKit.Fill(MinionPalette.Mouth))
        {
            canvas.DrawPath(mouth, fill);
        }

        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var tongue = ArtKit.Fill(MinionPalette.Blush))
        {
            // Only a sliver shows: the oval starts 0.45 w below the corners, and the clip ends at
            // 0.65 w.
            canvas.DrawOval(new SKRect(-w * 0.5f, y + (w * 0.45f), w * 0.5f, y + (w * 1.1f)), tongue);
        }

        canvas.Restore();

        // One little fang, and a second once it has grown into it.
        using (var fang = ArtKit.Fill(SKColors.White))
        using (var edge = ArtKit.Stroke(ArtPalette.Outline, pose.Line * 0.6f))
        {
            // The tips hang 0.48 w down, just short of the lower lip, which is about 0.49 w down
            // at half a width out.
            foreach (var x in pose.Look >= 4 ? new[] { -w * 0.5f, w * 0.5f } : [w * 0.45f])
            {
                using var tooth = new SKPath();
                tooth.MoveTo(x - (w * 0.2f), y + (w * 0.08f));
                tooth.LineTo(x + (w * 0.2f), y + (w * 0.1f));
                tooth.LineTo(x, y + (w * 0.48f));
                tooth.Close();
                canvas.DrawPath(tooth, fang);
                canvas.DrawPath(tooth, edge);
            }
        }

        ArtKit.Outline(canvas, mouth, pose.Line);
    }
}
