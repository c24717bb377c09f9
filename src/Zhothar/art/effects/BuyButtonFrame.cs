using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The pill every buy button is made of: a rounded slab with a glossy top and a shaded foot.</summary>
internal static class BuyButtonFrame
{
    /// <summary>Room left around the slab for its glow.</summary>
    public const float Margin = 9f;

    public static SKRoundRect Slab(int width, int height)
    {
        var rect = new SKRect(Margin, Margin, width - Margin, height - Margin);
        return new SKRoundRect(rect, rect.Height * 0.32f);
    }

    /// <summary>Where the icon sits: the buttons carry no label, so it sits in the middle.</summary>
    public static SKPoint IconCentre(int width, int height) => new(width / 2f, height / 2f);

    /// <summary>A little diamond stud on each side of the icon, sewn into the slab like upholstery.</summary>
    public static void Studs(SKCanvas canvas, SKRoundRect slab, SKColor color, float alpha)
    {
        var r = slab.Rect;
        using var stud = ArtKit.Fill(ArtKit.Alpha(color, alpha));
        foreach (var x in new[] { r.Left + (r.Width * 0.16f), r.Right - (r.Width * 0.16f) })
        {
            using var diamond = new SKPath();
            var s = r.Height * 0.09f;
            diamond.MoveTo(x, r.MidY - s);
            diamond.LineTo(x + (s * 0.7f), r.MidY);
            diamond.LineTo(x, r.MidY + s);
            diamond.LineTo(x - (s * 0.7f), r.MidY);
            diamond.Close();
            canvas.DrawPath(diamond, stud);
        }
    }

    public static void Paint(SKCanvas canvas, SKRoundRect slab, SKColor top, SKColor bottom, SKColor rim, SKColor outline, float gloss)
    {
        var r = slab.Rect;
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 3.5f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(r.Left + 1f, r.Top + 4f, r.Right + 1f, r.Bottom + 4f), slab.Radii[0].X), shadow);
        }

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(r.Left, r.Top),
            new SKPoint(r.Left + (r.Width * 0.25f), r.Bottom),
            [ArtKit.Shade(top, 0.12f), top, bottom],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(slab, fill);
        }

        canvas.Save();
        canvas.ClipRoundRect(slab, SKClipOperation.Intersect, true);

        // A shaded foot and a bright lip along the top edge, as if the slab were bevelled.
        using (var foot = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.35f), 6f, SKPaintStyle.Stroke, 10f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(r.Left - 3f, r.Top - 8f, r.Right + 3f, r.Bottom + 1f), slab.Radii[0].X), foot);
        }

        using (var lip = ArtKit.Blurred(ArtKit.Alpha(rim, 0.9f), 1.5f, SKPaintStyle.Stroke, 3f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(r.Left + 2.5f, r.Top + 2.5f, r.Right - 2.5f, r.Bottom + 10f), slab.Radii[0].X - 2f), lip);
        }

        if (gloss > 0f)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0f, r.Top),
                new SKPoint(0f, r.MidY),
                [ArtKit.Alpha(SKColors.White, gloss), ArtKit.Alpha(SKColors.White, 0f)],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(r.Left + 8f, r.Top + 5f, r.Right - 8f, r.MidY), r.Height * 0.22f), paint);
        }

        canvas.Restore();

        using var line = ArtKit.Stroke(outline, 2.6f);
        canvas.DrawRoundRect(slab, line);
    }
}
