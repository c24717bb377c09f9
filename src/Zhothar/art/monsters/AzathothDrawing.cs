using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Placeholder until this monster is drawn.</summary>
internal static class AzathothDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        using var paint = ArtKit.Fill(ArtPalette.CandyLilac);
        canvas.DrawCircle(width / 2f, height * (0.94f - (0.06f * look)) - (20f + (10f * look)), 20f + (10f * look), paint);
    }
}
