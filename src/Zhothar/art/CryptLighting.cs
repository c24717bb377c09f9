using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Lights the crypt: a light map that starts as cold violet gloom, gets warm pools wherever a
/// candle burns and a green breath from the alcove, and is then multiplied over the stone.
/// </summary>
internal static class CryptLighting
{
    private static readonly SKColor Gloom = new(0x5c, 0x52, 0x86);
    private static readonly SKColor Warm = new(0xff, 0xea, 0xd6);
    private static readonly SKColor Uncanny = new(0x9c, 0xe8, 0xb8);

    public static void Apply(SKCanvas canvas, float width, float height)
    {
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Multiply };
        canvas.SaveLayer(multiply);
        canvas.Clear(Gloom);

        // The sigil-lit alcove and the middle of the room stay readable.
        ArtKit.Glow(canvas, width / 2f, 860f, 560f, new SKColor(0x9a, 0x90, 0xc0), 0.8f, SKBlendMode.Lighten);
        ArtKit.Glow(canvas, width / 2f, 820f, 300f, Uncanny, 0.85f, SKBlendMode.Lighten);
        ArtKit.GlowEllipse(canvas, new SKRect(60f, 1380f, width - 60f, 1760f), Uncanny, 0.55f, SKBlendMode.Lighten);
        CryptCandles.AddLight(canvas, Warm);

        // Up under the vault the gloom deepens, so the counter drawn there reads clearly.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(0f, height * 0.22f),
            [new SKColor(0x30, 0x2a, 0x4a), ArtKit.Alpha(new SKColor(0x30, 0x2a, 0x4a), 0f)],
            SKShaderTileMode.Clamp))
        using (var vault = new SKPaint { Shader = shader })
        {
            canvas.DrawRect(0, 0, width, height * 0.22f, vault);
        }

        canvas.Restore();
    }
}
