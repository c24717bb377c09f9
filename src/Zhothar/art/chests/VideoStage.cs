/*
 * Builds the round platform from ellipses on one vertical centre line, painted from the floor
 * shadow and lower step up to the striped wall, top, icing and bulbs. The order matters, since
 * each layer hides the raw edge of the one before it. Rim turns an angle into a point on such an
 * ellipse, and the stripes, icing and bulbs are placed with it. Nothing here reads the canvas
 * size, and VideoSpotlights aims by the same public constants.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The candy stage the sponsor's creature dances on: a round cake of a platform with pink and cream
/// stripes round its side, icing dripping over the rim, marquee bulbs and a teal step below.
/// </summary>
internal static class VideoStage
{
    /// <summary>
    /// These are fixed canvas coordinates: 540 is the middle only when the canvas is 1080 wide.
    /// </summary>
    public const float CentreX = 540f;
    public const float TopY = 1180f;
    public const float RadiusX = 400f;
    public const float RadiusY = 86f;
    /// <summary>
    /// Height of the striped wall, so its foot follows an ellipse centred at 1300.
    /// </summary>
    private const float Side = 120f;

    public static void Draw(SKCanvas canvas)
    {
        ArtKit.GlowEllipse(canvas, new SKRect(CentreX - 620f, TopY + 60f, CentreX + 620f, TopY + 420f), ArtPalette.Abyss, 0.8f);
        // The step's top is centred at 1350 and spans 1248 to 1452, so the wall's foot, whose
        // nearest point is at 1386, comes to rest on it.
        Tier(canvas, TopY + 170f, RadiusX + 70f, RadiusY + 16f, 70f, ArtPalette.StoneTeal, ArtPalette.CandyTeal);
        StripedSide(canvas);
        Top(canvas);
        Icing(canvas);
        Bulbs(canvas);
    }

    /// <summary>
    /// As y grows downwards, 0 degrees is the right end, 90 the point nearest the viewer and 180
    /// the left end. The visible front is therefore 0 to 180; Rim(1180, 400, 86, 90) gives (540,
    /// 1266).
    /// </summary>
    private static SKPoint Rim(float cy, float rx, float ry, float degrees) =>
        new(CentreX + (rx * MathF.Cos(degrees * MathF.PI / 180f)), cy + (ry * MathF.Sin(degrees * MathF.PI / 180f)));

    /// <summary>A plain round step: its side from the rim's front half down, then its top.</summary>
    private static void Tier(SKCanvas canvas, float cy, float rx, float ry, float side, SKColor body, SKColor trim)
    {
        using var wall = new SKPath();
        wall.AddArc(new SKRect(CentreX - rx, cy - ry + side, CentreX + rx, cy + ry + side), 0f, 180f);
        // The first arc runs along the lower front edge from right to left. This one sweeps
        // backwards, from left to right along the upper front edge; passing false joins the arcs
        // with a line instead of starting a new contour, and Close adds the right side.
        wall.ArcTo(new SKRect(CentreX - rx, cy - ry, CentreX + rx, cy + ry), 180f, -180f, false);
        wall.Close();
        ArtKit.FillLit(canvas, wall, body, 0.2f, 0.5f);
        ArtKit.Outline(canvas, wall, 4f);

        using var top = new SKPath();
        top.AddOval(new SKRect(CentreX - rx, cy - ry, CentreX + rx, cy + ry));
        ArtKit.FillLit(canvas, top, ArtKit.Shade(body, 0.2f), 0.3f, 0.2f);
        using (var line = ArtKit.Stroke(ArtKit.Alpha(trim, 0.8f), 4f))
        {
            canvas.DrawOval(new SKRect(CentreX - rx + 10f, cy - ry + 6f, CentreX + rx - 10f, cy + ry - 4f), line);
        }

        ArtKit.Outline(canvas, top, 4f);
    }

    private static void StripedSide(SKCanvas canvas)
    {
        // Each stripe takes 180 / 26, about 6.9 degrees. Equal angles make the stripes look
        // narrower towards the ends, which gives the wall its roundness.
        const int stripes = 26;
        for (var i = 0; i < stripes; i++)
        {
            var a0 = i * 180f / stripes;
            var a1 = (i + 1) * 180f / stripes;
            using var band = new SKPath();
            band.MoveTo(Rim(TopY, RadiusX, RadiusY, a0));
            for (var a = a0; a <= a1; a += 1f)
            {
                band.LineTo(Rim(TopY, RadiusX, RadiusY, a));
            }

            // The lower edge is walked backwards so the band's outline goes round without crossing
            // itself. Steps of one degree make the straight pieces read as a curve.
            for (var a = a1; a >= a0; a -= 1f)
            {
                band.LineTo(Rim(TopY + Side, RadiusX, RadiusY, a));
            }

            band.Close();
            using var paint = ArtKit.Fill(i % 2 == 0 ? ArtPalette.CandyPink : ChestPalette.StripeCream);
            canvas.DrawPath(band, paint);
        }

        // Round shading: lit on the left, falling into shade on the right and at the foot.
        using var side = new SKPath();
        // Covers the whole wall with one shape, so the shading runs across all the stripes instead
        // of starting afresh in each.
        side.AddArc(new SKRect(CentreX - RadiusX, TopY - RadiusY + Side, CentreX + RadiusX, TopY + RadiusY + Side), 0f, 180f);
        side.ArcTo(new SKRect(CentreX - RadiusX, TopY - RadiusY, CentreX + RadiusX, TopY + RadiusY), 180f, -180f, false);
        side.Close();
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(CentreX - RadiusX, 0f),
            new SKPoint(CentreX + RadiusX, 0f),
            [ArtKit.Alpha(SKColors.White, 0.2f), ArtKit.Alpha(SKColors.White, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0.2f), ArtKit.Alpha(ArtPalette.Abyss, 0.55f)],
            [0f, 0.35f, 0.7f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(side, paint);
        }

        using (var foot = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.4f), 12f, SKPaintStyle.Stroke, 26f))
        {
            canvas.Save();
            // The 26 wide stroke is centred on the foot's edge; the clip keeps only its inner
            // half, so the shade stays on the wall and off the step.
            canvas.ClipPath(side, SKClipOperation.Intersect, true);
            canvas.DrawArc(new SKRect(CentreX - RadiusX, TopY - RadiusY + Side, CentreX + RadiusX, TopY + RadiusY + Side), 0f, 180f, false, foot);
            canvas.Restore();
        }

        ArtKit.Outline(canvas, side, 4f);
    }

    private static void Top(SKCanvas canvas)
    {
        var oval = new SKRect(CentreX - RadiusX, TopY - RadiusY, CentreX + RadiusX, TopY + RadiusY);
        using var top = new SKPath();
        top.AddOval(oval);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(CentreX - 40f, TopY - 10f),
            RadiusX,
            [new SKColor(0xff, 0xe6, 0xf4), ArtPalette.CandyRose, new SKColor(0xd0, 0x6a, 0xb4)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            // The gradient is a circle of radius 400 over an oval only 86 high from its centre, so
            // the colour changes mostly from side to side. Its centre sits slightly left, on the
            // side where the wall is lit.
            canvas.DrawPath(top, paint);
        }

        // Rings piped into the icing, like the top of a cake.
        using (var ring = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyPink, 0.45f), 3f))
        {
            foreach (var k in new[] { 0.72f, 0.45f })
            {
                // Scaling both radii by the same k keeps the rings in the top's perspective: 0.72
                // gives 288 by about 62.
                canvas.DrawOval(new SKRect(CentreX - (RadiusX * k), TopY - (RadiusY * k), CentreX + (RadiusX * k), TopY + (RadiusY * k)), ring);
            }
        }

        ArtKit.Outline(canvas, top, 4f);
    }

    /// <summary>White icing running over the rim in rounded drips.</summary>
    private static void Icing(SKCanvas canvas)
    {
        var random = new ArtRandom(0x1c1u);
        using var icing = new SKPath();
        // Starts at the left end, 4 outside the rim, so the icing hides the top's outline along
        // the front.
        icing.MoveTo(Rim(TopY, RadiusX + 4f, RadiusY + 4f, 180f));
        for (var a = 180f; a >= 0f; a -= 9f)
        {
            // The sine shrinks the drips towards the ends, where the rim turns away: the full 14
            // to 40 at 90 degrees, but nothing at 180. The curve hangs about half as far as its
            // control point is lowered.
            var drop = random.Range(14f, 40f) * MathF.Sin(a * MathF.PI / 180f);
            var mid = Rim(TopY, RadiusX + 4f, RadiusY + 4f, a - 4.5f);
            var end = Rim(TopY, RadiusX + 4f, RadiusY + 4f, a - 9f);
            icing.QuadTo(new SKPoint(mid.X, mid.Y + 12f + drop), end);
        }

        for (var a = 0f; a <= 180f; a += 3f)
        {
            // Returns from right to left along a smaller, slightly raised ellipse, closing the
            // icing into a strip. At the front it runs from 1252 to 1270, about 18 deep before the
            // drips.
            icing.LineTo(Rim(TopY - 4f, RadiusX - 12f, RadiusY - 10f, a));
        }

        icing.Close();
        ArtKit.FillLit(canvas, icing, new SKColor(0xff, 0xf4, 0xfa), 0.2f, 0.15f);
        ArtKit.Outline(canvas, icing, 3.5f);
    }

    private static void Bulbs(SKCanvas canvas)
    {
        for (var a = 8f; a < 180f; a += 12f)
        {
            // Places the bulbs 81.6 below the rim, low enough to stay clear of the drips. The
            // angles run 8, 20, 32 and so on up to 176.
            var p = Rim(TopY + (Side * 0.68f), RadiusX, RadiusY, a);
            ArtKit.Glow(canvas, p.X, p.Y, 26f, ArtPalette.CandyYellow, 0.55f);
            using var bulb = new SKPath();
            bulb.AddCircle(p.X, p.Y, 8f);
            ArtKit.FillLit(canvas, bulb, ArtPalette.FlameCore, 0.3f, 0.15f);
            ArtKit.Outline(canvas, bulb, 2.5f);
        }
    }
}
