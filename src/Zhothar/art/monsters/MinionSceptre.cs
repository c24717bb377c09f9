/*
 * Draws the sceptre from the ground up past the fist: striped shaft, gold collar, then the sweet.
 * The caller passes the fist's centre and paints the fist afterwards. The look that brings the
 * crown also enlarges the sweet, turns its glow green and gives it an eye.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>A candy-cane sceptre topped with a swirled sweet; at the last look the sweet has an eye.</summary>
internal static class MinionSceptre
{
    public static void Draw(SKCanvas canvas, MinionPose pose, SKPoint hand)
    {
        var hw = pose.HalfWidth;
        // The top lies further right than the bottom, so the shaft leans outwards.
        var top = new SKPoint(hand.X + (hw * 0.08f), pose.Top + (pose.Height * 0.02f));
        var bottom = new SKPoint(hand.X - (hw * 0.02f), pose.Bottom + 1f);
        var w = hw * 0.1f;

        using var stick = new SKPath();
        stick.MoveTo(bottom.X - w, bottom.Y);
        stick.LineTo(top.X - w, top.Y);
        stick.LineTo(top.X + w, top.Y);
        stick.LineTo(bottom.X + w, bottom.Y);
        stick.Close();
        ArtKit.FillLit(canvas, stick, new SKColor(0xff, 0xf4, 0xf8), 0.1f, 0.3f);
        canvas.Save();
        canvas.ClipPath(stick, SKClipOperation.Intersect, true);
        using (var stripe = ArtKit.Stroke(ArtPalette.CandyPink, w * 0.8f))
        {
            stripe.StrokeCap = SKStrokeCap.Butt;
            // Runs a little past the top so that a slanting stripe centred above it can still
            // show.
            for (var y = bottom.Y; y > top.Y - w; y -= w * 2.6f)
            {
                // The stripes are centred on the hand though the shaft leans. Its edges lie
                // between 1.2 w left and 1.8 w right of the hand, so 2 w each way covers it.
                canvas.DrawLine(hand.X - (w * 2f), y + w, hand.X + (w * 2f), y - w, stripe);
            }
        }

        canvas.Restore();
        ArtKit.Outline(canvas, stick, pose.Line);

        using (var collar = new SKPath())
        {
            collar.AddRoundRect(new SKRect(top.X - (w * 1.7f), top.Y - (w * 0.6f), top.X + (w * 1.7f), top.Y + (w * 0.8f)), w * 0.5f, w * 0.5f);
            ArtKit.FillLit(canvas, collar, ArtPalette.Gold, 0.45f, 0.4f);
            ArtKit.Outline(canvas, collar, pose.Line);
        }

        var r = hw * (pose.HasCrown ? 0.3f : 0.24f);
        // The sweet's lower edge lies 0.4 w above the shaft, overlapping the collar, which rises
        // 0.6 w.
        var cy = top.Y - (w * 0.4f) - r;
        ArtKit.Glow(canvas, top.X, cy, r * 2.6f, pose.HasCrown ? ArtPalette.Eldritch : ArtPalette.CandyRose, 0.45f);
        CandyDrops.Round(canvas, top.X, cy, r, ArtPalette.CandyPink, 35f, pose.Line);
        if (pose.HasCrown)
        {
            EldritchEye.Draw(canvas, top.X, cy, r * 0.5f);
        }
    }
}
