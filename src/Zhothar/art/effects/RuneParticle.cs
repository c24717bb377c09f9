using SkiaSharp;

namespace Zhothar.Art;

/// <summary>One glowing rune of the things below: a stave with horns, a crossbar, a ring and two dots.</summary>
internal static class RuneParticle
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var size = Math.Min(width, height);
        var cx = width / 2f;
        var cy = height / 2f;
        var s = size / 64f;

        ArtKit.Glow(canvas, cx, cy, size * 0.45f, SKColors.White, 0.22f);

        using var glyph = new SKPath();

        // The stave, with a pair of horns curling out of its top.
        glyph.MoveTo(cx, cy - (16f * s));
        glyph.LineTo(cx, cy + (18f * s));
        glyph.MoveTo(cx - (11f * s), cy - (19f * s));
        glyph.QuadTo(cx - (9f * s), cy - (9f * s), cx, cy - (10f * s));
        glyph.QuadTo(cx + (9f * s), cy - (9f * s), cx + (11f * s), cy - (19f * s));

        // A slanted crossbar and a hook at the foot.
        glyph.MoveTo(cx - (12f * s), cy + (1f * s));
        glyph.LineTo(cx + (12f * s), cy - (4f * s));
        glyph.MoveTo(cx, cy + (18f * s));
        glyph.QuadTo(cx - (10f * s), cy + (18f * s), cx - (11f * s), cy + (10f * s));

        // A little ring beside the stave, and two dots.
        glyph.AddCircle(cx + (10f * s), cy + (10f * s), 4f * s);
        glyph.AddCircle(cx - (15f * s), cy - (6f * s), 1.2f * s);
        glyph.AddCircle(cx + (17f * s), cy - (11f * s), 1.2f * s);

        ArtKit.GlowStroke(canvas, glyph, SKColors.White, 2.4f * s, 3f * s, 1f, 0.75f);
    }
}
