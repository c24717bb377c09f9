/*
 * Draws a gold shield with its shadow, engraved border and two rivets, then hands over to Keyhole
 * for the opening. Keyhole needs no plate and takes its own centre and scale, so it can be drawn
 * on other fittings too. Both work from the coordinates passed in and keep no state.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The plain chest's lock: a gold shield hanging over the seam with a keyhole that glows from within.</summary>
internal static class ChestLock
{
    public static void Draw(SKCanvas canvas, float cx, float top, SKColor glow, float light)
    {
        using var plate = new SKPath();
        plate.MoveTo(cx - 30f, top);
        plate.LineTo(cx + 30f, top);
        plate.LineTo(cx + 30f, top + 44f);
        plate.QuadTo(cx + 28f, top + 62f, cx, top + 76f);
        plate.QuadTo(cx - 28f, top + 62f, cx - 30f, top + 44f);
        plate.Close();

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 5f))
        {
            canvas.Save();
            canvas.Translate(4f, 6f);
            canvas.DrawPath(plate, shadow);
            canvas.Restore();
        }

        ChestGold.Fill(canvas, plate, ChestShape.Outline);

        // An engraved border and four little rivets.
        using (var inner = new SKPath(plate))
        {
            // Scaling about the point where the keyhole sits keeps the border centred on it: the
            // top edge moves from top to top + 6.8 and the sides from 30 to 23.4 off centre.
            inner.Transform(SKMatrix.CreateScale(0.78f, 0.8f, cx, top + 34f));
            using var groove = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.9f), 1.6f);
            canvas.DrawPath(inner, groove);
        }

        ChestGold.Rivet(canvas, cx - 20f, top + 9f, 3.2f);
        ChestGold.Rivet(canvas, cx + 20f, top + 9f, 3.2f);

        Keyhole(canvas, cx, top + 34f, 1f, glow, light);
    }

    /// <summary>A keyhole; light is how brightly the treasure shines through it, 0 to 1.</summary>
    public static void Keyhole(SKCanvas canvas, float cx, float cy, float scale, SKColor glow, float light)
    {
        using var hole = new SKPath();
        hole.AddCircle(cx, cy - (4f * scale), 8f * scale);
        hole.MoveTo(cx - (4.5f * scale), cy);
        hole.LineTo(cx - (7f * scale), cy + (17f * scale));
        hole.LineTo(cx + (7f * scale), cy + (17f * scale));
        hole.LineTo(cx + (4.5f * scale), cy);
        hole.Close();

        // This first glow is a halo on the surrounding metal. It has to come before the dark fill,
        // which would otherwise be washed out by it.
        if (light > 0f)
        {
            ArtKit.Glow(canvas, cx, cy + (2f * scale), 26f * scale, glow, 0.45f * light);
        }

        using (var dark = ArtKit.Fill(ChestPalette.Keyhole))
        {
            canvas.DrawPath(hole, dark);
        }

        // The second glow is clipped to the hole, so the light seems to come from inside. With
        // light at 0 both glows are skipped and the hole stays dark.
        if (light > 0f)
        {
            canvas.Save();
            canvas.ClipPath(hole, SKClipOperation.Intersect, true);
            ArtKit.Glow(canvas, cx, cy + (8f * scale), 14f * scale, glow, 0.9f * light);
            canvas.Restore();
        }

        using var rim = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.8f), 1.2f);
        canvas.Save();
        // The small shift down and right puts the bright line on the far edge, which makes the
        // hole look sunken.
        canvas.Translate(0.8f, 1.2f);
        canvas.DrawPath(hole, rim);
        canvas.Restore();
    }
}
