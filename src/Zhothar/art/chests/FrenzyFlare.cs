/*
 * Draws a white flame particle on a 64-unit grid scaled to the canvas. The solid body goes down
 * first, stripes are then erased from it, and a last glow and a twinkle are added over the cuts.
 * The erasing acts on whatever already lies under the flame, so the drawing expects a transparent
 * surface.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The frenzy's particle: a white candy flame, its stripes cut part-way into its alpha so it takes any tint.</summary>
internal static class FrenzyFlare
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        // The shorter side sets the scale and nothing is centred: a 128 by 96 canvas gives 1.5 and
        // leaves the right 32 pixels outside the grid.
        var s = Math.Min(width, height) / 64f;
        canvas.Scale(s);
        ArtKit.Glow(canvas, 32f, 38f, 28f, SKColors.White, 0.45f);

        using var flame = new SKPath();
        flame.MoveTo(32f, 2f);
        flame.CubicTo(35f, 10f, 40f, 14f, 41f, 22f);
        flame.CubicTo(44f, 19f, 46f, 16f, 48f, 11f);
        flame.CubicTo(54f, 23f, 54f, 34f, 52f, 42f);
        flame.CubicTo(50f, 53f, 42f, 59f, 32f, 59f);
        flame.CubicTo(21f, 59f, 12f, 52f, 12f, 41f);
        flame.CubicTo(12f, 32f, 15f, 26f, 18f, 17f);
        flame.CubicTo(21f, 23f, 24f, 27f, 26f, 28f);
        flame.CubicTo(25f, 18f, 29f, 10f, 32f, 2f);
        flame.Close();
        ParticleBrush.Solid(canvas, flame, 1.6f);

        // Candy stripes curling round the flame, cut part-way into it.
        canvas.Save();
        // Without this clip the stripes would also bite into the halo and glow around the flame.
        canvas.ClipPath(flame, SKClipOperation.Intersect, true);
        // DstOut removes alpha in proportion to the paint's own, so 0.42 leaves 58 percent of the
        // body in each stripe.
        using (var stripe = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = ArtKit.Alpha(SKColors.White, 0.42f), BlendMode = SKBlendMode.DstOut })
        {
            for (var i = -1; i <= 2; i++)
            {
                // Gives bands at 22, 34, 46 and 58; being 12 apart and 4 wide, they never overlap
                // and cut twice.
                var y = 34f + (i * 12f);
                using var band = new SKPath();
                band.MoveTo(8f, y + 12f);
                band.QuadTo(26f, y + 8f, 56f, y - 12f);
                canvas.DrawPath(band, stripe);
            }
        }

        canvas.Restore();
        // Drawn after the cuts, so it fills the stripes back in around the flame's heart.
        ArtKit.Glow(canvas, 32f, 44f, 13f, SKColors.White, 1f);
        ParticleBrush.Twinkle(canvas, 56f, 6f, 5f);
    }
}
