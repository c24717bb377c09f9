/*
 * Paints the whole button in layers over one rounded slab, whose rectangle is the measure for
 * everything else. The glow and the base frame go first, then the striped ends and the shine are
 * drawn inside a clip of the slab, and the inner lip, the outline and the sparkles finish it
 * unclipped. One routine draws both striped ends, mirrored by a sign.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The big summon button under a monster's details: candy gold, glossy, plain in the middle for its caption.</summary>
internal static class BigBuyButton
{
    private static readonly SKColor Honey = new(0xf2, 0xa4, 0x2e);

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var slab = BuyButtonFrame.Slab(width, height);
        var r = slab.Rect;

        // A blurred stroke along the slab's edge; the frame painted next covers its inner half,
        // leaving light only around the outside.
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandleGlow, 0.5f), 6f, SKPaintStyle.Stroke, 6f))
        {
            canvas.DrawRoundRect(slab, glow);
        }

        BuyButtonFrame.Paint(canvas, slab, ArtPalette.CandyYellow, Honey, ArtPalette.GoldLight, ArtPalette.Outline, 0f);

        canvas.Save();
        // The striped ends have square corners, so without this clip they would stick out past the
        // slab's rounding. The restore below must come before the outline, which would otherwise
        // lose its outer half.
        canvas.ClipRoundRect(slab, SKClipOperation.Intersect, true);
        WrapperTwist(canvas, r.Left, r.Top, r.Bottom, -1f);
        WrapperTwist(canvas, r.Right, r.Top, r.Bottom, 1f);
        Gloss(canvas, r);
        canvas.Restore();

        using (var inner = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.75f), 1.5f))
        {
            // SKRect is a struct, so this is a copy and the sparkles below still measure from the
            // full rectangle. Taking the same 7 off the corner radius keeps the lip parallel to
            // the edge.
            var lip = r;
            lip.Inflate(-7f, -7f);
            canvas.DrawRoundRect(new SKRoundRect(lip, slab.Radii[0].X - 7f), inner);
        }

        // Drawn after the stripes and the shine, which run right up to the edge and would cover an
        // earlier line.
        using (var line = ArtKit.Stroke(ArtPalette.Outline, 4.5f))
        {
            canvas.DrawRoundRect(slab, line);
        }

        InterfaceKit.Twinkle(canvas, r.Right - 84f, r.Top + 22f, 9f, ArtKit.Alpha(SKColors.White, 0.95f));
        InterfaceKit.Twinkle(canvas, r.Right - 104f, r.Top + 36f, 5f, ArtKit.Alpha(SKColors.White, 0.85f));
        InterfaceKit.Twinkle(canvas, r.Left + 86f, r.Bottom - 26f, 5f, ArtKit.Alpha(SKColors.White, 0.6f));
    }

    /// <summary>A wide wet shine over the top half, like the lacquer on a boiled sweet.</summary>
    private static void Gloss(SKCanvas canvas, SKRect r)
    {
        var shine = new SKRect(r.Left + 14f, r.Top + 6f, r.Right - 14f, r.MidY - 2f);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, shine.Top),
            new SKPoint(0f, shine.Bottom),
            [ArtKit.Alpha(SKColors.White, 0.6f), ArtKit.Alpha(SKColors.White, 0.04f)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // A radius of half the height rounds the shine's ends fully, like a pill.
        canvas.DrawRoundRect(new SKRoundRect(shine, shine.Height * 0.5f), paint);
    }

    /// <summary>Pink candy-cane stripes curving round one end, like the twist of a wrapper.</summary>
    private static void WrapperTwist(SKCanvas canvas, float end, float top, float bottom, float side)
    {
        var depth = 62f;
        // The side is -1 for the left end and 1 for the right, so this always steps inwards: from
        // a left end at 10 to 72, from a right end at 300 to 238. The curve's control point lies
        // 12 further in, which makes the edge bulge by 6.
        var inner = end - (side * depth);
        using var band = new SKPath();
        band.MoveTo(end, top);
        band.LineTo(inner, top);
        band.QuadTo(inner - (side * 12f), (top + bottom) / 2f, inner, bottom);
        band.LineTo(end, bottom);
        band.Close();

        canvas.Save();
        canvas.ClipPath(band, SKClipOperation.Intersect, true);
        using (var cream = ArtKit.Fill(new SKColor(0xff, 0xf2, 0xd8)))
        {
            canvas.DrawPath(band, cream);
        }

        using (var pink = ArtKit.Fill(ArtPalette.CandyPink))
        using (var stripe = new SKPath())
        {
            var h = bottom - top;
            for (var k = -4; k <= 4; k++)
            {
                // Stripes 12 wide every 24 leave equal bands of cream. They start on both sides of
                // the inner edge because the band lies to its left at one end and to its right at
                // the other. The tops shift by half the height towards the end, so the two ends
                // lean in mirrored directions.
                var sx = inner + (k * 24f);
                stripe.MoveTo(sx, bottom);
                stripe.LineTo(sx + 12f, bottom);
                stripe.LineTo(sx + 12f + (h * 0.5f * side), top);
                stripe.LineTo(sx + (h * 0.5f * side), top);
                stripe.Close();
            }

            canvas.DrawPath(stripe, pink);
        }

        // Rounded off: shade towards the end and the foot.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(inner, 0f),
            new SKPoint(end, 0f),
            [ArtKit.Alpha(ArtPalette.Outline, 0f), ArtKit.Alpha(ArtPalette.Outline, 0.35f)],
            SKShaderTileMode.Clamp))
        using (var shade = new SKPaint { IsAntialias = true, Shader = shader })
        {
            // The gradient runs from the inner edge to the end, clear to 0.35, so it darkens
            // outwards on either side without a separate case.
            canvas.DrawPath(band, shade);
        }

        canvas.Restore();

        // Stroked after the band's clip is lifted, so the seam keeps its full width; the slab's
        // clip set by the caller still trims it.
        using var seam = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.7f), 2.5f);
        using var edge = new SKPath();
        edge.MoveTo(inner, top);
        edge.QuadTo(inner - (side * 12f), (top + bottom) / 2f, inner, bottom);
        canvas.DrawPath(edge, seam);
    }
}
