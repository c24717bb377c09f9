/*
 * Paints the abdomen around x = 0 in the spider's own units, with all sizes taken from the pose's
 * radius and line width. Draw works from back to front: spikes, glossy belly, twisted grooves
 * clipped to it, sprinkles, then the hourglass or the eye. The look decides which extras appear,
 * and the helpers read the same pose so that their parts line up with the belly.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// The spider's big licorice abdomen: twisted like a licorice rope and dusted with sprinkles. It
/// grows a pink hourglass, then a ring of licorice spikes, and at the end an eye of its own.
/// </summary>
internal static class SpiderAbdomen
{
    private static readonly SKColor[] Sprinkles =
    [
        ArtPalette.CandyPink, ArtPalette.CandyYellow, ArtPalette.CandyTeal, ArtPalette.CandyMint, ArtPalette.CandyOrange,
    ];

    public static void Draw(SKCanvas canvas, SpiderPose pose)
    {
        var ra = pose.AbdomenRadius;
        var cy = pose.AbdomenY;
        // Spikes go first so that the belly painted over them hides their bases.
        if (pose.Look >= 4)
        {
            Spikes(canvas, pose);
        }

        using var belly = new SKPath();
        belly.AddOval(new SKRect(-ra * 1.08f, cy - ra, ra * 1.08f, cy + (ra * 0.92f)));
        SpiderGloss.Paint(canvas, belly, ra * 0.22f, pose.Line);

        canvas.Save();
        canvas.ClipPath(belly, SKClipOperation.Intersect, true);
        using (var groove = ArtKit.Stroke(ArtKit.Alpha(SpiderPalette.LicoriceDeep, 0.7f), pose.Line * 1.2f))
        using (var ridge = ArtKit.Stroke(ArtKit.Alpha(SpiderPalette.Rim, 0.18f), pose.Line * 1.2f))
        {
            // Nine slanted strands spaced 0.3 ra apart have their middles from -1.2 ra to 1.2 ra,
            // past the belly's half width of 1.08 ra, so the pattern reaches both edges and the
            // clip trims the rest.
            for (var i = -4; i <= 4; i++)
            {
                var x = i * ra * 0.3f;
                using var twist = new SKPath();
                twist.MoveTo(x - (ra * 0.5f), cy + ra);
                twist.QuadTo(x + (ra * 0.1f), cy, x + (ra * 0.5f), cy - ra);
                canvas.DrawPath(twist, groove);
                // The light ridge reuses the groove's path, moved left by slightly more than the
                // stroke's width so it lies beside the groove. This inner save and restore undoes
                // only that shift; the clip stays for the next strand.
                canvas.Save();
                canvas.Translate(-pose.Line * 1.3f, 0f);
                canvas.DrawPath(twist, ridge);
                canvas.Restore();
            }
        }

        canvas.Restore();
        DrawSprinkles(canvas, pose);
        // The hourglass shows at looks 2 to 4; from look 5 the eye takes over the same spot, so
        // the two conditions must not overlap.
        if (pose.Look >= 2 && pose.Look < 5)
        {
            Hourglass(canvas, 0f, cy - (ra * 0.45f), ra * 0.2f, pose.Line);
        }

        SpiderGloss.Gleam(canvas, -ra * 0.1f, cy, ra);
        // The eye comes after the gleam so the shine doesn't wash over it. Its size is 0.26 ra at
        // look 5 and grows by 0.04 ra per look.
        if (pose.Look >= 5)
        {
            ArtKit.Glow(canvas, 0f, cy - (ra * 0.45f), ra * 0.7f, ArtPalette.Eldritch, 0.45f);
            EldritchEye.Draw(canvas, 0f, cy - (ra * 0.45f), ra * (0.26f + (0.04f * (pose.Look - 5))));
        }
    }

    private static void DrawSprinkles(SKCanvas canvas, SpiderPose pose)
    {
        var ra = pose.AbdomenRadius;
        var cy = pose.AbdomenY;
        var random = new ArtRandom(0x5b1du);
        // Six sprinkles at the first look and three more with each later one. The constant seed
        // keeps the scatter steady between drawings.
        var count = 6 + (pose.Look * 3);
        for (var i = 0; i < count; i++)
        {
            // Only the upper half is dusted. At most 0.85 ra out, plus a half length of 0.07 ra, a
            // sprinkle ends within 0.92 ra and needs no clip.
            var a = random.Range(180f, 360f);
            var d = random.Range(0.3f, 0.85f);
            var p = ArtKit.Polar(0f, cy, ra * d, a);
            var turn = random.Range(0f, 180f);
            var color = Sprinkles[random.Pick(Sprinkles.Length)];
            canvas.Save();
            canvas.Translate(p);
            canvas.RotateDegrees(turn);
            using var sprinkle = new SKPath();
            sprinkle.AddRoundRect(new SKRect(-ra * 0.07f, -ra * 0.025f, ra * 0.07f, ra * 0.025f), ra * 0.025f, ra * 0.025f);
            using (var fill = ArtKit.Fill(color))
            {
                canvas.DrawPath(sprinkle, fill);
            }

            ArtKit.Outline(canvas, sprinkle, pose.Line * 0.5f);
            canvas.Restore();
        }
    }

    private static void Hourglass(SKCanvas canvas, float cx, float cy, float r, float line)
    {
        using var glass = new SKPath();
        glass.MoveTo(cx - r, cy - r);
        glass.QuadTo(cx, cy - (r * 1.2f), cx + r, cy - r);
        // The sides bend in towards a control point 0.1 r from the middle but only get halfway, so
        // the waist is about 0.55 r wide on each side.
        glass.QuadTo(cx + (r * 0.1f), cy, cx + r, cy + r);
        glass.QuadTo(cx, cy + (r * 1.2f), cx - r, cy + r);
        glass.QuadTo(cx - (r * 0.1f), cy, cx - r, cy - r);
        glass.Close();
        ArtKit.Glow(canvas, cx, cy, r * 2.2f, SpiderPalette.Stripe, 0.35f);
        ArtKit.FillLit(canvas, glass, SpiderPalette.Stripe, 0.4f, 0.3f);
        ArtKit.Outline(canvas, glass, line * 0.8f);
    }

    /// <summary>Licorice spikes round the top of the abdomen, from the fifth look, longer each time.</summary>
    private static void Spikes(SKCanvas canvas, SpiderPose pose)
    {
        var ra = pose.AbdomenRadius;
        var cy = pose.AbdomenY;
        // Long spikes stand 0.18 ra out at look 4 and 0.24 ra at look 5; every second one is 70 %
        // of that.
        var length = ra * (0.18f + (0.06f * (pose.Look - 4)));
        const int Count = 7;
        for (var i = 0; i < Count; i++)
        {
            // The seven spikes fan from 200 to 340 degrees in steps of about 23, evenly around
            // straight up at 270.
            var a = 200f + (i * 140f / (Count - 1));
            var spikeLength = length * (i % 2 == 0 ? 1f : 0.7f);
            // The base corners sit at 0.92 ra, inside the belly's edge, so no gap opens between
            // spike and body.
            var left = ArtKit.Polar(0f, cy, ra * 0.92f, a - 9f);
            var right = ArtKit.Polar(0f, cy, ra * 0.92f, a + 9f);
            // The tip is turned 4 degrees past the spike's middle and only the left side is
            // curved, which gives it a hooked shape.
            var tip = ArtKit.Polar(0f, cy, ra + spikeLength, a + 4f);
            using var spike = new SKPath();
            spike.MoveTo(left);
            spike.QuadTo(ArtKit.Polar(0f, cy, ra + (spikeLength * 0.5f), a - 6f), tip);
            spike.LineTo(right);
            spike.Close();
            SpiderGloss.Paint(canvas, spike, ra * 0.05f, pose.Line);
        }
    }
}
