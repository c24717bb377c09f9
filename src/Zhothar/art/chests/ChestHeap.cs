/*
 * Builds the treasure as rows of random items that widen downwards, from just below the given peak
 * to 8 under the seam. Draw lays the lollipops, calls Item for each place in a row, then puts a
 * glow and sparkles over the result. One generator, seeded from the style, feeds the jitter, the
 * choice of items and the sparkles, so the order of the draws shapes the picture.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The heap of treasure bulging out of an open chest: sweets, coins and (in the bonus chest) gems,
/// piled back to front so the nearer ones overlap the ones behind.
/// </summary>
internal static class ChestHeap
{
    public static void Draw(SKCanvas canvas, ChestStyle style, float peak)
    {
        var random = new ArtRandom(style.Seed);
        var foot = ChestShape.Seam + 8f;
        var halfBase = ((ChestShape.Right - ChestShape.Left) / 2f) - 10f;

        // The lollipops go in first, so the heap buries their sticks.
        Lollipops(canvas, style, peak);

        var row = 0;
        // Rows run downwards because later items cover earlier ones. A peak greater than 188 gives
        // no rows, so a peak of 200 never reaches the division by zero below.
        for (var y = peak + 12f; y <= foot; y += 16f, row++)
        {
            var t = (y - peak) / (foot - peak);
            // The square root rounds the heap out quickly: with peak 120 the first row has t 0.15,
            // half about 53 and 3 items, while a row at the foot would have half 136 and 8.
            var half = halfBase * MathF.Sqrt(Math.Clamp(t, 0f, 1f));
            var step = 33f;
            var count = Math.Max(1, (int)(half * 2f / step));
            var start = ChestShape.CentreX - ((count - 1) * step / 2f) + (row % 2 == 0 ? 0f : 7f);
            for (var i = 0; i < count; i++)
            {
                var x = start + (i * step) + random.Range(-6f, 6f);
                var jy = y + random.Range(-4f, 4f);
                Item(canvas, style, random, x, jy);
            }
        }

        // The treasure shines: its top glows with the light welling up from inside.
        ArtKit.GlowEllipse(canvas, new SKRect(ChestShape.CentreX - 150f, peak - 30f, ChestShape.CentreX + 150f, peak + 70f), ArtKit.Shade(style.Glow, 0.5f), 0.16f, SKBlendMode.Screen);
        Sparkles(canvas, random, peak, foot);
    }

    private static void Item(SKCanvas canvas, ChestStyle style, ArtRandom random, float x, float y)
    {
        var roll = random.Next();
        var color = ArtPalette.Candies[random.Pick(ArtPalette.Candies.Length)];
        // The roll falls into bands: in a rich chest a gem below 0.14, a coin below 0.36, a round
        // sweet below 0.62, otherwise a wrapped one. A plain chest has no gem band and gives coins
        // below 0.24.
        if (style.Rich && roll < 0.14f)
        {
            ChestGem.Draw(canvas, x, y, random.Range(9f, 12f), ChestPalette.Gems[random.Pick(ChestPalette.Gems.Length)]);
        }
        else if (roll < (style.Rich ? 0.36f : 0.24f))
        {
            ChestSweets.Coin(canvas, x, y, random.Range(13f, 16f), random.Range(-25f, 25f), random.Range(0.55f, 0.8f));
        }
        else if (roll < 0.62f)
        {
            CandyDrops.Round(canvas, x, y, random.Range(15f, 19f), color, random.Range(0f, 360f), 2.5f);
        }
        else
        {
            var stripe = ArtPalette.Candies[random.Pick(ArtPalette.Candies.Length)];
            // A stripe in the sweet's own colour would not show, so cream takes its place.
            if (stripe == color)
            {
                stripe = ChestPalette.StripeCream;
            }

            CandyDrops.Wrapped(canvas, x, y, random.Range(62f, 74f), random.Range(-40f, 40f), color, stripe, 2.5f);
        }
    }

    private static void Lollipops(SKCanvas canvas, ChestStyle style, float peak)
    {
        ChestSweets.Lollipop(canvas, ChestShape.CentreX - 72f, peak + 8f, 22f, 18f, ArtPalette.CandyPink, 2.5f);
        ChestSweets.Lollipop(canvas, ChestShape.CentreX + 86f, peak + 20f, 19f, -22f, style.Rich ? ArtPalette.CandyTeal : ArtPalette.CandyMint, 2.5f);
    }

    private static void Sparkles(SKCanvas canvas, ArtRandom random, float peak, float foot)
    {
        for (var i = 0; i < 7; i++)
        {
            var x = random.Range(ChestShape.Left + 40f, ChestShape.Right - 40f);
            var y = random.Range(peak - 10f, foot - 30f);
            InterfaceKit.Twinkle(canvas, x, y, random.Range(5f, 9f), ArtKit.Alpha(SKColors.White, 0.9f));
        }
    }
}
