/*
 * Draws single sweets from layered gradients, clips and strokes. Round and Wrapped each paint a
 * shaded body, lay the pattern over it inside a clip, lift the clip to add the outline and finish
 * with Shine; Wrapped first paints two wrapper ends built by WrapperEnd. Proportions follow the
 * radius or size given, while the outline width is passed in separately. Each Save has its Restore
 * in the same method, so callers get the canvas back with its transform and clip unchanged.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The sweets themselves: glossy round drops and twist-wrapped candies.</summary>
internal static class CandyDrops
{
    /// <summary>A round hard candy with a pale swirl, lit from the upper left.</summary>
    public static void Round(SKCanvas canvas, float cx, float cy, float r, SKColor color, float swirlTurn, float outlineWidth)
    {
        // The light's centre lies about 0.53 r from the middle, so the farthest rim is 1.53 r
        // away. A gradient radius of 1.5 r therefore puts the darkest shade right at the lower
        // right edge.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.35f), cy - (r * 0.4f)),
            r * 1.5f,
            [ArtKit.Shade(color, 0.35f), color, ArtKit.Shade(color, -0.35f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, r, fill);
        }

        // Three pale petals of swirl, like a peppermint.
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, r);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var swirl = ArtKit.Fill(ArtKit.Alpha(ArtKit.Shade(color, 0.6f), 0.55f)))
        using (var petal = new SKPath())
        {
            for (var i = 0; i < 3; i++)
            {
                // Angles grow clockwise on the canvas, and the petals are 120 degrees apart, so a
                // swirlTurn of 130 looks the same as 10.
                var a = swirlTurn + (i * 120f);
                var tip = ArtKit.Polar(cx, cy, r * 1.05f, a);
                var bend = ArtKit.Polar(cx, cy, r * 0.8f, a - 35f);
                var back = ArtKit.Polar(cx, cy, r * 1.05f, a + 28f);
                petal.MoveTo(cx, cy);
                petal.QuadTo(bend, tip);
                // The straight edge between the two outer corners passes 1.05 r times cos 14
                // degrees, about 1.02 r, from the centre. It stays outside the clip circle, so the
                // petal seems to end exactly on the rim.
                petal.LineTo(back);
                petal.QuadTo(ArtKit.Polar(cx, cy, r * 0.55f, a + 5f), new SKPoint(cx, cy));
                petal.Close();
            }

            canvas.DrawPath(petal, swirl);
        }

        // The outline straddles the rim, so the clip must be gone first or its outer half would be
        // cut off.
        canvas.Restore();

        using (var line = ArtKit.Stroke(ArtPalette.Outline, outlineWidth))
        {
            canvas.DrawCircle(cx, cy, r, line);
        }

        Shine(canvas, cx - (r * 0.38f), cy - (r * 0.42f), r * 0.32f, r * 0.2f);
    }

    /// <summary>A capsule of candy twisted into a wrapper at both ends, with diagonal stripes.</summary>
    public static void Wrapped(SKCanvas canvas, float cx, float cy, float size, float degrees, SKColor body, SKColor stripe, float outlineWidth)
    {
        canvas.Save();
        // From here on the candy lies along the x axis around the origin, so its shading and
        // highlight turn with it.
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(degrees);

        // For a size of 100 the body is 52 by 38 and each wing ends about 48 from the centre, so
        // size is roughly the length from tip to tip.
        var bodyHalfW = size * 0.26f;
        var bodyHalfH = size * 0.19f;
        var wing = size * 0.24f;
        var wrapper = ArtKit.Shade(body, 0.25f);

        using (var outline = ArtKit.Stroke(ArtPalette.Outline, outlineWidth))
        {
            // The ends go first so that the body covers their narrow roots, which lie inside it.
            // The sign of side mirrors both the pinch and the wing.
            foreach (var side in new[] { -1f, 1f })
            {
                using var end = WrapperEnd(bodyHalfW * 0.92f * side, bodyHalfH, wing * side);
                using (var shader = SKShader.CreateLinearGradient(
                    new SKPoint(0f, -bodyHalfH * 1.3f),
                    new SKPoint(0f, bodyHalfH * 1.3f),
                    [ArtKit.Shade(wrapper, 0.3f), wrapper, ArtKit.Shade(wrapper, -0.3f)],
                    SKShaderTileMode.Clamp))
                using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
                {
                    canvas.DrawPath(end, fill);
                }

                // Pleats fanning out from the twist.
                using (var pleat = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(wrapper, -0.4f), 0.7f), outlineWidth * 0.7f))
                {
                    var pinchX = bodyHalfW * 0.92f * side;
                    for (var k = -1; k <= 1; k++)
                    {
                        canvas.DrawLine(pinchX + (side * wing * 0.15f), k * bodyHalfH * 0.1f, pinchX + (side * wing * 0.85f), k * bodyHalfH * 0.7f, pleat);
                    }
                }

                canvas.DrawPath(end, outline);
            }

            var capsule = new SKRect(-bodyHalfW, -bodyHalfH, bodyHalfW, bodyHalfH);
            using (var shader = SKShader.CreateRadialGradient(
                new SKPoint(-bodyHalfW * 0.35f, -bodyHalfH * 0.5f),
                bodyHalfW * 1.6f,
                [ArtKit.Shade(body, 0.35f), body, ArtKit.Shade(body, -0.3f)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp))
            using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
            {
                canvas.DrawOval(capsule, fill);
            }

            canvas.Save();
            using (var clip = new SKPath())
            {
                clip.AddOval(capsule);
                canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            }

            using (var stripes = ArtKit.Stroke(stripe, size * 0.05f))
            {
                stripes.StrokeCap = SKStrokeCap.Butt;
                // Five slanted stripes, 0.15 of size apart. The outer two are centred at 0.3,
                // beyond the body's half width of 0.26, and just nick its upper left and lower
                // right. The lines overshoot the body, so the clip shapes their ends.
                for (var k = -2; k <= 2; k++)
                {
                    var x = k * size * 0.15f;
                    canvas.DrawLine(x - (size * 0.2f), bodyHalfH * 1.3f, x + (size * 0.2f), -bodyHalfH * 1.3f, stripes);
                }
            }

            // The stripes sit under the same light as the candy.
            using (var shade = SKShader.CreateLinearGradient(
                new SKPoint(0f, -bodyHalfH),
                new SKPoint(0f, bodyHalfH),
                [ArtKit.Alpha(ArtPalette.Abyss, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0.35f)],
                SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { IsAntialias = true, Shader = shade })
            {
                canvas.DrawOval(capsule, paint);
            }

            canvas.Restore();
            canvas.DrawOval(capsule, outline);
        }

        Shine(canvas, -bodyHalfW * 0.4f, -bodyHalfH * 0.5f, bodyHalfW * 0.35f, bodyHalfH * 0.22f);
        canvas.Restore();
    }

    /// <summary>A glossy highlight: a soft white smear and a bright dot.</summary>
    public static void Shine(SKCanvas canvas, float x, float y, float rx, float ry)
    {
        // The floors keep tiny highlights from vanishing: the blur's takes over when ry is below
        // about 1.4, the dot's below about 1.8.
        using (var soft = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.55f), Math.Max(0.5f, ry * 0.35f)))
        {
            canvas.DrawOval(new SKRect(x - rx, y - ry, x + rx, y + ry), soft);
        }

        using var dot = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
        canvas.DrawCircle(x - (rx * 0.2f), y - (ry * 0.1f), Math.Max(0.8f, ry * 0.45f), dot);
    }

    /// <summary>
    /// pinchX and wing share a sign: positive values build the right end, negative ones the left.
    /// The shape is symmetric about y = 0, so halfH stays positive for both. The caller disposes
    /// the path.
    /// </summary>
    private static SKPath WrapperEnd(float pinchX, float halfH, float wing)
    {
        // A flared bow tie half: narrow at the twist, wide and crinkled at the end.
        var end = new SKPath();
        var tipX = pinchX + wing;
        end.MoveTo(pinchX - (wing * 0.1f), -halfH * 0.3f);
        end.QuadTo(pinchX + (wing * 0.5f), -halfH * 0.45f, tipX, -halfH * 1.05f);
        end.QuadTo(tipX + (wing * 0.12f), -halfH * 0.5f, tipX - (wing * 0.05f), 0f);
        end.QuadTo(tipX + (wing * 0.12f), halfH * 0.5f, tipX, halfH * 1.05f);
        end.QuadTo(pinchX + (wing * 0.5f), halfH * 0.45f, pinchX - (wing * 0.1f), halfH * 0.3f);
        end.Close();
        return end;
    }
}
