/*
 * Paints the background of one store row, registered by InterfaceArt as an 880 by 166 sprite. Draw
 * lays down shadow, lacquer, clipped glows and the teal inlay, then has IconWell sink the well,
 * and strokes the plate's rims last. The well's place comes from InterfaceArt.StoreEntryHeight,
 * not from the height passed in, so the two must agree for it to sit halfway down: at 166 it spans
 * 18 to 148.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>One upgrade in the store: a dark plate with a sunken square well for its icon on the left.</summary>
internal static class StoreEntry
{
    /// <summary>The icon well, in the sprite's own pixels: halfway down the plate's height.</summary>
    public static readonly SKRect Well = new(10f, (InterfaceArt.StoreEntryHeight - 130f) / 2f, 140f, (InterfaceArt.StoreEntryHeight + 130f) / 2f);

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        // The foot is inset 4 rather than 3 so the shadow, dropped by 3, still fits: in 166 pixels
        // the plate ends at 162 and its shadow at 165, before blur.
        var plate = new SKRoundRect(new SKRect(3f, 3f, width - 3f, height - 4f), 28f);
        InterfaceKit.DropShadow(canvas, plate, 3f, 3f, 0.55f);
        InterfaceKit.FillVertical(canvas, plate, new SKColor(0x2a, 0x18, 0x46), new SKColor(0x1e, 0x10, 0x34), new SKColor(0x15, 0x0a, 0x26));

        canvas.Save();
        canvas.ClipRoundRect(plate, SKClipOperation.Intersect, true);
        var r = plate.Rect;
        using (var sheen = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.14f), 10f))
        {
            // The oval's middle lies above the plate, so the clip leaves only its lower part as a
            // sheen along the top edge.
            canvas.DrawOval(new SKRect(r.Left + 160f, r.Top - 40f, r.Right - 80f, r.Top + 26f), sheen);
        }

        using (var underGlow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyTeal, 0.1f), 14f))
        {
            canvas.DrawOval(new SKRect(r.Left + 200f, r.Bottom - 16f, r.Right - 60f, r.Bottom + 30f), underGlow);
        }

        canvas.Restore();

        // The teal inlay runs round the plate but not through the well.
        canvas.Save();
        var keepOut = Well;
        keepOut.Inflate(5f, 5f);
        // The inlay's left side runs at x = 9, inside the cut-out's 5 to 145, so it breaks beside
        // the well.
        canvas.ClipRoundRect(new SKRoundRect(keepOut, 26f), SKClipOperation.Difference, true);
        using (var teal = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyTeal, 0.45f), 1.5f))
        {
            var inner = r;
            inner.Inflate(-6f, -6f);
            canvas.DrawRoundRect(new SKRoundRect(inner, 22f), teal);
        }

        // Without this restore the difference clip would also cut away the well drawn next.
        canvas.Restore();
        IconWell(canvas);

        using (var line = ArtKit.Stroke(ArtPalette.Outline, 4f))
        {
            canvas.DrawRoundRect(plate, line);
        }

        // Narrower than the dark line on the same path, so 1 pixel of dark shows on either side.
        using (var gold = InterfaceKit.GoldStroke(r, 2f))
        {
            canvas.DrawRoundRect(plate, gold);
        }
    }

    private static void IconWell(SKCanvas canvas)
    {
        var well = new SKRoundRect(Well, 22f);
        using (var fill = ArtKit.Fill(new SKColor(0x0e, 0x07, 0x1a)))
        {
            canvas.DrawRoundRect(well, fill);
        }

        canvas.Save();
        canvas.ClipRoundRect(well, SKClipOperation.Intersect, true);
        ArtKit.Glow(canvas, Well.MidX, Well.MidY + 10f, Well.Width * 0.55f, ArtPalette.StoneViolet, 0.45f);
        using (var inner = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.8f), 6f, SKPaintStyle.Stroke, 12f))
        {
            // The stroke is centred outside the well, so the clip keeps just its inner fringe as
            // shading.
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(Well.Left - 2f, Well.Top - 5f, Well.Right + 2f, Well.Bottom + 2f), 22f), inner);
        }

        canvas.Restore();

        using (var lip = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.35f), 1.5f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(Well.Left - 1f, Well.Top + 1f, Well.Right + 1f, Well.Bottom + 2f), 23f), lip);
        }

        using (var line = ArtKit.Stroke(ArtPalette.Outline, 3f))
        {
            canvas.DrawRoundRect(well, line);
        }

        using var gold = InterfaceKit.GoldStroke(Well, 1.5f);
        var rim = Well;
        // Pushed out 2.5 pixels, the gold clears the dark line, which reaches 1.5 beyond the edge.
        rim.Inflate(2.5f, 2.5f);
        canvas.DrawRoundRect(new SKRoundRect(rim, 24f), gold);
    }
}
