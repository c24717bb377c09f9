/*
 * Draws the horns, and for the last look the crown, over the finished body. Draw places one or two
 * mirrored pairs and leaves the shape to Horn, which works in a turned frame with the root at the
 * origin and the tip towards negative y. DrawCrown is called after the face and builds its parts
 * from one base line, tilted together. How far both rise is also reckoned in MinionPose.Reach, so
 * longer horns or taller spikes need a matching change there.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>Candy-corn horns that grow and curl with every look; a second little pair from the fifth.</summary>
internal static class MinionHorns
{
    public static void Draw(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var h = pose.Height;
        // From 0.1 at look 0 to 0.38 at look 7, shared by both pairs.
        var curl = 0.1f + (0.04f * pose.Look);
        if (pose.Look >= 4)
        {
            // The small pair starts at 0.38 of the main horns, about 12 units at look 4, and is
            // drawn first so that the main pair overlaps it.
            var small = pose.HornLength * (0.38f + (0.03f * (pose.Look - 4)));
            foreach (var side in new[] { -1f, 1f })
            {
                Horn(canvas, side * hw * 0.84f, pose.Top + (h * 0.3f), side * 62f, small, hw * 0.2f, curl, pose.Line);
            }
        }

        foreach (var side in new[] { -1f, 1f })
        {
            // The horns lean 24 degrees, and 30 at look 7, the same look that puts the crown
            // between them.
            Horn(canvas, side * hw * 0.52f, pose.Top + (h * 0.1f), side * (24f + (pose.Look >= 7 ? 6f : 0f)), pose.HornLength, hw * 0.3f, curl, pose.Line);
        }
    }

    /// <param name="canvas">Where to draw.</param>
    /// <param name="x">Root of the horn.</param>
    /// <param name="y">Root of the horn.</param>
    /// <param name="tilt">Lean from upright, positive to the right.</param>
    /// <param name="length">Root to tip.</param>
    /// <param name="width">Thickness at the root.</param>
    /// <param name="curl">How far the tip bends outwards, as a share of the length.</param>
    /// <param name="line">Outline width.</param>
    private static void Horn(SKCanvas canvas, float x, float y, float tilt, float length, float width, float curl, float line)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(tilt);
        // Takes its direction from the lean, so each horn curls outwards; a tilt of zero would
        // give a straight one.
        var bend = MathF.Sign(tilt) * length * curl;
        using var horn = new SKPath();
        horn.MoveTo(-width / 2f, 0f);
        horn.QuadTo(-width * 0.45f, -length * 0.62f, bend, -length);
        horn.QuadTo(width * 0.55f, -length * 0.45f, width / 2f, 0f);
        horn.QuadTo(0f, width * 0.3f, -width / 2f, 0f);
        horn.Close();

        ArtKit.FillLit(canvas, horn, ArtPalette.CandyYellow, 0.3f, 0.25f);
        // A second save inside the first: one restore drops the clip so the outline keeps its full
        // width, the other drops the move and turn.
        canvas.Save();
        canvas.ClipPath(horn, SKClipOperation.Intersect, true);
        using (var orange = ArtKit.Fill(ArtPalette.CandyOrange))
        {
            // The bands are shares of the length: yellow up to 0.36, orange to 0.7, cream beyond.
            // For a horn of 15 the orange runs from 5.4 to 10.5. The rectangles are far wider than
            // the horn, and the clip cuts them to its shape.
            canvas.DrawRect(new SKRect(-length, -length * 0.7f, length, -length * 0.36f), orange);
        }

        using (var tip = ArtKit.Fill(new SKColor(0xff, 0xf6, 0xe6)))
        {
            canvas.DrawRect(new SKRect(-length, -length * 2f, length, -length * 0.7f), tip);
        }

        using (var shade = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.3f), width * 0.15f))
        {
            canvas.DrawRect(new SKRect(width * 0.15f, -length * 1.2f, width, width), shade);
        }

        using (var gloss = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.55f), width * 0.12f))
        {
            canvas.DrawLine(-width * 0.22f, -length * 0.12f, -width * 0.12f, -length * 0.5f, gloss);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, horn, line);
        canvas.Restore();
    }

    /// <summary>The general's gold crown, set with sweets and one watchful green gem.</summary>
    public static void DrawCrown(SKCanvas canvas, MinionPose pose)
    {
        var hw = pose.HalfWidth;
        var h = pose.Height;
        var baseY = pose.Top + (h * 0.08f);
        var half = hw * 0.34f;
        var band = h * 0.12f;
        var spike = h * 0.24f;
        canvas.Save();
        // Turns about the middle of the base, so the crown leans to the left without leaving the
        // head. The sweets and the gem lean with it until the last restore.
        canvas.RotateDegrees(-5f, 0f, baseY);

        using var crown = new SKPath();
        crown.MoveTo(-half, baseY);
        crown.LineTo(-half * 1.12f, baseY - band - spike);
        crown.LineTo(-half * 0.5f, baseY - band - (spike * 0.35f));
        // The middle spike is the highest point, 0.328 of the height above Top. MinionPose.Reach
        // allows 0.4 there, and the rest is room for the sweet on its tip.
        crown.LineTo(0f, baseY - band - (spike * 1.2f));
        crown.LineTo(half * 0.5f, baseY - band - (spike * 0.35f));
        crown.LineTo(half * 1.12f, baseY - band - spike);
        crown.LineTo(half, baseY);
        crown.QuadTo(0f, baseY + (band * 0.35f), -half, baseY);
        crown.Close();
        ArtKit.Glow(canvas, 0f, baseY - band, half * 1.6f, ArtPalette.GoldLight, 0.35f);

        ArtKit.FillLit(canvas, crown, ArtPalette.Gold, 0.45f, 0.4f);
        canvas.Save();
        canvas.ClipPath(crown, SKClipOperation.Intersect, true);
        using (var rim = ArtKit.Stroke(ArtPalette.GoldShade, band * 0.22f))
        {
            // Drawn past both sides and clipped, so its ends follow the slanting edges.
            canvas.DrawLine(-half * 1.2f, baseY - band, half * 1.2f, baseY - band, rim);
        }

        canvas.Restore();
        ArtKit.Outline(canvas, crown, pose.Line);

        var gem = band * 0.45f;
        // The sweets repeat the coordinates of the three spike tips and must move with them.
        CandyDrops.Round(canvas, -half * 1.12f, baseY - band - spike, gem, ArtPalette.CandyTeal, 20f, pose.Line * 0.8f);
        CandyDrops.Round(canvas, half * 1.12f, baseY - band - spike, gem, ArtPalette.CandyMint, 60f, pose.Line * 0.8f);
        CandyDrops.Round(canvas, 0f, baseY - band - (spike * 1.2f), gem * 1.2f, ArtPalette.CandyPink, 100f, pose.Line * 0.8f);

        ArtKit.Glow(canvas, 0f, baseY - (band * 0.5f), band * 1.4f, ArtPalette.Eldritch, 0.6f);
        using (var eye = new SKPath())
        {
            eye.AddOval(new SKRect(-band * 0.5f, baseY - (band * 0.85f), band * 0.5f, baseY - (band * 0.15f)));
            ArtKit.FillLit(canvas, eye, ArtPalette.Eldritch, 0.5f, 0.45f);
            ArtKit.Outline(canvas, eye, pose.Line * 0.8f);
        }

        CandyDrops.Shine(canvas, -band * 0.18f, baseY - (band * 0.62f), band * 0.16f, band * 0.1f);
        canvas.Restore();
    }
}
