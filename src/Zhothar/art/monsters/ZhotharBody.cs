/*
 * Paints the god's body and face around a centre and radius given by the caller, with no state
 * kept between calls. Draw builds one closed path and reuses it for the shadow, the fill, the
 * clip, the rim lights and the outline, so a change of shape carries through to them all. The face
 * comes last because it must lie over the shading and the outline. The stage adds freckles and an
 * eye glow and shrinks the eye a little.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Zhothar's round body and face: a soft violet ball with a pink belly, blushing cheeks, a shy smile and the one great eye.</summary>
internal static class ZhotharBody
{
    /// <summary>
    /// Public because the tentacles are tinted from it too, which keeps limbs and body matching.
    /// </summary>
    public static readonly SKColor Violet = new(0x8c, 0x5c, 0xd6);

    public static void Draw(SKCanvas canvas, float cx, float cy, float r, int stage)
    {
        using var body = new SKPath();

        // A little fuller at the bottom, like something that sits down happily.
        body.MoveTo(cx, cy - r);
        // Four curves run clockwise from the top. The widest point, 1.02 r, lies 0.12 r below the
        // centre, which puts the weight low.
        body.CubicTo(cx + (r * 0.62f), cy - r, cx + (r * 1.02f), cy - (r * 0.5f), cx + (r * 1.02f), cy + (r * 0.12f));
        body.CubicTo(cx + (r * 1.02f), cy + (r * 0.72f), cx + (r * 0.6f), cy + (r * 0.98f), cx, cy + (r * 0.98f));
        body.CubicTo(cx - (r * 0.6f), cy + (r * 0.98f), cx - (r * 1.02f), cy + (r * 0.72f), cx - (r * 1.02f), cy + (r * 0.12f));
        body.CubicTo(cx - (r * 1.02f), cy - (r * 0.5f), cx - (r * 0.62f), cy - r, cx, cy - r);
        body.Close();

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.45f), r * 0.06f))
        {
            canvas.Save();
            canvas.Translate(r * 0.04f, r * 0.07f);
            // Shifted down and right before the body is painted, so just a soft edge of it stays
            // visible.
            canvas.DrawPath(body, shadow);
            canvas.Restore();
        }

        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.35f), cy - (r * 0.45f)),
            r * 1.8f,
            [ArtKit.Shade(Violet, 0.35f), Violet, ArtKit.Shade(Violet, -0.45f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(body, fill);
        }

        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var belly = new SKPath())
        {
            // The oval reaches 1.2 r down but the body ends at 0.98 r, so the belly relies on the
            // clip to follow the body's lower edge.
            belly.AddOval(new SKRect(cx - (r * 0.62f), cy + (r * 0.28f), cx + (r * 0.62f), cy + (r * 1.2f)));
            ArtKit.FillLit(canvas, belly, ArtPalette.CandyRose, 0.3f, 0.25f);
        }

        // Freckles of starlight on the later gods.
        if (stage >= 3)
        {
            // The fixed seed keeps the freckles in place from one drawing to the next. Each takes
            // its distance, angle and size in that order, so later stages keep the earlier
            // freckles and add more: 15 at stage 3, 24 at stage 6.
            var random = new ArtRandom(0x2a07u);
            using var speck = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyRose, 0.55f));
            for (var i = 0; i < 6 + (stage * 3); i++)
            {
                var p = ArtKit.Polar(cx, cy, r * random.Range(0.6f, 0.95f), random.Range(-200f, 20f));
                canvas.DrawCircle(p, r * random.Range(0.012f, 0.03f), speck);
            }
        }

        // Ends the clip first, so the outline keeps its full width.
        canvas.Restore();
        RimLight.Draw(canvas, body, ArtPalette.CandyRose, r * 0.06f, r * 0.06f, 0.7f);
        RimLight.Draw(canvas, body, ArtPalette.CandyTeal, -r * 0.05f, -r * 0.04f, 0.45f);
        ArtKit.Outline(canvas, body, Math.Clamp(r * 0.04f, 2f, 3f));

        DrawFace(canvas, cx, cy, r, stage);
    }

    private static void DrawFace(SKCanvas canvas, float cx, float cy, float r, int stage)
    {
        using (var blush = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyPink, 0.6f), r * 0.05f))
        {
            canvas.DrawOval(new SKRect(cx - (r * 0.86f), cy + (r * 0.16f), cx - (r * 0.56f), cy + (r * 0.34f)), blush);
            canvas.DrawOval(new SKRect(cx + (r * 0.56f), cy + (r * 0.16f), cx + (r * 0.86f), cy + (r * 0.34f)), blush);
        }

        var eyeR = r * (0.46f - (stage * 0.005f));
        var eyeY = cy - (r * 0.16f);
        if (stage >= 4)
        {
            // Painted before the eye so that it shines out from behind; the strength runs 0.25,
            // 0.35, 0.45 over stages 4 to 6.
            ArtKit.Glow(canvas, cx, eyeY, eyeR * 1.8f, ArtPalette.Eldritch, 0.25f + ((stage - 4) * 0.1f));
        }

        MachineEye.Draw(canvas, cx, eyeY, eyeR, Violet);

        using var smile = new SKPath();
        smile.MoveTo(cx - (r * 0.17f), cy + (r * 0.46f));
        // Two shallow curves meet in a small peak at the centre, like a cat's mouth.
        smile.QuadTo(cx - (r * 0.085f), cy + (r * 0.56f), cx, cy + (r * 0.47f));
        smile.QuadTo(cx + (r * 0.085f), cy + (r * 0.56f), cx + (r * 0.17f), cy + (r * 0.46f));
        using var lip = ArtKit.Stroke(ArtPalette.Outline, Math.Clamp(r * 0.035f, 1.6f, 2.6f));
        canvas.DrawPath(smile, lip);
    }
}
