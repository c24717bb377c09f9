/*
 * Paints a rounded plaque in layers, each covering or tinting the last: shadow, translucent body,
 * clipped sheen and under-glow, teal inlay, dark outline, gold rim, and finally a gem on the top
 * edge. Draw derives the layers from one panel rectangle and its corner radius, so resizing the
 * panel carries them along, though many offsets are fixed pixels. Gem works only from the centre,
 * colour and scale it is given.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The smoky violet plaque behind the candy counter, rimmed in gold with a teal inlay.</summary>
internal static class HudPanel
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        // The margin is deeper at the bottom to leave room for the shadow, which falls 8 lower. At
        // 1000 by 230 the panel runs from (16, 12) to (984, 210), with a radius of about 63.
        var panel = new SKRect(16f, 12f, width - 16f, height - 20f);
        var radius = panel.Height * 0.32f;

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 7f))
        {
            canvas.DrawRoundRect(new SKRect(panel.Left + 4f, panel.Top + 8f, panel.Right + 4f, panel.Bottom + 8f), radius, radius, shadow);
        }

        // The alpha rises from 0xd8 to 0xea, so the body is never fully opaque and the backdrop
        // and shadow tint it faintly.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, panel.Top),
            new SKPoint(0f, panel.Bottom),
            [new SKColor(0x3a, 0x22, 0x5c, 0xd8), new SKColor(0x22, 0x12, 0x3a, 0xe0), new SKColor(0x16, 0x0b, 0x28, 0xea)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawRoundRect(panel, radius, radius, fill);
        }

        // A soft sheen across the upper half, as if the candles catch its lacquer.
        canvas.Save();
        using (var clip = new SKPath())
        {
            clip.AddRoundRect(panel, radius, radius);
            // Both ovals below overhang the panel, one past the top and one past the bottom; the
            // clip leaves just their inner parts.
            canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        }

        using (var sheen = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyLilac, 0.16f), 14f))
        {
            canvas.DrawOval(new SKRect(panel.Left + 40f, panel.Top - 60f, panel.Right - 200f, panel.Top + 50f), sheen);
        }

        using (var underGlow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyTeal, 0.12f), 18f))
        {
            canvas.DrawOval(new SKRect(panel.Left + 120f, panel.Bottom - 30f, panel.Right - 120f, panel.Bottom + 40f), underGlow);
        }

        canvas.Restore();

        // SKRect is a value type, so inflating this copy leaves panel untouched. Taking the same
        // 10 off the radius keeps the corners concentric.
        var inlay = panel;
        inlay.Inflate(-10f, -10f);
        using (var teal = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.CandyTeal, 0.55f), 2f))
        {
            canvas.DrawRoundRect(inlay, radius - 10f, radius - 10f, teal);
        }

        // Seven wide under a gold line of 3.5, this leaves 1.75 of dark showing on each side, so
        // it has to come first.
        using (var dark = ArtKit.Stroke(ArtPalette.Outline, 7f))
        {
            canvas.DrawRoundRect(panel, radius, radius, dark);
        }

        // The gradient runs diagonally and clamps: at 1000 by 230 the top rim is plain GoldShade
        // from about x = 773 onwards.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(panel.Left, panel.Top),
            new SKPoint(panel.Right * 0.6f, panel.Bottom * 1.6f),
            [ArtPalette.GoldLight, ArtPalette.Gold, ArtPalette.GoldShade],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var gold = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.5f, Shader = shader })
        {
            canvas.DrawRoundRect(panel, radius, radius, gold);
        }

        // A green stone crowns the plaque; the ends are left plain for the candy icons.
        Gem(canvas, panel.MidX, panel.Top + 1f, ArtPalette.Eldritch, 0.8f);
    }

    /// <summary>A small faceted stone set into the rim in a gold bezel.</summary>
    private static void Gem(SKCanvas canvas, float x, float y, SKColor color, float scale = 1f)
    {
        var r = 13f * scale;
        ArtKit.Glow(canvas, x, y, r * 2.6f, color, 0.35f);
        using (var bezel = ArtKit.Fill(ArtPalette.GoldShade))
        {
            canvas.DrawCircle(x, y, r + 3f, bezel);
        }

        // The light centre sits up and to the left, so the lower right edge lies beyond 1.3 r and
        // takes the darkest shade.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(x - (r * 0.35f), y - (r * 0.35f)),
            r * 1.3f,
            [ArtKit.Shade(color, 0.55f), color, ArtKit.Shade(color, -0.45f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var stone = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(x, y, r, stone);
        }

        // Centred on the bezel's edge, this line covers its outer 1 pixel and leaves 2 of gold
        // around the stone.
        using (var rim = ArtKit.Stroke(ArtPalette.Outline, 2f))
        {
            canvas.DrawCircle(x, y, r + 3f, rim);
        }

        CandyDrops.Shine(canvas, x - (r * 0.35f), y - (r * 0.4f), r * 0.35f, r * 0.22f);
    }
}
