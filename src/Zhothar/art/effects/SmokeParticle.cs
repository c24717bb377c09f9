using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A soft lumpy puff of pale smoke; its lumps thin out towards the edges.</summary>
internal static class SmokeParticle
{
    // Lumps of the puff, as (x, y, radius) in fractions of the sprite's half size.
    private static readonly (float X, float Y, float R)[] Lumps =
    [
        (0f, 0.08f, 0.5f),
        (-0.34f, 0.18f, 0.34f),
        (0.36f, 0.16f, 0.36f),
        (-0.18f, -0.22f, 0.36f),
        (0.2f, -0.26f, 0.32f),
        (0.02f, -0.4f, 0.24f),
        (-0.46f, -0.06f, 0.24f),
        (0.5f, -0.08f, 0.22f),
    ];

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var cy = height / 2f;
        var half = Math.Min(width, height) / 2f;

        using (var body = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.34f), half * 0.12f))
        {
            foreach (var (x, y, r) in Lumps)
            {
                canvas.DrawCircle(cx + (x * half), cy + (y * half), r * half, body);
            }
        }

        // Each lump is a little brighter where the light finds it.
        foreach (var (x, y, r) in Lumps)
        {
            ArtKit.Glow(canvas, cx + ((x - (r * 0.25f)) * half), cy + ((y - (r * 0.3f)) * half), r * half * 0.9f, SKColors.White, 0.35f);
        }
    }
}
