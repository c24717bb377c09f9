using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Candy canes: one stuck through the zombie's head from the start, more as it goes on.</summary>
internal static class ZombieCandy
{
    /// <param name="canvas">Where to draw.</param>
    /// <param name="start">Where the cane comes out (of a head, a shoulder, a stump).</param>
    /// <param name="degrees">Heading of the straight stick (0 is right, -90 is up).</param>
    /// <param name="length">Length of the straight stick.</param>
    /// <param name="width">Thickness.</param>
    /// <param name="hook">Radius of the crook at the end.</param>
    /// <param name="hookDown">Whether the crook turns clockwise on screen.</param>
    /// <param name="line">Outline width.</param>
    public static void Cane(SKCanvas canvas, SKPoint start, float degrees, float length, float width, float hook, bool hookDown, float line)
    {
        canvas.Save();
        canvas.Translate(start);
        canvas.RotateDegrees(degrees);
        using var spine = new SKPath();
        spine.MoveTo(0f, 0f);
        spine.LineTo(length, 0f);
        var sign = hookDown ? 1f : -1f;
        spine.ArcTo(new SKRect(length - hook, (sign * hook) - hook, length + hook, (sign * hook) + hook), -90f * sign, 180f * sign, false);

        using (var hole = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), width * 0.2f))
        {
            canvas.DrawOval(new SKRect(-width * 0.35f, -width * 0.75f, width * 0.35f, width * 0.75f), hole);
        }

        using (var edge = ArtKit.Stroke(ArtPalette.Outline, width + (line * 2f)))
        {
            edge.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawPath(spine, edge);
        }

        using (var white = ArtKit.Stroke(new SKColor(0xfc, 0xf4, 0xf8), width))
        {
            white.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawPath(spine, white);
        }

        using (var stripes = ArtKit.Stroke(new SKColor(0xf0, 0x3c, 0x7c), width))
        {
            stripes.StrokeCap = SKStrokeCap.Butt;
            ArtKit.Dash(stripes, [width * 0.7f, width * 0.8f], width * 0.3f);
            canvas.DrawPath(spine, stripes);
        }

        // Roundness: a shadow along the lower edge and a shine along the upper.
        using (var shade = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Abyss, 0.3f), width * 0.3f))
        {
            shade.StrokeCap = SKStrokeCap.Butt;
            canvas.Save();
            canvas.Translate(0f, width * 0.3f);
            canvas.DrawPath(spine, shade);
            canvas.Restore();
        }

        using (var shine = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.6f), width * 0.16f))
        {
            canvas.Save();
            canvas.Translate(0f, -width * 0.24f);
            canvas.DrawLine(width * 0.5f, 0f, length * 0.9f, 0f, shine);
            canvas.Restore();
        }

        using (var cap = ArtKit.Fill(new SKColor(0xfc, 0xf4, 0xf8)))
        using (var capEdge = ArtKit.Stroke(ArtPalette.Outline, line))
        {
            var end = new SKPoint(length, sign * hook * 2f);
            canvas.DrawCircle(end, width * 0.5f, cap);
            canvas.DrawCircle(end, width * 0.5f, capEdge);
        }

        canvas.Restore();
    }
}
