using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The two strokes every white particle of the boosts is made with: a haloed solid and a twinkle.</summary>
internal static class ParticleBrush
{
    /// <summary>A shape in solid white over a soft white halo of itself.</summary>
    public static void Solid(SKCanvas canvas, SKPath shape, float halo)
    {
        using (var soft = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.75f), halo * 1.5f))
        {
            canvas.DrawPath(shape, soft);
        }

        using var core = ArtKit.Fill(SKColors.White);
        canvas.DrawPath(shape, core);
    }

    public static void Twinkle(SKCanvas canvas, float x, float y, float r)
    {
        using var star = StarParticle.Shape(x, y, r);
        using var core = ArtKit.Fill(SKColors.White);
        canvas.DrawPath(star, core);
        ArtKit.Glow(canvas, x, y, r * 0.6f, SKColors.White, 0.8f);
    }
}
