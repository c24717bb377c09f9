/*
 * Both methods build tentacles that are meant to be drawn before the body, which then covers their
 * roots; the stage sets how many there are, and the stalks get an eye on each tip.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>What the later shoggoths push out of their jelly: eyes on wobbling stalks, and stubby pseudopods on the floor.</summary>
internal static class ShoggothStalks
{
    public static void Draw(SKCanvas canvas, float cx, float rootY, float bodyWidth, float reach, float eyeSize, int stage, SKColor jelly)
    {
        var count = stage == 4 ? 2 : stage == 5 ? 3 : 5;
        for (var i = 0; i < count; i++)
        {
            // Runs from 0 at the left stalk to 1 at the right and drives position, lean and bend
            // alike. The outer stalks lean 32 degrees away from straight up (-90), and their bend
            // has the opposite sign.
            var t = count == 1 ? 0.5f : i / (float)(count - 1);
            var x = cx + ((t - 0.5f) * bodyWidth * 0.62f);
            var lean = (t - 0.5f) * 64f;
            var length = reach * (i % 2 == 0 ? 1f : 0.78f);
            using var stalk = new Tentacle(x, rootY + (eyeSize * 1.5f), -90f + lean, length, eyeSize * 1.1f, (t - 0.5f) * -50f, 1.5f);
            stalk.Draw(canvas, jelly, ArtPalette.CandyMint, ArtPalette.Outline, 2f);
            // The tip is taken as the midpoint of the two middle outline points, which relies on
            // the tentacle's path running up one side and back down the other. A change to how
            // that path is built would move the eye off the stalk.
            var points = stalk.Path.Points;
            var half = points.Length / 2;
            var tip = new SKPoint((points[half - 1].X + points[half].X) / 2f, (points[half - 1].Y + points[half].Y) / 2f);
            ShoggothEye.Draw(canvas, tip.X, tip.Y, eyeSize, i % 2 == 0 ? ArtPalette.CandyYellow : ArtPalette.Eldritch, 0f, 0.4f);
        }
    }

    public static void DrawPseudopods(SKCanvas canvas, float cx, float baseY, float bodyWidth, float eyeSize, int stage, SKColor jelly)
    {
        var pairs = stage < 4 ? 1 : 2;
        for (var k = 0; k < pairs; k++)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                var x = cx + (side * bodyWidth * (0.4f - (k * 0.12f)));
                // The left angle is 180 minus the right one, so each pair mirrors: -12 and 192 for
                // the outer pods, -4 and 188 for the inner pair added from stage 4.
                var angle = side > 0 ? -12f + (k * 8f) : 192f - (k * 8f);
                using var pod = new Tentacle(x, baseY - (eyeSize * 0.6f), angle, bodyWidth * (0.3f + (stage * 0.02f)), eyeSize * 1.1f, side * -160f, 2.4f);
                pod.Draw(canvas, jelly, ArtPalette.CandyMint, ArtPalette.Outline, 2f);
            }
        }
    }
}
