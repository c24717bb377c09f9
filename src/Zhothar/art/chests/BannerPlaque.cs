/*
 * Builds the bowed, round-cornered plaque outline and paints with it in two passes. Draw lays down
 * the shadow, the gradient face and the clipped inner lights; Rims strokes the inlay and the gold
 * edge. They are separate so that decoration can be painted on the face between the two calls and
 * still end up under the rims. Both passes rebuild the outline from the same rect and Radius, so
 * they must be given the same rect to line up.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The plaque the message is written on: a plain dark face inside a gold rim and a coloured inlay.</summary>
internal static class BannerPlaque
{
    public const float Radius = 44f;

    /// <summary>How far the top and bottom edges bow out in the middle, like a stretched ribbon.</summary>
    public const float Bow = 9f;

    /// <summary>
    /// The caller owns the returned path and must dispose it. The radius should stay under half of
    /// either side, or the edges run back over themselves.
    /// </summary>
    public static SKPath Shape(SKRect rect, float radius)
    {
        var path = new SKPath();
        var bow = Bow * (rect.Height / 220f);
        path.MoveTo(rect.Left + radius, rect.Top);
        // A quadratic curve reaches only half way to its control point, hence the doubling. At
        // height 220 the control sits 18 above the edge and the curve peaks 9 above it.
        path.QuadTo(rect.MidX, rect.Top - (bow * 2f), rect.Right - radius, rect.Top);
        path.QuadTo(rect.Right, rect.Top, rect.Right, rect.Top + radius);
        path.LineTo(rect.Right, rect.Bottom - radius);
        path.QuadTo(rect.Right, rect.Bottom, rect.Right - radius, rect.Bottom);
        path.QuadTo(rect.MidX, rect.Bottom + (bow * 2f), rect.Left + radius, rect.Bottom);
        path.QuadTo(rect.Left, rect.Bottom, rect.Left, rect.Bottom - radius);
        path.LineTo(rect.Left, rect.Top + radius);
        path.QuadTo(rect.Left, rect.Top, rect.Left + radius, rect.Top);
        path.Close();
        return path;
    }

    public static void Draw(SKCanvas canvas, SKRect rect, BannerTone tone)
    {
        using var shape = Shape(rect, Radius);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.7f), 10f))
        {
            canvas.Save();
            canvas.Translate(0f, 10f);
            canvas.DrawPath(shape, shadow);
            canvas.Restore();
        }

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, rect.Top),
            new SKPoint(0f, rect.Bottom),
            [tone.FaceTop, ArtKit.Lerp(tone.FaceTop, tone.FaceBottom, 0.55f), tone.FaceBottom],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var face = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(shape, face);
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);

        // Candle light pooling on the upper left of the face, the tone's glow welling up from the foot.
        using (var sheen = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.07f), 40f))
        {
            canvas.DrawOval(new SKRect(rect.Left + 20f, rect.Top - 40f, rect.MidX + 60f, rect.Top + 70f), sheen);
        }

        using (var under = ArtKit.Blurred(ArtKit.Alpha(tone.Glow, 0.16f), 30f))
        {
            canvas.DrawOval(new SKRect(rect.Left + 80f, rect.Bottom - 50f, rect.Right - 80f, rect.Bottom + 60f), under);
        }

        // The stroke is centred on the outline, so the clip removes its outer half and leaves a
        // soft glow inside the edge.
        using (var inner = ArtKit.Blurred(ArtKit.Alpha(tone.Accent, 0.22f), 12f, SKPaintStyle.Stroke, 22f))
        {
            canvas.DrawPath(shape, inner);
        }

        canvas.Restore();
    }

    /// <summary>The rims go on last, over any cracks or stars scattered on the face.</summary>
    public static void Rims(SKCanvas canvas, SKRect rect, BannerTone tone)
    {
        using var shape = Shape(rect, Radius);
        var inlay = rect;
        // SKRect is a struct, so shrinking this copy leaves rect unchanged for the strokes below.
        // The radius shrinks by the same 13 to keep the corners parallel.
        inlay.Inflate(-13f, -13f);
        using (var accent = ArtKit.Stroke(ArtKit.Alpha(tone.Accent, 0.75f), 2.5f))
        using (var inner = Shape(inlay, Radius - 13f))
        {
            canvas.DrawPath(inner, accent);
        }

        // The 11-wide dark line goes under the 6-wide gold one, leaving about 2.5 of dark on
        // either side.
        using (var dark = ArtKit.Stroke(ArtPalette.Outline, 11f))
        {
            canvas.DrawPath(shape, dark);
        }

        using (var gold = InterfaceKit.GoldStroke(rect, 6f))
        {
            canvas.DrawPath(shape, gold);
        }

        using var glint = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.8f), 1.2f);
        var lip = rect;
        lip.Inflate(-2f, -2f);
        using var lipShape = Shape(lip, Radius - 2f);
        canvas.DrawPath(lipShape, glint);
        // An inset of 13 centres the studs on the inlay line.
        CandyMachineBody.GoldStud(canvas, rect.Left + 13f, rect.MidY, 7f);
        CandyMachineBody.GoldStud(canvas, rect.Right - 13f, rect.MidY, 7f);
    }
}
