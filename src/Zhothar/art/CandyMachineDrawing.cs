/*
 * Paints the whole machine from back to front, taking the body parts from CandyMachineBody and
 * adding the feet, rune and cap itself. Horizontal positions are offsets from the canvas centre.
 * The plinth, rune, feet and the body's lower edge follow the canvas height, while the globe, cap,
 * collar, eye and controls stand at fixed heights, so a taller canvas only lengthens the body.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The candy machine itself: a glass globe of sweets on a pink body that watches you with one
/// green eye, a glowing rune on its base and little tentacles curled at its feet.
/// </summary>
internal static class CandyMachineDrawing
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var floor = height - 14f;

        ArtKit.GroundShadow(canvas, new SKRect(cx - 185f, floor - 16f, cx + 185f, floor + 14f), 0.75f, 8f);

        // The feet start 100 to 104 from the centre, inside the plinth's half width of 132, so the
        // plinth painted next hides their roots.
        DrawFeet(canvas, cx, floor);

        CandyMachineBody.DrawPlinth(canvas, new SKRect(cx - 132f, floor - 50f, cx + 132f, floor - 4f));
        DrawRune(canvas, cx, floor - 26f);

        // The body's lower edge sits 6 below the plinth's top, so no gap shows. The chute ends at
        // y 503, so the canvas must be over 561 high for it to fit on the body.
        using (var body = CandyMachineBody.BodyShape(344f, floor - 44f, 112f, 124f, cx))
        {
            CandyMachineBody.DrawShell(canvas, body);
        }

        CandyGlobe.Draw(canvas, cx, 192f, 146f);
        DrawCap(canvas, cx, 48f);
        // Spanning 322 to 352, the collar hides the body's top edge at 344, so it must come after
        // the body.
        CandyMachineBody.DrawCollar(canvas, new SKRect(cx - 104f, 322f, cx + 104f, 352f));

        MachineEye.Draw(canvas, cx, 404f, 36f, CandyMachineBody.Shell);
        CandyMachineBody.DrawCoinSlot(canvas, cx + 88f, 412f);
        CandyMachineBody.DrawCrank(canvas, cx - 84f, 420f);
        CandyMachineBody.DrawChute(canvas, cx, 480f, 58f, 46f);
    }

    private static void DrawFeet(SKCanvas canvas, float cx, float floor)
    {
        var teal = new SKColor(0x2f, 0x9a, 0x98);
        var belly = ArtPalette.CandyRose;

        // They slither out from under the plinth and curl up at the tips.
        (float X, float Y, float Angle, float Length, float Width, float Curl)[] feet =
        [
            (cx - 100f, floor - 26f, 188f, 120f, 24f, 300f),
            (cx - 104f, floor - 14f, 170f, 140f, 28f, 330f),
            (cx + 104f, floor - 14f, 10f, 140f, 28f, -330f),
        ];

        // Angles 170 and 10 with opposite curls make a mirrored pair; the extra left foot is drawn
        // first and lies behind.
        foreach (var foot in feet)
        {
            using var tentacle = new Tentacle(foot.X, foot.Y, foot.Angle, foot.Length, foot.Width, foot.Curl, 3f);
            tentacle.Draw(canvas, teal, belly, ArtPalette.Outline, 2.5f);
        }
    }

    /// <summary>A little sigil burned into the base, glowing sickly green.</summary>
    private static void DrawRune(SKCanvas canvas, float cx, float cy)
    {
        ArtKit.Glow(canvas, cx, cy, 34f, ArtPalette.Eldritch, 0.35f);
        using var eye = new SKPath();
        eye.MoveTo(cx - 22f, cy);
        // A curve's middle reaches halfway to its control point, so the lids open 7.5 each way and
        // leave room for the pupil of radius 5.
        eye.QuadTo(cx, cy - 15f, cx + 22f, cy);
        eye.QuadTo(cx, cy + 15f, cx - 22f, cy);
        eye.Close();
        eye.AddCircle(cx, cy, 5f);
        eye.MoveTo(cx - 30f, cy - 12f);
        eye.LineTo(cx - 26f, cy - 6f);
        eye.MoveTo(cx + 30f, cy - 12f);
        eye.LineTo(cx + 26f, cy - 6f);
        eye.MoveTo(cx, cy - 16f);
        eye.LineTo(cx, cy - 20f);
        ArtKit.GlowStroke(canvas, eye, ArtPalette.Eldritch, 2.2f, 3f, 1f, 0.8f);
    }

    /// <summary>The dome on top of the globe, with a gold finial and a green gem.</summary>
    private static void DrawCap(SKCanvas canvas, float cx, float bottom)
    {
        using var dome = new SKPath();
        dome.MoveTo(cx - 58f, bottom + 6f);
        // The crown peaks 21 above bottom, three quarters of the way from the ends to the control
        // points. The stem's foot, 18 above bottom, therefore overlaps it by 3.
        dome.CubicTo(cx - 58f, bottom - 30f, cx + 58f, bottom - 30f, cx + 58f, bottom + 6f);
        dome.QuadTo(cx, bottom + 14f, cx - 58f, bottom + 6f);
        dome.Close();
        ArtKit.FillLit(canvas, dome, CandyMachineBody.Shell, 0.35f, 0.45f);
        ArtKit.Outline(canvas, dome, 3f);

        using (var band = ArtKit.Stroke(ArtPalette.Gold, 3f))
        {
            canvas.DrawLine(cx - 48f, bottom + 2f, cx + 48f, bottom + 2f, band);
        }

        using (var stem = new SKPath())
        {
            stem.AddRoundRect(new SKRect(cx - 6f, bottom - 36f, cx + 6f, bottom - 18f), 3f, 3f);
            ArtKit.FillLit(canvas, stem, ArtPalette.Gold, 0.4f, 0.4f);
            ArtKit.Outline(canvas, stem, 2f);
        }

        ArtKit.Glow(canvas, cx, bottom - 40f, 22f, ArtPalette.Eldritch, 0.5f);
        using (var gem = new SKPath())
        {
            gem.AddCircle(cx, bottom - 40f, 10f);
            ArtKit.FillLit(canvas, gem, ArtPalette.Eldritch, 0.45f, 0.5f);
            ArtKit.Outline(canvas, gem, 2.5f);
        }

        CandyDrops.Shine(canvas, cx - 3f, bottom - 44f, 3.5f, 2.5f);
        CandyDrops.Shine(canvas, cx - 26f, bottom - 8f, 12f, 4f);
    }
}
