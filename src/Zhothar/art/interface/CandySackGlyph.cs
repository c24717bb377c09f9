/*
 * Draws a scalable glyph around a centre point, with every length a share of the given size.
 * Layers go from back to front: halo and ground shadow, the sweets, the sack, then cord, tail,
 * stud and shine. One path describes the sack and serves for its shadow, fill, stripe clip and
 * outline, so these always match.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The store glyph: a plump sack striped like a candy cane, tied with gold, a sweet peeking out.</summary>
internal static class CandySackGlyph
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float size)
    {
        // The line grows with the glyph but has a floor: size 20 would give 1.2 and gets 1.5,
        // while size 50 gives 3.
        var outline = Math.Max(1.5f, size * 0.06f);
        ArtKit.Glow(canvas, cx, cy + (size * 0.1f), size * 1.1f, ArtPalette.CandyPink, 0.25f);
        ArtKit.GroundShadow(canvas, new SKRect(cx - (size * 0.7f), cy + (size * 0.7f), cx + (size * 0.7f), cy + (size * 0.98f)), 0.55f, size * 0.05f);

        // The sweets peek out from between the ruffles, so they go in first.
        CandyDrops.Round(canvas, cx - (size * 0.2f), cy - (size * 0.7f), size * 0.2f, ArtPalette.CandyYellow, 200f, outline * 0.8f);
        // This sweet overlaps the yellow one and is drawn second, so it appears in front.
        CandyDrops.Round(canvas, cx + (size * 0.12f), cy - (size * 0.76f), size * 0.27f, ArtPalette.CandyMint, 30f, outline * 0.8f);

        using var sack = Body(cx, cy, size);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.5f), size * 0.05f))
        {
            canvas.Save();
            // The canvas is shifted, not the path, so the same path can be used again unmoved.
            // Without the restore, everything after it would sit lower by 0.06 of the size.
            canvas.Translate(0f, size * 0.06f);
            canvas.DrawPath(sack, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, sack, ArtPalette.Wax, 0.4f, 0.2f);
        // The stripes come between the fill and the outline, so the line covers the edge where
        // they are cut off.
        Stripes(canvas, sack, size);
        ArtKit.Outline(canvas, sack, outline);

        // The gold cord around the neck, with its tails.
        var neckY = cy - (size * 0.36f);
        using (var cord = new SKPath())
        {
            // The cord is 0.6 of the size wide over a neck of 0.4, so it overhangs by 0.1 on each
            // side and hides the pinch in the sack's outline.
            cord.AddRoundRect(new SKRect(cx - (size * 0.3f), neckY - (size * 0.08f), cx + (size * 0.3f), neckY + (size * 0.08f)), size * 0.08f, size * 0.08f);
            ArtKit.FillLit(canvas, cord, ArtPalette.Gold, 0.5f, 0.4f);
            ArtKit.Outline(canvas, cord, outline * 0.8f);
        }

        using (var tail = new SKPath())
        {
            tail.MoveTo(cx + (size * 0.2f), neckY + (size * 0.04f));
            tail.QuadTo(cx + (size * 0.42f), neckY + (size * 0.1f), cx + (size * 0.36f), neckY + (size * 0.36f));
            // A wide dark stroke under a gold one of half its width leaves a rim of 0.03 of the
            // size along each side of the tail.
            using (var under = ArtKit.Stroke(ArtPalette.Outline, size * 0.12f))
            {
                canvas.DrawPath(tail, under);
            }

            using var gold = ArtKit.Stroke(ArtPalette.Gold, size * 0.06f);
            canvas.DrawPath(tail, gold);
        }

        // The stud sits on the tail's lower end and covers the cut of the stroke.
        CandyMachineBody.GoldStud(canvas, cx + (size * 0.36f), neckY + (size * 0.38f), size * 0.07f);
        CandyDrops.Shine(canvas, cx - (size * 0.32f), cy + (size * 0.05f), size * 0.12f, size * 0.2f);
    }

    /// <summary>
    /// Builds a new path on each call, which the caller owns and must dispose.
    /// </summary>
    private static SKPath Body(float cx, float cy, float size)
    {
        var s = size;
        var path = new SKPath();

        // Up from the neck into a frilled mouth, then down round the plump belly.
        path.MoveTo(cx - (s * 0.2f), cy - (s * 0.36f));
        path.QuadTo(cx - (s * 0.34f), cy - (s * 0.5f), cx - (s * 0.5f), cy - (s * 0.68f));
        path.QuadTo(cx - (s * 0.32f), cy - (s * 0.62f), cx - (s * 0.26f), cy - (s * 0.74f));
        path.QuadTo(cx - (s * 0.12f), cy - (s * 0.56f), cx, cy - (s * 0.62f));
        path.QuadTo(cx + (s * 0.12f), cy - (s * 0.56f), cx + (s * 0.26f), cy - (s * 0.74f));
        path.QuadTo(cx + (s * 0.32f), cy - (s * 0.62f), cx + (s * 0.5f), cy - (s * 0.68f));
        path.QuadTo(cx + (s * 0.34f), cy - (s * 0.5f), cx + (s * 0.2f), cy - (s * 0.36f));
        // The control points lie well outside the curve: they reach 0.86 of the size from the
        // middle, yet the belly itself is only about 0.64 wide on each side. The next curve
        // mirrors this one back up to the neck.
        path.CubicTo(cx + (s * 0.78f), cy - (s * 0.2f), cx + (s * 0.86f), cy + (s * 0.82f), cx, cy + (s * 0.82f));
        path.CubicTo(cx - (s * 0.86f), cy + (s * 0.82f), cx - (s * 0.78f), cy - (s * 0.2f), cx - (s * 0.2f), cy - (s * 0.36f));
        path.Close();
        return path;
    }

    private static void Stripes(SKCanvas canvas, SKPath sack, float size)
    {
        // Skia's Bounds takes in the control points, so this box is wider than the visible sack.
        // The gradient's centre and radius below are tuned to that box.
        var b = sack.Bounds;
        canvas.Save();
        canvas.ClipPath(sack, SKClipOperation.Intersect, true);
        using (var pink = ArtKit.Fill(ArtPalette.CandyPink))
        {
            // A nested save, so that the turn of the stripes is undone before the shading while
            // the clip to the sack stays in force.
            canvas.Save();
            canvas.Translate(b.MidX, b.MidY);
            canvas.RotateDegrees(-32f);
            for (var i = -4; i <= 4; i++)
            {
                // Stripes are 0.17 of the size wide and 0.34 apart, so pink and white are equal:
                // at size 100, 17 wide every 34. Nine of them, four sizes long, still cover the
                // sack's corners when turned.
                var x = i * size * 0.34f;
                canvas.DrawRect(new SKRect(x - (size * 0.085f), -size * 2f, x + (size * 0.085f), size * 2f), pink);
            }

            canvas.Restore();
        }

        // Round the belly off: light on the upper left, shade at the foot.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(b.Left + (b.Width * 0.35f), b.Top + (b.Height * 0.45f)),
            b.Width * 0.8f,
            [ArtKit.Alpha(SKColors.White, 0.15f), ArtKit.Alpha(SKColors.White, 0f), ArtKit.Alpha(ArtPalette.Outline, 0.45f)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var shade = new SKPaint { IsAntialias = true, Shader = shader })
        {
            // Filling the plain box is enough, as the clip trims it to the sack.
            canvas.DrawRect(b, shade);
        }

        canvas.Restore();
    }
}
