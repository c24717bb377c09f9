/*
 * Draws the head in its own small units, relying on the caller to have moved and scaled the canvas
 * first. Parts are painted back to front: horns, ears, skull, then face, so the skull hides the
 * roots of what grows from it. The stage number is the zero-based look, and it decides which horns
 * and eyes appear. Line widths arrive already divided by the canvas scale.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The hunting horror's round bat head, centred on the origin and about two units across: pointed
/// ears, a fanged little smile, and more glowing eyes and horns with every look.
/// </summary>
internal static class HuntingHorrorHead
{
    /// <summary>
    /// The same for every look, and it takes in the ear corners at 1.08 across and -1.3 up.
    /// HuntingHorrorDrawing joins it with the wings and tail to work out the creature's scale, so a
    /// change here can resize everything.
    /// </summary>
    public static readonly SKRect Bounds = new(-1.15f, -1.35f, 1.15f, 0.9f);

    public static void Draw(SKCanvas canvas, int stage, SKColor body, float line)
    {
        if (stage >= 3)
        {
            DrawHorns(canvas, stage, line);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            DrawEar(canvas, side, body, line);
        }

        using var head = new SKPath();
        head.AddOval(new SKRect(-1f, -0.86f, 1f, 0.84f));
        ArtKit.FillLit(canvas, head, body, 0.28f, 0.4f);
        RimLight.Draw(canvas, head, ArtPalette.CandyLilac, 0.16f, 0.16f, 0.85f);
        RimLight.Draw(canvas, head, ArtPalette.CandyTeal, -0.12f, -0.1f, 0.5f);
        ArtKit.Outline(canvas, head, line);

        DrawFace(canvas, stage, line);
    }

    /// <summary>
    /// Multiplying each x by side mirrors one set of corners. The ear's outline goes on last, over
    /// the pink inner ear.
    /// </summary>
    private static void DrawEar(SKCanvas canvas, float side, SKColor body, float line)
    {
        using var ear = ArtKit.RoundedPolygon([new(side * 0.92f, -0.1f), new(side * 1.08f, -1.3f), new(side * 0.22f, -0.72f)], 0.16f);
        ArtKit.FillLit(canvas, ear, body, 0.3f, 0.3f);
        using var inner = ArtKit.RoundedPolygon([new(side * 0.8f, -0.3f), new(side * 0.98f, -1.08f), new(side * 0.42f, -0.7f)], 0.12f);
        ArtKit.FillLit(canvas, inner, ArtPalette.CandyPink, 0.25f, 0.2f);
        ArtKit.Outline(canvas, ear, line);
    }

    private static void DrawHorns(SKCanvas canvas, int stage, float line)
    {
        // Holds only from stage 3, which Draw checks: length runs from 0.6 there to 1.26 at stage
        // 6, but stage 0 would give -0.06.
        var length = 0.6f + ((stage - 3) * 0.22f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var horn = new Tentacle(side * 0.32f, -0.7f, -90f + (side * 30f), length, 0.28f + ((stage - 3) * 0.03f), side * -80f, 1.6f);
            ArtKit.FillLit(canvas, horn.Path, ArtPalette.CandyMint, 0.3f, 0.35f);
            ArtKit.Outline(canvas, horn.Path, line * 0.9f);
        }
    }

    private static void DrawFace(SKCanvas canvas, int stage, float line)
    {
        // Blushing cheeks under the big eyes.
        using (var blush = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.CandyPink, 0.55f), 0.06f))
        {
            canvas.DrawOval(new SKRect(-0.86f, 0.3f, -0.5f, 0.5f), blush);
            canvas.DrawOval(new SKRect(0.5f, 0.3f, 0.86f, 0.5f), blush);
        }

        HuntingHorrorEye.Draw(canvas, -0.42f, 0.02f, 0.3f, line);
        HuntingHorrorEye.Draw(canvas, 0.42f, 0.02f, 0.3f, line);
        // Eyes total two at first, then three from stage 2, five from stage 4 and seven at stage
        // 6. Smaller eyes get thinner outlines so the line doesn't crowd them.
        if (stage >= 2)
        {
            HuntingHorrorEye.Draw(canvas, 0f, -0.46f, 0.18f + (stage * 0.005f), line * 0.8f);
        }

        if (stage >= 4)
        {
            HuntingHorrorEye.Draw(canvas, -0.74f, -0.34f, 0.13f, line * 0.7f);
            HuntingHorrorEye.Draw(canvas, 0.74f, -0.34f, 0.13f, line * 0.7f);
        }

        if (stage >= 6)
        {
            HuntingHorrorEye.Draw(canvas, -0.36f, -0.66f, 0.1f, line * 0.6f);
            HuntingHorrorEye.Draw(canvas, 0.36f, -0.66f, 0.1f, line * 0.6f);
        }

        // A wide little smile with two fangs.
        using var fang = ArtKit.Fill(SKColors.White);
        using var mouth = new SKPath();
        mouth.MoveTo(-0.26f, 0.44f);
        mouth.QuadTo(-0.13f, 0.56f, 0f, 0.46f);
        mouth.QuadTo(0.13f, 0.56f, 0.26f, 0.44f);
        foreach (var x in new[] { -0.12f, 0.12f })
        {
            using var tooth = new SKPath();
            tooth.MoveTo(x - 0.06f, 0.49f);
            tooth.LineTo(x, 0.64f);
            tooth.LineTo(x + 0.06f, 0.49f);
            tooth.Close();
            canvas.DrawPath(tooth, fang);
            ArtKit.Outline(canvas, tooth, line * 0.6f);
        }

        // Stroked after the teeth so the lip covers their top edges: the smile dips to about 0.505
        // near each fang, just below the tooth tops at 0.49.
        using var lip = ArtKit.Stroke(ArtPalette.Outline, line);
        canvas.DrawPath(mouth, lip);
    }
}
