/*
 * Draws the crown standing on baseY and centred on cx, with its size taken from the width and the
 * stage. It collects the zigzag outline in a stack buffer, turns that into a rounded shape, then
 * lays gems and pearls on top. The same buffer later tells the pearls where the tips are, so the
 * order in which the corners are written matters.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Zhothar's crown: a tiny gold circlet with three points at first, taller and gemmed as the god grows.</summary>
internal static class ZhotharCrown
{
    public static void Draw(SKCanvas canvas, float cx, float baseY, float width, int stage)
    {
        var points = stage < 2 ? 3 : stage < 5 ? 5 : 7;
        var height = width * (0.5f + (stage * 0.05f));
        var band = height * 0.34f;
        var half = width / 2f;

        // The tilt covers everything up to the final Restore, so gems and pearls lean with the
        // gold: 10, 7 and 4 degrees for stages 0 to 2.
        canvas.Save();

        // The little ones wear it at a jaunty angle; the god wears it straight.
        canvas.RotateDegrees(stage < 3 ? 10f - (stage * 3f) : 0f, cx, baseY);

        // Two base corners, the tips and the valleys between them fill 2 * points + 1 slots, 7 for
        // three points. The buffer is larger, so later code must use n and not its length.
        Span<SKPoint> outline = stackalloc SKPoint[(points * 2) + 3];
        var n = 0;
        outline[n++] = new SKPoint(cx - half, baseY);
        for (var i = 0; i < points; i++)
        {
            var t = i / (float)(points - 1);
            var x = cx - half + (t * width);
            // The middle tip has full height and the end tips 0.65 of it; with five points the
            // second one gets 0.825. The point count is odd, so one tip always lands at t = 0.5.
            var tall = 1f - (0.35f * MathF.Abs(t - 0.5f) * 2f);
            outline[n++] = new SKPoint(x, baseY - band - ((height - band) * tall));
            if (i < points - 1)
            {
                outline[n++] = new SKPoint(x + (width / (points - 1) / 2f), baseY - band);
            }
        }

        outline[n++] = new SKPoint(cx + half, baseY);
        using var crown = ArtKit.RoundedPolygon(outline[..n], width * 0.035f);
        ArtKit.Glow(canvas, cx, baseY - (height * 0.5f), width * 0.9f, ArtPalette.GoldLight, 0.3f);
        ArtKit.FillLit(canvas, crown, ArtPalette.Gold, 0.4f, 0.35f);
        RimLight.Draw(canvas, crown, ArtPalette.GoldLight, 1.5f, 1.5f, 0.9f);
        ArtKit.Outline(canvas, crown, Math.Clamp(width * 0.04f, 1.4f, 2.2f));

        using (var line = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.8f), Math.Max(1f, width * 0.025f)))
        {
            canvas.DrawLine(cx - half + 2f, baseY - band, cx + half - 2f, baseY - band, line);
        }

        // Candy gems along the band; the big one in the middle is pink.
        var gems = stage < 2 ? 1 : stage < 5 ? 3 : 5;
        for (var i = 0; i < gems; i++)
        {
            // A single gem goes in the middle, which also avoids dividing by zero.
            var t = gems == 1 ? 0.5f : i / (float)(gems - 1);
            var x = cx + ((t - 0.5f) * width * 0.7f);
            var centre = i == gems / 2;
            var r = band * (centre ? 0.42f : 0.3f);
            var color = centre ? ArtPalette.CandyPink : ArtPalette.Candies[(i + 2) % ArtPalette.Candies.Length];
            using var gem = ArtKit.Fill(color);
            canvas.DrawCircle(x, baseY - (band * 0.5f), r, gem);
            using var rim = ArtKit.Stroke(ArtPalette.Outline, Math.Max(0.8f, r * 0.25f));
            canvas.DrawCircle(x, baseY - (band * 0.5f), r, rim);
            using var shine = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.9f));
            canvas.DrawCircle(x - (r * 0.35f), baseY - (band * 0.5f) - (r * 0.35f), r * 0.3f, shine);
        }

        // A pearl on each point once the crown is grand enough.
        if (stage >= 4)
        {
            using var pearl = ArtKit.Fill(ArtPalette.CandyRose);
            using var rim = ArtKit.Stroke(ArtPalette.Outline, 1f);
            // Slot 0 is the left base corner, then tips and valleys alternate, so odd slots are
            // tips. Stopping before n - 1 leaves out the right base corner.
            for (var i = 1; i < n - 1; i += 2)
            {
                canvas.DrawCircle(outline[i], width * 0.035f, pearl);
                canvas.DrawCircle(outline[i], width * 0.035f, rim);
            }
        }

        canvas.Restore();
    }
}
