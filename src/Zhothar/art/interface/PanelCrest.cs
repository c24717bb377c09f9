using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The little crest on top of each panel: a green eye in a pointed gold bezel.</summary>
internal static class PanelCrest
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float size)
    {
        ArtKit.Glow(canvas, cx, cy, size * 1.9f, ArtPalette.Eldritch, 0.3f);
        using var bezel = LittleEye.Almond(cx, cy, size * 1.35f, 0.62f);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), 4f))
        {
            canvas.Save();
            canvas.Translate(0f, 4f);
            canvas.DrawPath(bezel, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, bezel, ArtPalette.Gold, 0.5f, 0.45f);
        ArtKit.Outline(canvas, bezel, 3f);
        LittleEye.DrawOpen(canvas, cx, cy, size, ArtPalette.Eldritch, 2.5f, 0.62f);
    }
}
