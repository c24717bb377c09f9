/*
 * Paints the orb from back to front: ripples and glow behind it, the gradient ball, swirls and
 * shading clipped to the ball, then rim light, outline, gloss and the face. One circular path
 * serves for fill, clip, rim and outline, so these edges coincide. The stage changes the number of
 * ripples and swirls alone; the size comes entirely from r, which the caller works out.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The heart of Azathoth: a round orb of swirling candy colours with a blissful, blind, open-mouthed grin.</summary>
internal static class AzathothOrb
{
    private static readonly SKColor[] Swirls =
    [
        ArtPalette.CandyPink, ArtPalette.CandyYellow, ArtPalette.CandyTeal, ArtPalette.CandyLilac, ArtPalette.CandyOrange, ArtPalette.CandyMint,
    ];

    public static void Draw(SKCanvas canvas, float cx, float cy, float r, int stage)
    {
        // Ripples of light pulse out of it.
        using (var ripple = ArtKit.Stroke(ArtPalette.CandyRose, Math.Max(1f, r * 0.025f)))
        {
            // Integer division adds a ripple every second stage: one at stages 0 and 1, four at
            // stage 6. Each is 0.16 r further out and fainter, with alpha 0.5, 0.25, 0.17 and
            // 0.125.
            for (var i = 0; i < 1 + (stage / 2); i++)
            {
                var reach = r * (1.18f + (i * 0.16f));
                ripple.Color = ArtKit.Alpha(ArtPalette.CandyRose, 0.5f / (i + 1));
                canvas.DrawCircle(cx, cy, reach, ripple);
            }
        }

        ArtKit.Glow(canvas, cx, cy, r * 1.6f, ArtPalette.CandyPink, 0.45f);

        using var orb = new SKPath();
        orb.AddCircle(cx, cy, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy),
            r,
            [ArtPalette.FlameCore, ArtPalette.CandyYellow, ArtPalette.CandyPink, new SKColor(0x7a, 0x3c, 0xc0), new SKColor(0x3a, 0x1e, 0x78)],
            [0f, 0.22f, 0.5f, 0.82f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(orb, fill);
        }

        canvas.Save();
        // The swirls run past the rim and the light is painted as a square, so both depend on this
        // clip to keep the ball round.
        canvas.ClipPath(orb, SKClipOperation.Intersect, true);
        DrawSwirls(canvas, cx, cy, r, stage);

        // Light from the upper left, shade on the far side, as on any ball.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.45f), cy - (r * 0.5f)),
            r * 2f,
            [ArtKit.Alpha(SKColors.White, 0.3f), ArtKit.Alpha(SKColors.White, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0.45f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var light = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRect(cx - r, cy - r, r * 2f, r * 2f, light);
        }

        canvas.Restore();
        RimLight.Draw(canvas, orb, ArtPalette.CandyRose, r * 0.05f, r * 0.05f, 0.8f);
        ArtKit.Outline(canvas, orb, Math.Clamp(r * 0.035f, 2f, 3f));
        using (var gloss = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.6f), r * 0.04f))
        {
            canvas.DrawOval(new SKRect(cx - (r * 0.7f), cy - (r * 0.8f), cx - (r * 0.25f), cy - (r * 0.55f)), gloss);
        }

        // The face comes after the gloss, so the highlight does not veil the eyes.
        DrawFace(canvas, cx, cy, r);
    }

    private static void DrawSwirls(SKCanvas canvas, float cx, float cy, float r, int stage)
    {
        // Four arms at stages 0 and 1, rising to seven at stage 6. There are six colours, so the
        // seventh arm takes the first one again.
        var arms = 4 + (stage / 2);
        for (var k = 0; k < arms; k++)
        {
            using var spiral = new SKPath();
            var start = k * 360f / arms;
            spiral.MoveTo(cx, cy);
            for (var i = 1; i <= 40; i++)
            {
                var t = i / 40f;
                // Each arm winds through 300 degrees and ends at 1.05 r, which puts its blunt end
                // outside the clip, where it cannot be seen.
                spiral.LineTo(ArtKit.Polar(cx, cy, r * 1.05f * t, start + (t * 300f)));
            }

            using var band = ArtKit.Blurred(ArtKit.Alpha(Swirls[k % Swirls.Length], 0.55f), r * 0.05f, SKPaintStyle.Stroke, r * 0.16f);
            canvas.DrawPath(spiral, band);
        }
    }

    private static void DrawFace(SKCanvas canvas, float cx, float cy, float r)
    {
        AzathothEye.Draw(canvas, cx - (r * 0.36f), cy - (r * 0.12f), r * 0.2f, ArtPalette.CandyLilac);
        AzathothEye.Draw(canvas, cx + (r * 0.36f), cy - (r * 0.12f), r * 0.2f, ArtPalette.CandyLilac);

        // A wide, happy, not at all thoughtful grin.
        var w = r * 0.3f;
        var y = cy + (r * 0.24f);
        using var mouth = new SKPath();
        mouth.MoveTo(cx - w, y);
        // The upper lip sags by half its control offset, 0.075 w, and the lower one hangs three
        // quarters of 1.1 w, about 0.83 w. At r = 100, w is 30 and the mouth is roughly 25 deep.
        mouth.QuadTo(cx, y + (w * 0.15f), cx + w, y);
        mouth.CubicTo(cx + (w * 0.85f), y + (w * 1.1f), cx - (w * 0.85f), y + (w * 1.1f), cx - w, y);
        mouth.Close();
        using (var inside = ArtKit.Fill(new SKColor(0x3a, 0x10, 0x40)))
        {
            canvas.DrawPath(mouth, inside);
        }

        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var tongue = ArtKit.Fill(ArtPalette.CandyRose))
        {
            // The tongue reaches down to 1.1 w, below the lower lip, and the clip trims it to the
            // mouth.
            canvas.DrawOval(new SKRect(cx - (w * 0.5f), y + (w * 0.4f), cx + (w * 0.5f), y + (w * 1.1f)), tongue);
        }

        canvas.Restore();
        // The outline waits for the Restore so that its full width shows and covers the edges of
        // the fill and the tongue.
        ArtKit.Outline(canvas, mouth, Math.Clamp(r * 0.03f, 1.4f, 2.4f));
    }
}
