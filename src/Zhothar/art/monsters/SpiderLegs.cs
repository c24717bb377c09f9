using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// Candy-cane legs, arching high beside the body and down to little licorice tips. Two a side at
/// first, a third pair at the second look, eight legs by the third, and more than any spider should
/// have at the end.
/// </summary>
internal static class SpiderLegs
{
    /// <summary>The back half of the legs, which pass behind the abdomen.</summary>
    public static void DrawBack(SKCanvas canvas, SpiderPose pose) => Draw(canvas, pose, true);

    public static void DrawFront(SKCanvas canvas, SpiderPose pose) => Draw(canvas, pose, false);

    private static void Draw(SKCanvas canvas, SpiderPose pose, bool back)
    {
        var n = pose.LegsPerSide;

        // The outer legs stand furthest back, so they are drawn first.
        for (var k = n - 1; k >= 0; k--)
        {
            if ((k >= n / 2) != back)
            {
                continue;
            }

            var f = k / (float)(n - 1);
            foreach (var side in new[] { -1f, 1f })
            {
                Leg(canvas, pose, side, f);
            }
        }
    }

    private static void Leg(SKCanvas canvas, SpiderPose pose, float side, float f)
    {
        var rh = pose.HeadRadius;

        // The legs fan out from the front pair, low and close, to the back pair, high and wide; back
        // legs plant their feet a little higher up the floor, as if further away. The bigger the
        // body grows, the less room the legs have to spread.
        var outer = MathF.Min(2.75f - (0.08f * pose.Look), (pose.Stage.Inside(12f).Right / rh) - 0.15f);
        var root = new SKPoint(side * rh * 0.62f, pose.HeadY - (rh * 0.05f) - (rh * 0.4f * f));
        var knee = new SKPoint(side * rh * (1.1f + ((outer - 1.55f) * f)), pose.HeadY - (rh * (0.6f + (pose.KneeRise * f))));
        var foot = new SKPoint(side * rh * (1.5f + ((outer - 1.5f) * f)), rh * (0.04f - (0.3f * f)));
        var thick = rh * (0.15f - (0.03f * f)) * (1f - (0.035f * pose.Look));

        using var upper = new SKPath();
        upper.MoveTo(root);
        upper.QuadTo(((root.X + knee.X) / 2f) - (side * rh * 0.08f), knee.Y - (rh * 0.12f), knee.X, knee.Y);
        using var lower = new SKPath();
        lower.MoveTo(knee);
        lower.QuadTo(knee.X + (side * rh * 0.22f), knee.Y + ((foot.Y - knee.Y) * 0.3f), foot.X, foot.Y - (thick * 0.6f));

        Segment(canvas, upper, thick, pose.Line, f);
        Segment(canvas, lower, thick * 0.8f, pose.Line, f);

        // A licorice knob at the knee and a licorice tip on the floor.
        using var knob = new SKPath();
        knob.AddCircle(knee.X, knee.Y, thick * 0.62f);
        SpiderGloss.Paint(canvas, knob, thick * 0.4f, pose.Line);
        using var tip = new SKPath();
        tip.AddOval(new SKRect(foot.X - (thick * 0.5f), foot.Y - (thick * 1.2f), foot.X + (thick * 0.5f), foot.Y + (thick * 0.1f)));
        SpiderGloss.Paint(canvas, tip, thick * 0.4f, pose.Line);
    }

    /// <summary>One stretch of candy-cane leg; the further back it stands, the more it sinks into the dusk.</summary>
    private static void Segment(SKCanvas canvas, SKPath spine, float width, float line, float back)
    {
        var dusk = back * 0.5f;
        using (var halo = ArtKit.Blurred(ArtKit.Alpha(SpiderPalette.Rim, 0.25f), width * 0.4f, SKPaintStyle.Stroke, width * 1.5f))
        {
            canvas.DrawPath(spine, halo);
        }

        using (var edge = ArtKit.Stroke(ArtPalette.Outline, width + (line * 2f)))
        {
            canvas.DrawPath(spine, edge);
        }

        using (var sugar = ArtKit.Stroke(ArtKit.Lerp(SpiderPalette.Sugar, SpiderPalette.Rim, dusk), width))
        {
            canvas.DrawPath(spine, sugar);
        }

        using (var stripe = ArtKit.Stroke(ArtKit.Lerp(SpiderPalette.Stripe, SpiderPalette.Licorice, dusk * 0.8f), width))
        {
            stripe.StrokeCap = SKStrokeCap.Butt;
            ArtKit.Dash(stripe, [width * 0.9f, width * 1.1f], 0f);
            canvas.DrawPath(spine, stripe);
        }

        using (var shade = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.Abyss, 0.3f), width * 0.35f))
        {
            canvas.Save();
            canvas.Translate(width * 0.12f, width * 0.3f);
            canvas.DrawPath(spine, shade);
            canvas.Restore();
        }

        using var shine = ArtKit.Stroke(ArtKit.Alpha(SKColors.White, 0.55f), width * 0.15f);
        canvas.Save();
        canvas.Translate(-width * 0.1f, -width * 0.25f);
        canvas.DrawPath(spine, shine);
        canvas.Restore();
    }
}
