using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The lid thrown back: its trimmed edge arching over the top, its inside lit by the treasure.</summary>
internal static class ChestOpenLid
{
    public static void Draw(SKCanvas canvas, ChestStyle style)
    {
        using var shell = ChestShape.OpenLidShell();
        using var inside = ChestShape.OpenLidInside();

        // The rim that sat on the box is now the top edge, in the same trim as the closed lid's band.
        var band = shell.Bounds;
        canvas.Save();
        canvas.ClipPath(shell, SKClipOperation.Intersect, true);
        ChestTrim.Draw(canvas, style, new SKRect(band.Left - 10f, band.Top - 4f, band.Right + 10f, band.Bottom + 4f));
        canvas.Restore();
        ArtKit.Outline(canvas, shell, ChestShape.Outline);

        if (style.Rich)
        {
            ChestVelvet.Fill(canvas, inside, 34f, 1f);
        }
        else
        {
            ChestWood.Fill(canvas, inside, style.Inside, [64f, 92f, 122f], style.Seed + 11u, false);
        }

        // The treasure lights the inside of the lid from below.
        canvas.Save();
        canvas.ClipPath(inside, SKClipOperation.Intersect, true);
        var b = inside.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, b.Bottom),
            new SKPoint(0f, b.Top),
            [ArtKit.Alpha(style.Glow, 0.5f), ArtKit.Alpha(style.Glow, 0.08f), ArtKit.Alpha(ArtPalette.Abyss, 0.45f)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRect(b, paint);
        }

        // The straps show on the inside as rows of rivet heads.
        var s = ChestShape.Straps;
        for (var i = 0; i < 4; i += 2)
        {
            var x = (s[i] + s[i + 1]) / 2f;
            for (var y = 66f; y < ChestShape.BackEdge - 8f; y += 28f)
            {
                ChestGold.Rivet(canvas, x + ((x - ChestShape.CentreX) * (y - 60f) * -0.0012f), y, 3.2f);
            }
        }

        canvas.Restore();
        using (var frame = InterfaceKit.GoldStroke(b, 5f))
        {
            canvas.DrawPath(inside, frame);
        }

        ArtKit.Outline(canvas, inside, 2.5f);
    }

    /// <summary>The dark mouth of the box, seen just over its front rim.</summary>
    public static void Mouth(SKCanvas canvas, ChestStyle style)
    {
        using var opening = ChestShape.Opening();
        using var paint = ArtKit.Fill(ArtKit.Shade(style.Inside, -0.4f));
        canvas.DrawPath(opening, paint);
        ArtKit.Outline(canvas, opening, ChestShape.Outline);
    }
}
