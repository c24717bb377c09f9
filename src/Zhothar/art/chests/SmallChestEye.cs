using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The wandering chest's lock: a gold-rimmed eye whose pupil is a keyhole.</summary>
internal static class SmallChestEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float halfWidth)
    {
        // A gold lock plate the eye is set into.
        var plate = new SKRect(cx - (halfWidth * 1.25f), cy - (halfWidth * 0.95f), cx + (halfWidth * 1.25f), cy + (halfWidth * 0.95f));
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.5f), 2.5f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(plate.Left + 2f, plate.Top + 3f, plate.Right + 2f, plate.Bottom + 3f), halfWidth * 0.6f), shadow);
        }

        ChestGold.Rect(canvas, plate, halfWidth * 0.6f, 2.2f);

        const float openness = 0.6f;
        using var almond = LittleEye.Almond(cx, cy, halfWidth, openness);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (halfWidth * 0.2f), cy - (halfWidth * 0.25f)),
            halfWidth * 1.1f,
            [InterfacePalette.Sclera, InterfacePalette.Sclera, InterfacePalette.ScleraShade],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var white = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(almond, white);
        }

        canvas.Save();
        canvas.ClipPath(almond, SKClipOperation.Intersect, true);
        var irisR = halfWidth * openness * 0.98f;
        var ix = cx + (halfWidth * 0.12f);
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(ix, cy + (irisR * 0.15f)),
            irisR,
            [ArtPalette.EldritchPale, ArtPalette.Eldritch, ArtPalette.EldritchDeep],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var iris = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawCircle(ix, cy, irisR, iris);
        }

        using (var ring = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Outline, 0.7f), 1.2f))
        {
            canvas.DrawCircle(ix, cy, irisR, ring);
        }

        using (var hole = new SKPath())
        {
            var s = irisR / 16f;
            hole.AddCircle(ix, cy - (4f * s), 5.5f * s);
            hole.MoveTo(ix - (3f * s), cy - (1f * s));
            hole.LineTo(ix - (5.5f * s), cy + (11f * s));
            hole.LineTo(ix + (5.5f * s), cy + (11f * s));
            hole.LineTo(ix + (3f * s), cy - (1f * s));
            hole.Close();
            using var dark = ArtKit.Fill(ChestPalette.Keyhole);
            canvas.DrawPath(hole, dark);
        }

        using (var lid = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Outline, 0.35f), halfWidth * 0.12f))
        {
            canvas.DrawOval(new SKRect(cx - (halfWidth * 1.2f), cy - (irisR * 2.1f), cx + (halfWidth * 1.2f), cy - (irisR * 0.8f)), lid);
        }

        canvas.Restore();
        CandyDrops.Shine(canvas, ix - (irisR * 0.45f), cy - (irisR * 0.4f), irisR * 0.28f, irisR * 0.2f);
        using var line = ArtKit.Stroke(ArtPalette.Outline, 2.2f);
        canvas.DrawPath(almond, line);
    }
}
