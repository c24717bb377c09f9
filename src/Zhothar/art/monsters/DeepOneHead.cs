/*
 * Paints the head from proportions in DeepOnePose, layer over layer, so the order of calls in Draw
 * decides what covers what. Draw takes the outline from Shape, merges the two eye bumps into it
 * and has DeepOneSkin fill it, adding scales from look 2. Gills and Mouth follow, and the eyes
 * come last, with extra ones at looks 3 and 5. Sizes are fractions of the head's half width and
 * half height, so the face keeps its layout as the head grows.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The deep one's wide frog-fish head: two round eyes bulging on top, a broad gentle mouth, pink
/// gills on the cheeks. A third eye opens on its brow at the fourth look, two more at the sixth.
/// </summary>
internal static class DeepOneHead
{
    /// <summary>
    /// Four curves run from the left side over the top, down the right and back under the chin. The
    /// control points make the joins vertical at the sides and horizontal at top and bottom, so no
    /// corner shows. The caller owns the returned path and must dispose it.
    /// </summary>
    public static SKPath Shape(DeepOnePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        var path = new SKPath();
        path.MoveTo(c.X - w, c.Y + (h * 0.2f));
        path.CubicTo(c.X - w, c.Y - (h * 0.9f), c.X - (w * 0.45f), c.Y - h, c.X, c.Y - h);
        path.CubicTo(c.X + (w * 0.45f), c.Y - h, c.X + w, c.Y - (h * 0.9f), c.X + w, c.Y + (h * 0.2f));
        path.CubicTo(c.X + w, c.Y + (h * 0.85f), c.X + (w * 0.5f), c.Y + h, c.X, c.Y + h);
        path.CubicTo(c.X - (w * 0.5f), c.Y + h, c.X - w, c.Y + (h * 0.85f), c.X - w, c.Y + (h * 0.2f));
        path.Close();
        return path;
    }

    public static void Draw(SKCanvas canvas, DeepOnePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        var eyeR = w * 0.27f;
        var eyes = new[] { new SKPoint(c.X - (w * 0.55f), c.Y - (h * 0.62f)), new SKPoint(c.X + (w * 0.55f), c.Y - (h * 0.62f)) };

        // The eyes sit in bumps on top of the head, so the bumps go in with the head's shape.
        using var head = Shape(pose);
        foreach (var e in eyes)
        {
            using var bump = new SKPath();
            bump.AddCircle(e.X, e.Y, eyeR * 1.25f);
            // The union is written back into head, so fill, scales and outline treat head and
            // bumps as one shape, with no line between them.
            head.Op(bump, SKPathOp.Union, head);
        }

        DeepOneSkin.Paint(canvas, head, DeepOnePalette.Skin, w * 0.16f, pose.Line);
        if (pose.Look >= 2)
        {
            var area = new SKRect(c.X - w, c.Y - h, c.X + w, c.Y - (h * 0.1f));
            DeepOneSkin.Scales(canvas, head, area, w * (0.2f - (0.01f * pose.Look)), pose.Line, 0.25f + (0.08f * pose.Look));
            // Scales are clipped to the head but still cover the inner half of the outline that
            // Paint drew, so it is stroked again.
            ArtKit.Outline(canvas, head, pose.Line);
        }

        Gills(canvas, pose);
        Mouth(canvas, pose);
        foreach (var e in eyes)
        {
            // The last argument points the iris towards the nose: 1 moves the left eye's iris
            // right, -1 moves the right eye's left. The brow eye passes 0 and looks straight
            // ahead.
            Eye(canvas, e.X, e.Y, eyeR, pose.Line, e.X < c.X ? 1f : -1f);
        }

        if (pose.Look >= 3)
        {
            Eye(canvas, c.X, c.Y - (h * 0.28f), w * (0.11f + (0.01f * (pose.Look - 3))), pose.Line, 0f);
        }

        if (pose.Look >= 5)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                Eye(canvas, c.X + (side * w * 0.3f), c.Y - (h * 0.12f), w * 0.08f, pose.Line, -side);
            }
        }
    }

    /// <summary>A big round fish eye with a golden iris, looking a little inwards.</summary>
    private static void Eye(SKCanvas canvas, float x, float y, float r, float line, float inwards)
    {
        using var ball = new SKPath();
        ball.AddCircle(x, y, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(x - (r * 0.3f), y - (r * 0.35f)),
            r * 1.4f,
            [SKColors.White, new SKColor(0xe4, 0xfa, 0xf4), new SKColor(0x8c, 0xc4, 0xc0)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(ball, fill);
        }

        canvas.Save();
        canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        // The iris centre moves about 0.14 r at most (0.12 sideways, 0.08 down). With its radius
        // of 0.68 r it reaches about 0.82 r and stays within the ball.
        var ix = x + (inwards * r * 0.12f);
        var iy = y + (r * 0.08f);
        var ir = r * 0.68f;
        EyeKit.Iris(canvas, ix, iy, ir, new SKPoint(ix, iy + (ir * 0.3f)), ir, ArtKit.Shade(DeepOnePalette.Iris, 0.4f), DeepOnePalette.Iris, ArtPalette.CandyOrange, 0.5f);

        using (var pupil = ArtKit.Fill(ArtPalette.Outline))
        {
            canvas.DrawOval(new SKRect(ix - (ir * 0.6f), iy - (ir * 0.42f), ix + (ir * 0.6f), iy + (ir * 0.42f)), pupil);
        }

        canvas.Restore();
        // Stroked after Restore, because the clip to the ball would cut off the outer half of the
        // line.
        ArtKit.Outline(canvas, ball, line);
        CandyDrops.Shine(canvas, ix - (ir * 0.35f), iy - (ir * 0.4f), ir * 0.32f, ir * 0.24f);
        using var spark = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        canvas.DrawCircle(ix + (ir * 0.4f), iy + (ir * 0.35f), ir * 0.12f, spark);
    }

    private static void Mouth(SKCanvas canvas, DeepOnePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        var y = c.Y + (h * 0.35f);
        var half = w * 0.62f;
        // Opening at the middle of the mouth. The lower lip's control point lies open * 2 below
        // the upper one's, and a quadratic curve moves by half of that. It grows from 0.12 h at
        // look 0 to 0.27 h at look 6.
        var open = h * (0.12f + (0.025f * pose.Look));
        using var mouth = new SKPath();
        mouth.MoveTo(c.X - half, y - (h * 0.06f));
        mouth.QuadTo(c.X, y + (h * 0.16f), c.X + half, y - (h * 0.06f));
        mouth.QuadTo(c.X, y + (h * 0.16f) + (open * 2f), c.X - half, y - (h * 0.06f));
        mouth.Close();
        using (var fill = ArtKit.Fill(DeepOnePalette.Mouth))
        {
            canvas.DrawPath(mouth, fill);
        }

        // A row of tiny pointed teeth, more of them as it grows.
        canvas.Save();
        // The teeth are cut slightly too tall and trimmed by this clip, so they need not follow
        // the lips exactly.
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var teeth = ArtKit.Fill(DeepOnePalette.Pearl))
        {
            var count = 4 + pose.Look;
            for (var i = 0; i < count; i++)
            {
                var x = c.X - (half * 0.75f) + (half * 1.5f * i / (count - 1));
                // Follows the bow of the upper lip. The tooth's base, 0.05 h higher, meets the lip
                // at the centre and rises above it towards the corners, so no gap opens between
                // tooth and lip.
                var top = y + (h * 0.16f * (1f - MathF.Pow((x - c.X) / half, 2f))) - (h * 0.06f);
                using var tooth = new SKPath();
                tooth.MoveTo(x - (w * 0.035f), top - (h * 0.05f));
                tooth.LineTo(x + (w * 0.035f), top - (h * 0.05f));
                tooth.LineTo(x, top + (open * 0.7f));
                tooth.Close();
                canvas.DrawPath(tooth, teeth);
            }
        }

        canvas.Restore();
        ArtKit.Outline(canvas, mouth, pose.Line);
    }

    private static void Gills(SKCanvas canvas, DeepOnePose pose)
    {
        var c = pose.Head;
        var w = pose.HeadHalfWidth;
        var h = pose.HeadHalfHeight;
        using var gill = ArtKit.Stroke(DeepOnePalette.Gill, pose.Line * 1.4f);
        using var shade = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.6f), pose.Line * 0.8f);
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 3; i++)
            {
                // The slits stand at 0.64, 0.73 and 0.82 of w, just outside the mouth corners at
                // 0.62.
                var x = c.X + (side * w * (0.64f + (i * 0.09f)));
                using var slit = new SKPath();
                slit.MoveTo(x, c.Y + (h * 0.05f));
                slit.QuadTo(x + (side * w * 0.05f), c.Y + (h * 0.28f), x, c.Y + (h * 0.48f));
                canvas.DrawPath(slit, gill);
                // The darker stroke is narrower, 0.8 against 1.4 of the line width, which leaves a
                // pink edge of 0.3 on each side.
                canvas.DrawPath(slit, shade);
            }
        }
    }
}
