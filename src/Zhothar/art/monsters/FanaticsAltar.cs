/*
 * Draws an altar standing on floorY and centred on cx, with nearly every size derived from width.
 * Draw works from back to front: stone base, slab, cloth, candles, then sweets. A higher stage
 * adds sweets one by one, changes the sigil at 4, and at 5 brings a glow, a second pair of candles
 * and a floating sweet.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The cultists' little altar: a plump stone table under a pink cloth, candles and a heap of sweets on top.</summary>
internal static class FanaticsAltar
{
    public static void Draw(SKCanvas canvas, float cx, float floorY, float width, int stage)
    {
        var half = width / 2f;
        var height = width * 0.5f;
        var top = floorY - height;
        // The base, the slab and the candles draw from this generator in turn, so reordering them
        // changes how they look.
        var random = new ArtRandom(0xa17au);

        if (stage >= 5)
        {
            ArtKit.Glow(canvas, cx, top, width * 0.9f, ArtPalette.Eldritch, 0.35f);
        }

        // The base starts at 0.2 of the height while the slab reaches down to 0.22, an overlap
        // that leaves no gap between them.
        using var stone = ArtKit.RoundedPolygon(
            [new(cx - (half * 0.8f), floorY), new(cx - (half * 0.8f), top + (height * 0.2f)), new(cx + (half * 0.8f), top + (height * 0.2f)), new(cx + (half * 0.8f), floorY)],
            width * 0.05f);
        StoneBlock.Draw(canvas, stone, ArtPalette.StoneViolet, random, width / 160f);
        using var slab = new SKPath();
        slab.AddRoundRect(new SKRect(cx - half, top, cx + half, top + (height * 0.22f)), width * 0.05f, width * 0.05f);
        StoneBlock.Draw(canvas, slab, ArtKit.Shade(ArtPalette.StoneViolet, 0.1f), random, width / 160f);

        DrawCloth(canvas, cx, top + (height * 0.18f), half * 0.62f, height * 0.62f, stage);

        // Candles at the corners, and sweets piled between them.
        var candles = stage < 5 ? 1 : 2;
        for (var i = 0; i < candles; i++)
        {
            // The first pair stands at 0.78 of half. The second, from stage 5, stands further in
            // at 0.56 and is shorter.
            var dx = half * (0.78f - (i * 0.22f));
            var tall = width * (0.26f - (i * 0.06f));
            Candle.Draw(canvas, cx - dx, top + (height * 0.04f), width * 0.09f, tall, random);
            Candle.Draw(canvas, cx + dx, top + (height * 0.04f), width * 0.09f, tall * 0.9f, random);
        }

        var sweets = 3 + stage;
        for (var i = 0; i < sweets; i++)
        {
            var t = (i + 0.5f) / sweets;
            var x = cx + ((t - 0.5f) * half * 0.9f);
            // The sine lifts the middle of the row by up to 0.05 of width, which makes a heap.
            var y = top + (height * 0.02f) - (MathF.Sin(MathF.PI * t) * width * 0.05f);
            CandyDrops.Round(canvas, x, y, width * 0.045f, ArtPalette.Candies[i % ArtPalette.Candies.Length], i * 50f, 1.4f);
        }

        // On the grandest altar a great sweet floats over the heap.
        if (stage >= 5)
        {
            var y = top - (width * 0.2f);
            // This glow reaches 0.52 of width above the table top, so the drawing needs about 1.02
            // of width above the floor.
            ArtKit.Glow(canvas, cx, y, width * 0.32f, ArtPalette.CandyYellow, 0.6f);
            CandyDrops.Wrapped(canvas, cx, y, width * 0.38f, -10f, ArtPalette.CandyPink, ArtPalette.CandyYellow, 2f);
        }
    }

    private static void DrawCloth(SKCanvas canvas, float cx, float top, float half, float drop, int stage)
    {
        using var cloth = new SKPath();
        cloth.MoveTo(cx - half, top);
        cloth.LineTo(cx + half, top);
        cloth.LineTo(cx + half, top + (drop * 0.8f));
        // Two scallops meet at the centre. Each sags to about 0.9 of drop, so the cloth never
        // reaches its full drop.
        cloth.QuadTo(cx + (half * 0.5f), top + drop, cx, top + (drop * 0.82f));
        cloth.QuadTo(cx - (half * 0.5f), top + drop, cx - half, top + (drop * 0.8f));
        cloth.Close();
        ArtKit.FillLit(canvas, cloth, ArtPalette.CandyPink, 0.3f, 0.35f);
        using (var hem = ArtKit.Stroke(ArtPalette.Gold, Math.Max(1.5f, half * 0.06f)))
        {
            canvas.DrawLine(cx - half, top + (drop * 0.12f), cx + half, top + (drop * 0.12f), hem);
        }

        ArtKit.Outline(canvas, cloth, 1.8f);
        var sigilY = top + (drop * 0.46f);
        // The line width is 0.03 of half but at least 1, a minimum that takes over when half is
        // below about 33.
        EldritchSigil.Draw(canvas, cx, sigilY, half * 0.62f, stage >= 4 ? ArtPalette.Eldritch : ArtPalette.GoldLight, stage >= 4 ? 1f : 0.8f, 0x5161u, 5, Math.Max(1f, half * 0.03f));
    }
}
