/*
 * Draws the wings and tail, which MinionDrawing.Draw paints before feet and body so that their
 * roots are hidden behind it. The wings appear at look 2 and the tail at look 1, and both grow
 * with the look. One wing shape serves both sides through a mirrored canvas, while the tail hangs
 * on the right only.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The minion's little devil tail (from its second look) and bat wings (from its third).</summary>
internal static class MinionWings
{
    public static void DrawWings(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        // From 0.62 half-widths at look 2 to 0.845 at look 7.
        var span = hw * (0.62f + (0.045f * (pose.Look - 2)));
        foreach (var side in new[] { -1f, 1f })
        {
            canvas.Save();
            canvas.Translate(side * hw * 0.7f, pose.Top + (pose.Height * 0.42f));
            // The mirror has to come before the turn: then the same -8 degrees lifts the outer end
            // of both wings.
            canvas.Scale(side, 1f);
            canvas.RotateDegrees(-8f);
            Wing(canvas, span, pose.Line);
            canvas.Restore();
        }
    }

    private static void Wing(SKCanvas canvas, float s, float line)
    {
        using var wing = new SKPath();
        wing.MoveTo(0f, 0f);
        wing.CubicTo(s * 0.3f, -s * 0.55f, s * 0.72f, -s * 0.8f, s, -s * 0.72f);
        // The scallops meet at three points, and the ribs below run from the root to those same
        // points, so both sets of numbers must change together.
        wing.QuadTo(s * 0.84f, -s * 0.4f, s * 0.92f, -s * 0.08f);
        wing.QuadTo(s * 0.7f, -s * 0.16f, s * 0.58f, s * 0.14f);
        wing.QuadTo(s * 0.38f, -s * 0.02f, s * 0.18f, s * 0.28f);
        wing.QuadTo(s * 0.06f, s * 0.1f, 0f, 0f);
        wing.Close();

        using (var halo = ArtKit.Blurred(ArtKit.Alpha(MinionPalette.Rim, 0.3f), s * 0.06f))
        {
            canvas.DrawPath(wing, halo);
        }

        ArtKit.FillLit(canvas, wing, MinionPalette.Wing, 0.3f, 0.45f);
        using (var rib = ArtKit.Stroke(ArtKit.Shade(MinionPalette.Wing, -0.45f), line * 0.9f))
        {
            canvas.DrawLine(0f, 0f, s * 0.92f, -s * 0.08f, rib);
            canvas.DrawLine(0f, 0f, s * 0.58f, s * 0.14f, rib);
            canvas.DrawLine(0f, 0f, s * 0.18f, s * 0.28f, rib);
        }

        ArtKit.Outline(canvas, wing, line);
    }

    public static void DrawTail(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var b = pose.Bottom;
        var h = pose.Height;
        var reach = 1f + (0.05f * pose.Look);
        var start = new SKPoint(hw * 0.7f, b - (h * 0.12f));
        // The tip climbs from 0.525 of the height at look 1 to 0.675 at look 7, moving outwards as
        // well.
        var end = new SKPoint(hw * (1.12f + (0.06f * pose.Look)), b - (h * 0.5f * reach));
        using var tail = new SKPath();
        tail.MoveTo(start);
        tail.CubicTo(hw * 1.3f, b - (h * 0.02f), hw * 1.55f, b - (h * 0.3f), end.X, end.Y);

        var thick = hw * 0.09f;
        // Wider than the fill by one line width on each side, and that margin is the tail's
        // outline.
        using (var edge = ArtKit.Stroke(ArtPalette.Outline, thick + (pose.Line * 2f)))
        {
            canvas.DrawPath(tail, edge);
        }

        using (var fill = ArtKit.Stroke(ArtKit.Shade(MinionPalette.Skin, -0.08f), thick))
        {
            canvas.DrawPath(tail, fill);
        }

        // A heart at the tip, of course.
        var heading = MathF.Atan2(end.Y - (b - (h * 0.3f)), end.X - (hw * 1.55f)) * 180f / MathF.PI;
        canvas.Save();
        canvas.Translate(end.X, end.Y);
        // The heart is drawn pointing up, which is a heading of -90 degrees, so adding 90 turns it
        // to follow the tail.
        canvas.RotateDegrees(heading + 90f);
        var r = hw * 0.14f;
        using var heart = new SKPath();
        heart.MoveTo(0f, r * 0.3f);
        heart.CubicTo(-r * 1.4f, -r * 0.3f, -r * 0.6f, -r * 1.5f, 0f, -r * 0.75f);
        heart.CubicTo(r * 0.6f, -r * 1.5f, r * 1.4f, -r * 0.3f, 0f, r * 0.3f);
        heart.Close();
        // Acts in the turned frame, sliding the heart outwards along the tail's direction. The
        // path takes on the move only when it is painted.
        canvas.Translate(0f, -r * 0.6f);
        MinionBody.Paint(canvas, heart, ArtPalette.CandyPink, r * 0.3f, pose.Line);
        canvas.Restore();
    }
}
