using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// A thin crescent of light hugging one edge of a shape, so dark creatures still read against the
/// crypt's dark: the offset points away from the light, so (+1, +1) lights the upper left edge.
/// </summary>
internal static class RimLight
{
    public static void Draw(SKCanvas canvas, SKPath shape, SKColor color, float dx, float dy, float alpha)
    {
        using var shifted = new SKPath(shape);
        shifted.Transform(SKMatrix.CreateTranslation(dx, dy));
        using var crescent = shape.Op(shifted, SKPathOp.Difference);
        if (crescent is null)
        {
            return;
        }

        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        var soft = MathF.Max(MathF.Abs(dx), MathF.Abs(dy)) * 0.45f;
        using var paint = ArtKit.Blurred(ArtKit.Alpha(color, alpha), soft);
        canvas.DrawPath(crescent, paint);
        canvas.Restore();
    }
}
