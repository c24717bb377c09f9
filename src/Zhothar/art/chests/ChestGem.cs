/*
 * Paints an eight-sided cut gem of radius r. A blurred glow and a gold stud go down first, the
 * stud's extra 0.22r showing as the bezel. Two rings of eight points then give the facets between
 * them and the flat table inside, and an outline and a shine finish it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A faceted cut gem in a thin gold bezel, its table catching the light from the upper left.</summary>
internal static class ChestGem
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(color, 0.45f), r * 0.6f))
        {
            canvas.DrawCircle(cx, cy, r * 1.25f, glow);
        }

        CandyMachineBody.GoldStud(canvas, cx, cy, r * 1.22f);

        var outer = new SKPoint[8];
        var table = new SKPoint[8];
        for (var i = 0; i < 8; i++)
        {
            outer[i] = ArtKit.Polar(cx, cy, r, (i * 45f) + 22.5f);
            // The inner ring is shifted 0.08r up and left, which makes the lower right facets
            // wider.
            table[i] = ArtKit.Polar(cx - (r * 0.08f), cy - (r * 0.08f), r * 0.5f, (i * 45f) + 22.5f);
        }

        // Each facet is lit by how squarely it faces the upper left.
        for (var i = 0; i < 8; i++)
        {
            // The wrap joins the last facet back to point 0.
            var next = (i + 1) % 8;
            // A facet's middle lies at i * 45 + 45 degrees, and 225 points to the upper left with
            // y running down. Facet 4 gives 1 and is lightest, facet 0 gives -1 and is darkest,
            // and facet 2 gives 0 and keeps the plain colour.
            var facing = MathF.Cos((((i * 45f) + 45f) - 225f) * MathF.PI / 180f);
            using var facet = new SKPath();
            facet.MoveTo(outer[i]);
            facet.LineTo(outer[next]);
            facet.LineTo(table[next]);
            facet.LineTo(table[i]);
            facet.Close();
            using var paint = ArtKit.Fill(ArtKit.Shade(color, facing * 0.45f));
            canvas.DrawPath(facet, paint);
        }

        using (var top = new SKPath())
        {
            top.AddPoly(table, true);
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(cx - (r * 0.5f), cy - (r * 0.5f)),
                new SKPoint(cx + (r * 0.5f), cy + (r * 0.5f)),
                [ArtKit.Shade(color, 0.55f), ArtKit.Shade(color, 0.05f)],
                SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(top, paint);
        }

        using (var ring = new SKPath())
        {
            ring.AddPoly(outer, true);
            // The floor of 1.2 takes over for radii below about 8.6; r = 8 would otherwise give
            // 1.12.
            ArtKit.Outline(canvas, ring, Math.Max(1.2f, r * 0.14f));
        }

        CandyDrops.Shine(canvas, cx - (r * 0.3f), cy - (r * 0.34f), r * 0.28f, r * 0.16f);
    }
}
