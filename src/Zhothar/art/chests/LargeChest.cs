/*
 * Composes the large chest from its part painters, in an order that makes the depth. The closed
 * chest is body, lid, then lock; the open one starts with the light and the raised lid, stacks the
 * treasure, and only then paints the body. Both end with Lock, which picks the fitting from the
 * style, and a rich style also gains a crest or a crown.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The large chest a click on a small one opens: closed and waiting, or open and overflowing.</summary>
internal static class LargeChest
{
    public static void DrawClosed(SKCanvas canvas, ChestStyle style)
    {
        ChestBody.Draw(canvas, style);
        ChestLid.Draw(canvas, style);
        Lock(canvas, style, false);
        if (style.Rich)
        {
            ChestCrest.Draw(canvas, ChestShape.CentreX, 94f, 20f);
        }
    }

    public static void DrawOpen(SKCanvas canvas, ChestStyle style)
    {
        ChestLight.Well(canvas, style);
        ChestOpenLid.Draw(canvas, style);
        ChestOpenLid.Mouth(canvas, style);
        ChestLight.Beams(canvas, style, 0.55f);
        // Smaller y is higher, so the rich heap rises 14 units further; the crown is placed from
        // the same value and moves with it.
        var peak = style.Rich ? 104f : 118f;
        ChestHeap.Draw(canvas, style, peak);
        if (style.Rich)
        {
            ChestCrown.Draw(canvas, ChestShape.CentreX + 4f, peak + 18f, 50f, -7f);
        }

        // Painted after the heap, so the front of the box hides its lower part.
        ChestBody.Draw(canvas, style);

        // The front rim of the box, now that the lid's band has swung away.
        var lip = new SKRect(ChestShape.Left - 4f, ChestShape.Seam - 9f, ChestShape.Right + 4f, ChestShape.Seam + 5f);
        ChestGold.Rect(canvas, lip, 5f, ChestShape.Outline);
        ChestSpill.Draw(canvas, style);
        Lock(canvas, style, true);
        // Screen only brightens, so this last pass lays light over the finished chest without
        // dulling it.
        ArtKit.Glow(canvas, ChestShape.CentreX, ChestShape.Seam - 50f, 120f, ArtPalette.FlameCore, 0.25f, SKBlendMode.Screen);
    }

    private static void Lock(SKCanvas canvas, ChestStyle style, bool open)
    {
        if (style.Rich)
        {
            ChestEyeLock.Draw(canvas, ChestShape.CentreX, ChestShape.Seam + 26f, 32f, open ? 0.7f : 0.5f);
        }
        else
        {
            // When open, the height is Seam - 2, the middle of the rim strip that spans Seam - 9
            // to Seam + 5.
            ChestLock.Draw(canvas, ChestShape.CentreX, ChestShape.Seam - (open ? 2f : 16f), style.Glow, open ? 1f : 0.6f);
        }
    }
}
