/*
 * Turns the finished picture into one seen on a television, in two passes that VideoBackdrop makes
 * last. DrawGlass lays scanlines, dark edges and a glare over the picture, running the first two
 * to the canvas edges. DrawBezel must follow, as its frame hides those outer parts and leaves a
 * rounded opening. Both share the frame width, so changing it moves the glare, opening, screws and
 * light together.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The old television the sponsor's show is watched on: scanlines, curved glass, a plum bezel.</summary>
internal static class VideoTelevision
{
    private const float Bezel = 34f;
    private const float Corner = 86f;
    private static readonly SKColor Plum = new(0x3a, 0x1a, 0x4e);

    public static void DrawGlass(SKCanvas canvas, float width, float height)
    {
        using (var line = new SKPaint { Color = ArtKit.Alpha(ArtPalette.Abyss, 0.12f), StrokeWidth = 2f, Style = SKPaintStyle.Stroke })
        {
            // A 2 wide line every 6 pixels leaves 4 clear between them, so the picture stays
            // readable.
            for (var y = 0f; y < height; y += 6f)
            {
                canvas.DrawLine(0f, y, width, y, line);
            }
        }

        // The curved glass darkens towards its edges and catches the room's light at the upper left.
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f),
            height * 0.62f,
            [ArtKit.Alpha(ArtPalette.Abyss, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0f), ArtKit.Alpha(ArtPalette.Abyss, 0.55f)],
            [0f, 0.6f, 1f],
            SKShaderTileMode.Clamp))
        using (var vignette = new SKPaint { Shader = shader })
        {
            // The middle stays clear out to 0.6 of the radius, which is about 0.37 of the height;
            // beyond the full radius the shade holds at its darkest.
            canvas.DrawRect(0f, 0f, width, height, vignette);
        }

        using (var glare = new SKPath())
        {
            glare.MoveTo(Bezel, 260f);
            // The glare is the crescent between two curves round the upper left corner. This outer
            // one bends close to the corner, and the one back bends less far into it.
            glare.QuadTo(Bezel + 30f, Bezel + 30f, 420f, Bezel);
            glare.LineTo(560f, Bezel);
            glare.QuadTo(Bezel + 60f, Bezel + 80f, Bezel, 520f);
            glare.Close();
            using var paint = ArtKit.Blurred(ArtKit.Alpha(SKColors.White, 0.09f), 18f);
            canvas.DrawPath(glare, paint);
        }
    }

    public static void DrawBezel(SKCanvas canvas, float width, float height)
    {
        var screen = new SKRoundRect(new SKRect(Bezel, Bezel, width - Bezel, height - Bezel), Corner);
        using var frame = new SKPath();
        frame.AddRect(new SKRect(0f, 0f, width, height));
        // The opposite direction makes the opening a hole: under the default winding fill the two
        // contours cancel inside it. Added the same way round as the rectangle, the plastic would
        // cover the picture.
        frame.AddRoundRect(screen, SKPathDirection.CounterClockwise);

        using (var inner = ArtKit.Blurred(ArtKit.Alpha(SKColors.Black, 0.7f), 14f, SKPaintStyle.Stroke, 28f))
        {
            // Drawn before the plastic, which then covers the stroke's outer half, so only the
            // inner half is left as a shadow on the glass.
            canvas.DrawRoundRect(screen, inner);
        }

        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f),
            new SKPoint(width * 0.4f, height),
            [ArtKit.Shade(Plum, 0.25f), Plum, ArtKit.Shade(Plum, -0.5f)],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp))
        using (var plastic = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(frame, plastic);
        }

        using (var gold = InterfaceKit.GoldStroke(screen.Rect, 6f))
        {
            canvas.DrawRoundRect(screen, gold);
        }

        using (var line = ArtKit.Stroke(ArtPalette.Outline, 3f))
        {
            var lip = screen.Rect;
            // This changes a copy, since SKRect is a struct, and the opening keeps its size. The
            // radius grows by the same 4, from 86 to 90, so the line runs evenly round the gold.
            lip.Inflate(4f, 4f);
            canvas.DrawRoundRect(new SKRoundRect(lip, Corner + 4f), line);
        }

        // Four little gold screws and the power light at the foot.
        foreach (var (x, y) in new[] { (Bezel * 0.5f, Bezel * 0.5f), (width - (Bezel * 0.5f), Bezel * 0.5f), (Bezel * 0.5f, height - (Bezel * 0.5f)), (width - (Bezel * 0.5f), height - (Bezel * 0.5f)) })
        {
            // Half the frame width, 17, centres each screw in its corner; the light below uses the
            // same distance from the foot.
            CandyMachineBody.GoldStud(canvas, x, y, 8f);
        }

        ArtKit.Glow(canvas, width / 2f, height - (Bezel * 0.5f), 26f, ArtPalette.Eldritch, 0.7f);
        using var led = ArtKit.Fill(ArtPalette.EldritchPale);
        canvas.DrawCircle(width / 2f, height - (Bezel * 0.5f), 5f, led);
    }
}
