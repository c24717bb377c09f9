/*
 * Paints a round badge from back to front: shadow, glow, shaded disc, gloss, rims and a small
 * shine at the upper left. Sizes follow from the radius r, with minimum stroke widths so the lines
 * hold up on small badges.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A glossy pink-red drop with a pale rim; the middle stays plain for the white count.</summary>
internal static class HudBadge
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var cy = height / 2f;
        var r = Math.Min(width, height) * 0.4f;

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), r * 0.1f))
        {
            canvas.DrawCircle(cx, cy + (r * 0.1f), r, shadow);
        }

        ArtKit.Glow(canvas, cx, cy, r * 1.25f, ArtPalette.CandyPink, 0.35f);

        // The light's centre is about 0.43r up and left of the middle, so the farthest edge is
        // 1.43r away. A gradient radius of 1.45r therefore reaches the deep colour just about at
        // the lower right edge.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (r * 0.25f), cy - (r * 0.35f)),
            r * 1.45f,
            [InterfacePalette.BadgeRed, ArtKit.Lerp(InterfacePalette.BadgeRed, InterfacePalette.BadgeDeep, 0.45f), InterfacePalette.BadgeDeep],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, r, fill);
        }

        // A crescent of gloss along the top, kept clear of the middle where the number goes.
        canvas.Save();
        // The clip keeps the blurred gloss inside the disc. It has to be restored before the
        // outline, whose stroke reaches about 1.035r and would lose its outer half.
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, r);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var gloss = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.35f), r * 0.06f, SKPaintStyle.Stroke, r * 0.14f))
        {
            // Angles run clockwise from the right, so 200 to 290 degrees goes from just above the
            // left side to just past the top.
            canvas.DrawArc(new SKRect(cx - (r * 0.82f), cy - (r * 0.82f), cx + (r * 0.82f), cy + (r * 0.82f)), 200f, 90f, false, gloss);
        }

        canvas.Restore();

        using (var rim = ArtKit.Stroke(ArtPalette.CandyRose, Math.Max(1.5f, r * 0.11f)))
        {
            canvas.DrawCircle(cx, cy, r * 0.94f, rim);
        }

        using (var light = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.75f), Math.Max(1f, r * 0.04f)))
        {
            canvas.DrawCircle(cx, cy, r * 0.94f, light);
        }

        // Drawn after the pale rim because the two overlap: the rim spans about 0.885r to 0.995r,
        // and this stroke starts near 0.965r and covers its outer edge.
        using (var outline = ArtKit.Stroke(ArtPalette.Outline, Math.Max(1.5f, r * 0.07f)))
        {
            canvas.DrawCircle(cx, cy, r, outline);
        }

        CandyDrops.Shine(canvas, cx - (r * 0.5f), cy - (r * 0.52f), r * 0.16f, r * 0.1f);
    }
}
