/*
 * Paints a round button with a question mark on it, working from back to front: glow, button,
 * hook, eye, then the button's gloss over them all.
 */
using SkiaSharp;

namespace Zhothar.Art;

/// <summary>The neutral banner's crest: a gold medallion holding a teal question mark whose dot is an eye.</summary>
internal static class BannerQuestionEye
{
    public static void Draw(SKCanvas canvas, float cx, float cy, float r, BannerTone tone)
    {
        ArtKit.Glow(canvas, cx, cy, r * 1.5f, tone.Glow, 0.35f);
        RoundButton.Draw(canvas, cx, cy, r);

        // The mark is sized from the button's face, not its full radius. The hook ends at 0.24s
        // below centre and the eye sits at 0.58s.
        var s = r * RoundButton.Face;
        using (var hook = new SKPath())
        {
            hook.MoveTo(cx - (s * 0.42f), cy - (s * 0.32f));
            hook.CubicTo(cx - (s * 0.42f), cy - (s * 0.86f), cx + (s * 0.48f), cy - (s * 0.86f), cx + (s * 0.44f), cy - (s * 0.34f));
            hook.CubicTo(cx + (s * 0.4f), cy - (s * 0.02f), cx, cy - (s * 0.02f), cx, cy + (s * 0.24f));
            ArtKit.GlowStroke(canvas, hook, tone.Accent, s * 0.2f, s * 0.1f, 1f, 0.5f);
        }

        LittleEye.DrawOpen(canvas, cx, cy + (s * 0.58f), s * 0.3f, ArtPalette.Eldritch, 1.4f, 0.7f);
        RoundButton.Gloss(canvas, cx, cy, r);
    }
}
