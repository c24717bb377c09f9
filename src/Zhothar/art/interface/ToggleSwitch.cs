/*
 * Draws the two states of a switch as separate pictures of the same size. Track fixes the pill's
 * geometry for both, Paint lays down its shadow, fill, groove and borders, and Knob comes last so
 * that it covers whatever lies beneath it. DrawOn and DrawOff differ in colours, in the marks on
 * the free side of the track, and in the end the knob sits at.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>
/// A pill switch. On, the track glows a sickly green and the knob wakes up on the right;
/// off, the track is cold grey stone and the knob sleeps on the left.
/// </summary>
internal static class ToggleSwitch
{
    /// <summary>
    /// Room around the track for what is painted outside it: the outline alone reaches 3.75 pixels
    /// out, and the shadow and the lit glow spread as well.
    /// </summary>
    private const float Margin = 8f;

    public static void DrawOn(SKCanvas canvas, int width, int height)
    {
        var track = Track(width, height);
        // The glow goes down before the track, whose fill then covers its inner half and leaves a
        // halo outside.
        using (var glow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Eldritch, 0.6f), 5f, SKPaintStyle.Stroke, 6f))
        {
            canvas.DrawRoundRect(track, glow);
        }

        Paint(canvas, track, ArtPalette.Eldritch, ArtPalette.EldritchDeep);

        // Bubbles rising in the lit track, on the side the knob has left.
        var r = track.Rect;
        using (var bubble = ArtKit.Stroke(ArtKit.Alpha(ArtPalette.EldritchPale, 0.8f), 2f))
        {
            // The bubbles stand at fixed distances from the left end, the last reaching about 78
            // pixels in. The knob is painted later and takes up 0.96 of the track's height at the
            // right, so a short track would lose some of them.
            canvas.DrawCircle(r.Left + 34f, r.MidY + 8f, 7f, bubble);
            canvas.DrawCircle(r.Left + 56f, r.MidY - 10f, 4.5f, bubble);
            canvas.DrawCircle(r.Left + 74f, r.MidY + 12f, 3f, bubble);
        }

        // The knob shares its centre with the round end of the pill, and its radius of 0.46
        // heights leaves an even gap of 0.04 heights.
        var knob = new SKPoint(r.Right - (r.Height / 2f), r.MidY);
        Knob(canvas, knob, r.Height * 0.46f, true);
    }

    public static void DrawOff(SKCanvas canvas, int width, int height)
    {
        var track = Track(width, height);
        Paint(canvas, track, InterfacePalette.SwitchOff, InterfacePalette.SwitchOffDark);
        var r = track.Rect;
        using (var dot = ArtKit.Fill(ArtKit.Alpha(SKColors.White, 0.14f)))
        {
            canvas.DrawCircle(r.Right - 40f, r.MidY, 6f, dot);
            canvas.DrawCircle(r.Right - 64f, r.MidY, 4f, dot);
        }

        var knob = new SKPoint(r.Left + (r.Height / 2f), r.MidY);
        Knob(canvas, knob, r.Height * 0.46f, false);
    }

    private static SKRoundRect Track(int width, int height)
    {
        // Two more pixels are kept free at the bottom. At 160 by 80 the track spans 8 to 152 and 8
        // to 70, so it is 62 high with end radius 31, and the knob's centre is at x = 121 when on
        // and 39 when off.
        var rect = new SKRect(Margin, Margin, width - Margin, height - Margin - 2f);
        return new SKRoundRect(rect, rect.Height / 2f);
    }

    private static void Paint(SKCanvas canvas, SKRoundRect track, SKColor light, SKColor dark)
    {
        InterfaceKit.DropShadow(canvas, track, 3f, 3f, 0.6f);
        InterfaceKit.FillVertical(canvas, track, ArtKit.Shade(dark, -0.2f), dark, light);

        // The track is a groove: its top lies in shade.
        canvas.Save();
        // The groove's stroke is centred outside the track, so the clip leaves just its inner
        // fringe as shade.
        canvas.ClipRoundRect(track, SKClipOperation.Intersect, true);
        var r = track.Rect;
        using (var groove = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.55f), 5f, SKPaintStyle.Stroke, 10f))
        {
            canvas.DrawRoundRect(new SKRoundRect(new SKRect(r.Left - 2f, r.Top - 6f, r.Right + 2f, r.Bottom + 4f), track.Radii[0].X), groove);
        }

        canvas.Restore();

        using (var gold = InterfaceKit.GoldStroke(r, 3f))
        {
            canvas.DrawRoundRect(track, gold);
        }

        using var outline = ArtKit.Stroke(ArtPalette.Outline, 2.5f);
        // The outline runs 2.5 outside the track, and its corner radius grows by the same 2.5 to
        // stay concentric. It starts 1.25 out while the gold ends at 1.5, so no gap shows between
        // them.
        var outer = r;
        outer.Inflate(2.5f, 2.5f);
        canvas.DrawRoundRect(new SKRoundRect(outer, track.Radii[0].X + 2.5f), outline);
    }

    private static void Knob(SKCanvas canvas, SKPoint at, float radius, bool awake)
    {
        using (var shadow = ArtKit.Blurred(ArtKit.Alpha(ArtPalette.Abyss, 0.6f), 4f))
        {
            canvas.DrawCircle(at.X + 1f, at.Y + 5f, radius, shadow);
        }

        var body = awake ? new SKColor(0xf4, 0xe8, 0xff) : new SKColor(0xa8, 0xa2, 0xb4);
        using (var ball = new SKPath())
        {
            ball.AddCircle(at.X, at.Y, radius);
            ArtKit.FillLit(canvas, ball, body, 0.5f, 0.35f);
            ArtKit.Outline(canvas, ball, 3f);
        }

        if (awake)
        {
            LittleEye.DrawOpen(canvas, at.X, at.Y + 1f, radius * 0.72f, ArtPalette.Eldritch, 2.4f, 0.7f);
        }
        else
        {
            LittleEye.DrawClosed(canvas, at.X, at.Y - 2f, radius * 0.55f, ArtPalette.Outline, 3f);
        }

        // The highlight is painted after the eye, since it belongs to the surface of the ball.
        CandyDrops.Shine(canvas, at.X - (radius * 0.5f), at.Y - (radius * 0.58f), radius * 0.18f, radius * 0.1f);
    }
}
