using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The big summon button under a monster's details: candy gold, glossy, plain in the middle for its caption.</summary>
internal static class BigBuyButton
{
    private static readonly SKColor Amber = new(0xf0, 0x8c, 0x2c);

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var slab = BuyButtonFrame.Slab(width, height);
        var r = slab.Rect;

        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandleGlow, 0.55f), 6f, SKPaintStyle.Stroke, 6f))
        {
            canvas.DrawRoundRect(slab, glow);
        }

        BuyButtonFrame.Paint(canvas, slab, ArtPalette.CandyYellow, Amber, ArtPalette.GoldLight, ArtPalette.Outline, 0.5f);

        // Pink candy-cane stripes at both ends, like the twists of a wrapper.
        canvas.Save();
        canvas.ClipRoundRect(slab, SKClipOperation.Intersect, true);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? r.Left + 30f : r.Right - 30f;
            WrapperTwist(canvas, x, r.Top, r.Bottom, side);
        }

        canvas.Restore();

        using (var teal = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.7f), 1.5f))
        {
            var inner = r;
            inner.Inflate(-7f, -7f);
            canvas.DrawRoundRect(new SKRoundRect(inner, slab.Radii[0].X - 7f), teal);
        }

        using (var line = ArtKit.Stroke(ArtPalette.Outline, 4.5f))
        {
            canvas.DrawRoundRect(slab, line);
        }

        InterfaceKit.Twinkle(canvas, r.Right - 74f, r.Top + 22f, 9f, ArtKit.Alpha(SKColors.White, 0.95f));
        InterfaceKit.Twinkle(canvas, r.Right - 96f, r.Top + 36f, 5f, ArtKit.Alpha(SKColors.White, 0.85f));
        InterfaceKit.Twinkle(canvas, r.Left + 78f, r.Bottom - 26f, 5f, ArtKit.Alpha(SKColors.White, 0.6f));
    }

    private static void WrapperTwist(SKCanvas canvas, float x, float top, float bottom, float side)
    {
        using var band = new SKPath();
        var w = 34f;
        band.AddRect(new SKRect(x - w, top, x + w, bottom));
        using (var shade = ArtKit.Fill(ArtKit.Alpha(ArtPalette.Ember, 0.25f)))
        {
            canvas.DrawPath(band, shade);
        }

        canvas.Save();
        canvas.ClipPath(band, SKClipOperation.Intersect, true);
        using (var pink = ArtKit.Fill(ArtKit.Alpha(ArtPalette.CandyPink, 0.85f)))
        using (var stripe = new SKPath())
        {
            var h = bottom - top;
            for (var k = -3; k <= 3; k++)
            {
                var sx = x + (k * 22f);
                stripe.MoveTo(sx, bottom);
                stripe.LineTo(sx + 10f, bottom);
                stripe.LineTo(sx + 10f + (h * 0.45f * side), top);
                stripe.LineTo(sx + (h * 0.45f * side), top);
                stripe.Close();
            }

            canvas.DrawPath(stripe, pink);
        }

        canvas.Restore();

        // A thin dark seam where the stripes meet the plain gold.
        using var seam = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.8f), 2f);
        var edge = x - (w * side);
        canvas.DrawLine(edge, top, edge, bottom, seam);
    }
}
