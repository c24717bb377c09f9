/*
 * Paints a five-pointed crown standing on baseY and tilted by the given degrees. The tips array is
 * worked out first, and both the gold outline and the sweets are placed from it. Drawing runs from
 * back to front: glow, crown, band, gems, sweets, twinkle. All of it happens inside one rotation
 * about the middle of the base, so coordinates are worked out as if the crown stood upright.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The crown of candies set on top of the bonus chest's heap: gold points, each tipped with a sweet.</summary>
internal static class ChestCrown
{
    public static void Draw(SKCanvas canvas, float cx, float baseY, float halfWidth, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, cx, baseY);
        ArtKit.Glow(canvas, cx, baseY - (halfWidth * 0.5f), halfWidth * 1.7f, ArtPalette.GoldLight, 0.45f);

        var height = halfWidth * 0.95f;
        var bandTop = baseY - (halfWidth * 0.32f);
        using var crown = new SKPath();
        crown.MoveTo(cx - halfWidth, baseY);
        // This point must equal tips[0], because the loop that draws the points starts from index
        // 1.
        crown.LineTo(cx - (halfWidth * 1.08f), baseY - height);
        var tips = new SKPoint[5];
        for (var i = 0; i < 5; i++)
        {
            var x = cx - halfWidth + (i * halfWidth / 2f);
            // The middle index is tested first because it is also even. For halfWidth 100 the
            // heights are 95, 81.7, 112.1, 81.7 and 95.
            var tall = i == 2 ? 1.18f : (i % 2 == 0 ? 1f : 0.86f);
            tips[i] = new SKPoint(i == 0 ? cx - (halfWidth * 1.08f) : (i == 4 ? cx + (halfWidth * 1.08f) : x), baseY - (height * tall));
        }

        for (var i = 1; i < 5; i++)
        {
            var dip = new SKPoint((tips[i - 1].X + tips[i].X) / 2f, bandTop - (height * 0.12f));
            // The control point lies below the dip, so the line sags into each valley and then
            // runs straight up to the next tip. For halfWidth 100 the valleys are 43.4 above the
            // base.
            crown.QuadTo(dip.X, dip.Y + (height * 0.1f), dip.X, dip.Y);
            crown.LineTo(tips[i]);
        }

        crown.LineTo(cx + halfWidth, baseY);
        crown.QuadTo(cx, baseY + (halfWidth * 0.16f), cx - halfWidth, baseY);
        crown.Close();
        ChestGold.Fill(canvas, crown, 3f);

        // The band round its brow, set with gems.
        using (var band = new SKPath())
        {
            band.MoveTo(cx - (halfWidth * 1.01f), bandTop);
            band.QuadTo(cx, bandTop + (halfWidth * 0.14f), cx + (halfWidth * 1.01f), bandTop);
            band.LineTo(cx + halfWidth, baseY);
            // The band repeats the crown's bottom curve, so their lower edges coincide.
            band.QuadTo(cx, baseY + (halfWidth * 0.16f), cx - halfWidth, baseY);
            band.Close();
            ChestGold.Fill(canvas, band, 2.5f);
        }

        var gemY = ((bandTop + baseY) / 2f) + (halfWidth * 0.06f);
        // The middle gem sits 2 lower because the band sags most at its centre.
        ChestGem.Draw(canvas, cx, gemY + 2f, halfWidth * 0.12f, ArtPalette.Eldritch);
        ChestGem.Draw(canvas, cx - (halfWidth * 0.55f), gemY, halfWidth * 0.09f, ArtPalette.CandyPink);
        ChestGem.Draw(canvas, cx + (halfWidth * 0.55f), gemY, halfWidth * 0.09f, ArtPalette.CandyTeal);

        // One colour per tip, in the same order; a shorter list would fail in the loop below.
        SKColor[] sweets = [ArtPalette.CandyPink, ArtPalette.CandyYellow, ArtPalette.CandyTeal, ArtPalette.CandyMint, ArtPalette.CandyLilac];
        for (var i = 0; i < tips.Length; i++)
        {
            var r = halfWidth * (i == 2 ? 0.2f : 0.16f);
            CandyDrops.Round(canvas, tips[i].X, tips[i].Y - (r * 0.6f), r, sweets[i], i * 70f, 2.2f);
        }

        InterfaceKit.Twinkle(canvas, cx - (halfWidth * 0.7f), baseY - (height * 0.55f), halfWidth * 0.14f, ArtKit.Alpha(SKColors.White, 0.95f));
        canvas.Restore();
    }
}
