using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Faint sunken plates, one per line of a monster's numbers.</summary>
internal static class StatPlates
{
    /// <summary>How far the bead sits inside a plate's left end; captions begin past its glow.</summary>
    public const float BeadInset = 18f;

    public static void Draw(SKCanvas canvas, SKRect area, int rows, float gap)
    {
        var height = (area.Height - (gap * (rows - 1))) / rows;
        for (var i = 0; i < rows; i++)
        {
            var top = area.Top + (i * (height + gap));
            var plate = new SKRoundRect(new SKRect(area.Left, top, area.Right, top + height), height * 0.3f);
            Plate(canvas, plate);
        }
    }

    private static void Plate(SKCanvas canvas, SKRoundRect plate)
    {
        var r = plate.Rect;
        using (var fill = ArtKit.Fill(ArtKit.Alpha(ArtPalette.Abyss, 0.32f)))
        {
            canvas.DrawRoundRect(plate, fill);
        }

        canvas.Save();
        canvas.ClipRoundRect(plate, SKClipOperation.Intersect, true);
        using (var inner = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.4f), 4f, SKPaintStyle.Stroke, 8f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(r.Left - 2f, r.Top - 4f, r.Right + 2f, r.Bottom + 2f), plate.Radii[0].X), inner);
        }

        canvas.Restore();

        // A pale lip on the lower edge, where the light catches the lacquer beyond the hollow.
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyLilac, 0.18f), 1.5f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(r.Left, r.Top + 1.5f, r.Right, r.Bottom + 1.5f), plate.Radii[0].X), lip);
        }

        using (var line = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.6f), 1.5f))
        {
            canvas.DrawRoundRect(plate, line);
        }

        // A faint green bead at the left end marks each line, in the margin before its caption.
        var bead = new SKPoint(r.Left + BeadInset, r.MidY);
        ArtKit.Glow(canvas, bead.X, bead.Y, 12f, ArtPalette.Eldritch, 0.3f);
        using var dot = ArtKit.Fill(ArtKit.Alpha(ArtPalette.Eldritch, 0.5f));
        canvas.DrawCircle(bead.X, bead.Y, 4f, dot);
    }
}
