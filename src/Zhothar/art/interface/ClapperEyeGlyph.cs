/*
 * Draws a scalable glyph around a centre point, with the slate's rectangle as the base from which
 * the bars, the hinge and the eye are placed. The body is painted first over its glow and shadow,
 * then the fixed bar, the raised one and the hinge over their joint, and the eye last. Both bars
 * come from one helper, which does its own clipping and outlining and leaves the canvas state as
 * it found it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The reward-video glyph: a little clapperboard, its clapper snapping open, an eye on its slate.</summary>
internal static class ClapperEyeGlyph
{
    private static readonly SKColor Slate = new(0xe4, 0xd8, 0xfa);

    public static void Draw(SKCanvas canvas, float cx, float cy, float size)
    {
        var outline = Math.Max(1.5f, size * 0.06f);
        ArtKit.Glow(canvas, cx, cy + (size * 0.15f), size * 1.1f, ArtPalette.Eldritch, 0.2f);

        // The slate's centre lies 0.27 of the size below the given point, which leaves room above
        // for the two bars.
        var slate = new SKRect(cx - (size * 0.78f), cy - (size * 0.2f), cx + (size * 0.78f), cy + (size * 0.74f));
        using var body = new SKPath();
        body.AddRoundRect(slate, size * 0.12f, size * 0.12f);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), size * 0.05f))
        {
            // The shadow is the slate's own shape moved down by 0.07 of the size, so only its
            // lower rim shows once the body covers it.
            canvas.DrawRoundRect(new SKRect(slate.Left, slate.Top + (size * 0.07f), slate.Right, slate.Bottom + (size * 0.07f)), size * 0.12f, size * 0.12f, shadow);
        }

        ArtKit.FillLit(canvas, body, Slate, 0.4f, 0.3f);
        ArtKit.Outline(canvas, body, outline);

        // The fixed bar along the top of the slate, then the clapper lifted from its hinge.
        var bar = new SKRect(slate.Left, slate.Top - (size * 0.24f), slate.Right, slate.Top + (size * 0.02f));
        // The bar reaches 0.02 of the size into the slate, so no gap opens between them.
        StripedBar(canvas, bar, size, outline);
        canvas.Save();
        // With y running downwards a negative angle turns anticlockwise. The pivot is the bar's
        // top left corner, so that end stays put while the far one rises by about half the size.
        canvas.RotateDegrees(-20f, bar.Left, bar.Top);
        StripedBar(canvas, new SKRect(bar.Left, bar.Top - (size * 0.26f), bar.Right, bar.Top), size, outline);
        canvas.Restore();
        using (var hinge = ArtKit.Fill(ArtPalette.Gold))
        using (var hingeLine = ArtKit.Stroke(ArtPalette.Outline, outline * 0.7f))
        {
            // Drawn after both bars, and after the restore, so it covers the joint and is placed
            // in unturned coordinates.
            canvas.DrawCircle(bar.Left + (size * 0.06f), bar.Top, size * 0.08f, hinge);
            canvas.DrawCircle(bar.Left + (size * 0.06f), bar.Top, size * 0.08f, hingeLine);
        }

        LittleEye.DrawOpen(canvas, slate.MidX, slate.MidY + (size * 0.03f), size * 0.44f, ArtPalette.Eldritch, outline * 0.8f, 0.66f);
    }

    private static void StripedBar(SKCanvas canvas, SKRect bar, float size, float outline)
    {
        using var shape = new SKPath();
        shape.AddRoundRect(bar, size * 0.05f, size * 0.05f);
        using (var dark = ArtKit.Fill(new SKColor(0x2a, 0x1c, 0x3c)))
        {
            canvas.DrawPath(shape, dark);
        }

        canvas.Save();
        // Keeps the slanted stripes and the sheen within the bar's rounded corners.
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        using (var pink = ArtKit.Fill(ArtPalette.CandyPink))
        using (var stripe = new SKPath())
        {
            var w = size * 0.16f;
            // Each stripe leans right by the bar's height, so the loop starts that far to the
            // left, or the top left corner would stay bare. At size 100 with a bar 26 high,
            // stripes 16 wide start every 32, the first at 26 left of the bar, and its top begins
            // exactly at the left edge.
            for (var x = bar.Left - bar.Height; x < bar.Right + bar.Height; x += w * 2f)
            {
                stripe.MoveTo(x, bar.Bottom);
                stripe.LineTo(x + w, bar.Bottom);
                stripe.LineTo(x + w + bar.Height, bar.Top);
                stripe.LineTo(x + bar.Height, bar.Top);
                stripe.Close();
            }

            canvas.DrawPath(stripe, pink);
        }

        using (var sheen = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.22f)))
        {
            canvas.DrawRect(new SKRect(bar.Left, bar.Top, bar.Right, bar.Top + (bar.Height * 0.35f)), sheen);
        }

        canvas.Restore();
        // The outline waits for the restore, since the clip would cut away the outer half of the
        // line.
        ArtKit.Outline(canvas, shape, outline);
    }
}
