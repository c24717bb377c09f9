/*
 * Draws the hands last of all, in front of body and face, in one of two poses that
 * MinionDrawing.Draw chooses by HasSceptre. In both, the held thing is painted before the mitt
 * that grips it.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The minion's little mitts, hugging a wrapped sweet, and later gripping the sceptre.</summary>
internal static class MinionHands
{
    public static void DrawWithCandy(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var y = pose.Bottom - (pose.Height * 0.17f);
        var size = hw * 1.05f;
        CandyDrops.Wrapped(canvas, 0f, y, size, -8f, ArtPalette.CandyYellow, ArtPalette.CandyPink, pose.Line);
        foreach (var side in new[] { -1f, 1f })
        {
            // The right mitt ends up 0.04 of the sweet's size higher than the left, following the
            // tilt of the sweet.
            Mitt(canvas, side * size * 0.27f, y + (side * size * -0.02f) + (hw * 0.06f), hw * 0.13f, pose.Line);
        }
    }

    public static void DrawWithSceptre(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var y = pose.Bottom - (pose.Height * 0.3f);

        // One fist on the hip, the other round the sceptre.
        Mitt(canvas, -hw * 0.98f, y, hw * 0.14f, pose.Line);
        // Shares its point with the fist drawn next, which hides the shaft where it is held.
        MinionSceptre.Draw(canvas, pose, new SKPoint(hw * 1.02f, y));
        Mitt(canvas, hw * 1.02f, y, hw * 0.15f, pose.Line);
    }

    private static void Mitt(SKCanvas canvas, float x, float y, float r, float line)
    {
        using var mitt = new SKPath();
        mitt.AddOval(new SKRect(x - r, y - (r * 0.9f), x + r, y + (r * 0.9f)));
        MinionBody.Paint(canvas, mitt, MinionPalette.Skin, r * 0.3f, line);
    }
}
