/*
 * Draws pointed crystals on the worm's flanks and a crown of them on its head. DrawOnBody and
 * DrawCrown only choose place, angle, size and colour, and Crystal paints each one.
 * ChthonianDrawing calls them before the body and the head respectively, so the flat bases are
 * hidden under the hide painted afterwards.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Crystals the burrower carries up from the deep, grown into its hide: a couple from the third
/// look, more and bigger each time, and a crown of them on its head from the sixth.
/// </summary>
internal static class ChthonianCrystals
{
    private static readonly SKColor[] Colours = [ArtPalette.CandyLilac, ArtPalette.CandyTeal, ArtPalette.CandyMint];

    public static void DrawOnBody(SKCanvas canvas, ChthonianPose pose)
    {
        if (pose.Look < 2)
        {
            return;
        }

        var count = 2 * (pose.Look - 1);
        // The seed is the same at each look and each crystal takes two numbers, angle then size,
        // so a given crystal keeps its jitter as more are added.
        var random = new ArtRandom(0xc8a5u);
        for (var i = 0; i < count; i++)
        {
            // Spreads the crystals evenly between 0.12 and 0.82 of the spine: the two at look 2
            // sit at 0.295 and 0.645.
            var t = 0.12f + (0.7f * (i + 0.5f) / count);
            var p = pose.Spine(t);
            var r = pose.RadiusAt(t);
            var side = i % 2 == 0 ? -1f : 1f;
            var angle = (side < 0 ? 200f : -20f) + random.Range(-15f, 15f);
            var root = new SKPoint(p.X + (side * r * 0.8f), p.Y - (r * 0.1f));
            var size = r * (0.5f + (0.06f * pose.Look)) * random.Range(0.7f, 1.1f);
            Crystal(canvas, root, angle, size, size * 0.36f, Colours[i % Colours.Length], pose.Line);
        }
    }

    public static void DrawCrown(SKCanvas canvas, ChthonianPose pose)
    {
        if (pose.Look < 5)
        {
            return;
        }

        var c = pose.Head;
        // Listed from the outside in, so the tall middle spire is painted last, over its
        // neighbours. The last number indexes Colours directly, without wrapping, so that array
        // needs at least three entries.
        var r = pose.HeadRadius;
        (float Angle, float Reach, int Colour)[] spires = pose.Look >= 6
            ? [(-130f, 0.62f, 1), (-50f, 0.62f, 1), (-110f, 0.85f, 0), (-70f, 0.85f, 0), (-90f, 1f, 2)]
            : [(-120f, 0.72f, 1), (-60f, 0.72f, 1), (-90f, 1f, 0)];
        foreach (var (angle, reach, colour) in spires)
        {
            var root = ArtKit.Polar(c.X, c.Y, r * 0.75f, angle);
            // ChthonianPose.Reach repeats the 0.75 root and the 1.05 factor to work out the height
            // to leave room for; change them together.
            Crystal(canvas, root, angle, pose.CrownHeight * reach * 1.05f, r * 0.2f, Colours[colour], pose.Line);
        }
    }

    /// <summary>One pointed crystal column: a lit face and a shaded face either side of its ridge.</summary>
    private static void Crystal(SKCanvas canvas, SKPoint root, float degrees, float length, float width, SKColor color, float line)
    {
        canvas.Save();
        canvas.Translate(root);
        // The column is built pointing up, along negative y, so 90 is added: an angle of -90 means
        // no turn at all.
        canvas.RotateDegrees(degrees + 90f);
        using var crystal = new SKPath();
        // Here width is half the column, which spans -width to width about the ridge at 0.
        crystal.MoveTo(-width, 0f);
        crystal.LineTo(-width, -length * 0.72f);
        crystal.LineTo(0f, -length);
        crystal.LineTo(width, -length * 0.72f);
        crystal.LineTo(width, 0f);
        crystal.Close();
        ArtKit.Glow(canvas, 0f, -length * 0.55f, length * 0.75f, color, 0.35f);
        using (var lit = ArtKit.Fill(ArtKit.Shade(color, 0.35f)))
        {
            canvas.DrawPath(crystal, lit);
        }

        using (var dark = new SKPath())
        {
            dark.MoveTo(0f, 0f);
            dark.LineTo(0f, -length);
            dark.LineTo(width, -length * 0.72f);
            dark.LineTo(width, 0f);
            dark.Close();
            using var shade = ArtKit.Fill(ArtKit.Shade(color, -0.3f));
            canvas.DrawPath(dark, shade);
        }

        using (var gleam = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.7f), line * 0.8f))
        {
            canvas.DrawLine(-width * 0.5f, -length * 0.15f, -width * 0.5f, -length * 0.65f, gleam);
        }

        ArtKit.Outline(canvas, crystal, line);
        canvas.Restore();
    }
}
