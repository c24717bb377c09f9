using SkiaSharp;

namespace Zhothar.Art;

/// <summary>An old cobweb strung across a corner, its threads sagging between the spokes.</summary>
internal static class Cobweb
{
    /// <param name="canvas">Where to draw.</param>
    /// <param name="corner">The corner the web is anchored in.</param>
    /// <param name="size">How far the spokes reach.</param>
    /// <param name="startDegrees">Direction of the first spoke.</param>
    /// <param name="sweepDegrees">Angle covered by the spokes.</param>
    /// <param name="alpha">How visible the silk is.</param>
    public static void Draw(SKCanvas canvas, SKPoint corner, float size, float startDegrees, float sweepDegrees, float alpha)
    {
        const int spokes = 7;
        const int rings = 6;
        var random = new ArtRandom((uint)(corner.X * 31f) + (uint)(corner.Y * 17f) + 5u);
        var ends = new float[spokes];
        for (var i = 0; i < spokes; i++)
        {
            ends[i] = size * random.Range(0.8f, 1.05f);
        }

        using var silk = new SKPath();
        for (var i = 0; i < spokes; i++)
        {
            silk.MoveTo(corner);
            silk.LineTo(ArtKit.Polar(corner.X, corner.Y, ends[i], startDegrees + (sweepDegrees * i / (spokes - 1))));
        }

        for (var ring = 1; ring <= rings; ring++)
        {
            var reach = ring / (float)(rings + 0.5f);
            for (var i = 0; i < spokes - 1; i++)
            {
                var a0 = startDegrees + (sweepDegrees * i / (spokes - 1));
                var a1 = startDegrees + (sweepDegrees * (i + 1) / (spokes - 1));
                var p0 = ArtKit.Polar(corner.X, corner.Y, ends[i] * reach, a0);
                var p1 = ArtKit.Polar(corner.X, corner.Y, ends[i + 1] * reach, a1);

                // Each thread sags back towards the corner between its two spokes.
                var mid = ArtKit.Polar(corner.X, corner.Y, ((ends[i] + ends[i + 1]) / 2f) * reach * 0.82f, (a0 + a1) / 2f);
                silk.MoveTo(p0);
                silk.QuadTo(mid, p1);
            }
        }

        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, alpha * 0.35f), 2.5f, SKPaintStyle.Stroke, 3f))
        {
            canvas.DrawPath(silk, glow);
        }

        using var thread = ArtKit.Stroke(ArtKit.Alpha(new SKColor(0xe8, 0xe0, 0xf4), alpha), 1.3f);
        canvas.DrawPath(silk, thread);
    }
}
