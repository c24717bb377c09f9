/*
 * Paints a lid's trim into whatever rectangle the caller gives: the closed lid passes Band, the
 * open lid a larger one under its own clip. Draw lays the shadow, then either finishes with gold
 * and gems for a rich chest or leaves the rest to Stripes.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The band around the seam of a lid: candy-striped on the plain chest, gold and gems on the bonus one.</summary>
internal static class ChestTrim
{
    public static SKRect Band => new(ChestShape.Left - 9f, ChestShape.Seam - 13f, ChestShape.Right + 9f, ChestShape.Seam + 9f);

    public static void Draw(SKCanvas canvas, ChestStyle style, SKRect band)
    {
        // The band overhangs the box, so it drops a shadow on the wood beneath.
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 5f))
        {
            canvas.DrawRect(new SKRect(band.Left + 6f, band.Bottom - 4f, band.Right - 2f, band.Bottom + 9f), shadow);
        }

        if (style.Rich)
        {
            ChestGold.Rect(canvas, band, 6f, ChestShape.Outline);
            for (var i = 0; i < 9; i++)
            {
                // Nine even places run from 26 inside one end to 26 inside the other. On Band that
                // is 81 + 32.25 i, so the skipped place, 4, is the exact centre at 210.
                var x = band.Left + 26f + (i * (band.Width - 52f) / 8f);
                if (i == 4)
                {
                    continue;
                }

                ChestGem.Draw(canvas, x, band.MidY, 5.5f, ChestPalette.Gems[i % ChestPalette.Gems.Length]);
            }

            return;
        }

        Stripes(canvas, band);
    }

    private static void Stripes(SKCanvas canvas, SKRect band)
    {
        var shape = new SKRoundRect(band, 6f);
        using (var cream = ArtKit.Fill(ChestPalette.StripeCream))
        {
            canvas.DrawRoundRect(shape, cream);
        }

        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        using (var pink = ArtKit.Stroke(ArtPalette.CandyPink, 11f))
        {
            pink.StrokeCap = SKStrokeCap.Butt;
            // Starting and stopping 30 outside the band leaves no bare corners. Each line leans 22
            // across whatever the height, so on Band, 22 high, the pink is 11 wide with about 8 of
            // cream between, while a taller band gets steeper stripes.
            for (var x = band.Left - 30f; x < band.Right + 30f; x += 24f)
            {
                canvas.DrawLine(x, band.Bottom + 4f, x + 22f, band.Top - 4f, pink);
            }
        }

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, band.Top),
            new SKPoint(0f, band.Bottom),
            [ArtKit.Alpha(SKColors.White, 0.45f), ArtKit.Alpha(SKColors.White, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0.4f)],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var shade = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRect(band, shade);
        }

        canvas.Restore();

        // Thin gold piping along both edges.
        using (var gold = InterfaceKit.GoldStroke(band, 3f))
        {
            canvas.DrawLine(band.Left + 5f, band.Top + 2.5f, band.Right - 5f, band.Top + 2.5f, gold);
            canvas.DrawLine(band.Left + 5f, band.Bottom - 2.5f, band.Right - 5f, band.Bottom - 2.5f, gold);
        }

        // Drawn after the clip is lifted, since the clip would cut away the outer half of the
        // line.
        using var line = ArtKit.Stroke(ArtPalette.Outline, ChestShape.Outline);
        canvas.DrawRoundRect(shape, line);
    }
}
