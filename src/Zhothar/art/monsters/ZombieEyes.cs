using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The zombie's eyes: one real and goggling, one a sewn-on button, and more sprouting later.</summary>
internal static class ZombieEyes
{
    /// <param name="canvas">Where to draw.</param>
    /// <param name="x">Centre of the eye.</param>
    /// <param name="y">Centre of the eye.</param>
    /// <param name="r">Radius of the eyeball.</param>
    /// <param name="line">Outline width.</param>
    /// <param name="droop">How far the lid hangs over the eye, from 0 (wide open) to about 0.6.</param>
    /// <param name="iris">Colour of the iris.</param>
    /// <param name="lid">Colour of the lid (the skin it grows from).</param>
    public static void Eye(SKCanvas canvas, float x, float y, float r, float line, float droop, SKColor iris, SKColor lid)
    {
        using (var socket = ArtKit.Blurred(ArtKit.Alpha(ArtKit.Lerp(ArtPalette.Abyss, ZombiePalette.Bruise, 0.4f), 0.55f), r * 0.15f))
        {
            canvas.DrawCircle(x + (r * 0.05f), y + (r * 0.1f), r * 1.2f, socket);
        }

        using var ball = new SKPath();
        ball.AddCircle(x, y, r);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(x - (r * 0.3f), y - (r * 0.35f)),
            r * 1.5f,
            [SKColors.White, ZombiePalette.EyeWhite, new SKColor(0xc4, 0xb8, 0x8c)],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(ball, fill);
        }

        canvas.Save();
        canvas.ClipPath(ball, SKClipOperation.Intersect, true);
        using (var vein = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyPink, 0.55f), line * 0.5f))
        {
            foreach (var a in new[] { 160f, 200f, 20f })
            {
                canvas.DrawLine(ArtKit.Polar(x, y, r, a), ArtKit.Polar(x, y, r * 0.55f, a + 12f), vein);
            }
        }

        var ir = r * 0.5f;
        EyeKit.Iris(canvas, x, y + (r * 0.08f), ir, new SKPoint(x, y + (ir * 0.3f)), ir, ArtKit.Shade(iris, 0.45f), iris, ArtKit.Shade(iris, -0.45f), 0.55f);
        EyeKit.Pupil(canvas, x, y + (r * 0.08f), ir * 0.45f, ArtPalette.Outline);

        if (droop > 0f)
        {
            using var lidShape = new SKPath();
            lidShape.AddRect(new SKRect(x - (r * 1.5f), y - (r * 1.5f), x + (r * 1.5f), y - r + (2f * r * droop)));
            ArtKit.FillLit(canvas, lidShape, lid, 0.2f, 0.3f);
            using var edge = ArtKit.Stroke(ArtPalette.Outline, line);
            canvas.DrawLine(x - (r * 1.5f), y - r + (2f * r * droop), x + (r * 1.5f), y - r + (2f * r * droop), edge);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, ball, line);
        CandyDrops.Shine(canvas, x - (ir * 0.6f), y - (ir * 0.1f) + (droop * r), ir * 0.4f, ir * 0.3f);
    }

    /// <summary>The button sewn on where the other eye used to be, with a cross of thread.</summary>
    public static void Button(SKCanvas canvas, float x, float y, float r, float line)
    {
        using var button = new SKPath();
        button.AddCircle(x, y, r);
        ArtKit.FillLit(canvas, button, ArtPalette.CandyPink, 0.35f, 0.4f);
        using (var rim = ArtKit.Stroke(ArtKit.Alpha(ArtKit.Shade(ArtPalette.CandyPink, -0.4f), 0.8f), line))
        {
            canvas.DrawCircle(x, y, r * 0.72f, rim);
        }

        using (var holes = ArtKit.Fill(ArtPalette.Outline))
        {
            foreach (var a in new[] { 45f, 135f, 225f, 315f })
            {
                var p = ArtKit.Polar(x, y, r * 0.32f, a);
                canvas.DrawCircle(p, r * 0.1f, holes);
            }
        }

        using (var thread = ArtKit.Stroke(ZombiePalette.Rim, line * 1.1f))
        {
            var d = r * 0.32f * 0.707f;
            canvas.DrawLine(x - d, y - d, x + d, y + d, thread);
            canvas.DrawLine(x + d, y - d, x - d, y + d, thread);
        }

        ArtKit.Outline(canvas, button, line);
        CandyDrops.Shine(canvas, x - (r * 0.4f), y - (r * 0.45f), r * 0.3f, r * 0.18f);
    }
}
