using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The parts most eyes of the crypt share: an iris lit from a point of its own (usually a little
/// below its middle, where the light from the eye's wet lower rim falls) and a round pupil.
/// </summary>
internal static class EyeKit
{
    /// <summary>
    /// A disc of the iris colour, <paramref name="bright"/> at <paramref name="lightAt"/>, the colour
    /// itself at <paramref name="middle"/> of the way out and <paramref name="deep"/> at <paramref name="lightRadius"/>.
    /// </summary>
    public static void Iris(SKCanvas canvas, float x, float y, float radius, SKPoint lightAt, float lightRadius, SKColor bright, SKColor colour, SKColor deep, float middle)
    {
        using var shader = SKShader.CreateRadialGradient(lightAt, lightRadius, [bright, colour, deep], [0f, middle, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    public static void Pupil(SKCanvas canvas, float x, float y, float radius, SKColor colour)
    {
        using var paint = ArtKit.Fill(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }
}
