using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The click frenzy's particle: a white lightning bolt, creased down its middle, with two twinkles.</summary>
internal static class ClickFrenzyBolt
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var s = Math.Min(width, height) / 64f;
        canvas.Scale(s);
        ArtKit.Glow(canvas, 32f, 32f, 30f, SKColors.White, 0.4f);

        canvas.Save();
        canvas.RotateDegrees(12f, 32f, 32f);
        using var bolt = IconShapes.Bolt(34f, 5f, 54f);
        ParticleBrush.Solid(canvas, bolt, 1.8f);

        // A crease down the bolt, so it reads as a folded blade of light.
        canvas.ClipPath(bolt, SKClipOperation.Intersect, true);
        using (var crease = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = ArtKit.Alpha(SKColors.White, 0.35f), BlendMode = SKBlendMode.DstOut })
        using (var half = new SKPath())
        {
            half.MoveTo(40f, 0f);
            half.LineTo(64f, 0f);
            half.LineTo(64f, 64f);
            half.LineTo(30f, 64f);
            half.LineTo(36f, 27f);
            half.Close();
            canvas.DrawPath(half, crease);
        }

        canvas.Restore();
        ParticleBrush.Twinkle(canvas, 50f, 14f, 8f);
        ParticleBrush.Twinkle(canvas, 13f, 46f, 6f);
    }
}
