using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The zombie's soft, slightly matte skin: a lit edge on the upper left, a bruised shade on the lower
/// right and a pale mint rim where the crypt's glow catches it.
/// </summary>
internal static class ZombieSkin
{
    public static void Paint(SKCanvas canvas, SKPath shape, SKColor color, float depth, float line)
    {
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(ZombiePalette.Rim, 0.22f), depth * 0.7f))
        {
            canvas.DrawPath(shape, halo);
        }

        ArtKit.FillLit(canvas, shape, color, 0.22f, 0.3f);
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        ArtKit.Crescent(canvas, shape, -depth, -depth, ArtKit.Alpha(ArtKit.Lerp(ArtPalette.Abyss, ZombiePalette.Bruise, 0.3f), 0.35f), depth * 0.45f);
        ArtKit.Crescent(canvas, shape, depth * 0.5f, depth * 0.6f, ArtKit.Alpha(SKColors.White, 0.2f), depth * 0.3f);
        ArtKit.Crescent(canvas, shape, -depth * 0.2f, -depth * 0.05f, ArtKit.Alpha(ZombiePalette.Rim, 0.6f), depth * 0.08f);
        canvas.Restore();
        ArtKit.Outline(canvas, shape, line);
    }
}
