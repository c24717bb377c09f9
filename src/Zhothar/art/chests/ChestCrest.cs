/*
 * Paints a small gold ornament, with its shadow, engraved curls and gem, scaled by r around (cx,
 * cy).
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The little gold crest on the bonus chest's lid: three curled lobes holding a pink gem.</summary>
internal static class ChestCrest
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r)
    {
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.5f), 4f))
        {
            canvas.DrawCircle(cx + 3f, cy + 5f, r * 1.1f, shadow);
        }

        using var crest = new SKPath();
        crest.AddCircle(cx, cy - (r * 0.55f), r * 0.55f);
        // The side lobes only just hold the middle one: their centres are about 0.99r from its
        // centre, against radii adding up to 1.05r. Moving a lobe outwards can split the crest.
        crest.AddCircle(cx - (r * 0.75f), cy + (r * 0.1f), r * 0.5f);
        crest.AddCircle(cx + (r * 0.75f), cy + (r * 0.1f), r * 0.5f);
        crest.AddRoundRect(new SKRoundRect(new SKRect(cx - (r * 1.1f), cy + (r * 0.1f), cx + (r * 1.1f), cy + (r * 0.7f)), r * 0.3f));
        // The merged path gives the gold one continuous edge. If Simplify fails and returns null,
        // a copy of the raw path is used.
        using var whole = crest.Simplify() ?? new SKPath(crest);
        ChestGold.Fill(canvas, whole, 2.5f);

        // Curls engraved in each lobe.
        using (var curl = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.GoldShade, 0.9f), 1.5f))
        {
            // The curls share the side lobes' centres, with radius 0.3r inside lobes of 0.5r.
            canvas.DrawArc(new SKRect(cx - (r * 1.05f), cy - (r * 0.2f), cx - (r * 0.45f), cy + (r * 0.4f)), 140f, 230f, false, curl);
            canvas.DrawArc(new SKRect(cx + (r * 0.45f), cy - (r * 0.2f), cx + (r * 1.05f), cy + (r * 0.4f)), 170f, 230f, false, curl);
        }

        ChestGem.Draw(canvas, cx, cy - (r * 0.5f), r * 0.34f, ArtPalette.CandyPink);
    }
}
