using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// What a window wider than the game shows beside it: the crypt's wall running on into the dark,
/// behind a carved pillar with a gold thread that frames the view. Painted for the right-hand side
/// (the view's edge at x = 0); the left-hand wing is the same picture mirrored. Its far edge fades
/// into <see cref="Beyond"/>, the colour a host fills the rest of the window with.
/// </summary>
internal static class WindowWing
{
    public const int Width = 720;
    public const int Height = 1920;

    /// <summary>The dark past the wing's far edge.</summary>
    public static readonly SKColor Beyond = new(7, 4, 11);

    private const float PillarWidth = 64f;

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Clear(Beyond);
        CryptWall.Draw(canvas, width, height);
        DrawGloom(canvas, width, height);
        DrawSconces(canvas, height);
        DrawPillar(canvas, height);
        Cobweb.Draw(canvas, new SKPoint(PillarWidth, 0f), 190f, 0f, 90f, 0.45f);
        Cobweb.Draw(canvas, new SKPoint(PillarWidth, height), 150f, 270f, 90f, 0.3f);
    }

    /// <summary>Far from the candles the wall sinks into the dark, sideways and towards the vault and the floor.</summary>
    private static void DrawGloom(SKCanvas canvas, int width, int height)
    {
        using (var sideways = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(width, 0f),
            [ArtKit.Alpha(Beyond, 0.5f), ArtKit.Alpha(Beyond, 0.78f), Beyond],
            [0f, 0.45f, 0.97f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = sideways })
        {
            canvas.DrawRect(0f, 0f, width, height, paint);
        }

        using var upAndDown = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(0f, height),
            [ArtKit.Alpha(Beyond, 0.85f), ArtKit.Alpha(Beyond, 0f), ArtKit.Alpha(Beyond, 0f), ArtKit.Alpha(Beyond, 0.9f)],
            [0f, 0.3f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var vertical = new SKPaint { Shader = upAndDown };
        canvas.DrawRect(0f, 0f, width, height, vertical);
    }

    /// <summary>Two candles on small ledges, so the wing is lit like the crypt and not a flat wall.</summary>
    private static void DrawSconces(SKCanvas canvas, int height)
    {
        var random = new ArtRandom(0x5c0ce5);
        foreach (var (x, y) in new[] { (230f, height * 0.36f), (300f, height * 0.72f) })
        {
            ArtKit.Glow(canvas, x, y - 70f, 210f, ArtPalette.CandleGlow, 0.35f);
            using (var ledge = ArtKit.Fill(ArtKit.Shade(ArtPalette.StoneDusk, -0.25f)))
            {
                canvas.DrawRoundRect(x - 58f, y, 116f, 22f, 8f, 8f, ledge);
            }

            Candle.Draw(canvas, x, y, 34f, random.Range(90f, 130f), random);
        }
    }

    /// <summary>The pillar against the view: dark carved stone, a gold thread on the view's side, and an eye every so often.</summary>
    private static void DrawPillar(SKCanvas canvas, int height)
    {
        var pillar = new SKRect(0f, 0f, PillarWidth, height);
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(Beyond, 0.8f), 18f))
        {
            canvas.DrawRect(PillarWidth - 10f, 0f, 34f, height, shadow);
        }

        using (var stone = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(PillarWidth, 0f),
            [InterfacePalette.FaceMid, InterfacePalette.FaceDark, ArtKit.Shade(InterfacePalette.FaceDark, -0.35f)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = stone, IsAntialias = true })
        {
            canvas.DrawRect(pillar, paint);
        }

        using (var groove = ArtKit.Stroke(ArtKit.Alpha(Beyond, 0.6f), 3f))
        {
            canvas.DrawLine(PillarWidth * 0.62f, 0f, PillarWidth * 0.62f, height, groove);
        }

        using (var gold = InterfaceKit.GoldStroke(pillar, 5f))
        {
            canvas.DrawLine(4f, 0f, 4f, height, gold);
        }

        for (var y = 240f; y < height; y += 480f)
        {
            EldritchSigil.DrawHalo(canvas, PillarWidth * 0.55f, y, 34f, ArtPalette.EldritchDeep, 0.5f);
            EldritchEye.Draw(canvas, PillarWidth * 0.55f, y, 20f);
        }
    }
}
