/*
 * Draws a white ice shard on a 64-unit grid scaled by the canvas's shorter side. It lays down a
 * solid rounded hexagon, then erases part of its alpha facet by facet, so the shading lives in
 * transparency and not in colour. The facets lie between the outer corners and a smaller inner
 * hexagon, matched by index. The rim and twinkle follow the cuts and stay fully white.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The shield's particle: a white hexagonal ice shard whose facets are cut to different depths.</summary>
internal static class ShieldShard
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var s = Math.Min(width, height) / 64f;
        canvas.Scale(s);
        ArtKit.Glow(canvas, 32f, 32f, 31f, SKColors.White, 0.4f);

        var corners = new SKPoint[6];
        for (var i = 0; i < 6; i++)
        {
            // Starts at the top and goes clockwise in steps of 60 degrees, the order on which the
            // depth table relies.
            corners[i] = ArtKit.Polar(32f, 32f, 25f, -90f + (i * 60f));
        }

        using var hex = ArtKit.RoundedPolygon(corners, 3f);
        ParticleBrush.Solid(canvas, hex, 1.6f);

        // Six facets, each cut to a different depth as if catching the light from the upper left.
        float[] depth = [0.25f, 0.42f, 0.55f, 0.48f, 0.18f, 0.04f];
        var table = new SKPoint[6];
        for (var i = 0; i < 6; i++)
        {
            // Centred on 30 instead of 32, so the inner face leans to the upper left and the lower
            // right facets come out wider.
            table[i] = ArtKit.Polar(30f, 30f, 11f, -90f + (i * 60f));
        }

        canvas.Save();
        // The facets use the sharp corners, so the clip trims them to the rounded ones and spares
        // the halo outside.
        canvas.ClipPath(hex, SKClipOperation.Intersect, true);
        for (var i = 0; i < 6; i++)
        {
            // Wraps the last facet back to corner 0.
            var next = (i + 1) % 6;
            using var facet = new SKPath();
            facet.MoveTo(corners[i]);
            facet.LineTo(corners[next]);
            facet.LineTo(table[next]);
            facet.LineTo(table[i]);
            facet.Close();
            using var cut = new SKPaint { IsAntialias = true, Color = ArtKit.Alpha(SKColors.White, depth[i]), BlendMode = SKBlendMode.DstOut };
            canvas.DrawPath(facet, cut);
        }

        using (var top = new SKPath())
        using (var cut = new SKPaint { IsAntialias = true, Color = ArtKit.Alpha(SKColors.White, 0.15f), BlendMode = SKBlendMode.DstOut })
        {
            top.AddPoly(table, true);
            canvas.DrawPath(top, cut);
        }

        canvas.Restore();
        using (var rim = ArtKit.Stroke(SKColors.White, 2.2f))
        {
            canvas.DrawPath(hex, rim);
        }

        ParticleBrush.Twinkle(canvas, 20f, 16f, 7f);
    }
}
