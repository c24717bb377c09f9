using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The monster details, the options and the store: three panels of the same family.</summary>
internal static class InterfacePanels
{
    public static void DrawPopup(SKCanvas canvas, int width, int height)
    {
        var body = InterfacePanel.Draw(canvas, width, height, 170f, 0x50a1u);
        StatPlates.Draw(canvas, new SKRect(body.Left + 46f, 260f, body.Right - 46f, 820f), 6, 16f);
        Divider(canvas, width / 2f, height - 262f, 300f);
    }

    /// <summary>The options: a title band over one sunken plate per setting, and room under the plates for
    /// the buttons (statistics, quit).</summary>
    public static void DrawMenu(SKCanvas canvas, int width, int height)
    {
        var body = InterfacePanel.Draw(canvas, width, height, MenuBandBottom, 0x3e7au);
        StatPlates.Draw(canvas, new SKRect(body.Left + 46f, MenuPlatesTop, body.Right - 46f, MenuPlatesTop + (2f * MenuPlateHeight) + MenuPlateGap), 2, MenuPlateGap);
    }

    /// <summary>The options panel's height in pixels: two settings and a row of buttons.</summary>
    public const int MenuHeight = 800;

    /// <summary>Where the options panel's first plate starts, how tall each is and the gap between, in its pixels from the top.</summary>
    public const float MenuPlatesTop = 210f;
    public const float MenuPlateHeight = 150f;
    public const float MenuPlateGap = 20f;

    /// <summary>Where the options panel's title band ends, in its pixels from the top.</summary>
    public const float MenuBandBottom = 150f;

    public static void DrawStore(SKCanvas canvas, int width, int height) =>
        InterfacePanel.Draw(canvas, width, height, 170f, 0x5703u);

    /// <summary>A thin gold line fading out to both sides, with a bead at its heart.</summary>
    private static void Divider(SKCanvas canvas, float cx, float y, float halfWidth)
    {
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(cx - halfWidth, y),
            new SKPoint(cx + halfWidth, y),
            [ArtKit.Alpha(ArtPalette.Gold, 0f), ArtKit.Alpha(ArtPalette.Gold, 0.7f), ArtKit.Alpha(ArtPalette.Gold, 0f)],
            SKShaderTileMode.Clamp))
        using (var line = new SKPaint { IsAntialias = true, Shader = shader, Style = SKPaintStyle.Stroke, StrokeWidth = 2f })
        {
            canvas.DrawLine(cx - halfWidth, y, cx + halfWidth, y, line);
        }

        ArtKit.Glow(canvas, cx, y, 18f, ArtPalette.Eldritch, 0.4f);
        CandyMachineBody.GoldStud(canvas, cx, y, 6f);
    }
}
