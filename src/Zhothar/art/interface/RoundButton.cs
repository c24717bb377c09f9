/*
 * Paints a button in layers from back to front: a soft shadow, a full gold disc, a bevel clipped
 * to that disc, the violet face, shading clipped to the face, and last the hairline and dark
 * outlines. Draw and Gloss are separate so that a caller can paint a glyph between them; both work
 * out the face as r * Face, so they need the same centre and radius for the sheen to fit. Each
 * Save has its Restore before the next layer that must not be clipped, and nothing is kept between
 * calls.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A round lacquered button: a thick gold ring around a violet face, with a teal hairline inside.</summary>
internal static class RoundButton
{
    /// <summary>How much of the radius the violet face takes; glyphs are drawn inside it.</summary>
    public const float Face = 0.8f;

    public static void Draw(SKCanvas canvas, float cx, float cy, float r)
    {
        // The shadow has the same radius as the gold disc and sits 0.08 r lower, so it must come
        // first: the disc then hides all but a crescent at the foot.
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), r * 0.07f))
        {
            canvas.DrawCircle(cx, cy + (r * 0.08f), r, shadow);
        }

        var bounds = new SKRect(cx - r, cy - r, cx + r, cy + r);
        using (var shader = InterfaceKit.GoldShader(bounds))
        using (var gold = new SKPaint { IsAntialias = true, Shader = shader })
        {
            // This is a whole disc, not a ring. The face painted over it later leaves the outer
            // fifth of the radius showing as gold.
            canvas.DrawCircle(cx, cy, r, gold);
        }

        // The ring is bevelled: a bright lip at the top, a shaded one at the foot.
        canvas.Save();
        // Both bevel strokes are blurred, and the clip stops that blur from spilling over the edge
        // of the button.
        using (var ring = new SKPath())
        {
            ring.AddCircle(cx, cy, r);
            canvas.ClipPath(ring, SKClipOperation.Intersect, true);
        }

        using (var lip = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.6f), r * 0.03f, SKPaintStyle.Stroke, r * 0.05f))
        {
            // Skia measures arc angles clockwise from the right, so 195 plus a sweep of 110 runs
            // over the top to 305. The foot arc below runs from 20 to 160, through the bottom at
            // 90.
            canvas.DrawArc(new SKRect(cx - (r * 0.95f), cy - (r * 0.95f), cx + (r * 0.95f), cy + (r * 0.95f)), 195f, 110f, false, lip);
        }

        using (var foot = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.GoldShade, 0.8f), r * 0.04f, SKPaintStyle.Stroke, r * 0.08f))
        {
            canvas.DrawArc(new SKRect(cx - (r * 0.93f), cy - (r * 0.93f), cx + (r * 0.93f), cy + (r * 0.93f)), 20f, 140f, false, foot);
        }

        canvas.Restore();

        var face = r * Face;
        // The bright point lies 0.5 face radii up and to the left (0.3 and 0.4 along the axes), so
        // the far rim is 1.5 radii from it. That equals the gradient's radius, and the darkest
        // colour is reached just at the lower right edge.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (face * 0.3f), cy - (face * 0.4f)),
            face * 1.5f,
            [InterfacePalette.FaceLight, InterfacePalette.FaceMid, InterfacePalette.FaceDark],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, face, paint);
        }

        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, face);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        // Set into the ring: the gold casts a shade around the top of the face.
        using (var recess = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.7f), face * 0.08f, SKPaintStyle.Stroke, face * 0.12f))
        {
            canvas.DrawCircle(cx, cy - (face * 0.05f), face, recess);
        }

        using (var underGlow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyTeal, 0.28f), face * 0.14f))
        {
            // The oval runs on to 1.15 face radii below the centre; the clip cuts it at the rim,
            // leaving a glow that hugs the foot of the face.
            canvas.DrawOval(new SKRect(cx - (face * 0.7f), cy + (face * 0.62f), cx + (face * 0.7f), cy + (face * 1.15f)), underGlow);
        }

        canvas.Restore();

        // The line widths scale with r but have a floor, so small buttons keep visible lines: at r
        // = 40 this one would be 0.88 and becomes 1.
        using (var teal = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyTeal, 0.65f), Math.Max(1f, r * 0.022f)))
        {
            canvas.DrawCircle(cx, cy, face * 0.9f, teal);
        }

        using (var line = ArtKit.Stroke(ArtPalette.Outline, Math.Max(1.5f, r * 0.035f)))
        {
            canvas.DrawCircle(cx, cy, face, line);
        }

        using (var outline = ArtKit.Stroke(ArtPalette.Outline, Math.Max(2f, r * 0.055f)))
        {
            canvas.DrawCircle(cx, cy, r, outline);
        }
    }

    /// <summary>A glassy sheen over the upper face, drawn last so it lies over the glyph too.</summary>
    public static void Gloss(SKCanvas canvas, float cx, float cy, float r)
    {
        var face = r * Face;
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, face);
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        // The white fades to nothing at 0.1 face radii above the centre, just before the oval ends
        // at 0.05, so the sheen has no visible lower edge.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, cy - face),
            new SKPoint(0f, cy - (face * 0.1f)),
            [ArtKit.Alpha(SKColors.White, 0.2f), ArtKit.Alpha(SKColors.White, 0f)],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawOval(new SKRect(cx - (face * 0.78f), cy - (face * 0.94f), cx + (face * 0.78f), cy - (face * 0.05f)), paint);
        }

        canvas.Restore();
    }
}
