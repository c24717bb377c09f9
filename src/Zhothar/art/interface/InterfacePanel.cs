using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The family look of every panel: violet lacquer inside a gold rim and a teal inlay, a darker
/// band across the top for the title, faint wards in the corners and an eye set in the crest.
/// </summary>
internal static class InterfacePanel
{
    public const float Margin = 16f;

    /// <summary>The panel's top edge sits lower than the others, leaving room for the crest above it.</summary>
    public const float Top = 30f;

    private const float Radius = 56f;
    private const float Inlay = 13f;

    /// <summary>Paints the panel and hands back the body left under the title band, inside the inlay.</summary>
    public static SKRect Draw(SKCanvas canvas, int width, int height, float bandBottom, uint seed)
    {
        var rect = new SKRect(Margin, Top, width - Margin, height - Margin - 6f);
        var panel = new SKRoundRect(rect, Radius);
        InterfaceKit.DropShadow(canvas, panel, 12f, 12f, 0.7f);
        InterfaceKit.FillVertical(canvas, panel, InterfacePalette.LacquerTop, InterfacePalette.LacquerMid, InterfacePalette.LacquerBottom);

        canvas.Save();
        canvas.ClipRoundRect(panel, SKClipOperation.Intersect, true);
        Lacquer(canvas, rect, bandBottom);
        Wards(canvas, rect, bandBottom, seed);
        TitleBand(canvas, rect, bandBottom);
        using (var innerGlow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.2f), 14f, SKPaintStyle.Stroke, 26f))
        {
            canvas.DrawRoundRect(panel, innerGlow);
        }

        canvas.Restore();

        Rims(canvas, panel);
        BandStuds(canvas, rect, bandBottom);
        PanelCrest.Draw(canvas, rect.MidX, rect.Top, 28f);

        var body = new SKRect(rect.Left + Inlay, bandBottom, rect.Right - Inlay, rect.Bottom - Inlay);
        return body;
    }

    private static void Lacquer(SKCanvas canvas, SKRect rect, float bandBottom)
    {
        // Candle light catching the lacquer under the band, and a teal glow welling up from the foot.
        using (var sheen = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.05f), 60f))
        {
            canvas.DrawOval(new SKRect(rect.Left + 40f, bandBottom - 80f, rect.Right - 120f, bandBottom + 160f), sheen);
        }

        using (var underGlow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyTeal, 0.12f), 40f))
        {
            canvas.DrawOval(new SKRect(rect.Left + 80f, rect.Bottom - 110f, rect.Right - 80f, rect.Bottom + 90f), underGlow);
        }
    }

    private static void Wards(SKCanvas canvas, SKRect rect, float bandBottom, uint seed)
    {
        var color = ArtPalette.Eldritch;
        var r = 112f;
        var top = bandBottom + 20f;
        SKPoint[] corners =
        [
            new(rect.Left + 34f, top + 34f),
            new(rect.Right - 34f, top + 34f),
            new(rect.Left + 34f, rect.Bottom - 34f),
            new(rect.Right - 34f, rect.Bottom - 34f),
        ];
        for (var i = 0; i < corners.Length; i++)
        {
            EldritchSigil.Draw(canvas, corners[i].X, corners[i].Y, r, color, 0.12f, seed + (uint)i, 7, 1.6f);
        }
    }

    private static void TitleBand(SKCanvas canvas, SKRect rect, float bandBottom)
    {
        // The band's shadow falls on the lacquer below it.
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 9f))
        {
            canvas.DrawRect(new SKRect(rect.Left, bandBottom - 10f, rect.Right, bandBottom + 12f), shadow);
        }

        var band = new SKRect(rect.Left, rect.Top, rect.Right, bandBottom);
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, band.Top),
            new SKPoint(0f, band.Bottom),
            [InterfacePalette.BandTop, InterfacePalette.BandBottom],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRect(band, fill);
        }

        ArtKit.GlowEllipse(canvas, new SKRect(band.MidX - 300f, band.MidY - 50f, band.MidX + 300f, band.MidY + 60f), ArtPalette.CandyLilac, 0.1f);
        BandStars.Draw(canvas, band);

        using (var teal = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyTeal, 0.55f), 2f))
        {
            canvas.DrawLine(band.Left, bandBottom + 6f, band.Right, bandBottom + 6f, teal);
        }

        using (var dark = ArtKit.Stroke(ArtPalette.Outline, 6f))
        {
            canvas.DrawLine(band.Left, bandBottom, band.Right, bandBottom, dark);
        }

        using var gold = InterfaceKit.GoldStroke(band, 3f);
        canvas.DrawLine(band.Left, bandBottom, band.Right, bandBottom, gold);
    }

    private static void Rims(SKCanvas canvas, SKRoundRect panel)
    {
        var rect = panel.Rect;
        var inlay = rect;
        inlay.Inflate(-Inlay, -Inlay);
        using (var teal = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyTeal, 0.7f), 2.5f))
        {
            canvas.DrawRoundRect(new SKRoundRect(inlay, Radius - Inlay), teal);
        }

        using (var dark = ArtKit.Stroke(ArtPalette.Outline, 10f))
        {
            canvas.DrawRoundRect(panel, dark);
        }

        using (var gold = InterfaceKit.GoldStroke(rect, 5f))
        {
            canvas.DrawRoundRect(panel, gold);
        }

        using var glint = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldLight, 0.8f), 1.2f);
        var lip = rect;
        lip.Inflate(-1.5f, -1.5f);
        canvas.DrawRoundRect(new SKRoundRect(lip, Radius - 1.5f), glint);
    }

    /// <summary>Gold studs pin each end of the band's edge to the rim.</summary>
    private static void BandStuds(SKCanvas canvas, SKRect rect, float bandBottom)
    {
        CandyMachineBody.GoldStud(canvas, rect.Left + Inlay + 1f, bandBottom, 8f);
        CandyMachineBody.GoldStud(canvas, rect.Right - Inlay - 1f, bandBottom, 8f);
    }
}
