/*
 * Paints an eye-shaped lock from back to front: soft shadow, gold plate, eye white, iris, keyhole,
 * lid shade, shine and outline. One almond path serves as the shape of the white, the clip and the
 * last outline. Positions and shape sizes follow from halfWidth, while stroke widths, blur and
 * shadow offset are fixed pixels, so a very small eye looks heavier in line.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The wandering chest's lock: a gold-rimmed eye whose pupil is a keyhole.</summary>
internal static class SmallChestEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float halfWidth)
    {
        // A gold lock plate the eye is set into.
        var plate = new SKRect(cx - (halfWidth * 1.25f), cy - (halfWidth * 0.95f), cx + (halfWidth * 1.25f), cy + (halfWidth * 0.95f));
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.5f), 2.5f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(plate.Left + 2f, plate.Top + 3f, plate.Right + 2f, plate.Bottom + 3f), halfWidth * 0.6f), shadow);
        }

        ChestGold.Rect(canvas, plate, halfWidth * 0.6f, 2.2f);

        const float openness = 0.6f;
        using var almond = LittleEye.Almond(cx, cy, halfWidth, openness);
        LittleEye.DrawWhite(canvas, almond, cx, cy, halfWidth);
        canvas.Save();
        // Holds the iris, keyhole and lid shade inside the lids. The clip must end before the
        // outline, since half of a stroke lies outside its path and would be cut away.
        canvas.ClipPath(almond, SKClipOperation.Intersect, true);

        // The little eye, glancing to the right, with a keyhole for a pupil.
        var irisR = LittleEye.IrisRadius(halfWidth, openness);
        var ix = cx + (halfWidth * 0.12f);
        LittleEye.DrawIris(canvas, ix, cy, irisR, ArtPalette.EldritchPale, ArtPalette.Eldritch, ArtPalette.EldritchDeep);

        using (var ring = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.7f), 1.2f))
        {
            canvas.DrawCircle(ix, cy, irisR, ring);
        }

        using (var hole = new SKPath())
        {
            // The keyhole is laid out for an iris of radius 16 and scaled from there: at irisR 8,
            // s is 0.5 and the round part has radius 2.75.
            var s = irisR / 16f;
            hole.AddCircle(ix, cy - (4f * s), 5.5f * s);
            hole.MoveTo(ix - (3f * s), cy - (1f * s));
            hole.LineTo(ix - (5.5f * s), cy + (11f * s));
            hole.LineTo(ix + (5.5f * s), cy + (11f * s));
            hole.LineTo(ix + (3f * s), cy - (1f * s));
            hole.Close();
            using var dark = ArtKit.Fill(ChestPalette.Keyhole);
            canvas.DrawPath(hole, dark);
        }

        LittleEye.DrawLidShade(canvas, cx, cy, halfWidth, irisR, 0.8f);
        canvas.Restore();
        CandyDrops.Shine(canvas, ix - (irisR * 0.45f), cy - (irisR * 0.4f), irisR * 0.28f, irisR * 0.2f);
        using var line = ArtKit.Stroke(ArtPalette.Outline, 2.2f);
        canvas.DrawPath(almond, line);
    }
}
