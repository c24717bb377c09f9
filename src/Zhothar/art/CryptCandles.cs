using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Where the crypt's candles stand: on two stone ledges, at both ends of the dais and in two
/// melted clusters on the floor, each one throwing a warm pool of light.
/// </summary>
internal static class CryptCandles
{
    private static readonly (float X, float BaseY, float Width, float Height)[] Candles =
    [
        // Left ledge.
        (62f, 806f, 30f, 74f), (112f, 806f, 24f, 46f),

        // Right ledge.
        (968f, 806f, 28f, 60f), (1018f, 806f, 22f, 40f),

        // The ends of the dais.
        (198f, 1204f, 34f, 108f), (242f, 1218f, 26f, 62f), (162f, 1222f, 22f, 42f),
        (884f, 1200f, 32f, 92f), (842f, 1218f, 24f, 52f),

        // Melted clusters on the floor, near the viewer.
        (118f, 1724f, 54f, 196f), (186f, 1766f, 40f, 112f), (66f, 1790f, 32f, 70f),
        (962f, 1694f, 50f, 164f), (1016f, 1746f, 36f, 98f),
    ];

    // Pools of light: centre, radius, strength.
    private static readonly (float X, float Y, float Radius, float Strength)[] Lights =
    [
        (86f, 720f, 420f, 1f),
        (994f, 730f, 400f, 0.95f),
        (205f, 1090f, 400f, 1f),
        (865f, 1100f, 380f, 0.95f),
        (125f, 1520f, 560f, 1f),
        (980f, 1500f, 520f, 1f),
    ];

    public static void DrawLedges(SKCanvas canvas)
    {
        var random = new ArtRandom(0x1ed9e);
        foreach (var (left, right) in new[] { (14f, 160f), (920f, 1066f) })
        {
            // A corbel under the shelf, then the shelf itself.
            ReadOnlySpan<SKPoint> corbelCorners =
            [
                new(left + 30f, 830f), new(right - 30f, 830f), new(right - 55f, 880f), new(left + 55f, 880f),
            ];
            using var corbel = ArtKit.RoundedPolygon(corbelCorners, 10f);
            StoneBlock.Draw(canvas, corbel, ArtKit.Shade(ArtPalette.StoneDusk, -0.05f), random, 0.7f);

            using var shelf = new SKPath();
            shelf.AddRoundRect(new SKRect(left, 800f, right, 834f), 12f, 12f);
            StoneBlock.Draw(canvas, shelf, ArtKit.Shade(ArtPalette.StoneViolet, 0.08f), random, 0.7f);
        }
    }

    /// <summary>Paints the candles' warm pools into the crypt's light map.</summary>
    public static void AddLight(SKCanvas lightMap, SKColor warm)
    {
        foreach (var light in Lights)
        {
            ArtKit.Glow(lightMap, light.X, light.Y, light.Radius, warm, light.Strength, SKBlendMode.Lighten);
        }

        // Light spilling onto the floor around the floor clusters.
        ArtKit.GlowEllipse(lightMap, new SKRect(-260f, 1560f, 520f, 1920f), warm, 0.9f, SKBlendMode.Lighten);
        ArtKit.GlowEllipse(lightMap, new SKRect(600f, 1540f, 1340f, 1880f), warm, 0.85f, SKBlendMode.Lighten);
    }

    /// <summary>A soft bloom around each candle, laid over everything once the light is in.</summary>
    public static void DrawBloom(SKCanvas canvas)
    {
        foreach (var light in Lights)
        {
            // Dodging brightens the stone in proportion to its own colour, so mortar stays dark.
            ArtKit.Glow(canvas, light.X, light.Y, light.Radius * 0.8f, new SKColor(0xff, 0xd4, 0x88), 0.36f, SKBlendMode.ColorDodge);
        }
    }

    public static void DrawCandles(SKCanvas canvas)
    {
        var random = new ArtRandom(0xca4d1e);
        foreach (var candle in Candles)
        {
            Candle.Draw(canvas, candle.X, candle.BaseY, candle.Width, candle.Height, random);
        }
    }
}
