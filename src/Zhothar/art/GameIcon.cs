using SkiaSharp;
using Zhothar.Platform.Rendering;

namespace Zhothar.Art;

/// <summary>
/// The game's icon: the sigil's great eye watching from a violet crypt stone with a gold rim, a pink
/// sweet held before it. Drawn on a square of any size, so the window and the desktop's menus each
/// get a sharp one.
/// </summary>
public static class GameIcon
{
    public static RgbaImage Paint(int size) => SkiaPainter.Paint(size, size, canvas => Draw(canvas, size));

    private static void Draw(SKCanvas canvas, int size)
    {
        var s = size;
        var inset = s * 0.04f;
        var plate = new SKRoundRect(new SKRect(inset, inset, s - inset, s - inset), s * 0.2f);
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(s * 0.5f, s * 0.38f), s * 0.7f,
            [ArtPalette.StoneViolet, ArtPalette.StoneDusk, ArtPalette.Night], [0f, 0.55f, 1f], SKShaderTileMode.Clamp))
        using (var stone = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(plate, stone);
        }

        ArtKit.Glow(canvas, s * 0.5f, s * 0.44f, s * 0.42f, ArtPalette.Eldritch, 0.7f);
        EldritchEye.Draw(canvas, s * 0.5f, s * 0.44f, s * 0.3f);
        CandyDrops.Wrapped(canvas, s * 0.5f, s * 0.77f, s * 0.44f, -14f, ArtPalette.CandyPink, ArtPalette.CandyYellow, Math.Max(1f, s * 0.018f));

        using var rim = ArtKit.Stroke(ArtPalette.Gold, Math.Max(1f, s * 0.035f));
        canvas.DrawRoundRect(plate, rim);
        using var edge = ArtKit.Stroke(ArtPalette.Outline, Math.Max(1f, s * 0.012f));
        canvas.DrawRoundRect(new SKRoundRect(new SKRect(inset * 0.5f, inset * 0.5f, s - (inset * 0.5f), s - (inset * 0.5f)), s * 0.22f), edge);
    }
}
