/*
 * Paints the close button in layers: the round base, a pink glow on its face, two crossed bones,
 * then the gloss over them. Bone builds one path around the origin, and DrawBone places it twice
 * by moving and turning the canvas, so the second bone and its shadow lie over the first.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The close button: the round lacquered button with two little bones crossed into an X.</summary>
internal static class CloseButton
{
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var cx = width / 2f;
        var cy = (height / 2f) - (height * 0.02f);
        var r = Math.Min(width, height) * 0.42f;
        RoundButton.Draw(canvas, cx, cy, r);

        var face = r * RoundButton.Face;
        ArtKit.Glow(canvas, cx, cy, face * 0.9f, ArtPalette.CandyPink, 0.3f);
        var outline = Math.Max(1.5f, r * 0.05f);
        using (var bone = Bone(face * 1.32f, face * 0.19f))
        {
            DrawBone(canvas, bone, cx, cy, 45f, outline);
            DrawBone(canvas, bone, cx, cy, -45f, outline);
        }

        RoundButton.Gloss(canvas, cx, cy, r);
    }

    private static void DrawBone(SKCanvas canvas, SKPath bone, float cx, float cy, float degrees, float outline)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.RotateDegrees(degrees);
        // The shadow must fall straight down the screen, so the turn is undone before the shift
        // and redone after it. Shifting inside the turned canvas would send the shadow down-left
        // at 45 degrees and down-right at -45.
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), outline * 1.2f))
        {
            canvas.Save();
            canvas.RotateDegrees(-degrees);
            canvas.Translate(0f, outline * 1.6f);
            canvas.RotateDegrees(degrees);
            canvas.DrawPath(bone, shadow);
            canvas.Restore();
        }

        ArtKit.FillLit(canvas, bone, InterfacePalette.Bone, 0.3f, 0.35f);
        ArtKit.Outline(canvas, bone, outline);
        canvas.Restore();
    }

    /// <summary>A shaft with two round knuckles at each end, centred on the origin along the x axis.</summary>
    private static SKPath Bone(float length, float thickness)
    {
        var half = length / 2f;
        var knob = thickness * 0.78f;
        using var shaft = new SKPath();
        // The shaft stops one knob radius short of either tip, where the knob centres sit, so the
        // knobs end exactly at half the length. With length 100 and thickness 20, knob is 15.6,
        // the centres lie at ±34.4 and the tips at ±50.
        shaft.AddRoundRect(new SKRect(-half + knob, -thickness / 2f, half - knob, thickness / 2f), thickness * 0.3f, thickness * 0.3f);
        using var knobs = new SKPath();
        foreach (var end in new[] { -1f, 1f })
        {
            var x = end * (half - knob);
            knobs.AddCircle(x, -knob * 0.62f, knob);
            knobs.AddCircle(x, knob * 0.62f, knob);
        }

        // The union leaves one silhouette, so the outline does not cross the joints. If Op returns
        // null, a copy of the bare shaft goes back, because shaft itself is disposed on return.
        return shaft.Op(knobs, SKPathOp.Union) ?? new SKPath(shaft);
    }
}
