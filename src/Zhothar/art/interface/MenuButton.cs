using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A button of the options panel: a violet lacquer pill in a gold rim, plain in the middle for its caption.</summary>
internal static class MenuButton
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var slab = BuyButtonFrame.Slab(width, height);
        BuyButtonFrame.Paint(canvas, slab, InterfacePalette.FaceLight, InterfacePalette.FaceDark, ArtPalette.CandyLilac, ArtPalette.Outline, 0.16f);
        var rim = slab.Rect;
        rim.Inflate(-2f, -2f);
        using var gold = InterfaceKit.GoldStroke(rim, 4f);
        canvas.DrawRoundRect(new SKRoundRect(rim, slab.Radii[0].X - 2f), gold);
    }
}
