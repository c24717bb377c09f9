/*
 * Paints a cultist in layers that hide each other's joins: robe, hood over the shoulders, sleeves
 * over both, then the offering and the hands. Every measure is a fraction of the height h, taken
 * upward from footY, so a figure of any size keeps its proportions. Draw works out the shaded robe
 * colour and line width once and hands them to its helpers, and FanaticsOfferings paints what is
 * carried. FanaticsDrawing calls it from the back row to the front, so nearer cultists cover those
 * behind.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// One hooded cultist: a plump bell of purple robe with a floppy pointed hood, nothing but dark and
/// two glowing eyes inside it, and wide sleeves meeting in front around what it brings.
/// </summary>
internal static class FanaticsCultist
{
    /// <summary>
    /// FanaticsBanner uses this colour for its cloth as well, so a change here recolours both.
    /// </summary>
    public static readonly SKColor Robe = new(0x6c, 0x40, 0xb4);

    /// <param name="x">Where it stands.</param>
    /// <param name="footY">Where it stands.</param>
    /// <param name="h">Its height, hood tip to hem.</param>
    /// <param name="lean">Which way the hood's tip flops, -1 to 1.</param>
    /// <param name="gloom">0 in the front row, more for those standing further back.</param>
    /// <param name="stage">The group's look: the eyes burn brighter, and grow a third, as it grows.</param>
    public static void Draw(SKCanvas canvas, float x, float footY, float h, float lean, float gloom, FanaticsOffering offering, int stage)
    {
        // FanaticsDrawing passes (0.94 - foot) * 2 as gloom, so the front row at 0.94 gets 0 and
        // the furthest, at 0.76, gets 0.36.
        var robe = ArtKit.Shade(Robe, -gloom);
        // Line width follows the height only between 100 and 150 pixels, and stays at 1.6 below
        // that and 2.4 above.
        var line = Math.Clamp(h * 0.016f, 1.6f, 2.4f);

        using var body = new SKPath();
        var shoulderY = footY - (h * 0.6f);
        var hem = h * 0.34f;
        body.MoveTo(x - (h * 0.17f), shoulderY);
        body.CubicTo(x - (h * 0.26f), footY - (h * 0.4f), x - hem, footY - (h * 0.15f), x - hem, footY - (h * 0.02f));

        // A softly scalloped hem.
        for (var i = 0; i < 4; i++)
        {
            // Four scallops of half a hem each run from x - hem to x + hem, so the last ends
            // exactly where the right side's curve begins. Each dips about 0.0075 of h below footY
            // at its middle.
            var x0 = x - hem + (i * hem / 2f);
            body.QuadTo(x0 + (hem / 4f), footY + (h * 0.035f), x0 + (hem / 2f), footY - (h * 0.02f));
        }

        body.CubicTo(x + hem, footY - (h * 0.15f), x + (h * 0.26f), footY - (h * 0.4f), x + (h * 0.17f), shoulderY);
        body.Close();
        ArtKit.FillLit(canvas, body, robe, 0.28f, 0.4f);
        DrawTrim(canvas, body, x, footY, h, hem);
        // Gloom also dims the rim light: the furthest row keeps 0.7 - 0.36 = 0.34 of it.
        RimLight.Draw(canvas, body, ArtPalette.CandyLilac, h * 0.025f, h * 0.02f, 0.7f - gloom);
        ArtKit.Outline(canvas, body, line);

        DrawHood(canvas, x, footY, h, lean, robe, line, stage);
        DrawSleeves(canvas, x, footY, h, robe, line, offering);
    }

    private static void DrawTrim(SKCanvas canvas, SKPath body, float x, float footY, float h, float hem)
    {
        canvas.Save();
        // The band is drawn wider than the hem, out to 1.1 times, and the seam runs down to footY,
        // past the notch between the middle scallops. The clip cuts both to the robe's edge.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var band = ArtKit.Stroke(ArtPalette.CandyPink, h * 0.035f))
        {
            using var curve = new SKPath();
            curve.MoveTo(x - (hem * 1.1f), footY - (h * 0.06f));
            curve.QuadTo(x, footY - (h * 0.01f), x + (hem * 1.1f), footY - (h * 0.06f));
            canvas.DrawPath(curve, band);
        }

        // A gold seam down the front.
        using (var seam = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Gold, 0.8f), Math.Max(1f, h * 0.012f)))
        {
            canvas.DrawLine(x, footY - (h * 0.45f), x, footY, seam);
        }

        canvas.Restore();
    }

    private static void DrawHood(SKCanvas canvas, float x, float footY, float h, float lean, SKColor robe, float line, int stage)
    {
        var faceY = footY - (h * 0.7f);
        using var hood = new SKPath();
        hood.MoveTo(x - (h * 0.25f), footY - (h * 0.56f));
        // Lean moves only this tip point, by up to 0.16 of h to either side, while the rest of the
        // hood stays put. A lean of 0.6 puts the tip 0.096 of h to the right.
        hood.CubicTo(x - (h * 0.3f), footY - (h * 0.78f), x - (h * 0.12f), footY - (h * 0.9f), x + (lean * h * 0.16f), footY - h);
        hood.CubicTo(x + (h * 0.12f), footY - (h * 0.92f), x + (h * 0.3f), footY - (h * 0.78f), x + (h * 0.25f), footY - (h * 0.56f));
        hood.QuadTo(x, footY - (h * 0.5f), x - (h * 0.25f), footY - (h * 0.56f));
        hood.Close();
        ArtKit.FillLit(canvas, hood, robe, 0.3f, 0.35f);
        RimLight.Draw(canvas, hood, ArtPalette.CandyLilac, h * 0.025f, h * 0.025f, 0.7f);
        ArtKit.Outline(canvas, hood, line);

        // The dark inside the hood, and what looks out of it.
        using var face = new SKPath();
        face.AddOval(new SKRect(x - (h * 0.14f), faceY - (h * 0.11f), x + (h * 0.14f), faceY + (h * 0.12f)));
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, faceY + (h * 0.04f)),
            h * 0.16f,
            [new SKColor(0x0a, 0x04, 0x12), new SKColor(0x22, 0x10, 0x36)],
            SKShaderTileMode.Clamp))
        using (var dark = new SKPaint { IsAntialias = true, Shader = shader })
        {
            canvas.DrawPath(face, dark);
        }

        // The brim is stroked over the edge of the dark oval, so it covers the join between face
        // and hood. The eyes come after both.
        using (var brim = ArtKit.Stroke(ArtKit.Shade(robe, 0.35f), h * 0.03f))
        {
            canvas.DrawPath(face, brim);
        }

        ArtKit.Outline(canvas, face, line * 0.8f);

        var eye = stage < 3 ? ArtPalette.CandyYellow : ArtPalette.Eldritch;
        // Brightness climbs from 0.45 at stage 0 to 0.93 at stage 6, apart from the colour change
        // at stage 3.
        var glow = 0.45f + (stage * 0.08f);
        var r = h * 0.028f;
        foreach (var side in new[] { -1f, 1f })
        {
            DrawEye(canvas, x + (side * h * 0.055f), faceY + (h * 0.02f), r, eye, glow);
        }

        if (stage >= 6)
        {
            DrawEye(canvas, x, faceY - (h * 0.05f), r * 0.75f, ArtPalette.CandyPink, glow);
        }
    }

    private static void DrawEye(SKCanvas canvas, float x, float y, float r, SKColor color, float glow)
    {
        ArtKit.Glow(canvas, x, y, r * 4.5f, color, glow);
        using var fill = ArtKit.Fill(ArtKit.Shade(color, 0.5f));
        canvas.DrawOval(new SKRect(x - r, y - (r * 1.25f), x + r, y + (r * 1.25f)), fill);
    }

    private static void DrawSleeves(SKCanvas canvas, float x, float footY, float h, SKColor robe, float line, FanaticsOffering offering)
    {
        var meetY = footY - (h * 0.31f);
        // Side is a sign that mirrors only the x offsets, so one set of numbers shapes both
        // sleeves. Their cuffs stop 0.01 of h short of the centre line.
        foreach (var side in new[] { -1f, 1f })
        {
            using var sleeve = new SKPath();
            sleeve.MoveTo(x + (side * h * 0.17f), footY - (h * 0.58f));
            sleeve.CubicTo(x + (side * h * 0.3f), footY - (h * 0.52f), x + (side * h * 0.28f), meetY, x + (side * h * 0.14f), meetY + (h * 0.05f));
            sleeve.LineTo(x + (side * h * 0.01f), meetY - (h * 0.02f));
            sleeve.CubicTo(x + (side * h * 0.1f), footY - (h * 0.42f), x + (side * h * 0.13f), footY - (h * 0.5f), x + (side * h * 0.09f), footY - (h * 0.58f));
            sleeve.Close();
            ArtKit.FillLit(canvas, sleeve, ArtKit.Shade(robe, 0.06f), 0.25f, 0.3f);
            ArtKit.Outline(canvas, sleeve, line);
        }

        // The order makes the grip: the offering covers the cuffs, then the hands cover the
        // offering's edges. With None there are no hands, and the sleeves simply meet.
        FanaticsOfferings.Draw(canvas, offering, x, meetY - (h * 0.01f), h);
        if (offering != FanaticsOffering.None)
        {
            // Two little hands around it.
            using var hand = ArtKit.Fill(ArtPalette.WaxShade);
            using var rim = ArtKit.Stroke(ArtPalette.Outline, line * 0.7f);
            foreach (var side in new[] { -1f, 1f })
            {
                var at = new SKPoint(x + (side * h * 0.04f), meetY);
                canvas.DrawCircle(at, h * 0.03f, hand);
                canvas.DrawCircle(at, h * 0.03f, rim);
            }
        }
    }
}
