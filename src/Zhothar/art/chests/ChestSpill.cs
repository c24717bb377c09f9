using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The few sweets that tumbled over the front of an open chest, and the one that rolled onto the floor.</summary>
internal static class ChestSpill
{
    public static void Draw(SKCanvas canvas, ChestStyle style)
    {
        CandyDrops.Wrapped(canvas, ChestShape.Left + 44f, ChestShape.Seam - 2f, 66f, 28f, ArtPalette.CandyTeal, ArtPalette.CandyYellow, 2.5f);
        CandyDrops.Round(canvas, ChestShape.Right - 58f, ChestShape.Seam + 2f, 16f, ArtPalette.CandyPink, 40f, 2.5f);

        // On the floor, in front of the right foot.
        ArtKit.GroundShadow(canvas, new SKRect(ChestShape.Right - 14f, ChestShape.Bottom + 12f, ChestShape.Right + 34f, ChestShape.Bottom + 24f), 0.6f, 3f);
        CandyDrops.Round(canvas, ChestShape.Right + 10f, ChestShape.Bottom + 8f, 15f, ArtPalette.CandyYellow, 120f, 2.5f);
        if (style.Rich)
        {
            ArtKit.GroundShadow(canvas, new SKRect(ChestShape.Left - 36f, ChestShape.Bottom + 14f, ChestShape.Left + 6f, ChestShape.Bottom + 24f), 0.6f, 3f);
            ChestSweets.Coin(canvas, ChestShape.Left - 16f, ChestShape.Bottom + 14f, 14f, -10f, 0.5f);
        }
    }
}
