using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Zhothar, the crypt's namesake: a round, huggable violet being with one great eye and a tiny
/// gold crown, sitting on its tentacles. It grows into a vast, majestic god with a halo of
/// tentacles fanned out behind it and its green sigil burning in the air.
/// </summary>
internal static class ZhotharDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var stage = Math.Clamp(look, 0, 6);
        var grow = stage / 6f;
        var cx = width / 2f;
        var floorY = height * 0.94f;
        var total = height * (0.4f + (0.55f * grow));
        var r = total * (0.4f - (0.15f * grow));

        // The grown god rises off the floor on longer tentacles.
        var cy = floorY - (r * (1.32f + (0.17f * Math.Max(0, stage - 3))));

        ArtKit.GroundShadow(canvas, new SKRect(cx - (r * 1.5f), floorY - (r * 0.16f), cx + (r * 1.5f), floorY + (r * 0.14f)), 0.6f, 4f);
        DrawAura(canvas, cx, cy, r, width, height, stage);

        ZhotharTentacles.DrawHalo(canvas, cx, cy, r, stage);
        ZhotharTentacles.DrawLegs(canvas, cx, cy, r, floorY, stage);
        ZhotharBody.Draw(canvas, cx, cy, r, stage);
        var crownWidth = r * (0.5f + (0.07f * stage));
        ZhotharCrown.Draw(canvas, cx, cy - (r * 0.9f), crownWidth, stage);
    }

    private static void DrawAura(SKCanvas canvas, float cx, float cy, float r, int width, int height, int stage)
    {
        if (stage < 4)
        {
            if (stage >= 2)
            {
                ArtKit.Glow(canvas, cx, cy, r * 1.8f, ArtPalette.CandyLilac, 0.12f * (stage - 1));
            }

            return;
        }

        var reach = Math.Min(width * 0.5f, Math.Min(cy, height - cy) + (r * 0.4f));
        ArtKit.Glow(canvas, cx, cy, reach, ArtPalette.CandyLilac, 0.35f);
        ArtKit.Glow(canvas, cx, cy, reach * 0.8f, ArtPalette.Eldritch, 0.1f + ((stage - 4) * 0.08f));

        // The sigil stands upright behind the god, as large as the picture allows.
        var sigilY = cy - (r * 0.1f);
        var sigil = Math.Min(r * (1.4f + ((stage - 4) * 0.2f)), Math.Min(sigilY - 6f, height - 6f - sigilY));
        EldritchSigil.Draw(canvas, cx, sigilY, sigil, ArtPalette.Eldritch, 0.45f + ((stage - 4) * 0.2f), 0x2407u + (uint)stage);
        if (stage == 6)
        {
            EldritchSigil.DrawHalo(canvas, cx, sigilY, Math.Min(sigil * 1.08f, width * 0.47f), ArtPalette.EldritchPale, 0.7f);
        }

    }
}
