using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The warding circle of the things below: a double ring of unreadable runes around a
/// many-pointed star. It glows a sickly green, faint on the crypt walls, blazing on the title.
/// </summary>
internal static class EldritchSigil
{
    public const float InnerRing = 0.42f;

    public static void Draw(SKCanvas canvas, float cx, float cy, float radius, SKColor color, float strength, uint seed, int points = 7, float lineWidth = 0f)
    {
        var width = lineWidth > 0f ? lineWidth : Math.Max(1.2f, radius * 0.014f);
        using (var rings = BuildRings(cx, cy, radius, seed, points))
        {
            ArtKit.GlowStroke(canvas, rings, color, width, Math.Max(1.5f, radius * 0.035f), strength, strength * 0.75f);
        }

        // The star is kept out of the innermost ring, which is left for whatever looks out of it.
        canvas.Save();
        using (var hole = new SKPath())
        {
            hole.AddCircle(cx, cy, radius * InnerRing);
            canvas.ClipPath(hole, SKClipOperation.Difference, true);
        }

        using (var star = BuildStar(cx, cy, radius, points))
        {
            ArtKit.GlowStroke(canvas, star, color, width, Math.Max(1.5f, radius * 0.035f), strength, strength * 0.75f);
        }

        canvas.Restore();
    }

    /// <summary>A thin outer ring ticked like a clock face, for around a sigil.</summary>
    public static void DrawHalo(SKCanvas canvas, float cx, float cy, float radius, SKColor color, float strength)
    {
        using var path = new SKPath();
        path.AddCircle(cx, cy, radius);
        for (var i = 0; i < 72; i++)
        {
            var major = i % 9 == 0;
            path.MoveTo(ArtKit.Polar(cx, cy, radius, i * 5f));
            path.LineTo(ArtKit.Polar(cx, cy, radius * (major ? 1.06f : 1.025f), i * 5f));
            if (major)
            {
                var tip = ArtKit.Polar(cx, cy, radius * 1.1f, i * 5f);
                path.AddCircle(tip.X, tip.Y, radius * 0.012f);
            }
        }

        ArtKit.GlowStroke(canvas, path, color, Math.Max(1f, radius * 0.005f), radius * 0.02f, strength, strength * 0.6f);
    }

    private static SKPath BuildStar(float cx, float cy, float radius, int points)
    {
        var path = new SKPath();
        var skip = points >= 7 ? 3 : 2;
        var at = 0;
        path.MoveTo(ArtKit.Polar(cx, cy, radius * 0.8f, -90f));
        for (var i = 0; i < points; i++)
        {
            at = (at + skip) % points;
            path.LineTo(ArtKit.Polar(cx, cy, radius * 0.8f, -90f + (360f * at / points)));
        }

        path.Close();
        return path;
    }

    private static SKPath BuildRings(float cx, float cy, float radius, uint seed, int points)
    {
        var path = new SKPath();
        path.AddCircle(cx, cy, radius);
        path.AddCircle(cx, cy, radius * 0.8f);
        path.AddCircle(cx, cy, radius * InnerRing);

        // Runes walk around the ring between the two circles.
        var random = new ArtRandom(seed);
        var runes = Math.Max(8, (int)(radius / 9f));
        runes = Math.Min(runes, 28);
        for (var i = 0; i < runes; i++)
        {
            var angle = -90f + (360f * (i + 0.5f) / runes);
            AddRune(path, ArtKit.Polar(cx, cy, radius * 0.9f, angle), radius * 0.065f, angle + 90f, random);
        }

        // A bead at each tip of the star.
        for (var i = 0; i < points; i++)
        {
            var tip = ArtKit.Polar(cx, cy, radius * 0.8f, -90f + (360f * i / points));
            path.AddCircle(tip.X, tip.Y, radius * 0.03f);
        }

        return path;
    }

    /// <summary>A glyph of two or three strokes, turned to follow the ring.</summary>
    public static void AddRune(SKPath path, SKPoint centre, float size, float degrees, ArtRandom random)
    {
        using var glyph = new SKPath();
        var s = size;
        glyph.MoveTo(0f, -s);
        glyph.LineTo(0f, s);
        switch (random.Pick(5))
        {
            case 0:
                glyph.MoveTo(-s * 0.6f, -s * 0.4f);
                glyph.LineTo(s * 0.6f, s * 0.1f);
                break;
            case 1:
                glyph.AddArc(new SKRect(-s * 0.7f, -s, s * 0.7f, 0f), 180f, 180f);
                break;
            case 2:
                glyph.MoveTo(0f, -s * 0.2f);
                glyph.LineTo(s * 0.6f, -s * 0.8f);
                glyph.MoveTo(0f, s * 0.3f);
                glyph.LineTo(-s * 0.6f, -s * 0.1f);
                break;
            case 3:
                glyph.AddCircle(s * 0.55f, 0f, s * 0.22f);
                break;
            default:
                glyph.MoveTo(-s * 0.6f, s);
                glyph.LineTo(s * 0.6f, s);
                break;
        }

        if (random.Next() < 0.5f)
        {
            glyph.MoveTo(-s * 0.5f, -s * 0.75f);
            glyph.LineTo(s * 0.5f, -s * 0.75f);
        }

        var matrix = SKMatrix.CreateRotationDegrees(degrees).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y));
        path.AddPath(glyph, in matrix);
    }
}
