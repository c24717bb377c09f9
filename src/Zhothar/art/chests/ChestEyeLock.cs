using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The bonus chest's lock: a round gold setting with a sunburst of points, and in it a living
/// green eye that watches whoever reaches for the treasure.
/// </summary>
internal static class ChestEyeLock
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, float openness)
    {
        ArtKit.Glow(canvas, cx, cy, r * 2.1f, ArtPalette.Eldritch, 0.4f);

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 5f))
        {
            canvas.DrawCircle(cx + 4f, cy + 6f, r * 1.08f, shadow);
        }

        // Sunburst points behind the setting.
        using (var burst = new SKPath())
        {
            for (var i = 0; i < 12; i++)
            {
                var a = (i * 30f) - 90f;
                burst.MoveTo(ArtKit.Polar(cx, cy, r * 0.9f, a - 11f));
                burst.LineTo(ArtKit.Polar(cx, cy, r * (i % 3 == 0 ? 1.42f : 1.26f), a));
                burst.LineTo(ArtKit.Polar(cx, cy, r * 0.9f, a + 11f));
                burst.Close();
            }

            ChestGold.Fill(canvas, burst, 2.2f);
        }

        using (var setting = new SKPath())
        {
            setting.AddCircle(cx, cy, r);
            ChestGold.Fill(canvas, setting, ChestShape.Outline);
        }

        // The socket the eye sits in.
        var socket = r * 0.78f;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx, cy + (socket * 0.2f)),
            socket,
            [new SKColor(0x22, 0x44, 0x30), new SKColor(0x0a, 0x12, 0x0e)],
            SKShaderTileMode.Clamp))
        using (var dark = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(cx, cy, socket, dark);
        }

        using (var recess = ArtKit.Stroke(ArtPalette.Outline, 2.5f))
        {
            canvas.DrawCircle(cx, cy, socket, recess);
        }

        ArtKit.Glow(canvas, cx, cy, socket * 0.95f, ArtPalette.Eldritch, 0.35f);
        LittleEye.DrawOpen(canvas, cx, cy, socket * 0.82f, ArtPalette.Eldritch, 2.2f, openness);

        // Three lashes on the upper lid, so it reads as an eye even at a glance.
        using var lash = ArtKit.Stroke(ArtPalette.Outline, 2.6f);
        var lift = socket * 0.82f * openness * 1.3f * 0.75f;
        for (var i = -1; i <= 1; i++)
        {
            var x = cx + (i * socket * 0.34f);
            var y = cy - lift + (MathF.Abs(i) * socket * 0.12f);
            canvas.DrawLine(x, y, x + (i * socket * 0.16f), y - (socket * 0.2f), lash);
        }
    }
}
