using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The round stone dais the machine stands on: two worn steps ringed with faint runes.</summary>
internal static class CryptDais
{
    public static void Draw(SKCanvas canvas, float cx, float top)
    {
        // Lower, wider step first; the upper step's top is where the machine stands.
        Step(canvas, cx, top + 100f, 400f, 64f, 58f, new SKColor(0x3a, 0x32, 0x5e), 0xd1a1u);
        Step(canvas, cx, top, 316f, 52f, 78f, new SKColor(0x48, 0x3c, 0x70), 0xd1a2u);
        DrawRunes(canvas, cx, top);
    }

    private static void Step(SKCanvas canvas, float cx, float topY, float rx, float ry, float height, SKColor stone, uint seed)
    {
        var top = new SKRect(cx - rx, topY - ry, cx + rx, topY + ry);

        using var side = new SKPath();
        side.MoveTo(cx - rx, topY);
        side.LineTo(cx - rx, topY + height);
        side.ArcTo(new SKRect(cx - rx, topY + height - ry, cx + rx, topY + height + ry), 180f, -180f, false);
        side.LineTo(cx + rx, topY);
        side.Close();

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.8f), 16f))
        {
            canvas.DrawOval(new SKRect(cx - rx - 10f, topY + height - ry + 10f, cx + rx + 30f, topY + height + ry + 26f), shadow);
        }

        // The curved face: lit on the left, falling into shade to the right.
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(cx - rx, 0f),
            new SKPoint(cx + rx, 0f),
            [ArtKit.Shade(stone, 0.05f), ArtKit.Shade(stone, -0.2f), ArtKit.Shade(stone, -0.55f)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp))
        using (var face = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(side, face);
        }

        // Joints between the stones of the face, bending with the curve.
        var random = new ArtRandom(seed);
        using (var joint = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Abyss, 0.7f), 3f))
        {
            for (var a = 0.12f; a < 1f; a += random.Range(0.13f, 0.2f))
            {
                var x = cx - (rx * MathF.Cos(a * MathF.PI));
                var dip = ry * MathF.Sin(a * MathF.PI);
                canvas.DrawLine(x, topY + dip + 4f, x, topY + dip + height - 2f, joint);
            }
        }

        ArtKit.Outline(canvas, side, 3f);

        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(cx - (rx * 0.35f), topY - (ry * 0.4f)),
            rx * 1.2f,
            [ArtKit.Shade(stone, 0.22f), stone, ArtKit.Shade(stone, -0.3f)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawOval(top, paint);
        }

        // The worn lip of the step catches the light.
        using (var lip = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.14f), 4f))
        {
            canvas.DrawArc(new SKRect(top.Left + 6f, top.Top + 4f, top.Right - 6f, top.Bottom - 2f), 15f, 150f, false, lip);
        }

        using var rim = ArtKit.Stroke(ArtPalette.Outline, 3f);
        canvas.DrawOval(top, rim);
    }

    /// <summary>Runes carved into the front of the upper step, with a sickly light in the grooves.</summary>
    private static void DrawRunes(SKCanvas canvas, float cx, float top)
    {
        var random = new ArtRandom(0x2a7eu);
        using var path = new SKPath();
        for (var i = 0; i < 9; i++)
        {
            var a = 0.18f + (i * 0.08f);
            var x = cx - (316f * MathF.Cos(a * MathF.PI));
            var y = top + (52f * MathF.Sin(a * MathF.PI)) + 40f;
            EldritchSigil.AddRune(path, new SKPoint(x, y), 12f, 0f, random);
        }

        ArtKit.GlowStroke(canvas, path, ArtPalette.Eldritch, 2.2f, 4f, 0.55f, 0.45f);
    }
}
