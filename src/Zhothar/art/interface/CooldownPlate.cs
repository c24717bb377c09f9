using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The small lacquer plate the video's wait is written on, in the counter's family: near-opaque in
/// the middle, so a candle's flame or a monster's glow behind it never shows through the digits.
/// </summary>
internal static class CooldownPlate
{
    /// <summary>How far the plate's edge stands in from the picture's, in pixels: room for its shadow.</summary>
    public const float Margin = 6f;

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var rect = new SKRect(Margin, Margin, width - Margin, height - Margin - 2f);
        var plate = new SKRoundRect(rect, rect.Height * 0.42f);
        InterfaceKit.DropShadow(canvas, plate, 3f, 4f, 0.55f);
        InterfaceKit.FillVertical(canvas, plate, InterfacePalette.LacquerTop, InterfacePalette.BandBottom, InterfacePalette.BandTop);

        using (var dark = ArtKit.Stroke(ArtPalette.Outline, 4f))
        {
            canvas.DrawRoundRect(plate, dark);
        }

        using (var gold = InterfaceKit.GoldStroke(rect, 2f))
        {
            canvas.DrawRoundRect(plate, gold);
        }
    }
}
