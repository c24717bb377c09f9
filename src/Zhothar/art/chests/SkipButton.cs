/*
 * Paints the skip button in layers around one rounded slab, which BuyButtonFrame.Slab derives from
 * the size. Halo, face and clipped teal underglow come first, then a teal inlay, the gold rim and
 * a dark outer line, with the mark and twinkle on top. The inlay and outer line are the slab's
 * rectangle shrunk or grown, with the corner radius changed by the same amount.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The button that skips the sponsor's video: a violet lacquer pill in a gold rim, glossy on top,
/// with a little pink fast-forward mark tucked in at its right end. Its word is written by the game.
/// </summary>
internal static class SkipButton
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var slab = BuyButtonFrame.Slab(width, height);
        var r = slab.Rect;
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.45f), 6f, SKPaintStyle.Stroke, 6f))
        {
            canvas.DrawRoundRect(slab, glow);
        }

        BuyButtonFrame.Paint(canvas, slab, InterfacePalette.FaceLight, InterfacePalette.FaceDark, ArtPalette.CandyLilac, ArtPalette.Outline, 0.22f);

        canvas.Save();
        canvas.ClipRoundRect(slab, SKClipOperation.Intersect, true);
        using (var underGlow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyTeal, 0.3f), 10f))
        {
            // The oval straddles the bottom edge, and the clip keeps only its upper 18 units, as
            // light rising from below.
            canvas.DrawOval(new SKRect(r.Left + 30f, r.Bottom - 18f, r.Right - 30f, r.Bottom + 24f), underGlow);
        }

        canvas.Restore();

        using (var teal = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyTeal, 0.6f), 1.8f))
        {
            // SKRect is a struct, so this is a copy and r stays intact for the steps below.
            var inlay = r;
            inlay.Inflate(-8f, -8f);
            // Taking the inset off the radius keeps the corners concentric: a radius of 20 becomes
            // 12 here and 22.5 for the outer line.
            canvas.DrawRoundRect(new SKRoundRect(inlay, slab.Radii[0].X - 8f), teal);
        }

        using (var gold = InterfaceKit.GoldStroke(r, 5f))
        {
            canvas.DrawRoundRect(slab, gold);
        }

        using (var line = ArtKit.Stroke(ArtPalette.Outline, 2.5f))
        {
            var outer = r;
            // Half of the gold rim's width of 5, so the dark line runs along the rim's outer edge.
            outer.Inflate(2.5f, 2.5f);
            canvas.DrawRoundRect(new SKRoundRect(outer, slab.Radii[0].X + 2.5f), line);
        }

        FastForward(canvas, r.Right - 34f, r.MidY, 11f);
        InterfaceKit.Twinkle(canvas, r.Left + 26f, r.Top + 14f, 6f, ArtKit.Alpha(SKColors.White, 0.9f));
    }

    private static void FastForward(SKCanvas canvas, float cx, float cy, float s)
    {
        using var mark = new SKPath();
        // With s = 11 the arrows span -15.4 to -1.1 and -4.4 to 9.9 around cx, overlapping by 3.3.
        // Both wind the same way, so the overlap stays filled.
        foreach (var dx in new[] { -s * 0.9f, s * 0.1f })
        {
            ReadOnlySpan<SKPoint> corners = [new(cx + dx - (s * 0.5f), cy - s), new(cx + dx + (s * 0.8f), cy), new(cx + dx - (s * 0.5f), cy + s)];
            using var arrow = ArtKit.RoundedPolygon(corners, s * 0.2f);
            mark.AddPath(arrow);
        }

        // Stroked before the fill, which covers the inner half and the lines inside the overlap,
        // leaving 2 units of outline around the joined mark.
        using (var under = ArtKit.Stroke(ArtPalette.Outline, 4f))
        {
            canvas.DrawPath(mark, under);
        }

        ArtKit.FillLit(canvas, mark, ArtPalette.CandyPink, 0.45f, 0.3f);
    }
}
