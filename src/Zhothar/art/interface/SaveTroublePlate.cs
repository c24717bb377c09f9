using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The dark plate the save trouble is written on: smokier than the counter's plaque so the words
/// stand out over the crypt floor, rimmed in gold with a blood-red inlay, and a wide-open red eye
/// at the left end, watching what is not being kept. The rest stays plain for two lines of text.
/// </summary>
internal static class SaveTroublePlate
{
    /// <summary>Where the eye sits, as a share of the plate's width from its left edge; the text starts after it.</summary>
    public const float EyeCentre = 0.07f;

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var rect = new SKRect(10f, 8f, width - 10f, height - 14f);
        var plate = new SKRoundRect(rect, rect.Height * 0.3f);
        InterfaceKit.DropShadow(canvas, plate, 6f, 6f, 0.6f);
        InterfaceKit.FillVertical(
            canvas,
            plate,
            ArtKit.Alpha(InterfacePalette.BandBottom, 0.94f),
            ArtKit.Alpha(InterfacePalette.BandTop, 0.95f),
            ArtKit.Alpha(ArtPalette.Abyss, 0.96f));

        // A faint red haze rising from under the eye, as if the plate were lit from it.
        canvas.Save();
        canvas.ClipRoundRect(plate, SKClipOperation.Intersect, true);
        var eyeX = width * EyeCentre;
        ArtKit.GlowEllipse(canvas, new SKRect(rect.Left - 40f, rect.Top - 20f, eyeX + 160f, rect.Bottom + 30f), InterfacePalette.BadgeDeep, 0.4f);
        canvas.Restore();

        var inlay = rect;
        inlay.Inflate(-8f, -8f);
        using (var red = ArtKit.Stroke(ArtKit.Alpha(InterfacePalette.BadgeRed, 0.55f), 2f))
        {
            canvas.DrawRoundRect(new SKRoundRect(inlay, inlay.Height * 0.3f), red);
        }

        using (var dark = ArtKit.Stroke(ArtPalette.Outline, 6f))
        {
            canvas.DrawRoundRect(plate, dark);
        }

        using (var gold = InterfaceKit.GoldStroke(rect, 3f))
        {
            canvas.DrawRoundRect(plate, gold);
        }

        var eyeY = rect.MidY;
        var halfWidth = rect.Height * 0.3f;
        ArtKit.Glow(canvas, eyeX, eyeY, halfWidth * 1.6f, InterfacePalette.BadgeRed, 0.3f);
        LittleEye.DrawOpen(canvas, eyeX, eyeY, halfWidth, InterfacePalette.BadgeRed, 3f, openness: 0.7f);
    }
}
