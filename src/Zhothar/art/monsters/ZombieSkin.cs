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
        Crescent(canvas, shape, -depth, -depth, ArtKit.Alpha(ArtKit.Lerp(ArtPalette.Abyss, ZombiePalette.Bruise, 0.3f), 0.35f), depth * 0.45f);
        Crescent(canvas, shape, depth * 0.5f, depth * 0.6f, ArtKit.Alpha(SKColors.White, 0.2f), depth * 0.3f);
        Crescent(canvas, shape, -depth * 0.2f, -depth * 0.05f, ArtKit.Alpha(ZombiePalette.Rim, 0.6f), depth * 0.08f);
        canvas.Restore();
        ArtKit.Outline(canvas, shape, line);
    }

    private static void Crescent(SKCanvas canvas, SKPath shape, float dx, float dy, SKColor color, float blur)
    {
        using var nudged = new SKPath(shape);
        nudged.Offset(dx, dy);
        using var crescent = shape.Op(nudged, SKPathOp.Difference);
        if (crescent is null)
        {
            return;
        }

        using var paint = ArtKit.Blurred(color, Math.Max(0.3f, blur));
        canvas.DrawPath(crescent, paint);
    }
}
