using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A sleeping eye in a beaded ring: the seal on a monster nobody has met yet.</summary>
internal static class ClosedEyeSigil
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float radius, SKColor color)
    {
        using var path = new SKPath();
        path.AddCircle(cx, cy, radius);
        for (var i = 0; i < 8; i++)
        {
            var bead = ArtKit.Polar(cx, cy, radius * 0.8f, (i * 45f) + 22.5f);
            path.AddCircle(bead.X, bead.Y, radius * 0.035f);
        }

        // The shut lid, smiling downwards, and its lashes.
        var half = radius * 0.5f;
        path.MoveTo(cx - half, cy - (radius * 0.06f));
        path.QuadTo(cx, cy + (radius * 0.42f), cx + half, cy - (radius * 0.06f));
        for (var i = -2; i <= 2; i++)
        {
            var t = (i + 2) / 4f;
            var x = cx - half + (t * half * 2f);
            var y = cy - (radius * 0.06f) + (4f * t * (1f - t) * radius * 0.24f);
            path.MoveTo(x, y);
            path.LineTo(x + (i * radius * 0.06f), y + (radius * 0.16f));
        }

        ArtKit.GlowStroke(canvas, path, color, Math.Max(1.2f, radius * 0.05f), radius * 0.08f, 1f, 0.5f);
    }
}
