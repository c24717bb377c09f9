/*
 * Paints a sigil, an eye and a glowing title over LoadingCover's scene, which must come first
 * because it covers the whole canvas. Draw sizes these from the canvas width but sets their centre
 * by its height, then leaves the lettering to DrawTitle. That method joins the letters into one
 * path and paints it five times, from soft halo to bright rim.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The second curtain: the same night, and in it the sigil of the Old One opening its eye,
/// with the name of the game glowing beneath.
/// </summary>
internal static class LoadingSigil
{
    private const string Title = "ZHOTHAR";

    public static void Draw(SKCanvas canvas, int width, int height)
    {
        LoadingCover.Draw(canvas, width, height);

        var cx = width / 2f;
        var cy = height * 0.44f;
        var radius = width * 0.36f;

        // A breath of green light in the dark behind the sigil.
        ArtKit.Glow(canvas, cx, cy, radius * 1.9f, ArtPalette.EldritchDeep, 0.32f);
        ArtKit.Glow(canvas, cx, cy, radius * 1.1f, ArtPalette.Eldritch, 0.14f);

        EldritchSigil.DrawHalo(canvas, cx, cy, radius * 1.13f, ArtPalette.Eldritch, 0.45f);
        EldritchSigil.Draw(canvas, cx, cy, radius, ArtPalette.Eldritch, 0.95f, 0x51611u, 7);
        EldritchEye.Draw(canvas, cx, cy, radius * 0.36f);

        // The baseline falls at 0.44 of the height plus 0.576 of the width, so it stays on the
        // canvas only while the width is below about 0.97 of the height.
        DrawTitle(canvas, cx, cy + (radius * 1.6f), width * 0.135f);
    }

    private static void DrawTitle(SKCanvas canvas, float cx, float baseline, float size)
    {
        using var typeface = SKFontManager.Default.MatchFamily("DejaVu Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, size) { Edging = SKFontEdging.Antialias, Subpixel = true };

        // Letters are set one by one so they can be spaced out a little.
        var tracking = size * 0.08f;
        var advances = Title.Select(ch => font.MeasureText(ch.ToString())).ToArray();
        // Seven letters have six gaps, so at size 100 tracking adds 48. Counting a seventh gap
        // would push the word off centre.
        var total = advances.Sum() + (tracking * (Title.Length - 1));
        using var path = new SKPath();
        var x = cx - (total / 2f);
        for (var i = 0; i < Title.Length; i++)
        {
            using var letter = font.GetTextPath(Title[i].ToString(), new SKPoint(x, baseline));
            path.AddPath(letter);
            x += advances[i] + tracking;
        }

        using (var halo = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Eldritch, 0.55f), size * 0.16f))
        {
            canvas.DrawPath(path, halo);
        }

        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(SKColors.Black, 0.8f), size * 0.03f))
        {
            canvas.Save();
            canvas.Translate(size * 0.03f, size * 0.05f);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }

        // The fill painted next hides the inner half of this stroke: at size 100 it is 7 wide and
        // 3.5 shows around the letters.
        using (var outline = ArtKit.Stroke(new SKColor(0x06, 0x1a, 0x0e), size * 0.07f))
        {
            canvas.DrawPath(path, outline);
        }

        var bounds = path.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, bounds.Top),
            new SKPoint(0f, bounds.Bottom),
            [ArtPalette.EldritchPale, ArtPalette.Eldritch, ArtPalette.EldritchDeep],
            [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp))
        using (var fill = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(path, fill);
        }

        using (var rim = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.5f), size * 0.012f))
        {
            canvas.Save();
            canvas.Translate(-size * 0.01f, -size * 0.012f);
            // The clip is set after the translation, so it moves with it. It keeps only the inner
            // half of the stroke, 0.6 of 1.2 at size 100, as a thin glint shifted up and left.
            canvas.ClipPath(path, SKClipOperation.Intersect, true);
            canvas.DrawPath(path, rim);
            canvas.Restore();
        }
    }
}
