using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The burrower's long ringed body, built up segment by segment from the hole to its head, each
/// ring a soft pinkish-brown band with a rosy belly down the front.
/// </summary>
internal static class ChthonianBody
{
    public static int Segments(ChthonianPose pose) => 8 + (2 * pose.Look);

    public static void Draw(SKCanvas canvas, ChthonianPose pose)
    {
        var n = Segments(pose);

        // Whatever is still down the hole stays out of sight below the lip.
        canvas.Save();
        canvas.ClipRect(new SKRect(-1000f, -1000f, 1000f, pose.Radius * 0.12f));

        // The outline first, round every segment, so the fills below leave one clean silhouette.
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(ChthonianPalette.Rim, 0.3f), pose.Radius * 0.15f))
        using (var edge = ArtKit.Fill(ArtPalette.Outline))
        {
            for (var i = 0; i <= n; i++)
            {
                var (rect, _) = Segment(pose, i, n);
                canvas.DrawOval(rect, halo);
            }

            for (var i = 0; i <= n; i++)
            {
                var (rect, _) = Segment(pose, i, n);
                rect.Inflate(pose.Line, pose.Line);
                canvas.DrawOval(rect, edge);
            }
        }

        for (var i = 0; i <= n; i++)
        {
            var (rect, t) = Segment(pose, i, n);
            using var ring = new SKPath();
            ring.AddOval(rect);
            ArtKit.FillLit(canvas, ring, ArtKit.Lerp(ChthonianPalette.Skin, ChthonianPalette.Ring, 0.15f * (1f - t)), 0.3f, 0.3f);
            canvas.Save();
            canvas.ClipPath(ring, SKClipOperation.Intersect, true);
            using (var belly = ArtKit.Blurred(ArtKit.Alpha(ChthonianPalette.Belly, 0.7f), rect.Width * 0.06f))
            {
                canvas.DrawOval(new SKRect(rect.MidX - (rect.Width * 0.26f), rect.Top + (rect.Height * 0.1f), rect.MidX + (rect.Width * 0.2f), rect.Bottom - (rect.Height * 0.15f)), belly);
            }

            using (var rim = ArtKit.Stroke(ArtKit.Alpha(ChthonianPalette.Rim, 0.6f), pose.Line * 1.2f))
            {
                canvas.DrawArc(new SKRect(rect.Left + pose.Line, rect.Top + pose.Line, rect.Right - pose.Line, rect.Bottom - pose.Line), -20f, 60f, false, rim);
            }

            canvas.Restore();
            using var crease = ArtKit.Stroke(ChthonianPalette.Ring, pose.Line * 1.1f);
            canvas.DrawArc(rect, 15f, 150f, false, crease);
        }

        canvas.Restore();
    }

    /// <summary>The oval of one segment and how far up the body it sits.</summary>
    public static (SKRect Rect, float T) Segment(ChthonianPose pose, int i, int n)
    {
        var t = i / (float)n;
        var p = pose.Spine(t);
        var r = pose.RadiusAt(t);
        return (new SKRect(p.X - r, p.Y - (r * 0.7f), p.X + r, p.Y + (r * 0.7f)), t);
    }
}
