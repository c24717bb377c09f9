using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The fanatics: hooded cultists in purple robes with candles and sweets. The first look is one of
/// them alone; every look brings more, then a little altar heaped with candy, then banners with
/// the great eye on them, until the whole congregation's eyes burn green under their hoods.
/// </summary>
internal static class FanaticsDrawing
{
    public const int Looks = 7;

    private const FanaticsOffering Candle = FanaticsOffering.Candle;
    private const FanaticsOffering Lollipop = FanaticsOffering.Lollipop;
    private const FanaticsOffering Sweet = FanaticsOffering.Sweet;

    // Each look's congregation, back to front: where each one stands and how tall it is, in
    // fractions of the picture, which way its hood flops, and what it carries.
    private static readonly (float X, float Foot, float Height, float Lean, FanaticsOffering Offering)[][] Congregations =
    [
        [(0f, 0.94f, 0.4f, 0.6f, Candle)],
        [(-0.15f, 0.94f, 0.43f, -0.6f, Candle), (0.15f, 0.94f, 0.41f, 0.7f, Lollipop)],
        [(0f, 0.89f, 0.5f, 0.4f, Sweet), (-0.24f, 0.94f, 0.44f, -0.7f, Lollipop), (0.24f, 0.94f, 0.44f, 0.6f, Candle)],
        [(0f, 0.82f, 0.52f, 0.3f, Sweet), (-0.31f, 0.94f, 0.46f, -0.6f, Candle), (0.31f, 0.94f, 0.46f, 0.6f, Lollipop)],
        [(0f, 0.8f, 0.54f, 0.3f, Sweet), (-0.2f, 0.85f, 0.46f, -0.5f, Candle), (0.2f, 0.85f, 0.46f, 0.5f, Candle), (-0.31f, 0.94f, 0.46f, -0.6f, Lollipop), (0.31f, 0.94f, 0.46f, 0.6f, Candle)],
        [(0f, 0.78f, 0.56f, 0.3f, Sweet), (-0.21f, 0.84f, 0.48f, -0.5f, Candle), (0.21f, 0.84f, 0.48f, 0.5f, Lollipop), (-0.31f, 0.94f, 0.48f, -0.6f, Lollipop), (0.31f, 0.94f, 0.48f, 0.6f, Candle)],
        [(-0.27f, 0.8f, 0.44f, -0.4f, Candle), (0.27f, 0.8f, 0.44f, 0.4f, Candle), (0f, 0.76f, 0.58f, 0.3f, Sweet), (-0.15f, 0.86f, 0.47f, -0.5f, Lollipop), (0.15f, 0.86f, 0.47f, 0.5f, Candle), (-0.32f, 0.94f, 0.48f, -0.6f, Candle), (0.32f, 0.94f, 0.48f, 0.6f, Lollipop)],
    ];

    public static void Draw(SKCanvas canvas, int width, int height, int look)
    {
        var stage = MonsterStage.InPixels(width, height, look, Looks);
        look = stage.Look;
        var cx = stage.CentreX;
        var floorY = stage.Floor;
        var congregation = Congregations[look];
        var spread = congregation.Max(c => MathF.Abs(c.X) + (c.Height * 0.36f)) * width;

        stage.FloorShadow(canvas, spread, height * 0.035f, height * 0.035f, 0.6f, 4f);
        if (look >= 5)
        {
            var glowY = height * 0.5f;
            ArtKit.Glow(canvas, cx, glowY, width * 0.5f, ArtPalette.CandyLilac, 0.3f);
            ArtKit.Glow(canvas, cx, glowY, width * 0.42f, ArtPalette.Eldritch, look == 6 ? 0.35f : 0.15f);
        }

        if (look >= 4)
        {
            var top = height * (0.22f - ((look - 4) * 0.09f));
            var bannerWidth = width * (0.12f + ((look - 4) * 0.005f));
            var bannerX = width * 0.37f;
            FanaticsBanner.Draw(canvas, cx - bannerX, floorY - (height * 0.06f), top, bannerWidth, 1f, look);
            FanaticsBanner.Draw(canvas, cx + bannerX, floorY - (height * 0.06f), top, bannerWidth, -1f, look);
        }

        var altarDrawn = look < 3;
        foreach (var c in congregation)
        {
            if (!altarDrawn && c.Foot > 0.9f)
            {
                FanaticsAltar.Draw(canvas, cx, floorY, width * (0.34f + ((look - 3) * 0.02f)), look);
                altarDrawn = true;
            }

            var gloom = (0.94f - c.Foot) * 2f;
            ArtKit.GroundShadow(canvas, new SKRect(cx + (c.X * width) - (c.Height * height * 0.34f), (c.Foot * height) - (height * 0.015f), cx + (c.X * width) + (c.Height * height * 0.34f), (c.Foot * height) + (height * 0.02f)), 0.5f, 3f);
            FanaticsCultist.Draw(canvas, cx + (c.X * width), c.Foot * height, c.Height * height, c.Lean, gloom, c.Offering, look);
        }
    }
}
