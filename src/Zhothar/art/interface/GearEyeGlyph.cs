/*
 * Paints a cog around a given centre, scaled from one size, working from back to front: glow,
 * shadow, lit body, dark hub and finally the eye. Cog supplies the path that the shadow, fill and
 * outline share.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The options glyph: a pale cog with a green eye peering out of its hub.</summary>
internal static class GearEyeGlyph
{
    private const int Teeth = 8;

    public static void Draw(SKCanvas canvas, float cx, float cy, float size)
    {
        var outline = Math.Max(1.5f, size * 0.06f);
        ArtKit.Glow(canvas, cx, cy, size * 1.15f, ArtPalette.Eldritch, 0.22f);

        using var gear = Cog(cx, cy, size);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), size * 0.05f))
        {
            canvas.Save();
            canvas.Translate(0f, size * 0.07f);
            canvas.DrawPath(gear, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, gear, new SKColor(0xd6, 0xc4, 0xf4), 0.45f, 0.35f);
        ArtKit.Outline(canvas, gear, outline);

        // The hub is a dark socket; the eye lives in it.
        var hub = size * 0.5f;
        // The order matters here: the socket hides the cog's middle, the glow tints the socket,
        // and the rim then covers the socket's edge. The eye goes last, its half-width 0.86 of the
        // hub radius, so its corners stay inside the rim.
        using (var socket = ArtKit.Fill(ArtPalette.Night))
        {
            canvas.DrawCircle(cx, cy, hub, socket);
        }

        ArtKit.Glow(canvas, cx, cy, hub, ArtPalette.Eldritch, 0.4f);
        using (var rim = ArtKit.Stroke(ArtPalette.Outline, outline))
        {
            canvas.DrawCircle(cx, cy, hub, rim);
        }

        LittleEye.DrawOpen(canvas, cx, cy, hub * 0.86f, ArtPalette.Eldritch, outline * 0.8f, 0.7f);
    }

    private static SKPath Cog(float cx, float cy, float size)
    {
        // Four corners per tooth, listed in rising angle so the polygon does not cross itself.
        // With 8 teeth the step is 45 degrees: a tooth's foot spans ±13.5 degrees at 0.78 of the
        // size and its tip ±7.65 at full size, leaving an 18 degree valley before the next tooth.
        Span<SKPoint> corners = stackalloc SKPoint[Teeth * 4];
        var step = 360f / Teeth;
        for (var i = 0; i < Teeth; i++)
        {
            var a = (i * step) - 90f;
            corners[(i * 4) + 0] = ArtKit.Polar(cx, cy, size * 0.78f, a - (step * 0.3f));
            corners[(i * 4) + 1] = ArtKit.Polar(cx, cy, size, a - (step * 0.17f));
            corners[(i * 4) + 2] = ArtKit.Polar(cx, cy, size, a + (step * 0.17f));
            corners[(i * 4) + 3] = ArtKit.Polar(cx, cy, size * 0.78f, a + (step * 0.3f));
        }

        return ArtKit.RoundedPolygon(corners, size * 0.09f);
    }
}
