using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Zhothar, the crypt's namesake: a round, huggable violet being with one great eye and a tiny
/// gold crown, sitting on its tentacles. It grows into a vast, majestic god with a halo of
/// tentacles fanned out behind it and its green sigil burning in the air.
/// </summary>
internal static class ZhotharDrawing
{
    public const int Looks = 7;

    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var stage = MonsterStage.InPixels(width, height, look, Looks);
        look = stage.Look;
        var grow = stage.Grow;
        var cx = stage.CentreX;
        var floorY = stage.Floor;
        var total = stage.Standing(0.55f);
        var r = total * (0.4f - (0.15f * grow));

        // The grown god rises off the floor on longer tentacles.
        var cy = floorY - (r * (1.32f + (0.17f * Math.Max(0, look - 3))));

        stage.FloorShadow(canvas, r * 1.5f, r * 0.16f, r * 0.14f, 0.6f, 4f);
        DrawAura(canvas, stage, cx, cy, r);

        ZhotharTentacles.DrawHalo(canvas, cx, cy, r, look);
        ZhotharTentacles.DrawLegs(canvas, cx, cy, r, floorY, look);
        ZhotharBody.Draw(canvas, cx, cy, r, look);
        var crownWidth = r * (0.5f + (0.07f * look));
        ZhotharCrown.Draw(canvas, cx, cy - (r * 0.9f), crownWidth, look);
    }

    private static void DrawAura(SKCanvas canvas, MonsterStage stage, float cx, float cy, float r)
    {
        var look = stage.Look;
        if (look < 4)
        {
            if (look >= 2)
            {
                ArtKit.Glow(canvas, cx, cy, r * 1.8f, ArtPalette.CandyLilac, 0.12f * (look - 1));
            }

            return;
        }

        var reach = stage.GlowReach(cy, r * 0.4f);
        ArtKit.Glow(canvas, cx, cy, reach, ArtPalette.CandyLilac, 0.35f);
        ArtKit.Glow(canvas, cx, cy, reach * 0.8f, ArtPalette.Eldritch, 0.1f + ((look - 4) * 0.08f));

        // The sigil stands upright behind the god, as large as the picture allows.
        var sigilY = cy - (r * 0.1f);
        var sigil = Math.Min(r * (1.4f + ((look - 4) * 0.2f)), Math.Min(sigilY - 6f, stage.Room.Bottom - 6f - sigilY));
        EldritchSigil.Draw(canvas, cx, sigilY, sigil, ArtPalette.Eldritch, 0.45f + ((look - 4) * 0.2f), 0x2407u + (uint)look);
        if (look == 6)
        {
            EldritchSigil.DrawHalo(canvas, cx, sigilY, Math.Min(sigil * 1.08f, stage.Room.Width * 0.47f), ArtPalette.EldritchPale, 0.7f);
        }

    }
}
